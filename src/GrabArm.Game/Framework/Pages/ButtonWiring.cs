namespace GrabArm;

/// <summary>How the pages' buttons are usually wired.</summary>
public static class ButtonWiring
{
    /// <summary>Makes a click play the key sound and then run <paramref name="action"/>.</summary>
    public static void OnTap(this Button button, Action action) => button.Clicked += () =>
    {
        SoundManager.Instance.PlayUIKey();
        action();
    };
}
