namespace GrabArm;

/// <summary>The event keys of level objects. A key carries no argument unless it says so.</summary>
public enum GameEvent
{
    SpawnEffect,
    BeginCheck,

    /// <summary>Carries the <see cref="AchievementType"/> earned.</summary>
    GetAchieveMent,

    SpawnFish,

    /// <summary>Carries a bool.</summary>
    SetCameraFollowType,

    /// <summary>Carries a bool.</summary>
    IsCameraFollowYValue,
}
