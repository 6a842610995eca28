/*
 * Lays out the scenery of the map's six sections and gives each its levels. Farm() to Fair() each
 * pass Section() a ground name, the first and last level, the part of the road they are spread
 * over and the things that stand there. Those things hang from the ground's upper left corner, so
 * their places are pixels with y downward, while ChestPlaces is measured upward from the map's
 * lower edge. Sections() gathers the six for Map(), which puts them into the scrolled content and
 * hands their MapSection components to MapMaker.
 */
using static GrabArm.Content.MapScenery;

namespace GrabArm.Content;

// What stands in each section, from the back to the front.
static partial class Journey
{
    /// <summary>From the map's lower left corner. Each chest is a little past the level by which its stars can be earned.</summary>
    static readonly Vector2[] ChestPlaces =
        [new(560, 1490), new(930, 2990), new(580, 4350), new(170, 6560), new(930, 8260), new(930, 10150)];

    /// <summary>
    /// Runs from the highest levels down to the lowest. The ranges meet without gap or overlap,
    /// which keeps names such as "level7" unique, so moving one end means moving its neighbour's
    /// too.
    /// </summary>
    static Template[] Sections() => [Fair(), Site(), Town(), Sea(), Coast(), Farm()];

    /// <summary>
    /// Both ends of (1, 5) count, giving "level1" to "level5". The fence pieces stand at x = 150,
    /// 274 and 398; being 130 wide at a pitch of 124, they overlap by 6 and leave no gap. Roaming()
    /// doesn't negate its y as places do, so a positive y lifts the hen.
    /// </summary>
    static Template Farm() => Section("farm", (1, 5), (0.17f, 0.91f),
        Tree(90, 200), Pine(210, 130, 120), Pine(50, 380), Tree(1000, 170), Pine(860, 130, 120),
        Turning("farm/windmill", "farm/windmill-sails", 820, 440, 170, 320, 0.8f),
        Row("farm/sunflower", 950, 450, 62, 2, 60), Stand("farm/hay-bale", 670, 450, 140),
        Row("farm/pumpkin-orange", 760, 725, 76, 3, 110), Row("farm/watermelon", 780, 815, 72, 3, 100),
        Stand("farm/scarecrow", 980, 1010, 130), Put("farm/bush", 820, 960, 140),
        Tree(80, 930), Tree(200, 1050, 190), Pine(60, 1130),
        Stand("farm/barn", 260, 1420, 360), Stand("farm/woodpile", 480, 1430, 120), Row("farm/fence", 150, 1510, 130, 3, 124),
        Stand("farm/hen", 610, 1400, 84).Roaming(0, 8, 0.9f), Stand("farm/chick", 670, 1440, 48).Roaming(0, 14, 0.6f),
        Tree(1020, 1560, 160), Stand("farm/fruit-case", 930, 1700, 90), Stand("farm/cart", 150, 1720, 240),
        Afloat("versus/duck", 820, 1950, 84), Row("farm/sunflower", 50, 2060, 70, 3, 78), Put("farm/bush", 650, 2090, 170),
        Sign(Words("欢乐农场", "Happy Farm"), 190, 1930),
        Put("farm/butterfly", 470, 1130, 48).Roaming(120, 50, 5), Put("farm/butterfly", 760, 1790, 44).Roaming(-90, 40, 4));

    /// <summary>
    /// The hen has the hay bale's x and a foot 52 pixels higher (1328 against 1380), so it stands
    /// on the bale and must come after it to be drawn in front.
    /// </summary>
    static Template Coast() => Section("coast", (6, 10), (0.1f, 0.9f),
        Afloat("sea/sailboat", 860, 220, 170), Afloat("versus/life-ring", 110, 230, 80),
        Palm(60, 560), Palm(1000, 560, 250), Put("map/parasol", 780, 640, 250), Put("map/sandcastle", 960, 730, 140),
        Sign(Words("夏日海边", "Seaside"), 540, 560), Put("map/crab", 560, 690, 90).Roaming(70, 0, 3),
        Tree(70, 980), Put("farm/bush", 230, 960, 150),
        Row("farm/fence", 170, 1150, 130, 3, 124),
        Stand("farm/sheep", 170, 1240, 130).Roaming(24, 0, 6), Stand("farm/sheep", 410, 1230, 120).Roaming(-20, 0, 5),
        Stand("farm/sheep", 290, 1300, 96).Roaming(0, 12, 0.9f),
        Stand("farm/hay-bale", 620, 1380, 150), Stand("farm/hen", 620, 1328, 76), Pine(1030, 1450),
        Row("farm/radish", 110, 1590, 52, 4, 86), Row("farm/strawberry", 110, 1692, 62, 4, 86),
        Tree(970, 1720, 190), Put("scenery/bird", 660, 130, 80).Roaming(110, 30, 6), Cloud(60, 790, 240));

    /// <summary>
    /// Palm() and Afloat() derive the time of their swaying from x, so neighbours fall out of step:
    /// the palms at 130 and 290 get 3 + 4 / 5 = 3.8 and 3 + 3 / 5 = 3.6. Moving one sideways also
    /// changes its rhythm.
    /// </summary>
    static Template Sea() => Section("sea", (11, 15), (0.1f, 0.9f),
        Palm(90, 250), Put("map/parasol", 330, 270, 200), Palm(1000, 230, 200),
        Palm(130, 610, 230), Palm(290, 590, 190), Stand("ui/chest-open", 240, 680, 110), Put("map/crab", 370, 680, 66).Roaming(-30, 0, 2),
        Afloat("sea/message-bottle", 570, 560, 90), Afloat("sea/sailboat", 130, 990, 160),
        Put("map/whale", 900, 1080, 280).Roaming(0, 14, 2.6f),
        Put("sea/lighthouse", 850, 1450, 300), Put("sea/coral", 990, 1490, 80),
        Afloat("sea/octopus", 110, 1740, 120), Afloat("sea/cargo-box", 860, 1730, 150),
        Put("scenery/bird", 640, 1150, 80).Roaming(90, 30, 5), Put("scenery/bird", 470, 430, 64).Roaming(-90, 20, 6),
        Cloud(1030, 820, 240));

    /// <summary>
    /// The basket is added to the stall's own node, whose origin is the stall's foot. Its 44
    /// therefore counts upward, and it moves along with the stall.
    /// </summary>
    static Template Town() => Section("town", (16, 20), (0.1f, 0.9f),
        Stand("map/house", 120, 250, 190), Stand("map/house", 760, 170, 170), CherryTree(960, 150),
        Afloat("versus/duck", 620, 350, 70), Afloat("sea/sailboat", 850, 290, 100),
        Stand("blocks/model-castle", 830, 670, 330), Stand("blocks/teddy", 600, 700, 120),
        Put("blocks/train", 800, 770, 290).Roaming(50, 0, 5),
        CherryTree(60, 760, 150), Stand("match/stall", 960, 1090, 190).Add(Icon("ui/basket", 96).At(0, 44)),
        Stand("map/school", 290, 1390, 440), CherryTree(620, 1340, 150), Put("farm/bush", 620, 1440, 130),
        CherryTree(1030, 1480, 150), Stand("map/bus", 940, 1720, 220),
        Sign(Words("快乐校园", "School"), 270, 1800), Put("scenery/balloon", 90, 600, 110).Roaming(0, 40, 6));

    /// <summary>
    /// The pipes and the crates are small pyramids: a row of two, then a third halfway between them
    /// and higher up. Pipes at 700 and 766 give 733 for the top one, so moving a row means moving
    /// its top piece as well.
    /// </summary>
    static Template Site() => Section("site", (21, 25), (0.1f, 0.9f),
        Row("site/hoarding", 80, 130, 160, 2, 158), Stand("site/barrels", 980, 200, 150),
        Put("map/crane", 290, 610, 440), Put("map/new-house", 390, 680, 200),
        Row("site/brick", 110, 680, 60, 3, 56),
        Stand("site/sand-pile", 520, 800, 170), Put("site/cone", 1020, 560, 56),
        Stand("map/digger", 180, 1000, 300),
        Row("site/pipe", 700, 1270, 70, 2, 66), Put("site/pipe", 733, 1214, 70), Stand("home/roadworks", 520, 1290, 220),
        Row("site/crate", 690, 1440, 84, 2, 84), Put("site/crate", 732, 1364, 84),
        Put("site/truck", 800, 1510, 390), Row("site/cone", 50, 1620, 56, 3, 66),
        Sign(Words("建筑工地", "Building Site"), 860, 1770));

    /// <summary>
    /// The moon comes before the castle so that it stays behind it. Twinkles() doesn't go through
    /// the scenery helpers, so its y is negated by hand: -520 is 520 pixels below the ground's
    /// upper edge.
    /// </summary>
    static Template Fair() => Section("fair", (26, 30), (0.11f, 0.95f),
        Put("scenery/moon", 900, 600, 440), Put("versus/blimp", 170, 420, 240).Roaming(70, 16, 11),
        Put("map/castle", 540, 905, 620), Twinkles(900, 500).At(540, -520),
        Pine(70, 1040), Pine(1010, 1030), Pine(900, 1080, 120),
        Turning("map/wheel-stand", "map/wheel", 860, 1480, 210, 360, 0.94f), Stand("map/big-top", 620, 1500, 230),
        Stand("farm/lamp-post", 60, 1660, 80), Stand("blocks/model-robot", 190, 1830, 130),
        Stand("map/diner", 270, 2150, 400), Stand("farm/lamp-post", 530, 2130, 80),
        Stand("home/gashapon", 640, 2110, 120), Pine(1020, 2330),
        Sign(Words("星光乐园", "Starlight Fair"), 210, 2450));
}
