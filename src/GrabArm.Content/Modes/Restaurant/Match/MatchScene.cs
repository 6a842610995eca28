/*
 * Builds the scene of the triple match with two layouts in one: a meadow, where the basket stands
 * on closed ground, and a belt side, where it stands on a bench. Both layouts, the belt and the
 * apple tree start hidden under the root that carries MatchEnter, so other code chooses what a
 * level shows. The backdrop is shared by both. Zone, Basket and Floor are used by each layout with
 * its own height or width, which keeps the check zone and the basket together.
 */
using GrabArm.MatchMode;

namespace GrabArm.Content;

/// <summary>The orchard fair of the triple match: a stall with a basket, and either a meadow with an apple tree or a belt.</summary>
sealed class MatchScene : ContentPack
{
    const float Ground = -2.2f;
    const float StallX = -6.3f;
    const float BasketWidth = 4.4f;
    /// <summary>
    /// Raises the zone and the basket in the belt layout, and is also the height of the bench's
    /// box, so the basket stands on its top at -1.
    /// </summary>
    const float BenchHeight = 1.2f;
    const float BeltTop = -0.75f;
    const float BeltEnd = -0.9f;
    /// <summary>
    /// The hatch lies one unit inside the map's right edge at 26. The belt runs on to 27.4, so its
    /// far end stays out of the map.
    /// </summary>
    const float HatchX = 25;
    const float Haze = 0.22f;

    static readonly float[] Bales = [-15.8f, -2.4f];
    static readonly WorldMap Area = new(ViewWidth: 13.5f, Left: -17.4f, Right: 26, Floor: Ground, Ceiling: 11);

    protected override void Register() => AddScene("Match", () =>
    [
        Node("Match",
            Fairground(),
            Node("CheckRoot", Meadow(), BeltSide()),
            Node("CreateRoot", Node("fruitsRoot").At(HatchX, BeltTop + ConveyorKit.FeedHeight), Node("items")),
            ConveyorKit.Belt<MatchConveyor, MatchGear>(BeltEnd, HatchX + 2.4f, BeltTop, Depth.Front + 3).Hidden()).With<MatchEnter>(),
        Area.Camera(StallX + 2, Palette.Sky),
        Area.OpenMap(),
        Node("winCameraParent",
            Node("winCamera").At(StallX, Ground + 4.2f)
                .With<Camera>(static camera => (camera.Enabled, camera.HalfHeight) = (false, 5)).Hidden()),
    ]);

    /// <summary>
    /// The depths set what covers what, from the sky through the hills to the stall in front. The
    /// tree is hidden because not every layout uses it.
    /// </summary>
    static Template Fairground() => Node("bg",
        Skies.Day(Area, 1, sun: new(-1, 11), "scenery/sky-morning"),
        Prop("scenery/balloon", Depth.Clouds + 1).Scaled(0.9f).Bobbing(0.6f, 8).Drifting(Area, 9.5f, 0.12f, 0.22f),
        Area.Strip("farm/mountains", 3.4f, Depth.Far, 1.15f),
        Area.Strip("farm/hills", 0, Depth.Far + 1),
        PropRow("farm/tree", Depth.Far + 2, -0.9f, -20, -17.6f, -1.4f, 16.6f, 28),
        BigWheel(-13.6f),
        BigWheel(20.6f),
        BigTop(2),
        BigTop(25),
        PropRow("farm/sunflower", Depth.Near + 2, Ground, -17.6f, -16.7f, 20.8f, 21.8f, 26.6f),
        PropRow("farm/lamp-post", Depth.Near + 2, Ground, -15.3f, 2.7f),
        PropRow("match/bunting", Depth.Near + 3, Ground + 3.4f, StallX - 6.1f, StallX + 6.1f),
        Prop("match/stall", Depth.Near + 4).At(StallX, Ground),
        Prop("farm/apple-tree", Depth.Props).Named("tree").Scaled(1.45f).At(9.5f, Ground - 0.1f).Hidden(),
        Land(Depth.Ground));

    // The ground is closed, so nothing of a fixed layout can be lost.
    static Template Meadow() => Node("check01",
        Zone(Ground),
        Basket(Ground),
        Floor(Area.Right),
        PropRow("farm/bush", Depth.Far + 4, Ground + 1.5f, -18.6f, -11.4f, 4.6f, 14, 19, 24.6f),
        Area.Strip("farm/fence", Ground + 1.9f, Depth.Far + 5, 0.55f)).Add(Bales.Select(Bale)).Hidden();

    // The ground is open under the bin at the belt's end, and drawn once more in front of what falls through there.
    static Template BeltSide() => Node("check02",
        Zone(Ground + BenchHeight),
        Basket(Ground + BenchHeight),
        Floor(StallX + 2.7f),
        Prop("match/bench", Depth.Front + 3).At(StallX, Ground).Box(5, BenchHeight, 0, BenchHeight / 2).Surface(0),
        Prop("kitchen/chute", Depth.Front).At(BeltEnd - 1.3f, BeltTop - 0.1f),
        Land(Depth.Front + 1),
        BigWheel(7.6f),
        Prop("map/castle", Depth.Far + 2).Hazy(Haze).Wide(4.2f).At(12.8f, 2.9f),
        ConveyorKit.Hatch(HatchX, BeltTop)).Hidden();

    /// <summary>
    /// Only the wheel turns. It is a separate picture, one step in front of its stand, which stands
    /// still.
    /// </summary>
    static Template BigWheel(float x) => Node("bigWheel",
        Prop("map/wheel-stand", Depth.Far + 2).Hazy(Haze).Wide(3.2f).At(0, 1.7f),
        Prop("map/wheel", Depth.Far + 3).Hazy(Haze).Wide(5.4f).At(0, 3.25f).Spinning(-10)).At(x, 0.8f);

    static Template BigTop(float x) => Prop("map/big-top", Depth.Far + 2).Hazy(Haze).At(x, 2.3f);

    /// <summary>
    /// The zone spans the basket from its base to its rim at 1.7. xlimit is the world x of the
    /// basket's right edge, -6.3 + 2.2 = -4.1, so it follows when the stall or the width changes.
    /// </summary>
    static Template Zone(float y) => Node("check").At(StallX, y).Layer("zone").Box(BasketWidth, 1.7f, 0, 0.85f).Trigger()
        .With<MatchCheckItem>(static zone => zone.xlimit = StallX + BasketWidth / 2);

    /// <summary>
    /// The back is drawn behind the items and the front before them, so caught things appear to lie
    /// inside. The tub's walls do the holding.
    /// </summary>
    static Template Basket(float y) => Node("basket",
            Prop("match/basket-back", Depth.Props),
            Prop("match/basket", Depth.Front),
            Prop("scenery/arrow", Depth.Props).Turned(-90).Scaled(1.3f).At(0, 3).Opacity(0.85f).Bobbing(-0.35f, 1.2f))
        .At(StallX, y).Tub(BasketWidth, 0, 0.2f, 1.7f);

    /// <summary>
    /// Runs from the map's left edge to the given x, with its top at Ground. The meadow passes the
    /// map's right edge, 26, and gets a floor 43.4 wide. The belt side passes -3.6 and gets one of
    /// 13.8, which leaves the chute at -2.2 over open ground.
    /// </summary>
    static Template Floor(float right) =>
        Node("floor").Box(right - Area.Left, 4, (Area.Left + right) / 2, Ground - 2).Surface(0.6f);

    // Sheep queue up at a bale, clear of the basket and the map's edge. The claw reaches through it.
    static Template Bale(float x) =>
        Prop("farm/hay-bale", Depth.Props + 1).At(x, Ground + 0.32f).Scaled(0.6f).Layer("wall").Box(1.9f, 1.1f).Surface(0);

    /// <summary>
    /// The order is a parameter because the belt side draws the land a second time in front. The
    /// grass takes the next order up, so callers use two in a row; the bench and the belt at Front
    /// + 3 stay above both.
    /// </summary>
    static Template Land(int order) =>
        Node("land", Area.Strip("farm/earth", Ground - 0.6f, order), Area.Strip("farm/grass", Ground, order + 1));
}
