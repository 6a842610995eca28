/*
 * Builds the home page's level bar: a track as wide as its segments, with a label over them whose
 * text starts empty.
 */
namespace GrabArm.Content;

/// <summary>The home page's bar of progress through the levels.</summary>
static class LevelBar
{
    const float Pitch = 56;

    public static Template Build() =>
        Picture("bgExp", "ui/bar-track").Size(LevelBarPage.Segments * Pitch + 36, 60).Add(
            Node("mask",
                Node("itemLst", Enumerable.Range(0, LevelBarPage.Segments).Select(Segment)),
                Picture("barInfo", "map/bar-label").Add(
                    Text("Text", "", Lettering.Heading.Sized(36) with { Fill = Palette.Navy }).Size(150, 48).At(0, 9))));

    static Template Segment(int index)
    {
        // Centres the row on 0: five segments, for example, would stand at -112, -56, 0, 56 and
        // 112.
        var segment = Picture($"item{index}", "map/bar-segment").At((index - (LevelBarPage.Segments - 1) / 2f) * Pitch, 0);
        return LevelBarPage.HasArrow(index) ? segment.Add(Icon("scenery/arrow", 28).Named("barArrow")) : segment;
    }
}
