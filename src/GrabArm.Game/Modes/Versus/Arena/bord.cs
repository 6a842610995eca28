namespace GrabArm.AIModeTest;

#pragma warning disable CS8981 // The name is the one that the scene's boards have always had.

/// <summary>A board that its hinge's motor rocks back and forth.</summary>
public sealed class bord : Component
{
    const float Swing = 12;
    const float SwingMargin = 0.1f;
    const float MaxTorque = 10000;

    public HingeJoint m_joint2D = null!;
    public RigidBody m_Rigibody = null!;

    /// <summary>The motor's speed in degrees per second.</summary>
    public float torque = 20;

    /// <summary>Whether the board is turning toward negative angles.</summary>
    public bool isPositiveDirection = true;

    protected override void OnStart() => (m_joint2D, m_Rigibody) = (Node.Get<HingeJoint>(), Node.Get<RigidBody>());

    protected override void OnPhysicsStep()
    {
        m_joint2D.Motor = new(isPositiveDirection ? -torque : torque, MaxTorque);
        if (isPositiveDirection ? m_joint2D.Angle + Swing <= SwingMargin : m_joint2D.Angle >= Swing)
        {
            isPositiveDirection = !isPositiveDirection;
        }
    }
}
