namespace GrabArm.Engine.Physics;

/// <summary>Makes its object's collider a belt that drives whatever touches it. Switched off, it leaves a plain surface.</summary>
public sealed class SurfaceEffector : Component
{
    /// <summary>The speed of the surface: positive speeds carry what lies on top toward +x.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Drive(value);
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Drive(Speed);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Drive(0);

    void Drive(float speed) => Node.GetOrNull<Collider>()?.SurfaceSpeed = speed;
}
