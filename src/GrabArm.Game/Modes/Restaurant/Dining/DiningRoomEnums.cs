namespace GrabArm;

/// <summary>The restaurant's own pages.</summary>
public enum DiningRoomUIName
{
    DiningRoomRunPanel,
    DiningRoomEnterPanel,
}

/// <summary>The colours of fruit and ice cream, numbered as in the tables.</summary>
public enum DiningRoomColorType
{
    None,
    Red,
    Yellow,
    Green,
    Blue,
    Purple,
    White,
}

/// <summary>The way that the guide arrow points.</summary>
public enum DiningRoomArrows
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Kinds of restaurant item, each named as its template.</summary>
public enum DiningRoomItemType
{
    AppleRed,
    Peach,
    Watermelon,
}
