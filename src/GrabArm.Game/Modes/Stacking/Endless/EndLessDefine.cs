namespace GrabArm;

/// <summary>The figures that the parts of the endless tower share.</summary>
public static class EndLessDefine
{
    public const string Scene = "EndLess";

    /// <summary>The seconds of one round.</summary>
    public const int ITEM_STAY_INTERVAL = 40;

    /// <summary>The world y of the tower's floor, from which heights are told in metres.</summary>
    public const float ENDLESS_BOTTOM_YVALUE = -6.97f;

    /// <summary>The seconds that a height check runs before it takes its result.</summary>
    public const float ENDLESS_HEIGHTLINE_CHECK_TIME = 1.2f;
    public const int ENDlESS_SKILL_PLAYERADDPOWER_LOWER = 2;
    public const int ENDlESS_SKILL_PLAYERADDPOWER_UPPER = 6;

    /// <summary>The world x of the middle of the floor.</summary>
    public const float TowerX = 8.74f;

    /// <summary>The angle that hides the run panel's arrow.</summary>
    public const float ArrowHidden = 180;

    /// <summary>The angle that shows the run panel's arrow as it last pointed.</summary>
    public const float ArrowUnturned = 255;

    /// <summary>One of the templates that are loaded with the scene.</summary>
    public static Template Actor(string name) =>
        LoadObject.GetEndLessObject(name) ?? throw new KeyNotFoundException($"The endless tower has no object \"{name}\".");

    /// <summary>An object that the scene must have.</summary>
    public static SceneObject Landmark(string path) =>
        Stage.Find(path) ?? throw new KeyNotFoundException($"The endless tower's scene has no \"{path}\".");

    public static string Metres(float height) => $"{height:F2}m";
}
