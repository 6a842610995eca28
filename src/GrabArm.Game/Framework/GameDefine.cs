namespace GrabArm;

/// <summary>The few values that the whole game shares without an owner.</summary>
public static class GameDefine
{
    public const string PATH_ROLE_SKIN_ICON_GRADE = "skin_icon_grade";
    public const string PATH_ROLE_SKIN_ICON_NORMAL = "skin_icon_normal";
    public const string PATH_ROLE_SKIN_ICON_DISABLE = "skin_icon_disable";

    public const string TAG_FRUIT_CASE = "FruitCase";
    public const string TAG_FRUIT = "Fruit";
    public const string TAG_COLLECTION_BOX = "CollectionBox";

    public const int FARM_LEVEL_MAX = 8;
    public const int SEASIDE_LEVEL_MAX = 15;

    // The tags under which CalculateTool keeps its weights.
    public const int ENDLESS_ITEM_RANDOM_TAG = 1;
    public const int ENDLESS_INITIATIVE_SKILL_RANDOM_TAG = 2;
    public const int ENDLESS_PASSIVITY_SKILL_RANDOM_TAG = 3;
    public const int GASHAPON_SKIN_AWARD_RANDOM_TAG = 4;

    /// <summary>The scene that the loading scene goes on to; afterwards, the mode that is running or was last left.</summary>
    public static string SCENE_NAME = "Main";

    /// <summary>While set, the claw and the modes' machines stand still.</summary>
    public static bool isPause;

    /// <summary>The section of its item weights at which the endless tower starts; 0 until the remote switches are known.</summary>
    public static int ENDLESS_LEVEL;

    /// <summary>The address of the time service, or none when the device clock answers in its place.</summary>
    public static string? GET_TIME_STAMP => ServiceSettings.TimeHost is { } host ? host + "/current/get-timestamp" : null;
}
