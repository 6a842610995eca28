namespace GrabArm.Engine.Drawing;

/// <summary>An upright view of the world, centred on its object, for the screen or for a render texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The half height at which a portrait screen shows 100 screen units per world unit.</summary>
    public const float DefaultHalfHeight = Screen.LongSide / 2 / Sprite.PixelsPerUnit;

    /// <summary>The first active camera that draws to the screen. Every scene needs one.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException($"The scene \"{Stage.Name}\" has no camera.");

    /// <summary>Half of the height that it sees, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>When set, it draws into this texture, and leaves out the screen's canvases.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Around(Node.Position, TargetSize * UnitLength);

    internal static Camera? MainOrNull =>
        Runtime.Current.Scene.Cameras.Find(static camera => camera is { Target: null, Enabled: true, Node.IsActiveInScene: true })
        ?? Stage.All<Camera>().FirstOrDefault(static camera => camera is { Target: null, Enabled: true, IsDestroyed: false });

    internal Vector2 TargetSize => Target?.PixelSize ?? Screen.Size;

    /// <summary>The world length of one unit of its target.</summary>
    internal float UnitLength => 2 * HalfHeight / TargetSize.Y;

    internal Matrix3x2 WorldToTarget =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(1 / UnitLength, -1 / UnitLength)
        * Matrix3x2.CreateTranslation(TargetSize / 2);

    /// <summary>Where a world point appears on the screen.</summary>
    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToTarget);

    /// <summary>The world point under a point of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => Node.Position + (screen - TargetSize / 2) * new Vector2(UnitLength, -UnitLength);

    /// <inheritdoc/>
    protected internal override void OnEnable() => Runtime.Current.Scene.Cameras.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Runtime.Current.Scene.Cameras.Remove(this);
}
