namespace GrabArm.Content;

/// <summary>Steps a tutorial on when, while this object is shown, the player does what it asks for.</summary>
sealed class GuideCue : Component
{
    public Action? OnStick { get; set; }

    public Action? OnGrab { get; set; }

    protected override void OnCreate()
    {
        this.Listen<Vector2>(UIEvent.JoyStick, push => Answer(push == Vector2.Zero ? null : OnStick));
        this.Listen(UIEvent.GrabBtn, () => Answer(OnGrab));
    }

    void Answer(Action? step)
    {
        if (IsRunning)
        {
            step?.Invoke();
        }
    }
}
