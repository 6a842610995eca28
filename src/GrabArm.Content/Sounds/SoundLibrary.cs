namespace GrabArm.Content;

/// <summary>Every clip of the game. Each piece of music is as loud as suits the volume that the game plays it at.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<SoundClip> Music { get; } =
    [
        MenuMusic.Compose(),
        ReadyMusic.Compose(),
        FarmMusic.Compose(),
        SeasideMusic.Compose(),
        EndlessMusic.Compose(),
        MatchMusic.Compose(),
        VersusMusic.Compose(),
    ];

    public static IReadOnlyList<SoundClip> Effects { get; } =
    [
        .. PageSounds.Compose(),
        .. Jingles.Compose(),
        .. RobotSounds.Compose(),
        .. ItemSounds.Compose(),
        .. MagicSounds.Compose(),
    ];
}
