namespace GrabArm.Engine.UI;

/// <summary>
/// The root of a tree of widgets, all drawn at one order, in tree order. A screen canvas keeps itself over the main camera's
/// view, so its nodes have world positions like any others; a world canvas stays where it is put.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The order of the pages. A world sprite with a higher one flies over them.</summary>
    public const int ScreenOrder = 10_000;

    /// <summary>The order at which everything below it is drawn.</summary>
    public int Order { get; set; } = ScreenOrder;

    /// <summary>Whether it covers the screen.</summary>
    public bool FillsScreen { get; set; } = true;

    /// <summary>The size that its pages are designed for. Its width is matched to the screen's.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            FitToScreen();
        }
    } = new(Screen.ShortSide, Screen.LongSide);

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        Runtime.Current.Scene.Canvases.Add(this);
        FitToScreen();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Runtime.Current.Scene.Canvases.Remove(this);

    internal void FitToScreen()
    {
        if (!IsRunning || !FillsScreen)
        {
            return;
        }

        Node.Size = Screen.Size * (ReferenceResolution.X / Screen.Size.X);
        if (Camera.MainOrNull is { } camera)
        {
            Node.Position = camera.Node.Position;
            Node.Scale = new Vector2(2 * camera.HalfHeight / Node.Size.Y) / (Node.Parent?.WorldScale ?? Vector2.One);
        }
    }
}

/// <summary>Hides whatever lies below it in the tree and outside its rectangle, from the eye and from the pointer.</summary>
public sealed class ClipArea : Component;
