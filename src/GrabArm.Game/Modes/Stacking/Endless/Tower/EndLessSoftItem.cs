namespace GrabArm;

/// <summary>A thing to stack that is a <see cref="SoftBody"/>. Made solid, it keeps the shape that it has taken.</summary>
public sealed class EndLessSoftItem : EndLessNormalItem
{
    public override void Solidity()
    {
        if (isSolidity)
        {
            return;
        }

        FixBodies();
        Node.Get<SoftBody>().Enabled = false;
        collider2d.IsTrigger = false;
    }
}
