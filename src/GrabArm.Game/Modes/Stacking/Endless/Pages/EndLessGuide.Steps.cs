/*
 * Carries out the tutorial's steps, while the other half of the class watches the robot and
 * decides when most of the early ones are due. A StepNFunction moves on to its step through
 * Advance, then sets the controls and barriers for it; a StepNDone clears the display but leaves
 * the step number alone. Step1Function shows step 13 without advancing, so Step2Function's
 * counterpart here shows 14 and Step9Function shows 21.
 */
namespace GrabArm;

// What each step shows, and what its end takes away.
public sealed partial class EndLessGuide
{
    const float FarewellTime = 1.8f;

    [NodePath] public SceneObject guideMask = null!;
    [NodePath] public SceneObject GuideNPC_Left = null!;
    [NodePath] public SceneObject GuideNPC_Right = null!;
    [NodePath] public SceneObject right_arrow = null!;

    static EndLessModeFlow Flow => EndLessModeFlow.Instance;

    public void Step1Function()
    {
        Show(guideMask, GuideNPC_Right);
        Flow.guideCollder.Active = true;
    }

    public void Step2FunCtion()
    {
        Advance(guideMask, right_arrow, GuideNPC_Right);
        OfferControls(stick: false, grab: true);
        // Stops the robot where it is, since the stick that could steer it is no longer on offer.
        player.Velocity = Vector2.Zero;
    }

    public void Step3FunCtion()
    {
        Advance(GuideNPC_Right);
        // The barriers swap: the first opens the way back to the floor and the second takes over
        // until the drop.
        OfferControls(stick: true, grab: false);
        (Flow.guideCollder.Active, Flow.guideCollder2.Active) = (false, true);
    }

    public void Step4FunCtion()
    {
        Advance(right_arrow, guideMask, GuideNPC_Left);
        OfferControls(stick: false, grab: true);
    }

    public void Step5Function()
    {
        Advance(guideMask, GuideNPC_Left);
        OfferControls(stick: false, grab: false);
        player.Velocity = Vector2.Zero;
        Flow.guideCollder2.Active = false;
    }

    public void Step6Function()
    {
        Advance(GuideNPC_Left);
        HideSideArrow();
        Box(PowerStep)["Btn"].Get<Slider>().Value = EndLessRunPanel.powerSliderValue;
    }

    public void Step7Function() => AdvanceOverPage();

    public void Step8Function() => AdvanceOverPage();

    /// <summary>
    /// The farewell closes itself after its delay, with no action from the player.
    /// </summary>
    public async Task Step9Function()
    {
        Advance(GuideNPC_Left);
        EventCenter.Broadcast(EndlessModeUIEvent.RotateArrow, EndLessDefine.ArrowUnturned);
        await Delay(FarewellTime);
        Step9Done();
    }

    public void Step1Done() => Clear();

    public void Step2Done() => AwaitClaw();

    public void Step3Done() => Clear();

    public void Step4Done()
    {
        AwaitClaw();
        Flow.guideCollder2.Active = false;
    }

    public void Step7Done()
    {
        HideSideArrow();
        Clear();
    }

    public void Step8Done() => Clear();

    public void Step9Done()
    {
        Clear();
        // Once this flag is down, Running yields null, so the static hooks for stick and claw find
        // no step to finish. Saving keeps the tutorial from counting as unfinished later.
        GameData.Instance.data.IsEndLessGuide = false;
        GameData.Instance.Save();
    }

    static void HideSideArrow() => EventCenter.Broadcast(EndlessModeUIEvent.RotateArrow, EndLessDefine.ArrowHidden);

    void WireButtons()
    {
        Box(PowerStep - 1).Get<Button>().OnTap(Step6Function);
        Box(PowerStep)["btnOnclik"].Get<Button>().OnTap(() =>
        {
            // Advances to ChargeStep first, so whoever answers the broadcast finds the guide
            // already there. From that step on, the lesson also stays visible under a charging
            // hold.
            Step7Function();
            EventCenter.Broadcast(EndlessModeUIEvent.OpenAddPowerPage);
        });
    }

    /// <summary>
    /// The boxes are numbered from 01, the steps from MoveStep: step 13 gives GuideTextBox01 and
    /// step 18 gives GuideTextBox06.
    /// </summary>
    SceneObject Box(int step) => lesson[$"GuideTextBox{step - MoveStep + 1:00}"];

    void AwaitClaw()
    {
        Clear();
        // Tells IsStalled that the claw is under way. Both controls are withdrawn until the next
        // step begins, or until the stall timer finds that the attempt failed and frees them.
        wasGrabPressed = true;
        OfferControls(stick: false, grab: false);
    }

    void AdvanceOverPage()
    {
        Advance(GuideNPC_Left);
        HideSideArrow();
    }

    void Advance(params SceneObject[] companions)
    {
        // Clear must come before the increment, because it hides the box of the current step
        // number. The stall state is reset here too; a leftover hasFreeControls would make the
        // OfferControls call that follows in a step do nothing.
        Clear();
        curStepCnt++;
        (wasGrabPressed, hasFreeControls, stalledTime) = (false, false, 0);
        Show(companions);
    }

    /// <summary>Shows the current step's speech box together with the given nodes.</summary>
    void Show(params SceneObject[] companions)
    {
        var box = Box(curStepCnt);
        // The text row is looked up by the step number itself, so the table needs a row for each
        // step shown. The label sits either under a child named like the box or directly in it.
        var row = TableManager.Instance.tab.GuideTextDataBysortId[curStepCnt];
        (box.Find($"{box.Name}/Text") ?? box["Text"]).Get<Label>().Words = new(row.guideText, row.guideTextEn);
        box.Active = true;
        GuideNPC_Left.AnchoredPosition = GuideNPC_Right.AnchoredPosition = box.AnchoredPosition;
        Array.ForEach(companions, node => node.Active = true);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessGuideStepDone, $"{curStepCnt}");
    }

    void Clear() =>
        Box(curStepCnt).Active = guideMask.Active = right_arrow.Active = GuideNPC_Left.Active = GuideNPC_Right.Active = false;
}
