namespace GrabArm;

/// <summary>Holds the tutorial's two barriers, and shows the sign over the robot when a heart is lost.</summary>
public sealed class EndLessModeFlow : Component
{
    public static EndLessModeFlow Instance = null!;

    public SceneObject guideCollder = null!;
    public SceneObject guideCollder2 = null!;

    public SceneObject playerTrans => field ??= Stage.FindTagged("Player")!;

    public void UnderAttackShowUI() => EndLessDefine.Actor("EndLessUnderAttack").Create(playerTrans.Position);

    protected override void OnStart()
    {
        Instance = this;
        (guideCollder, guideCollder2) = (Node.Children[0], Node.Children[1]);
        this.Listen(EndLessModeEvent.UnderAttackShowUI, UnderAttackShowUI);
    }
}
