namespace GrabArm;

/// <summary>The developers' free-play kitchen. It skips the loading scene, so it prepares the services itself.</summary>
public sealed class DiningRoomTest : Component
{
    public Player player = null!;

    protected override void OnCreate()
    {
        // The tuning scene that leads here is in landscape.
        Screen.Orientation = Orientation.Portrait;
        TableManager.Instance.InitLoad();
        TableManager.Instance.tab.IndexData("");
        GameData.Instance.Init();
        player = Stage.FindTagged("Player")!.Get<Player>();
        player.Init();
    }
}
