namespace GrabArm.Engine.Physics;

/// <summary>Lets the solver move its object. Colliders on the object, and on children without a body, form its shape.</summary>
public sealed partial class RigidBody : Component
{
    /// <summary>What moves the body.</summary>
    public BodyType Type { get; set; }

    /// <summary>The mass, whatever the shape.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The inertia about the centre of mass; by default it follows from shape and mass.</summary>
    public float? Inertia { get; set; }

    /// <summary>The local centre of mass; by default the shape's.</summary>
    public Vector2? CentreOfMass { get; set; }

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float LinearDrag { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The factor on gravity.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>The axes along which the solver may not move the body.</summary>
    public Freeze Frozen { get; set; }

    /// <summary>The material of those colliders that have none of their own.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Whether the body may fall asleep at rest.</summary>
    public bool CanSleep { get; set; } = true;

    /// <summary>
    /// Whether its path between two steps is checked even against scenery that it already touches, which keeps it from being
    /// squeezed in. That is costly, and a loose heap can do without. Its path to anything else is checked whenever it moves
    /// far enough in a step to pass through something.
    /// </summary>
    public bool IsSwept { get; set; } = true;

    /// <summary>Whether the body enters the world asleep.</summary>
    public bool StartsAsleep { get; set; }

    /// <summary>Whether this body and the bodies below it are one machine, whose parts never meet each other.</summary>
    public bool IsAssembly { get; set; }

    /// <summary>The object's position.</summary>
    public Vector2 Position => Node.Position;

    /// <summary>The body's place in the solver; null while the object is inactive.</summary>
    internal BodyLink? Link { get; private set; }

    /// <summary>Whether any of the body's colliders touches a collider of the mask.</summary>
    public bool IsTouching(LayerMask mask)
    {
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (collider.Body == this && collider.IsTouching(mask))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest body at or above an object.</summary>
    internal static RigidBody? Carrying(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetOrNull<RigidBody>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }

    /// <summary>The assembly that the body is a part of, or else the body itself.</summary>
    public RigidBody Assembly()
    {
        for (var body = this; body is not null; body = Carrying(body.Node.Parent))
        {
            if (body.IsAssembly)
            {
                return body;
            }
        }

        return this;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        Link = PhysicsWorld.Current.Add(Node, this);
        Link.Solver.Awake = !StartsAsleep;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Link?.Remove();
        Link = null;
        StopMotion();
    }
}
