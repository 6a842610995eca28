namespace GrabArm;

/// <summary>The layers of the page canvas. A layer with a larger number is drawn above one with a smaller.</summary>
public enum UIWindowType
{
    Bottom = 2,
    Fixed = 10,
    Normal = 100,
    Normal2 = 200,
    Popup = 300,
    SpecialEffect = 400,
    Popup2 = 500,
    Top = 800,
    Top2 = 1000,
    Top3 = 2000,
    Debug = 5000,
}
