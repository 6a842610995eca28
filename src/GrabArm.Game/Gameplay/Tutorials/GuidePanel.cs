namespace GrabArm;

/// <summary>A tutorial of seven panels to tap through. The second one waits until the robot has flown to the right.</summary>
public sealed class GuidePanel : BaseWindow
{
    const float AppleInSightX = 0.5f;

    static readonly Vector2 ApplePosition = new(3.12f, -1.6f);

    SceneObject player = null!;
    bool IsStep2;

    public void Step1FunCtion()
    {
        UIManager.instance.ClosePage(UIName.OperationPanel);
        ShowStep(1, () => UIManager.instance.OpenPage(UIName.OperationPanel));
    }

    public void Step2FunCtion()
    {
        IsStep2 = true;
        UIManager.instance.ClosePage(UIName.OperationPanel);
        LevelPause.StopRobot();
        ShowStep(2, Step3FunCtion).Children[2].Position = ApplePosition;
    }

    public void Step3FunCtion() => ShowStep(3, Step4FunCtion);

    public void Step4FunCtion() => ShowStep(4, Step5FunCtion);

    public void Step5FunCtion() => ShowStep(5, Step6FunCtion);

    public void Step6FunCtion() => ShowStep(6, Step7FunCtion);

    public void Step7FunCtion() => ShowStep(7, () =>
    {
        UIManager.instance.OpenPage(UIName.OperationPanel);
        EventCenter.Broadcast(UIEvent.StartCounting);
    });

    protected override void OnCreate()
    {
        player = Stage.FindTagged("Player")!;
        this.Listen(UIEvent.GuideStep1, Step1FunCtion);
        Step1FunCtion();
    }

    protected override void OnFrame()
    {
        if (!IsStep2 && player.Position.X >= AppleInSightX)
        {
            Step2FunCtion();
        }
    }

    SceneObject ShowStep(int number, Action next)
    {
        var step = Node[$"step{number}"];
        step.Active = true;
        step.Get<Button>().Clicked += () =>
        {
            step.Active = false;
            next();
            SoundManager.Instance.PlayUIKey();
        };
        return step;
    }
}
