/*
 * Lays out the treasure page: a popup with a grid of chests in their wells, and two buttons that
 * start hidden. Cells places both the wells and the chests, so they line up. Each chest carries
 * its possible prizes and a video badge, hidden until one is shown.
 */
namespace GrabArm.Content;

/// <summary>The page of the nine treasure boxes.</summary>
sealed class TreasurePage : ContentPack
{
    const float Pitch = 270;

    protected override void Register() => AddPage("TreasurePanel", static () => Page<TreasurePanel>(
        Dimmer(),
        Sunburst(1700).At(0, 200),
        Popup("bg", Words("天空宝藏", "Sky treasure"), 960, 1120,
            Text("hint", Words("挑几个宝箱打开吧！", "Pick the chests to open!"), Lettering.Body).Size(760, 70).At(0, 384),
            Node("wells", Cells(_ => Inset("well", Pitch - 14, Pitch - 14))),
            Node("boxList", Cells(Box))).At(0, 200),
        Node("awardNode",
            VideoButton("awardNodeThreeBtn", Words("再开三个", "Open three more"), 680),
            TextButton("awardNodeAbandBtn", Words("继续叠塔", "Back to the tower"), Hue.Blue, 680, 140).At(0, -176))
            .At(0, -490).SpringsUp().Hidden()).PopsIn());

    /// <summary>
    /// Fills rows of three from the top left: cell 0 lies at (-270, 190), cell 4 at (0, -80) and
    /// cell 8 at (270, -350).
    /// </summary>
    static IEnumerable<Template> Cells(Func<int, Template> cell) =>
        Enumerable.Range(0, TreasurePanel.BoxCount)
            .Select(index => cell(index).At((index % 3 - 1) * Pitch, (1 - index / 3) * Pitch - 80));

    // The panel takes a box's parts by their order.
    static Template Box(int index) => Icon("ui/chest", 214).Named($"box{index + 1}").Clickable().Add(
        Prize("coin", "ui/coins"),
        Prize("power", "ui/energy"),
        Icon("ui/video", 90).Named("ad").At(72, 76).Hidden());

    /// <summary>
    /// The amount's label is a child of the icon, so it shows, hides and springs up with it.
    /// </summary>
    static Template Prize(string name, string icon) =>
        Icon(icon, 160).Named(name).At(0, 26).SpringsUp().Hidden()
            .Add(Text("Text", "", Lettering.Bold.Sized(64)).Size(220, 84).At(0, -98));
}
