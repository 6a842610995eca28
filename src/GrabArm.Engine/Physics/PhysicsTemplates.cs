namespace GrabArm.Engine.Physics;

/// <summary>Describes bodies, colliders and joints on a template. Lengths are the object's local units.</summary>
public static class PhysicsTemplates
{
    /// <summary>Adds a dynamic body.</summary>
    public static Template Body(
        this Template template, float mass = 1, float gravity = 1, float drag = 0, float angularDrag = 0.05f,
        Freeze frozen = Freeze.None) => template.With<RigidBody>(body =>
        {
            (body.Mass, body.GravityScale, body.Frozen) = (mass, gravity, frozen);
            (body.LinearDrag, body.AngularDrag) = (drag, angularDrag);
        });

    /// <summary>Adds a body that only its velocity, a tween or its parent moves.</summary>
    public static Template Kinematic(this Template template) => template.With<RigidBody>(body => body.Type = BodyType.Kinematic);

    /// <summary>Lets the body begin asleep.</summary>
    public static Template Asleep(this Template template) => template.Edit<RigidBody>(body => body.StartsAsleep = true);

    /// <summary>Adds a box collider centred on (x, y).</summary>
    public static Template Box(this Template template, float width, float height, float x = 0, float y = 0) =>
        template.With<BoxCollider>(box => (box.Size, box.Offset) = (new(width, height), new(x, y)));

    /// <summary>Adds a circle collider centred on (x, y).</summary>
    public static Template Circle(this Template template, float radius, float x = 0, float y = 0) =>
        template.With<CircleCollider>(circle => (circle.Radius, circle.Offset) = (radius, new(x, y)));

    /// <summary>Adds a capsule collider centred on (x, y).</summary>
    public static Template Capsule(this Template template, float width, float height, float x = 0, float y = 0) =>
        template.With<CapsuleCollider>(capsule => (capsule.Size, capsule.Offset) = (new(width, height), new(x, y)));

    /// <summary>Adds a filled outline, convex or not.</summary>
    public static Template Polygon(this Template template, params Vector2[] corners) =>
        template.With<PolygonCollider>(polygon => polygon.Points = corners);

    /// <summary>Adds a filled outline, convex or not.</summary>
    public static Template Polygon(this Template template, params (float X, float Y)[] corners) =>
        template.Polygon(Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y)));

    /// <summary>Makes the last collider a trigger.</summary>
    public static Template Trigger(this Template template) => template.Edit<Collider>(collider => collider.IsTrigger = true);

    /// <summary>Gives the last collider a material.</summary>
    public static Template Surface(this Template template, float friction, float bounciness = 0) =>
        template.Edit<Collider>(collider => collider.Material = new(friction, bounciness));

    /// <summary>Adds a joint to the body at a path, in which ".." is the parent; without a path it holds on to the world.</summary>
    public static Template Joint<T>(this Template template, string? partner = null, Action<T>? setUp = null)
        where T : Joint, new() => template.With<T>(joint =>
        {
            joint.Partner = partner?.Split('/')
                .Aggregate(joint.Node, (node, name) => name == ".." ? node.Parent! : node[name])
                .Get<RigidBody>();
            setUp?.Invoke(joint);
        });
}
