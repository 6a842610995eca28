namespace GrabArm;

/// <summary>The on-screen stick. While it is held, every physics step broadcasts how far its knob is pulled.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    const float PushShare = 0.7f;

    /// <summary>The stick that started last.</summary>
    public static Joystick? Instance;

    public Vector2 m_startPos;
    public Vector2 sourcePos;

    /// <summary>How far the knob may leave its rest, in world units.</summary>
    public float radius;

    /// <summary>The factor on the push. A hazard may lower it for a while and then restore <see cref="sourceForce"/>.</summary>
    public float force = 500;
    public float sourceForce;
    public bool isNotif;

    public SceneObject stick => Node.Children[0];

    public SceneObject tagPos => Node["tag"];

    public SceneObject sourcepos => Node["source"];

    public SceneObject ArrowRoot => Node["ArrowRoot"];

    /// <summary>Resets the knob and broadcasts the push at rest, which stops the robot.</summary>
    public void Init()
    {
        Rest();
        EventCenter.Broadcast(UIEvent.JoyStick, (stick.AnchoredPosition - sourcepos.AnchoredPosition) * force);
    }

    public void OnPress(Pointer pointer)
    {
        OnDrag(pointer);
        EndLessGuide.StickPressed();
    }

    public void OnDrag(Pointer pointer)
    {
        isNotif = true;
        var offset = (pointer.WorldPosition - sourcepos.Position).Limited(radius);

        // Going through local units keeps a knob at rest exactly on its source, wherever the camera has taken the page.
        stick.LocalPosition = sourcepos.LocalPosition + offset / Node.WorldScale;
        if (offset != Vector2.Zero)
        {
            ArrowRoot.Active = true;
            ArrowRoot.LocalRotation = offset.Angle();
        }
    }

    public void OnRelease(Pointer pointer)
    {
        Rest();
        EventCenter.Broadcast(UIEvent.UpStick);
    }

    protected override void OnStart()
    {
        m_startPos = sourcepos.Position;
        radius = Vector2.Distance(tagPos.Position, m_startPos);
        Instance = this;
        sourceForce = force;
        sourcePos = sourcepos.AnchoredPosition;
        ArrowRoot.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        if (isNotif)
        {
            EventCenter.Broadcast(UIEvent.JoyStick, (stick.AnchoredPosition - sourcePos) * (Time.Step * PushShare * force));
        }
    }

    void Rest()
    {
        isNotif = false;
        stick.LocalPosition = sourcepos.LocalPosition;
        ArrowRoot.Active = false;
    }
}
