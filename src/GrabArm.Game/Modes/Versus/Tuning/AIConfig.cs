namespace GrabArm.AIModeTest;

/// <summary>How the opponent takes items.</summary>
public enum OperationType
{
    Grab,
    Adsorb,
    All,
}

/// <summary>The tuning of the versus mode. It lasts for the process, is never saved, and reaches the next opponent made.</summary>
public static class AIConfig
{
    public static int grade = (int)UFO.AI.AIGrade.Mid;

    /// <summary>The bounds of the opponent's reaction time, in real seconds.</summary>
    public static float reactionSpeedMin = 0.1f, reactionSpeedMax = 0.5f;

    public static float moveSpeed = 7.8f;

    /// <summary>The seconds between two path searches.</summary>
    public static float traceTargetSpeed = 0.2f;

    public static float AttackThinkValue;
    public static OperationType operationType = OperationType.Grab;
    public static bool Isconveyor;

    /// <summary>Whether the arena has its barriers.</summary>
    public static bool ISObstacle = true;
}
