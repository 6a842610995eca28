namespace GrabArm;

/// <summary>Weighs what lies on the scale's pan by the pull on its spring. The empty pan must have a mass of 1.</summary>
public sealed class DiningRoomScale : Component
{
    const float LightestLoad = 0.02f;
    const float Resolution = 0.01f;

    SpringJoint springJoint2D = null!;
    float G;
    float lastM;
    bool isStart;

    public void StartScale() => isStart = true;

    protected override void OnCreate()
    {
        springJoint2D = Node.Get<SpringJoint>();
        G = MathF.Abs(Simulation.Gravity.Y);
        this.Listen(DiningRoomEvent.StartScale, StartScale);
    }

    protected override void OnPhysicsStep()
    {
        if (!isStart)
        {
            return;
        }

        float f = springJoint2D.ReactionForce.Y;
        float m = -(f + G) / G;
        m = m < LightestLoad ? 0 : m;
        if (MathF.Abs(m - lastM) > Resolution)
        {
            lastM = m;
            EventCenter.Broadcast(DiningRoomEvent.UpdateTextWeight, m);
        }
    }
}
