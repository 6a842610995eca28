namespace GrabArm.Content;

/// <summary>The home page.</summary>
sealed class HomePagePack : ContentPack
{
    protected override void Register() => AddPage("MainPanel", () =>
        Page<MainPanel>(Backdrop("loading/backdrop"), Picture("robot", "loading/hero").Bobbing(26)));
}
