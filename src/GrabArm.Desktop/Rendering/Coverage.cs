namespace GrabArm.Desktop.Rendering;

/// <summary>What all pixels of an area have in common. Two areas are joined by a bitwise and.</summary>
[Flags]
public enum Cover : byte
{
    Mixed = 0,
    Clear = 1,
    Solid = 2,
}

/// <summary>A coarse map of where a raster is clear and where nothing shows through it.</summary>
public sealed class Coverage
{
    const int CellSize = 8;
    const uint FullAlpha = 0xFF000000;

    /// <summary>How many pixels beyond an area the filtering reads.</summary>
    const float FilterReach = 1;

    readonly Vector2 size;
    readonly int columns;
    readonly Cover[] cells;

    public Coverage(Raster raster)
    {
        size = new(raster.Width, raster.Height);
        columns = (raster.Width + CellSize - 1) / CellSize;
        cells = new Cover[columns * ((raster.Height + CellSize - 1) / CellSize)];
        Array.Fill(cells, Cover.Clear | Cover.Solid);
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(y);
            for (int x = 0; x < row.Length; x += CellSize)
            {
                cells[y / CellSize * columns + x / CellSize] &= CoverOf(row.Slice(x, Math.Min(CellSize, row.Length - x)));
            }
        }
    }

    /// <summary>What drawing the part between two texture coordinates gives.</summary>
    public Cover Within(Rect uvs)
    {
        var last = size - Vector2.One;
        var from = Vector2.ClampNative(uvs.Min * size - new Vector2(FilterReach), Vector2.Zero, last) / CellSize;
        var to = Vector2.ClampNative(uvs.Max * size + new Vector2(FilterReach), Vector2.Zero, last) / CellSize;
        var (left, right, bottom) = ((int)from.X, (int)to.X, (int)to.Y);
        var shared = Cover.Clear | Cover.Solid;
        for (int y = (int)from.Y; y <= bottom && shared != Cover.Mixed; y++)
        {
            for (int x = left; x <= right; x++)
            {
                shared &= cells[y * columns + x];
            }
        }

        return shared;
    }

    static Cover CoverOf(ReadOnlySpan<uint> pixels)
    {
        uint any = 0, all = FullAlpha;
        foreach (uint pixel in pixels)
        {
            any |= pixel;
            all &= pixel;
        }

        return any == 0 ? Cover.Clear : all == FullAlpha ? Cover.Solid : Cover.Mixed;
    }
}
