using System.Runtime.InteropServices;

namespace GrabArm.Desktop.Rendering;

/// <summary>
/// Finds the parts of a pass that are worth drawing, since without a graphics card every pixel of every layer costs time.
/// It is shown the commands from front to back, and notes on a grid of tiles what solid pictures have hidden so far.
/// </summary>
public sealed class Occlusion
{
    /// <summary>A row of tiles is the bits of one number.</summary>
    const int MostTiles = 64;

    /// <summary>Software renderers shade blocks of this many pixels a side, which a tile's edge should not cut.</summary>
    const int BlockSize = 4;

    /// <summary>Cutting up a picture of fewer tiles costs more than it saves.</summary>
    const int FewestTilesToCut = 24;

    /// <summary>How far, in pixels, a tile can shrink and still hold the centres of all its pixels.</summary>
    const float CentreInset = 0.4f;

    readonly ulong[] hidden = new ulong[MostTiles];
    readonly ulong[] shown = new ulong[MostTiles];
    readonly List<Rect> pieces = [];
    Rect target;
    Vector2 tileSize;
    Vector2 inset;

    /// <summary>Starts on a target of that many units, with nothing hidden.</summary>
    public void Begin(Vector2 size, Vector2 pixelsPerUnit)
    {
        var pixels = size * pixelsPerUnit;
        target = new(Vector2.Zero, size);
        tileSize = new Vector2(BlockSize * (MathF.Floor(MathF.Max(pixels.X, pixels.Y) / (BlockSize * MostTiles)) + 1)) / pixelsPerUnit;
        inset = new Vector2(CentreInset) / pixelsPerUnit;
        Array.Clear(hidden);
        pieces.Clear();
    }

    /// <summary>The rectangles that an answer of <see cref="Add"/> stands for.</summary>
    public ReadOnlySpan<Rect> PiecesOf(Range range) => CollectionsMarshal.AsSpan(pieces)[range];

    /// <summary>Takes the next triangles towards the back, and returns the rectangles outside which they change nothing.</summary>
    /// <param name="triangles">Their vertices.</param>
    /// <param name="command">Their command, for its clip and its manner of blending.</param>
    /// <param name="coverage">That of their picture, if it is known.</param>
    public Range Add(ReadOnlySpan<Vertex> triangles, in DrawCommand command, Coverage? coverage)
    {
        int first = pieces.Count;
        var window = command.Clip?.Intersect(target) ?? target;
        var area = BoundsOf(triangles).Intersect(window);
        if (area.Size is not { X: > 0, Y: > 0 })
        {
            return first..first;
        }

        var (from, to) = (area.Min / tileSize, area.Max / tileSize);
        var (left, top, right, bottom) = ((int)from.X, (int)from.Y, (int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y));
        int shownTiles = 0;
        for (int y = top; y < bottom; y++)
        {
            shown[y] = Run(left, right - left) & ~hidden[y];
            shownTiles += BitOperations.PopCount(shown[y]);
        }

        if (shownTiles > 0 && (right - left) * (bottom - top) >= FewestTilesToCut && Quad.Of(triangles) is { } quad)
        {
            Sift(quad, coverage, window, top, bottom, canHide: !command.Additive && triangles[0].Color.A >= 1);
            JoinTiles(window, top, bottom);
        }
        else if (shownTiles > 0)
        {
            pieces.Add(window);
        }

        return first..pieces.Count;
    }

    static ulong Run(int first, int count) => count == 0 ? 0 : ulong.MaxValue >> (MostTiles - count) << first;

    static Rect BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in vertices)
        {
            (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));
        }

        return new(min, max);
    }

    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>Drops the shown tiles in which the quad is clear, and hides those in which it is solid.</summary>
    void Sift(in Quad quad, Coverage? coverage, Rect window, int top, int bottom, bool canHide)
    {
        for (int y = top; y < bottom; y++)
        {
            for (ulong rest = shown[y]; rest != 0; rest &= rest - 1)
            {
                int x = BitOperations.TrailingZeroCount(rest);
                var corner = new Vector2(x, y) * tileSize;
                var tile = new Rect(corner + inset, Vector2.MinNative(corner + tileSize, target.Max) - inset);
                var uvs = tile.Transformed(quad.ToUv);
                var cover = uvs.Overlaps(quad.Part) ? coverage?.Within(uvs) : Cover.Clear;
                if (cover == Cover.Clear)
                {
                    shown[y] &= ~(1UL << x);
                }
                else if (cover == Cover.Solid && canHide && Holds(quad.Part, uvs) && Holds(window, tile))
                {
                    hidden[y] |= 1UL << x;
                }
            }
        }
    }

    /// <summary>Turns the shown tiles into a few rectangles: each run of a row is taken down as far as it goes.</summary>
    void JoinTiles(Rect window, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            while (shown[y] != 0)
            {
                int x = BitOperations.TrailingZeroCount(shown[y]);
                int width = BitOperations.TrailingZeroCount(~(shown[y] >> x));
                ulong run = Run(x, width);
                int end = y;
                for (; end < bottom && (shown[end] & run) == run; end++)
                {
                    shown[end] &= ~run;
                }

                pieces.Add(new Rect(new Vector2(x, y) * tileSize, new Vector2(x + width, end) * tileSize).Intersect(window));
            }
        }
    }
}
