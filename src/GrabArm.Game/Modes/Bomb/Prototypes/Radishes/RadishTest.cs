namespace GrabArm.BombMode;

/// <summary>A radish that earns coins while it lies in the collection zone.</summary>
public sealed class RadishTest : PlantedRadish
{
    public int score = 100;

    public int EnterTargetPoint() => score;

    public int ExitTargetPoint() => -score;
}
