namespace GrabArm;

// The dialogue boxes, and the talk after the lesson.
public sealed partial class FishGuide
{
    const int LastReportedBox = 7;

    public void Step6Function() => Say(6, nextStep: 7, onTap: Step7Function);

    public void Step7Function() => Say(7, nextStep: 8, onTap: Step8Function);

    public void Step8Function() => Say(8, nextStep: 9, onTap: Step9Function);

    public void Step9Function()
    {
        Say(9, nextStep: 10);
        (GuideNPC_Left.Active, GuideNPC_Right.Active) = (false, true);
    }

    public void Step9Done()
    {
        Dismiss(9);
        Step10Function();
    }

    public void Step10Function()
    {
        Say(10, nextStep: 11, onTap: () =>
        {
            Step11Function();
            EventCenter.Broadcast(UIEvent.ClosePause);
        });
        GuideNPC_Left.Active = false;
    }

    public void Step11Function() => Say(11, nextStep: 13, row: 12, onTap: () =>
    {
        Dismiss(11);
        EventCenter.Broadcast(UIEvent.StartCounting);
        UIManager.instance.OpenPage(UIName.OperationPanel);
        EventCenter.Broadcast(UIEvent.ShowJoystick, true);
        EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
    });

    SceneObject Box(int number) => Node[$"GuideTextBox{number:00}"];

    /// <summary>Shows a box with the guide beside it. Its text is the table row of the same number unless another is given.</summary>
    void Say(int number, int nextStep, int? row = null, Action? onTap = null)
    {
        var box = Box(number);
        curStepCnt = nextStep;
        box.Active = GuideNPC_Left.Active = true;
        (box.Find("Text") ?? box[$"{box.Name}/Text"]).Get<Label>().Text = GetCurStepDialogue(row ?? number);
        if (onTap is not null)
        {
            box.Get<Button>().Clicked += () =>
            {
                box.Active = false;
                onTap();
            };
        }

        if (number <= LastReportedBox && GameData.Instance.data.curLevel == 1)
        {
            AnalyticManager.Instance.SendEvent(AnalyticDefine.FarmGuide, $"{number}");
        }
    }

    void Dismiss(int number) =>
        Box(number).Active = GuideNPC_Left.Active = GuideNPC_Right.Active = guideMask.Active = right_arrow.Active = false;
}
