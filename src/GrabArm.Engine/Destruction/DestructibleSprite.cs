namespace GrabArm.Engine.Destruction;

/// <summary>
/// Lets a picture lose its pixels to <see cref="HoleStamp"/>s. Its object's sprite renderer shows what is left, its polygon
/// collider follows, and some of what is cut away flies off as chips.
/// </summary>
public sealed class DestructibleSprite : Component
{
    /// <summary>The collider follows the picture to within this share of its width.</summary>
    const int TilesAcross = 20;
    const int PixelsPerChip = 1500;
    const float ChipRadius = 22;
    const float ChipSeconds = 2;
    const float FastestChip = 7;

    CarvedPicture? carved;

    /// <summary>The collider's last outlines in cells, and the same placed, which a refit uses again where nothing changed.</summary>
    (List<Vector2[]> Tiles, List<Vector2[]> Placed, Matrix3x2 Matrix) fitted = ([], [], default);

    /// <summary>The picture that <see cref="Rebuild"/> starts from.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>The collision layer of the chips.</summary>
    public string ChipLayer { get; set; } = "Default";

    /// <summary>The solid pixels of the whole picture, at the present resolution.</summary>
    public int StartingSolidCount { get; private set; }

    /// <summary>The solid pixels that are left, at the present resolution.</summary>
    public int SolidCount => carved?.Solid.Count ?? 0;

    Matrix3x2 PixelsToLocal => SpriteOutlines.GridToLocal(carved!.Picture.PixelSize, Node.Get<SpriteRenderer>().Bounds);

    /// <summary>Starts afresh from the whole of <see cref="Shape"/>, at its full resolution.</summary>
    public void Rebuild()
    {
        carved = new(SpriteOutlines.Rasterize(Shape ?? throw new InvalidOperationException($"\"{Node.Path}\" has no shape."), 1));
        Node.Get<SpriteRenderer>().Substitute = carved.Picture;
        StartingSolidCount = SolidCount;
        FitCollider(carved);
    }

    /// <summary>Halves the resolution at which a fresh picture is counted and traced. It looks as sharp as before.</summary>
    public void Optimise()
    {
        carved?.HalveGrid();
        StartingSolidCount = SolidCount;
    }

    /// <summary>Erases everything within a radius of the line between two points of the world.</summary>
    public void Carve(Vector2 from, Vector2 to, float radius)
    {
        if (carved is null || !Matrix3x2.Invert(PixelsToLocal * Node.ToWorld, out var toPixels))
        {
            return;
        }

        float pixelRadius = Vector2.TransformNormal(new(radius, 0), toPixels).Length();
        var lost = carved.Carve(Vector2.Transform(from, toPixels), Vector2.Transform(to, toPixels), pixelRadius, StartingSolidCount);
        if (lost.Count > 0)
        {
            FitCollider(carved);
        }

        for (int chips = lost.Count * carved.CellSize * carved.CellSize / PixelsPerChip; chips > 0; chips--)
        {
            ThrowChip(Chance.Pick(lost), from);
        }
    }

    /// <summary>
    /// Outlines the picture in tiles. A tile that a carve left as it was keeps its placed array, which the collider has split
    /// into pieces before and its link has given the solver, so only the tiles around a hole are built again.
    /// </summary>
    void FitCollider(CarvedPicture picture)
    {
        var (oldTiles, oldPlaced, oldMatrix) = fitted;
        var tiles = OutlineTracer.Tiles(picture.Solid, Math.Max(picture.Solid.Width / TilesAcross, 1), oldTiles);
        var matrix = Matrix3x2.CreateScale(picture.CellSize) * PixelsToLocal;
        var placed = new List<Vector2[]>(tiles.Count);
        for (int i = 0, next = 0; i < tiles.Count; i++)
        {
            // Both lists run row by row, so a tile that stayed lies at or a little after the last one found.
            int same = matrix == oldMatrix ? FindTile(oldTiles, tiles[i], next) : -1;
            placed.Add(same >= 0 ? oldPlaced[same] : Array.ConvertAll(tiles[i], corner => Vector2.Transform(corner, matrix)));
            next = same >= 0 ? same + 1 : next;
        }

        fitted = (tiles, placed, matrix);
        Node.Get<PolygonCollider>().Outlines = placed;
    }

    static int FindTile(List<Vector2[]> tiles, Vector2[] tile, int from)
    {
        const int Reach = 64;
        for (int i = from; i < Math.Min(from + Reach, tiles.Count); i++)
        {
            if (tiles[i] == tile || tiles[i].AsSpan().SequenceEqual(tile))
            {
                return i;
            }
        }

        return -1;
    }

    void ThrowChip(Vector2 pixel, Vector2 origin)
    {
        var toLocal = PixelsToLocal;
        var middle = Vector2.Clamp(pixel, new(ChipRadius), carved!.Picture.PixelSize - new Vector2(ChipRadius));
        Vector2 Corner(int i) => middle + Geometry.Direction(-72 * i + Chance.Range(-25, 25)) * ChipRadius * Chance.Range(0.5f, 1);

        var chip = Shards.Make(Node, [.. Enumerable.Range(0, 5).Select(i => Vector2.Transform(Corner(i), toLocal))]);
        chip.Layer = ChipLayer;
        chip.Add<SelfDestruct>(end => end.Seconds = ChipSeconds * Chance.Range(0.7f, 1.2f));
        var body = chip.Get<RigidBody>();
        body.Velocity = ((chip.Position - origin).Normalized() + Vector2.UnitY * 1.1f) * Chance.Range(0.4f, 1) * FastestChip;
        body.AngularVelocity = Chance.Range(-500, 500);
    }
}
