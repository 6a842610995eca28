namespace GrabArm;

/// <summary>The restaurant's keys on the <see cref="EventCenter"/>.</summary>
public enum DiningRoomEvent
{
    /// <summary>(Vector2 position) Sets one more fruit on the belt.</summary>
    CreateFeuitsObj,
    ClearAllFeuitsObj,

    /// <summary>(DiningRoomColorType) The juicer has a ball ready.</summary>
    CreateIceCream,

    /// <summary>Ends the level as if the bell had been rung.</summary>
    GameFinal,

    /// <summary>(bool isOn, bool isArrows) Whether the bell can be rung, and whether that wins.</summary>
    SetBell,

    /// <summary>The level goes on after a loss.</summary>
    ResetBell,

    /// <summary>(DiningRoomArrows) The way to the bell.</summary>
    SetGuideArrows,

    /// <summary>(float mass) The scale has a new reading.</summary>
    UpdateTextWeight,
    StartScale,
}
