namespace GrabArm;

/// <summary>What a restaurant level asks for. The numbers are those of the goal boards.</summary>
public enum DiningRoomGoal
{
    None,

    /// <summary>A number of fruit in the pot.</summary>
    Count,

    /// <summary>Ice cream in an order of colours.</summary>
    Colours,
    Weight,

    /// <summary>Exactly the fruit that solve the equations.</summary>
    Equations,

    /// <summary>Exactly the fruit in the picture.</summary>
    Picture,
}

/// <summary>Reads the level types of the table.</summary>
public static class DiningRoomGoals
{
    public static DiningRoomGoal Of(int lvType) => lvType switch
    {
        >= 1 and <= 5 => (DiningRoomGoal)lvType,
        6 => DiningRoomGoal.Count,
        _ => DiningRoomGoal.None,
    };

    public static bool HasAnswer(this DiningRoomGoal goal) => goal is DiningRoomGoal.Equations or DiningRoomGoal.Picture;
}
