namespace GrabArm.Content;

/// <summary>Stacks the shown buttons among its object's children, and ends a top-hung panel just below the last one.</summary>
sealed class ButtonStack : Component
{
    public float Top { get; set; }

    public float Pitch { get; set; }

    public SceneObject Panel { get; set; } = null!;

    protected override void OnLateFrame()
    {
        float y = Top;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.GetOrNull<Button>() is not null)
            {
                child.AnchoredPosition = new(0, y);
                y -= Pitch;
            }
        }

        Panel.Size = Panel.Size with { Y = Panel.AnchoredPosition.Y - y };
    }
}
