namespace GrabArm.LevelMap;

/// <summary>One stretch of the map, whose level buttons stand evenly along a curve.</summary>
public sealed class MapSection : Component
{
    /// <summary>The road, in the space of the buttons' parent.</summary>
    public MapCurve Curve { get; set; } = null!;

    /// <summary>Where on the curve the first and the last button stand, as fractions of its length.</summary>
    public (float First, float Last) Span { get; set; } = (0, 1);

    public IEnumerable<LevelPage> Buttons => Node.AllInTree<LevelPage>();

    public void Arrange()
    {
        var buttons = Buttons.ToList();
        foreach (var (index, button) in buttons.Index())
        {
            float share = (float)index / Math.Max(buttons.Count - 1, 1);
            button.Node.LocalPosition = Curve.At(float.Lerp(Span.First, Span.Last, share));
        }
    }
}
