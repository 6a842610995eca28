namespace GrabArm.Engine.Physics;

/// <summary>
/// Makes its object a wobbling rectangle: a ring of point bodies, held to the object's own body by springs, under the picture
/// of the object's <see cref="MeshRenderer"/>. The points are its children. Switched off, it leaves the picture as it is.
/// </summary>
public sealed class SoftBody : Component
{
    /// <summary>The springs' stiffness, as oscillations per second.</summary>
    const float Frequency = 8;

    /// <summary>0 wobbles for ever, 1 settles without wobbling.</summary>
    const float DampingRatio = 0.3f;

    /// <summary>The length of the springs that hold a point. Long ones pull along one axis however far the point strays.</summary>
    const float SpringLength = 2;

    readonly List<(SceneObject Node, Vector2 Home, Vector2 Corner)> points = [];
    MeshRenderer mesh = null!;

    /// <summary>The size at rest of what collides. The picture may be larger.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The number of points along the width and along the height, corners included.</summary>
    public (int Columns, int Rows) Grid { get; set; } = (4, 3);

    /// <summary>The radius of a point. Neighbours should overlap, or thin things get between them.</summary>
    public float PointRadius { get; set; } = 0.2f;

    /// <summary>The mass of all points together, which comes on top of the body's own.</summary>
    public float SkinMass { get; set; } = 0.3f;

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        var core = Node.Get<RigidBody>();
        core.IsAssembly = true;
        mesh = Node.Get<MeshRenderer>();
        var rim = Rim();
        foreach (var uv in rim)
        {
            var rest = (uv - new Vector2(0.5f)) * (Size - new Vector2(2 * PointRadius));
            points.Add((CreatePoint(core, rest, SkinMass / rim.Length), rest, (uv - new Vector2(0.5f)) * mesh.PictureSize));
        }

        // A fan around the last vertex, which stays in the middle.
        mesh.Uvs = [.. rim, new(0.5f)];
        mesh.Points = [.. points.Select(point => point.Corner), Vector2.Zero];
        mesh.Triangles = [.. Enumerable.Range(0, rim.Length).SelectMany(i => new[] { rim.Length, i, (i + 1) % rim.Length })];
    }

    /// <inheritdoc/>
    protected internal override void OnLateFrame()
    {
        for (int i = 0; i < points.Count; i++)
        {
            mesh.Points[i] = points[i].Corner + points[i].Node.LocalPosition - points[i].Home;
        }
    }

    /// <summary>The places of the points in the unit square, counter-clockwise.</summary>
    Vector2[] Rim()
    {
        var (across, up) = (Grid.Columns - 1, Grid.Rows - 1);
        Vector2[] half =
        [
            .. Enumerable.Range(0, across).Select(i => new Vector2((float)i / across, 0)),
            .. Enumerable.Range(0, up).Select(i => new Vector2(1, (float)i / up)),
        ];
        return [.. half, .. half.Select(place => Vector2.One - place)];
    }

    SceneObject CreatePoint(RigidBody core, Vector2 rest, float mass)
    {
        var point = new Template("point").At(rest).Layer(Node.Layer)
            .Body(mass, core.GravityScale, core.LinearDrag, frozen: Freeze.Rotation)
            .Circle(PointRadius).Edit<Collider>(collider => collider.Material = core.Material);
        foreach (var axis in new[] { Vector2.UnitX, Vector2.UnitY })
        {
            point.With<SpringJoint>(spring =>
            {
                (spring.Partner, spring.PartnerAnchor, spring.Length) = (core, rest + axis * SpringLength, SpringLength);
                (spring.Frequency, spring.DampingRatio) = (Frequency, DampingRatio);
            });
        }

        return point.Create(Node);
    }
}
