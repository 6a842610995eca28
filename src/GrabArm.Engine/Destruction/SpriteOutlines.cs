namespace GrabArm.Engine.Destruction;

/// <summary>Reads a shape out of a picture.</summary>
public static class SpriteOutlines
{
    const int CellsAcross = 160;

    /// <summary>Gives the collider the silhouette of its object's sprite, a hair wider so that no ink lies outside.</summary>
    public static void FitToSprite(this PolygonCollider collider)
    {
        var renderer = collider.Node.Get<SpriteRenderer>();
        var pixels = Rasterize(renderer.Sprite!, CellsAcross / renderer.Sprite!.PixelSize.X);
        var grid = SolidGrid.FromPixels(pixels.Pixels, pixels.Width, pixels.Height).Grown().Grown();
        var toLocal = Matrix3x2.CreateTranslation(-1, -1) * GridToLocal(pixels.PixelSize, renderer.Bounds);
        collider.Outlines = Placed(OutlineTracer.Silhouettes(grid), toLocal);
    }

    internal static PixelPicture Rasterize(Sprite sprite, float scale)
    {
        var rasterizer = Runtime.Current.Devices.Rasterizer ?? throw new InvalidOperationException("There is no rasterizer.");
        var size = Vector2.Round(sprite.PixelSize * scale);
        return rasterizer.Rasterize(sprite, (int)size.X, (int)size.Y);
    }

    /// <summary>Lays a grid, whose top row comes first, over a rectangle.</summary>
    internal static Matrix3x2 GridToLocal(Vector2 gridSize, Rect area) =>
        Matrix3x2.CreateScale(area.Size / gridSize * new Vector2(1, -1)) * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y);

    internal static List<Vector2[]> Placed(List<Vector2[]> outlines, Matrix3x2 matrix) =>
        outlines.ConvertAll(outline => Array.ConvertAll(outline, corner => Vector2.Transform(corner, matrix)));
}
