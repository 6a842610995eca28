namespace GrabArm;

/// <summary>A component for trying out the tables by hand. It does nothing.</summary>
public sealed class ExcelTest : Component
{
    protected override void OnStart() { }

    protected override void OnFrame() { }
}
