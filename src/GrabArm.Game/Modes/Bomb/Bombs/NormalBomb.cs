namespace GrabArm.BombMode;

/// <summary>Goes off at the lightest touch of the target, and at a hard hit of anything but the robot.</summary>
public sealed class NormalBomb : Bomb
{
    protected override void OnContactBegin(Contact contact)
    {
        string tag = contact.Other.Node.Tag;
        if (tag == TargetTag || (tag != "Player" && contact.Speed >= HardHit))
        {
            ExplodeWithPower();
        }
    }
}
