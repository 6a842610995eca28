namespace GrabArm.Desktop.Window;

/// <summary>Turns the window with the game's screen, and remembers the size that the player gave it in each orientation.</summary>
sealed class WindowShape
{
    const float PreferredScale = 0.5f;

    /// <summary>On a display where the preferred scale would look small, the window takes this much of the room.</summary>
    const float LeastShare = 0.8f;

    /// <summary>Room left for the title bar and the frame.</summary>
    const float FrameAllowance = 56;

    readonly Dictionary<Orientation, (int Width, int Height)> sizes = [];
    Orientation shown = Orientation.Portrait;

    /// <summary>The size in which a window first shows the screen as it is held now.</summary>
    public static (int Width, int Height) FirstSize(nint window)
    {
        var display = Sdl.UsableBounds(window);
        var room = (new Vector2(display.Width, display.Height) - new Vector2(FrameAllowance)) / Screen.Size;
        float largest = MathF.Min(room.X, room.Y);
        float scale = largest > 0 ? Math.Clamp(PreferredScale, largest * LeastShare, largest) : PreferredScale;
        var size = Vector2.Round(Screen.Size * scale);
        return ((int)size.X, (int)size.Y);
    }

    public void Follow(nint window, int width, int height)
    {
        if (Screen.Orientation == shown)
        {
            return;
        }

        sizes[shown] = (width, height);
        shown = Screen.Orientation;
        if (!Sdl.IsMaximized(window))
        {
            (width, height) = sizes.TryGetValue(shown, out var remembered) ? remembered : FirstSize(window);
            Sdl.ResizeAndCentre(window, width, height);
        }
    }
}
