namespace GrabArm;

/// <summary>Wires the buttons that click when they are pressed.</summary>
static class KeySound
{
    public static void OnKey(this Button button, Action action) => button.Clicked += () =>
    {
        SoundManager.Instance.PlayUIKey();
        action();
    };
}
