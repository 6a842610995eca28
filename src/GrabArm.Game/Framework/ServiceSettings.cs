namespace GrabArm;

/// <summary>
/// Where the three online services are, each as scheme and host without a trailing slash. The game plays without them,
/// and makes no request to one that has no host.
/// </summary>
public static class ServiceSettings
{
    /// <summary>The game's id with the remote-switch and analytics services.</summary>
    public const string AppId = "tt4b08a2f6c93e71d5a0";

    public static string? TimeHost;
    public static string? SwitchHost;
    public static string? LogHost;

    /// <summary>What analytics reports as the engine.</summary>
    public static string EngineLabel = "GrabArm";
}
