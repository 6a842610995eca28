namespace GrabArm.Engine.Inputs;

/// <summary>The way in for the player's input, and the state of the keys.</summary>
public static class Input
{
    static InputRouter Router => Runtime.Current.Input;

    /// <summary>Where the finger is on the screen, or null while it is up.</summary>
    public static Vector2? Finger => Router.Finger;

    /// <summary>Queues an event for the start of the next frame, so that not even the shortest click is lost.</summary>
    public static void Post(InputEvent input) => Router.Post(input);

    /// <summary>Whether a key is down.</summary>
    public static bool IsHeld(Key key) => Router.HeldKeys.Contains(key);

    /// <summary>Whether a key went down in this frame; never once another scene has been asked for.</summary>
    public static bool WasPressed(Key key) => !Stage.IsSwitching && Router.PressedKeys.Contains(key);

    /// <summary>The object that a press at a screen point would hit, or null.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => Router.HitAt(screenPoint);

    /// <summary>The middle of an object's rectangle on the screen.</summary>
    public static Vector2 ScreenCenter(SceneObject node) => Camera.Main.WorldToScreen(node.WorldRect.Center);

    /// <summary>Whether a press on the middle of an object would reach it: it is shown, on the screen and not covered.</summary>
    public static bool CanReach(SceneObject node) => node.IsActiveInScene && HitAt(ScreenCenter(node))?.IsWithin(node) == true;
}
