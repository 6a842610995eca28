namespace GrabArm.Engine.UI;

/// <summary>Sets its object's active children in rows of equal cells, centred across, from the top of its rectangle.</summary>
public sealed class GridLayout : Component
{
    /// <summary>The distance from one cell's middle to the next, across and down.</summary>
    public Vector2 Pitch { get; set; } = new(100);

    /// <summary>The cells in a row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The space above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Whether a row that is not full is centred too, instead of starting at the left.</summary>
    public bool CentersShortRow { get; set; }

    /// <summary>Lays the children out now, and gives the object the height of its rows.</summary>
    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            count += Node.Children[i].Active ? 1 : 0;
        }

        Node.Size = Node.Size with { Y = (count + Columns - 1) / Columns * Pitch.Y + 2 * Padding };
        var top = Node.Rect.At(new(0.5f, 1)) - new Vector2(0, Padding);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
            {
                var (row, column) = Math.DivRem(cell++, Columns);
                int inRow = CentersShortRow ? Math.Min(Columns, count - row * Columns) : Columns;
                Node.Children[i].LocalPosition = top + new Vector2(column - (inRow - 1) / 2f, -row - 0.5f) * Pitch;
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void OnLateFrame() => Arrange();
}
