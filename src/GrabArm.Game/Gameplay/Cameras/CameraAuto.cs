namespace GrabArm;

/// <summary>Fits its camera so that every screen shows the same width of the world.</summary>
public class CameraAuto : Component
{
    /// <summary>The view's half height on a screen of the design size.</summary>
    public float camInitSize = Camera.DefaultHalfHeight;
    public float screne_width = Screen.ShortSide;
    public float screne_height = Screen.LongSide;
    public float auto_size;
    public float auto_width;
    public float auto_height;

    protected override void OnStart() => FitView();

    protected void FitView()
    {
        (auto_width, auto_height) = (Screen.Size.X, Screen.Size.Y);
        auto_size = camInitSize * (screne_width / screne_height) / (auto_width / auto_height);
        Node.Get<Camera>().HalfHeight = auto_size;
    }
}
