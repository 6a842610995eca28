namespace GrabArm.LevelMap;

/// <summary>Keeps its object on the active button of the map that it lies in, and out of sight while there is none.</summary>
public sealed class MapMarker : Component
{
    MapController map = null!;

    protected override void OnCreate() => map = Node.GetInParents<MapController>()!;

    protected override void OnLateFrame()
    {
        Node.Opacity = map.ActiveButton is null ? 0 : 1;
        Node.Position = map.ActiveButton?.Node.Position ?? Node.Position;
    }
}
