/*
 * Registers the level book, its two kinds of entry, the older map page and the actor with that
 * map's camera. Both pages take their bar and popups from LevelPageKit.Chrome(), with Goals() as
 * the preview of the start popup. The older map page reuses Journey.View(), so a change to the
 * current map shows up here too.
 */
using GrabArm.LevelMap;

namespace GrabArm.Content;

/// <summary>The level book and the older map page, to which nothing in the home scene leads, and their map camera.</summary>
sealed class OlderLevelPagesPack : ContentPack
{
    /// <summary>
    /// Shared by Entry() and "lvUnDone", so both fit the same column of the book's list.
    /// </summary>
    const float EntryWidth = 690;
    /// <summary>
    /// The list's cells are 244 high, which leaves 24 between two entries; raise that number along
    /// with this one.
    /// </summary>
    const float EntryHeight = 220;

    protected override void Register()
    {
        AddPage("LevelPanel", BookPage);
        AddPage("lvdes", Entry);
        AddPage("lvUnDone", () => Inset("lvUnDone", EntryWidth, EntryHeight,
            Picture("roadworks", "home/roadworks").Size(220, 180).At(-200, 0),
            Text("Text", Words("敬请期待", "Coming soon"), Lettering.Heading).Size(380, 90).At(120, 0)));
        // Edit() finds the map by the path of node names that Journey gives it, so renaming
        // "ScrollView", "Viewport" or "Content_Map" there breaks this page. MapStarter joins the
        // MapMaker and MapController that the map already carries.
        AddPage("LevelMapPanel", () =>
            Page<LevelMapPanel>(Journey.View().Edit("ScrollView/Viewport/Content_Map", map => map.With<MapStarter>()))
                .Add(LevelPageKit.Chrome(Goals(), Journey.StarsNeeded)));
        AddActor("LevelMapCamera", () => Node("", Node("world").With<LevelController>(),
            MainCamera(Palette.Sky).With<LevelMapCamera>(camera => camera.Bounds = new(new(-10.8f, -11.7f), new(10.8f, 35.1f)))));
    }

    /// <summary>
    /// Supplies the "achiNode" that Chrome() expects of its preview. The well comes first so that
    /// the goal slots lie over it.
    /// </summary>
    static Template[] Goals() => [Showcase.Well(160), RunPanelKit.GoalSlots("achiNode", 200, 220).At(0, 160)];

    /// <summary>
    /// Opens on the farm: the sea's cover lies over the farm's but starts hidden. The list is held
    /// by the middle of its upper edge, so its place stays fixed at the top and its rows extend
    /// downward. The right arrow is the back icon mirrored.
    /// </summary>
    static Template BookPage() =>
        Page<LevelPanel>(
            Cover("bg", "map/ground-farm"),
            Cover("bgsea", "map/ground-sea").Hidden(),
            WorldTab("farmBtn", "farm/apple", Words("农场", "Farm"), Hue.Green).At(-220, 800),
            WorldTab("seaBtn", "sea/octopus", Words("海边", "Seaside"), Hue.Blue).At(220, 800),
            Picture("book", "map/book").At(0, -90).Blocking().Add(
                Ribbon("des", "", Hue.Yellow, 700).At(0, 560),
                Grid("levelList", 1, EntryWidth, 244).Pivot(0.5f, 1).At(20, 470),
                RoundButton("left", "ui/icon-back").At(-230, -575),
                Text("bookText", "", Lettering.Heading.Sized(72)).Size(200, 100).At(20, -575),
                RoundButton("right", "ui/icon-back").Edit("icon", icon => icon.Mirrored()).At(270, -575)
                    .Add(Icon("ui/lock", 76).Named("Image").At(52, 44))))
        .Add(LevelPageKit.Chrome(Goals(), Words("还差这么多星星才能翻页，也可以看视频解锁", "The next page needs this many more stars, or a video")));

    /// <summary>
    /// A square with the screen's long side covers the screen whichever way it is held.
    /// </summary>
    static Template Cover(string name, string art) => Picture(name, art).Size(Screen.LongSide, Screen.LongSide).Blocking();

    // The hidden "Image" holds the picture that the tab has while the other world is shown.
    static Template WorldTab(string name, string icon, Words caption, Hue hue) =>
        IconButton(name, icon, caption, hue, 420, 150).Add(Picture("Image", Hue.Grey.In("ui/button")).Hidden());

    // The entry takes these children by their order.
    static Template Entry() =>
        Card("lvdes", EntryWidth, EntryHeight,
            Icon("home/stamp", 130).Named("pass").At(255, 0).Turned(12),
            Text("tags", "", Lettering.Heading.Sized(42).Left() with { Fill = Hue.Blue.Outline() }).Size(240, 60).At(-180, 50),
            Text("title", "", Lettering.Heading.Sized(62).Left()).Size(470, 90).At(-65, -32),
            Node("medals", Enumerable.Range(0, 3).Select(i => Icon("ui/star", 68).At(i * 68, 52).Hidden())),
            NoticeDot("red"),
            Node("spare"),
            Icon("ui/lock", 130).At(255, 0))
        .Clickable();
}
