namespace GrabArm;

/// <summary>Slides a belt's picture along and runs the surface of its sibling "conveyorEffector", except during a pause.</summary>
public class DiningRoomConveyor : Component
{
    /// <summary>The picture jumps back to this x on reaching <see cref="changeX"/>.</summary>
    public float originX = 40;
    public float changeX = -15.1f;
    public float surface2DSpeed = -1;

    /// <summary>1 moves the picture toward -x.</summary>
    public float direction = 1;

    SurfaceEffector surface2D = null!;

    protected override void OnStart()
    {
        surface2D = Node.Parent!["conveyorEffector"].Get<SurfaceEffector>();
        surface2D.Speed = 0;
    }

    protected override void OnFrame()
    {
        surface2D.Speed = GameDefine.isPause ? 0 : surface2DSpeed;
        if (GameDefine.isPause)
        {
            return;
        }

        var moveValue = new Vector2(Time.Delta * DiningRoomDefine.CONVEYOR_SPEED, 0);
        Node.Position -= moveValue * direction;
        if (Node.Position.X <= changeX)
        {
            Node.Position = Node.Position with { X = originX };
        }
    }
}
