namespace GrabArm.Engine.Physics;

/// <summary>Draws the bodies inside its object's trigger to one point and, when the object moves, takes them along.</summary>
public sealed class AttractingField : Component
{
    /// <summary>The most acceleration that it gives a body, whatever its mass.</summary>
    const float Strength = 60;

    /// <summary>The top speed at which a body closes in.</summary>
    const float PullSpeed = 7;

    /// <summary>The speed of approach per unit of distance from the focus.</summary>
    const float Eagerness = 5;

    RigidBody? carrier;

    /// <summary>The local point that bodies are drawn to.</summary>
    public Vector2 Focus { get; set; }

    /// <inheritdoc/>
    protected internal override void OnStart() => carrier = RigidBody.Carrying(Node);

    /// <inheritdoc/>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Body is { } body)
        {
            var approach = ((Node.PointToWorld(Focus) - body.Position) * Eagerness).Limited(PullSpeed);
            var wanted = approach + (carrier?.Velocity ?? Vector2.Zero);
            body.AddForce(((wanted - body.Velocity) / Time.Step).Limited(Strength) * body.Mass);
        }
    }
}
