namespace GrabArm;

/// <summary>A watermelon. Breaking it costs no goal.</summary>
public sealed class ItemWatermelon : Fruit
{
    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        Log.Info("播放西瓜高亮");
    }
}
