namespace GrabArm;

/// <summary>The constants of the restaurant.</summary>
public static class DiningRoomDefine
{
    /// <summary>Followed by a colour's name, the template of an ice-cream ball.</summary>
    public const string ICECREAM_NAME = "IceCream";
    public const string TAG_TARGET = "target";

    /// <summary>Seconds between two fruit, in the levels that don't merely count them.</summary>
    public const float CREATE_FRUITS_TIME = 4;

    /// <summary>Seconds between two clean-ups of what has fallen below <see cref="DESTROY_BOOTOM_Y"/>.</summary>
    public const float CHECK_FRUITS_POS_TIME = 30;
    public const float DESTROY_BOOTOM_Y = -20;

    /// <summary>The height of the pictures on the goal board.</summary>
    public const float FOOD_SPTITE_HEIGHT = 1.3f;

    public const float CONVEYOR_SPEED = 0.97f;
    public const float GEAR_ANGLE_SPEED = 90;

    /// <summary>This close to the bell the player needs no guide arrow.</summary>
    public const float BELL_DISTANCE = 5;

    /// <summary>Seconds before the bell can ring again in a level that is continued after a loss.</summary>
    public const float BELL_BATI_TIME = 5;
}
