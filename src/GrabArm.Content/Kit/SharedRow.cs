namespace GrabArm.Content;

/// <summary>Sets two children side by side while both are shown, and the one that is shown alone in the middle.</summary>
sealed class SharedRow : Component
{
    public string First { get; set; } = "";

    public string Second { get; set; } = "";

    /// <summary>How far each of the two stands from the middle when both are shown.</summary>
    public float Offset { get; set; }

    protected override void OnLateFrame()
    {
        var (first, second) = (Node[First], Node[Second]);
        bool isShared = first.Active && second.Active;
        first.AnchoredPosition = first.AnchoredPosition with { X = isShared ? -Offset : 0 };
        second.AnchoredPosition = second.AnchoredPosition with { X = isShared ? Offset : 0 };
    }
}
