namespace GrabArm;

/// <summary>The mode in which a level of the map is played. The save record stores these numbers.</summary>
public enum MainPlayMode
{
    None = 0,
    Farm = 1,
    DiningRoom = 2,
    PileBlock = 3,
    Bomb = 4,
    Match = 5,
}
