namespace GrabArm;

/// <summary>Lets a finger drag its camera about within bounds, and lets it coast afterward.</summary>
public sealed class LevelMapCamera : Component
{
    const float Braking = 10;
    const float CoastPixelsPerUnit = 30;

    /// <summary>The part of the world that the view stays inside.</summary>
    public Rect Bounds;

    /// <summary>Where and when the latest drag began.</summary>
    public Vector2 firstV;
    public double currentTime;

    Camera Camera = null!;
    Vector2 _prevPosition;
    Vector2 deltaV;
    bool touched;

    SceneObject _transform => Node;

    public void SetPosition(Vector2 position) => _transform.LocalPosition = ApplyBounds(position);

    /// <summary>Follows the finger for a frame, as the camera does by itself, and logs what the finger does.</summary>
    public void HandleMouseInput()
    {
        if (Input.Finger is not null)
        {
            Log.Info(touched ? "拖拽" : "点下");
        }

        FollowFinger();
    }

    protected override void OnCreate() => Camera = Node.Get<Camera>();

    protected override void OnFrame() => FollowFinger();

    protected override void OnLateFrame() => SetPosition(_transform.LocalPosition);

    void FollowFinger()
    {
        if (Input.Finger is not { } finger)
        {
            touched = false;
            deltaV -= deltaV * Time.Delta * Braking;

            // The screen's y runs downward.
            SetPosition(_transform.LocalPosition + deltaV with { Y = -deltaV.Y } / CoastPixelsPerUnit);
        }
        else if (!touched)
        {
            (touched, deltaV, currentTime) = (true, default, Time.Elapsed);
            _prevPosition = firstV = finger;
        }
        else if (finger != _prevPosition)
        {
            MoveCamera(_prevPosition, finger);
            (deltaV, _prevPosition) = (_prevPosition - finger, finger);
        }
    }

    void MoveCamera(Vector2 from, Vector2 to)
    {
        if (Input.HitAt(to) is null)
        {
            SetPosition(_transform.LocalPosition + Camera.ScreenToWorld(from) - Camera.ScreenToWorld(to));
        }
    }

    Vector2 ApplyBounds(Vector2 position)
    {
        var halfView = Camera.View.Size / 2;
        return Vector2.Min(Vector2.Max(position, Bounds.Min + halfView), Bounds.Max - halfView);
    }
}
