/*
 * Walks the player through seven steps chained by callbacks: ShowStep shows one and runs the next
 * step's method when it is tapped. Step 1 closes the operation panel and its tap opens it again.
 * OnFrame then waits for the robot to get far enough right and starts step 2, which closes the
 * panel once more and stops the robot. Steps 3 to 6 follow tap by tap, and the tap on step 7
 * reopens the panel and broadcasts StartCounting.
 */
namespace GrabArm;

/// <summary>A tutorial of seven panels to tap through. The second one waits until the robot has flown to the right.</summary>
public sealed class GuidePanel : BaseWindow
{
    const float AppleInSightX = 0.5f;

    static readonly Vector2 ApplePosition = new(3.12f, -1.6f);

    [NodePath("step1")] SceneObject step1 = null!;
    [NodePath("step2")] SceneObject step2 = null!;
    [NodePath("step3")] SceneObject step3 = null!;
    [NodePath("step4")] SceneObject step4 = null!;
    [NodePath("step5")] SceneObject step5 = null!;
    [NodePath("step6")] SceneObject step6 = null!;
    [NodePath("step7")] SceneObject step7 = null!;

    SceneObject player = null!;
    /// <summary>
    /// Set as step 2 starts and not cleared again, so OnFrame starts that step once although the
    /// robot stays past the mark.
    /// </summary>
    bool IsStep2;

    public void Step1FunCtion()
    {
        UIManager.instance.ClosePage(UIName.OperationPanel);
        ShowStep(step1, () => UIManager.instance.OpenPage(UIName.OperationPanel));
    }

    public void Step2FunCtion()
    {
        IsStep2 = true;
        UIManager.instance.ClosePage(UIName.OperationPanel);
        LevelPause.StopRobot();
        ShowStep(step2, Step3FunCtion);
        step2.Children[2].Position = ApplePosition;
    }

    public void Step3FunCtion() => ShowStep(step3, Step4FunCtion);

    public void Step4FunCtion() => ShowStep(step4, Step5FunCtion);

    public void Step5FunCtion() => ShowStep(step5, Step6FunCtion);

    public void Step6FunCtion() => ShowStep(step6, Step7FunCtion);

    public void Step7FunCtion() => ShowStep(step7, () =>
    {
        UIManager.instance.OpenPage(UIName.OperationPanel);
        EventCenter.Broadcast(UIEvent.StartCounting);
    });

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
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

    static void ShowStep(SceneObject step, Action next)
    {
        step.Active = true;
        step.Get<Button>().Clicked += () =>
        {
            step.Active = false;
            next();
            SoundManager.Instance.PlayUIKey();
        };
    }
}
