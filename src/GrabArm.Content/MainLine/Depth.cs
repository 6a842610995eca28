namespace GrabArm.Content;

/// <summary>The drawing orders of the main-line worlds, from the back to the front.</summary>
static class Depth
{
    public const int Sky = -100;
    public const int Clouds = -90;
    public const int Far = -80;
    public const int Near = -60;
    public const int Ground = -40;
    public const int Props = -20;
    public const int Halo = 10;
    public const int Items = LevelKit.ItemOrder;
    public const int Front = 60;
    public const int Waves = 110;
    public const int Effects = 120;
}
