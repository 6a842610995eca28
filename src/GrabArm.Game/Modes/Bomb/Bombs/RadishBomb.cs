namespace GrabArm.BombMode;

/// <summary>A radish with a time bomb on it, whose clock starts when it is pulled out.</summary>
public sealed class RadishBomb : PlantedRadish
{
    protected override void OnPulledOut() => body.Get<TimeBomb>().IsBegain = true;
}
