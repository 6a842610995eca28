namespace GrabArm.Content;

/// <summary>Turns the screen for a scene that is entered without the loading screen. It must come before the scene's camera.</summary>
sealed class ScreenTurn : Component
{
    Orientation orientation;

    public static Template To(Orientation orientation) => Node("screenTurn").With<ScreenTurn>(turn => turn.orientation = orientation);

    protected override void OnCreate() => Screen.Orientation = orientation;
}
