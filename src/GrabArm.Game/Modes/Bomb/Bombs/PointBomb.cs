namespace GrabArm.BombMode;

/// <summary>A bomb for throwing: only a hard hit of the target sets it off.</summary>
public sealed class PointBomb : Bomb
{
    protected override void OnContactBegin(Contact contact)
    {
        if (HitsTarget(contact, HardHit))
        {
            ExplodeWithPower();
        }
    }
}
