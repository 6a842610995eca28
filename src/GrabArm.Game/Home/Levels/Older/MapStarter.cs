namespace GrabArm.LevelMap;

/// <summary>Sets up the map on its object, for a page that does not do so itself.</summary>
public sealed class MapStarter : Component
{
    protected override void OnCreate() => Node.Get<MapController>().Init();
}
