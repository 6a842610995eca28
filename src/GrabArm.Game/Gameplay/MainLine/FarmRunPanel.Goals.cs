/*
 * Fills the goal list when ShowPausePage calls it: the three texts at once, then the icons one
 * after another as their sprites load.
 */
namespace GrabArm;

// The level's three goals, listed under the pause page.
public sealed partial class FarmRunPanel
{
    [NodePath("tipe/page")] SceneObject tipeAchiPage = null!;
    [NodePath("tipe/page/achi1")] Image tipePageAchi1 = null!;
    [NodePath("tipe/page/achi2")] Image tipePageAchi2 = null!;
    [NodePath("tipe/page/achi3")] Image tipePageAchi3 = null!;
    [NodePath("tipe/page/achi1/text")] Label tipePageAchi1Text = null!;
    [NodePath("tipe/page/achi2/text")] Label tipePageAchi2Text = null!;
    [NodePath("tipe/page/achi3/text")] Label tipePageAchi3Text = null!;

    /// <summary>Fills the list in at the first pause.</summary>
    async Task ShowPausePageAchi()
    {
        // The texts are written before the first await, so a second pause during loading already
        // returns here and doesn't load the icons twice.
        if (tipePageAchi1Text.Text.Length > 0)
        {
            return;
        }

        string[] texts = Texts.GoalTexts();
        (tipePageAchi1Text.Text, tipePageAchi2Text.Text, tipePageAchi3Text.Text) = (texts[0], texts[1], texts[2]);
        try
        {
            // Icons and goals are paired by slot. A KeyNotFoundException from one of the loads
            // stops the loop and hides the whole list, including the texts already written.
            foreach (var (icon, goal) in new[] { tipePageAchi1, tipePageAchi2, tipePageAchi3 }.Zip(Level.lvData.Goals()))
            {
                icon.Sprite = await GameLoader.Instance.LoadAchievement($"{goal}Done");
            }
        }
        catch (KeyNotFoundException)
        {
            Log.Info("抛出异常:此关卡无成就,隐藏成就页面");
            tipeAchiPage.Active = false;
        }
    }
}
