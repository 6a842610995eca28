namespace GrabArm.Engine.Navigation;

/// <summary>
/// Square cells over a part of the world, each with a cost to cross, and the search for the cheapest way through them.
/// No cell is forbidden, only dear, so a traveller who has been pushed into a tight spot still gets a way out.
/// </summary>
public sealed class PathGrid
{
    const float OpenCost = 1;

    readonly Rect area;
    readonly float cellSize;
    readonly int columns;
    readonly int rows;
    readonly float[] costs;
    readonly float[] spent;
    readonly int[] cameFrom;
    readonly PriorityQueue<int, float> frontier = new();

    /// <summary>Makes a grid of open cells that covers the area.</summary>
    public PathGrid(Rect area, float cellSize)
    {
        this.area = area;
        this.cellSize = cellSize;
        columns = (int)MathF.Ceiling(area.Size.X / cellSize);
        rows = (int)MathF.Ceiling(area.Size.Y / cellSize);
        costs = new float[columns * rows];
        spent = new float[costs.Length];
        cameFrom = new int[costs.Length];
        Clear();
    }

    /// <summary>Opens every cell.</summary>
    public void Clear() => Array.Fill(costs, OpenCost);

    /// <summary>Raises to the given cost, an open cell costing 1, every cell whose middle lies in the box.</summary>
    public void Mark(Rect box, float cost)
    {
        var first = (box.Min - area.Min) / cellSize - new Vector2(0.5f);
        var last = (box.Max - area.Min) / cellSize - new Vector2(0.5f);
        for (var row = Math.Max(0, (int)MathF.Ceiling(first.Y)); row <= last.Y && row < rows; row++)
        {
            for (var column = Math.Max(0, (int)MathF.Ceiling(first.X)); column <= last.X && column < columns; column++)
            {
                costs[row * columns + column] = Math.Max(costs[row * columns + column], cost);
            }
        }
    }

    /// <summary>Fills the list with the corners of the cheapest way, without the start and ending on the goal itself.</summary>
    public void FindPath(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        path.Clear();
        path.Add(goal);
        if (IsOpenBetween(start, goal))
        {
            return;
        }

        var (first, last) = (CellAt(start), CellAt(goal));
        Search(first, last);
        for (var cell = cameFrom[last]; cell != first; cell = cameFrom[cell])
        {
            path.Add(MiddleOf(cell));
        }

        path.Reverse();
        Straighten(start, path);
    }

    void Search(int first, int last)
    {
        Array.Fill(spent, float.MaxValue);
        spent[first] = 0;
        cameFrom[first] = first;
        frontier.Clear();
        frontier.Enqueue(first, 0);
        while (frontier.Dequeue() is var cell && cell != last)
        {
            var (row, column) = Math.DivRem(cell, columns);
            for (var y = Math.Max(0, row - 1); y <= Math.Min(rows - 1, row + 1); y++)
            {
                for (var x = Math.Max(0, column - 1); x <= Math.Min(columns - 1, column + 1); x++)
                {
                    Consider(cell, y * columns + x, last);
                }
            }
        }
    }

    void Consider(int cell, int neighbour, int last)
    {
        var total = spent[cell] + costs[neighbour] * Vector2.Distance(MiddleOf(cell), MiddleOf(neighbour));
        if (total < spent[neighbour])
        {
            spent[neighbour] = total;
            cameFrom[neighbour] = cell;
            frontier.Enqueue(neighbour, total + Vector2.Distance(MiddleOf(neighbour), MiddleOf(last)));
        }
    }

    void Straighten(Vector2 start, List<Vector2> path)
    {
        var kept = 0;
        for (var i = 0; i < path.Count; i++)
        {
            if (i == path.Count - 1 || !IsOpenBetween(start, path[i + 1]))
            {
                start = path[i];
                path[kept++] = start;
            }
        }

        path.RemoveRange(kept, path.Count - kept);
    }

    bool IsOpenBetween(Vector2 from, Vector2 to)
    {
        var samples = (int)(2 * Vector2.Distance(from, to) / cellSize) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (costs[CellAt(Vector2.Lerp(from, to, (float)i / samples))] > OpenCost)
            {
                return false;
            }
        }

        return true;
    }

    int CellAt(Vector2 point)
    {
        var place = (point - area.Min) / cellSize;
        return Math.Clamp((int)place.Y, 0, rows - 1) * columns + Math.Clamp((int)place.X, 0, columns - 1);
    }

    Vector2 MiddleOf(int cell) => area.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;
}
