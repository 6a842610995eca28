namespace GrabArm;

/// <summary>
/// Gives a node of a screen that is laid out upright another place, or picture, when the screen lies on its side.
/// </summary>
public sealed class LandscapeLayout : Component
{
    public Vector2 position;
    public float scale = 1;
    public Sprite? picture;

    protected override void OnStart()
    {
        if (Screen.Orientation == Orientation.Landscape)
        {
            Node.AnchoredPosition = position;
            Node.Scale = new(scale);
            if (picture is not null)
            {
                Node.Get<Image>().Sprite = picture;
            }
        }
    }
}
