namespace GrabArm.LevelMap;

/// <summary>Stacks the sections of a map in its own rectangle, which it sizes to hold them.</summary>
public sealed class MapMaker : Component
{
    /// <summary>The sections from top to bottom, or from left to right. An empty entry takes no room.</summary>
    public List<MapSection?>? Sections { get; set; }

    public bool IsVertical { get; set; } = true;

    public Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>The sections in the order in which they are travelled: upward, or to the right.</summary>
    public IEnumerable<MapSection> Route =>
        IsVertical ? (Sections ?? []).OfType<MapSection>().Reverse() : (Sections ?? []).OfType<MapSection>();

    public void Rebuild()
    {
        var across = Vector2.One - Axis;
        var reached = Vector2.Zero;
        foreach (var section in Route)
        {
            section.Node.Anchor = across / 2;
            section.Node.AnchoredPosition = reached + section.Node.Size * section.Node.Pivot * Axis;
            section.Arrange();
            reached += section.Node.Size * Axis;
        }

        Node.Size = Node.Size * across + reached;
    }

    protected override void OnCreate() => Rebuild();
}
