namespace GrabArm;

/// <summary>Where a claw level is played, by its number in the level table.</summary>
public static class SceneIndex
{
    public const int Farm = 1;
    public const int Seaside = 2;
    public const int School = 3;
    public const int BrickSite = 4;
    public const int RackSite = 5;
    public const int CrateSite = 6;
}
