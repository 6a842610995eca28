namespace GrabArm;

/// <summary>A help in laying out a scene: logs the upper right corner of a camera's view.</summary>
public sealed class CamerFix : Component
{
    public SpriteRenderer? spriteRenderer;
    public Camera cameraM = null!;

    protected override void OnStart() => Log.Info($"最大点{cameraM.View.Max}");
}
