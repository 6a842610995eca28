namespace GrabArm;

/// <summary>A zone beside the tower that marks where an item is going down.</summary>
public sealed class EndLessWarningIconCheck : Component
{
    Template obj => field ??= EndLessDefine.Actor("EndLessFallWarning");

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is "target" or "item")
        {
            obj.Create(other.Node.Position);
        }
    }
}
