namespace GrabArm.BombMode;

/// <summary>The page of the pixel-target prototype, which only waits for the win.</summary>
public sealed class BombProPage : PrototypePage
{
    protected override void AddListener() => this.Listen(UIEvent.win, ShowWin);
}
