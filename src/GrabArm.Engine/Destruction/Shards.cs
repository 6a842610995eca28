namespace GrabArm.Engine.Destruction;

/// <summary>
/// Breaks an object into loose bodies that each show their part of its picture. The object needs a polygon collider and a
/// sprite, or is itself a shard; it is left as it is.
/// </summary>
public static class Shards
{
    /// <summary>Shards weigh next to nothing, so a push that scatters them hardly moves anything else.</summary>
    const float Lightest = 0.01f;
    const float Heaviest = 0.035f;

    static readonly PhysicsMaterial Rubble = new(0.6f, 0.25f);

    /// <summary>The shards of <see cref="Shatter.Voronoi"/>.</summary>
    public static List<SceneObject> Voronoi(SceneObject whole, int extraPoints, int subSteps) =>
        Cut(whole, outline => Shatter.Voronoi(outline, extraPoints, subSteps, Runtime.Current.Random));

    /// <summary>The shards of <see cref="Shatter.Triangles"/>.</summary>
    public static List<SceneObject> Triangles(SceneObject whole, int extraPoints, int subSteps) =>
        Cut(whole, outline => Shatter.Triangles(outline, extraPoints, subSteps, Runtime.Current.Random));

    /// <summary>One shard, without a parent, lying where the counter-clockwise local outline lies on the whole.</summary>
    internal static SceneObject Make(SceneObject whole, Vector2[] outline)
    {
        var (source, picture, area) = Texture(whole);
        var middle = Polygon.Middle(outline);
        var corners = Array.ConvertAll(outline, corner => corner - middle);
        var shard = new SceneObject($"{whole.Name} piece")
        {
            Tag = whole.Tag,
            Position = whole.PointToWorld(middle),
            Rotation = whole.Rotation,
            Scale = whole.WorldScale * new Vector2(whole.IsMirrored ? -1 : 1, 1),
        };
        shard.Add<MeshRenderer>(mesh =>
        {
            (mesh.Picture, mesh.PictureSize, mesh.Color, mesh.Order) = (picture, area.Size, source.Color, source.Order);
            (mesh.Points, mesh.Triangles) = (corners, Triangulation.Of(corners));
            mesh.Uvs = Array.ConvertAll(outline, corner => (corner - area.Min) / area.Size);
        });
        shard.Add<RigidBody>(body =>
        {
            (body.Mass, body.Material, body.IsSwept) = (Chance.Range(Lightest, Heaviest), Rubble, false);
            body.Velocity = whole.GetOrNull<RigidBody>()?.Velocity ?? Vector2.Zero;
        });

        // Placing the collider splits it into convex pieces now, rather than in the frame of a blast that frees hundreds.
        shard.Add<PolygonCollider>(collider => collider.Points = corners).Place();
        return shard;
    }

    static List<SceneObject> Cut(SceneObject whole, Func<Vector2[], List<Vector2[]>> cut) =>
        [.. whole.Get<PolygonCollider>().Outlines.SelectMany(cut).Select(outline => Make(whole, outline))];

    /// <summary>What the object shows, and the local rectangle that the whole picture covers.</summary>
    static (Drawable Source, Picture? Picture, Rect Area) Texture(SceneObject whole)
    {
        if (whole.GetOrNull<SpriteRenderer>() is { } sprite)
        {
            return (sprite, sprite.Sprite, sprite.Bounds);
        }

        var mesh = whole.Get<MeshRenderer>();
        var origin = mesh.Points[0] - mesh.Uvs[0] * mesh.PictureSize;
        return (mesh, mesh.Picture, new(origin, origin + mesh.PictureSize));
    }
}
