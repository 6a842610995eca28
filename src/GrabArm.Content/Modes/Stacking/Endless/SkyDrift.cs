namespace GrabArm.Content;

/// <summary>
/// Moves a thing on the sky's canvas against the camera and with the wind. What leaves on one side returns on the other.
/// </summary>
sealed class SkyDrift : Component
{
    /// <summary>The area in which things go round; it is larger than the screen, so that they change sides unseen.</summary>
    static readonly Vector2 Span = new(2000, 3200);

    Vector2 home;
    float blown;

    /// <summary>The canvas units that it moves for each world unit of the camera; more looks nearer.</summary>
    public float Shift { get; set; }

    /// <summary>Canvas units per second.</summary>
    public float Wind { get; set; }

    protected override void OnStart() => home = Node.AnchoredPosition + Camera.Main.Node.Position * Shift;

    protected override void OnLateFrame()
    {
        blown += Wind * Time.Delta;
        var place = home - Camera.Main.Node.Position * Shift + new Vector2(blown, 0);
        Node.AnchoredPosition = new(MathF.IEEERemainder(place.X, Span.X), MathF.IEEERemainder(place.Y, Span.Y));
    }
}
