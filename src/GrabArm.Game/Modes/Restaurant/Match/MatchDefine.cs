namespace GrabArm.MatchMode;

/// <summary>The constants of the triple match, whose belt works like the restaurant's.</summary>
public static class MatchDefine
{
    public const string TAG_TARGET = DiningRoomDefine.TAG_TARGET;

    /// <summary>The spacing of the belt's first row.</summary>
    public const float CREATE_START_POS = 4;
    public const float CREATE_FRUITS_TIME = 4;
    public const float CHECK_FRUITS_POS_TIME = DiningRoomDefine.CHECK_FRUITS_POS_TIME;
    public const float DESTROY_BOOTOM_Y = DiningRoomDefine.DESTROY_BOOTOM_Y;
    public const float CONVEYOR_SPEED = DiningRoomDefine.CONVEYOR_SPEED;
    public const float GEAR_ANGLE_SPEED = DiningRoomDefine.GEAR_ANGLE_SPEED;

    /// <summary>The score of one triple.</summary>
    public const int MatchScore = 100;
}
