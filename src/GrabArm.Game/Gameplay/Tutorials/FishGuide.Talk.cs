/*
 * Runs the dialogue boxes and the talk from step 6 to step 11. Say shows a box and sets the step;
 * a tap on the box hides it and starts the next step. Step 9 has no tap action and waits for
 * Step9Done. The last tap hands control back to the player and starts the counting.
 */
namespace GrabArm;

// The dialogue boxes, and the talk after the lesson.
public sealed partial class FishGuide
{
    const int LastReportedRow = 7;

    [NodePath] SceneObject GuideTextBox01 = null!;
    [NodePath] SceneObject GuideTextBox02 = null!;
    [NodePath] SceneObject GuideTextBox03 = null!;
    [NodePath] SceneObject GuideTextBox04 = null!;
    [NodePath] SceneObject GuideTextBox05 = null!;
    [NodePath] SceneObject GuideTextBox06 = null!;
    [NodePath] SceneObject GuideTextBox07 = null!;
    [NodePath] SceneObject GuideTextBox08 = null!;
    [NodePath] SceneObject GuideTextBox09 = null!;
    [NodePath] SceneObject GuideTextBox10 = null!;
    [NodePath] SceneObject GuideTextBox11 = null!;

    public void Step6Function() => Say(GuideTextBox06, row: 6, nextStep: 7, onTap: Step7Function);

    public void Step7Function() => Say(GuideTextBox07, row: 7, nextStep: 8, onTap: Step8Function);

    public void Step8Function() => Say(GuideTextBox08, row: 8, nextStep: 9, onTap: Step9Function);

    public void Step9Function()
    {
        // Say turns the left guide on, so the swap to the right one must follow it.
        Say(GuideTextBox09, row: 9, nextStep: 10);
        (GuideNPC_Left.Active, GuideNPC_Right.Active) = (false, true);
    }

    /// <summary>
    /// Dismiss also hides the right guide, which step 10 does not bring back.
    /// </summary>
    public void Step9Done()
    {
        Dismiss(GuideTextBox09);
        Step10Function();
    }

    public void Step10Function()
    {
        Say(GuideTextBox10, row: 10, nextStep: 11, onTap: () =>
        {
            Step11Function();
            EventCenter.Broadcast(UIEvent.ClosePause);
        });
        GuideNPC_Left.Active = false;
    }

    /// <summary>
    /// Box 11 shows table row 12, so a row number is not always the box number.
    /// </summary>
    public void Step11Function() => Say(GuideTextBox11, row: 12, nextStep: 13, onTap: () =>
    {
        Dismiss(GuideTextBox11);
        EventCenter.Broadcast(UIEvent.StartCounting);
        UIManager.instance.OpenPage(UIName.OperationPanel);
        EventCenter.Broadcast(UIEvent.ShowJoystick, true);
        EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
    });

    /// <summary>Shows a row of the guide text table in a box, with the guide beside it.</summary>
    void Say(SceneObject box, int row, int nextStep, Action? onTap = null)
    {
        // Set at once, not on the tap: OnPhysicsStep may look for the next step while this box is
        // still up. Values from 7 on match none of its tests.
        curStepCnt = nextStep;
        box.Active = GuideNPC_Left.Active = true;
        (box.Find("Text") ?? box[$"{box.Name}/Text"]).Get<Label>().Text = GetCurStepDialogue(row);
        // Without an action the box stays until Dismiss hides it.
        if (onTap is not null)
        {
            // Each call adds another handler, so a box with an action relies on being said once.
            box.Get<Button>().Clicked += () =>
            {
                box.Active = false;
                onTap();
            };
        }

        // On level 1, rows 1 to 7 are sent; rows 8, 9, 10 and 12 are not.
        if (row <= LastReportedRow && GameData.Instance.data.curLevel == 1)
        {
            AnalyticManager.Instance.SendEvent(AnalyticDefine.FarmGuide, $"{row}");
        }
    }

    void Dismiss(SceneObject box) =>
        box.Active = GuideNPC_Left.Active = GuideNPC_Right.Active = guideMask.Active = right_arrow.Active = false;
}
