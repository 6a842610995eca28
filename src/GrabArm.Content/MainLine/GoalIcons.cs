using System.Text.Json;

namespace GrabArm.Content;

/// <summary>The icon of every level goal, in colour once it is earned and grey until then, and the two frames around them.</summary>
sealed class GoalIcons : ContentPack
{
    protected override void Register()
    {
        Catalogue.Add(Addresses.Achievement("achiDone"), static () => Art.Get("goals/frame-done"));
        Catalogue.Add(Addresses.Achievement("achiFail"), static () => Art.Get("goals/frame-fail"));
        foreach (var goal in Enum.GetValues<AchievementType>().Where(static goal => goal != AchievementType.UnDone))
        {
            string art = "goals/" + JsonNamingPolicy.KebabCaseLower.ConvertName(goal.ToString());
            Catalogue.Add(Addresses.Achievement($"{goal}Done"), () => Art.Get(art));
            Catalogue.Add(Addresses.Achievement($"{goal}Fail"), () => Art.Get(art).Greyed());
        }
    }
}
