using System.Buffers;
using System.Runtime.CompilerServices;

namespace GrabArm.Engine.Destruction;

/// <summary>Which cells of a picture are solid. Cell (x, y) covers the square from (x, y) to (x + 1, y + 1).</summary>
public sealed class SolidGrid(int width, int height)
{
    readonly bool[] cells = new bool[width * height];

    /// <summary>Cells per row.</summary>
    public int Width => width;

    /// <summary>The number of rows.</summary>
    public int Height => height;

    /// <summary>The number of solid cells.</summary>
    public int Count { get; private set; }

    /// <summary>Whether a cell is solid. Cells outside the grid are empty and stay so.</summary>
    public bool this[int x, int y]
    {
        get => Holds(x, y) && cells[y * width + x];
        set
        {
            if (Holds(x, y) && cells[y * width + x] != value)
            {
                cells[y * width + x] = value;
                Count += value ? 1 : -1;
            }
        }
    }

    /// <summary>A cell for each RGBA pixel, solid where the pixel is at least half opaque.</summary>
    public static SolidGrid FromPixels(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var grid = new SolidGrid(width, height);
        for (var i = 0; i < width * height; i++)
        {
            grid[i % width, i / width] = rgba[i * 4 + 3] > byte.MaxValue / 2;
        }

        return grid;
    }

    /// <summary>The grid at half the resolution: a cell is solid when any of its four was.</summary>
    public SolidGrid Halved() =>
        Derive((width + 1) / 2, (height + 1) / 2, (x, y) => AnyOfFour(x * 2, y * 2));

    /// <summary>The grid at one more cell each way, with every solid area half a cell wider all round.</summary>
    public SolidGrid Grown() => Derive(width + 1, height + 1, (x, y) => AnyOfFour(x - 1, y - 1));

    /// <summary>The groups of solid cells that hang together by their sides, each starting with its first cell in row order.</summary>
    /// <param name="fewerThan">Leaves out the groups of this many cells or more.</param>
    public List<List<(int X, int Y)>> Islands(float fewerThan = float.PositiveInfinity)
    {
        // A blade asks many times a second, so the large working space is borrowed.
        using var visits = MemoryPool<bool>.Shared.Rent(cells.Length);
        using var queue = MemoryPool<(short X, short Y)>.Shared.Rent(Count);
        var unvisited = visits.Memory.Span[..cells.Length];
        cells.CopyTo(unvisited);
        var islands = new List<List<(int X, int Y)>>();
        for (var start = 0; unvisited[start..].IndexOf(true) is >= 0 and var skipped;)
        {
            start += skipped;
            var island = Flood(start, unvisited, queue.Memory.Span);
            if (island.Length < fewerThan)
            {
                islands.Add([.. island]);
            }
        }

        return islands;
    }

    /// <summary>Visits every cell that hangs together with one, and lists them at the start of <paramref name="queue"/>.</summary>
    Span<(short X, short Y)> Flood(int start, Span<bool> unvisited, Span<(short X, short Y)> queue)
    {
        var count = 0;
        Visit(start % width, start / width, unvisited, queue);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = queue[i];
            Visit(x - 1, y, unvisited, queue);
            Visit(x + 1, y, unvisited, queue);
            Visit(x, y - 1, unvisited, queue);
            Visit(x, y + 1, unvisited, queue);
        }

        return queue[..count];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Visit(int x, int y, Span<bool> unvisited, Span<(short X, short Y)> queue)
        {
            if (Holds(x, y) && unvisited[y * width + x])
            {
                unvisited[y * width + x] = false;
                queue[count++] = ((short)x, (short)y);
            }
        }
    }

    bool Holds(int x, int y) => (uint)x < width && (uint)y < height;

    bool AnyOfFour(int x, int y) => this[x, y] || this[x + 1, y] || this[x, y + 1] || this[x + 1, y + 1];

    static SolidGrid Derive(int width, int height, Func<int, int, bool> isSolid)
    {
        var grid = new SolidGrid(width, height);
        for (var i = 0; i < width * height; i++)
        {
            grid[i % width, i / width] = isSolid(i % width, i / width);
        }

        return grid;
    }
}
