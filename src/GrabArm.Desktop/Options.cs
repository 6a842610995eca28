namespace GrabArm.Desktop;

/// <summary>What the command line asks for. A service is its scheme and host, or null to do without it.</summary>
public sealed record Options(
    LanguageType Language, string? Scene, string DataFolder, string? TimeService, string? SwitchService, string? LogService);
