using System.Globalization;
using System.Text.RegularExpressions;
using GrabArm.LevelMap;

namespace GrabArm.Content;

/// <summary>The scrolling map: six painted sections, some levels along the road of each, the star chests and the marker.</summary>
static partial class Journey
{
    public static Words StarsNeeded => Words("集齐这么多星星就能领取，也可以看视频马上领取", "Collect this many stars, or watch a video to get it now");

    public static Template View() =>
        Group("bg", Picture("ScrollView").Fill().Blocking()
            .With<ScrollView>(view => view.Content = view.Node["Viewport/Content_Map"])
            .Add(Group("Viewport", Map()).With<ClipArea>()));

    // Its origin is the middle of its lower edge, from which the controller measures a button's place.
    static Template Map() =>
        Node("Content_Map", Sections())
            .Add(Node("MapNode", Node("Reward", ChestPlaces.Select((place, i) => MapPieces.Chest($"chest{i + 1}").At(place))))
                .Anchor(0, 0))
            .Add(MapPieces.Marker())
            .Size(Screen.ShortSide, 0).Anchor(0.5f, 0).Pivot(0.5f, 0)
            .With<MapMaker>(maker => maker.Sections = [.. maker.Node.AllInTree<MapSection>()])
            .With<MapController>();

    /// <summary>A section, whose levels are spread over a span of its road. Its scenery hangs from the ground's upper left corner.</summary>
    static Template Section(
        string name, (int First, int Last) ids, (float First, float Last) span, params IEnumerable<Template> scenery)
    {
        var ground = Art.Get($"map/ground-{name}");
        var road = RoadOf(ground);
        var levels = Enumerable.Range(ids.First, ids.Last - ids.First + 1).Select(level => MapPieces.LevelButton($"level{level}"));
        return Picture(name, ground).Pivot(0.5f, 0)
            .Add(Node("scenery", scenery).Anchor(0, 1), Node("levels", levels).Anchor(0.5f, 0))
            .With<MapSection>(section => (section.Curve, section.Span) = (road, span));
    }

    /// <summary>The curve of the ground's path "road" (one M, then absolute Cs), so the buttons always stand on what is painted.</summary>
    static MapCurve RoadOf(Sprite ground) => new(
    [
        .. RoadData().Match(ground.Svg).Groups[1].Value.Split(['M', 'C', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(point => new Vector2(point[0] - ground.PixelSize.X / 2, ground.PixelSize.Y - point[1])),
    ]);

    [GeneratedRegex("<path id=\"road\" d=\"([^\"]+)\"")]
    private static partial Regex RoadData();
}
