using GrabArm.Desktop.Rendering;

namespace GrabArm.Desktop.Window;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, centred between bars.</summary>
public readonly record struct Letterbox(Region Area, Vector2 ScreenSize)
{
    public static Letterbox Fit(Vector2 screenSize, int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / screenSize.X, windowHeight / screenSize.Y);
        var width = Math.Max(1, (int)MathF.Round(screenSize.X * scale));
        var height = Math.Max(1, (int)MathF.Round(screenSize.Y * scale));
        return new Letterbox(new Region((windowWidth - width) / 2, (windowHeight - height) / 2, width, height), screenSize);
    }

    /// <summary>The point of the game's screen under a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2((x + 0.5f - Area.X) / Area.Width, (y + 0.5f - Area.Y) / Area.Height) * ScreenSize;
}
