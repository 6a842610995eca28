/*
 * Builds the page of the capsule machine: the machine itself, the frame with balances and ways to
 * pay, and a hidden page on which one of three prizes is picked. The eggs in the globe are
 * physical bodies, held by a ring of wall boxes and a flat floor, so the figures for globe, walls,
 * floor and eggs depend on one another. Capsule colours all come from one set of pictures,
 * recoloured by index. GashaponMachine and GashaponPanel are attached to nodes whose children are
 * told apart by name.
 */
namespace GrabArm.Content;

/// <summary>The capsule machine, whose eggs are bodies inside a ring of walls, and the page on which a draw is opened.</summary>
sealed class GashaponPagePack : ContentPack
{
    const float MachineY = 170;

    // Measured from the middle of the machine's picture.
    const float GlobeY = 270;
    /// <summary>
    /// The globe's lowest point is 270 - 344 = -74, so the floor cuts the ring 48 above it and
    /// gives the eggs a flat bed.
    /// </summary>
    const float FloorY = -26;
    const float CrankY = -274;

    const float GlobeRadius = 344;
    /// <summary>
    /// The walls stand 18 degrees apart. At the globe's radius each has to cover about 109 units,
    /// and a wall is 200 wide, so neighbours overlap and leave no gap. Far fewer or narrower walls
    /// would open one.
    /// </summary>
    const int WallCount = 20;

    // Thick enough that the pressure of the heap can't force an egg through.
    const float WallThickness = 200;
    const float EggRadius = 61;
    const float EggMass = 0.6f;

    // The ways to pay stand in two rows of two; a new player may have a ticket and the free run at once.
    const float PayWidth = 470;
    /// <summary>
    /// Two buttons of 470 whose middles are 500 apart leave 30 between them.
    /// </summary>
    const float PayOffset = 250;

    /// <summary>
    /// Counts from the bottom row up, 14 eggs in all. The rows are shorter at both ends because the
    /// globe is narrower there.
    /// </summary>
    static readonly int[] EggRows = [3, 4, 4, 3];

    // The tones of a capsule's cap, from light to dark. The pictures are drawn in the first set.
    static readonly string[][] Caps =
    [
        ["#e2b0ff", "#b06cf7", "#9250ea", "#6a33bd", "#482385"],
        ["#8fe6ff", "#3fb0fa", "#2b8cf0", "#1f62c4", "#1a4390"],
        ["#ffc4de", "#ff7fb0", "#f2549a", "#c0306f", "#8a1c5a"],
        ["#b6f54e", "#5fd12e", "#3ab52c", "#23862c", "#1c6428"],
        ["#ffd95a", "#ffa11a", "#f7821a", "#c9600c", "#8f4a0c"],
    ];

    protected override void Register() => AddPage("GashaponPanel", () =>
        Page<GashaponPanel>(
            Backdrop("gashapon/backdrop"),
            Twinkles(1000, 1300).At(0, 300),
            Icon("ui/rays", 1000).Named("light").Scaled(1.8f).At(0, MachineY + GlobeY).Tinted(Color.Clear).Spinning(-40),
            Machine(),
            Frame(),
            ResultPage()));

    /// <summary>
    /// Pairs each tone of the first set with the tone at the same place in the chosen one, so all
    /// sets need the same length and order. The index wraps round, 7 giving set 2, and must not be
    /// negative.
    /// </summary>
    static Sprite Capsule(string art, int colour) => Art.Get(art).Recoloured([.. Caps[0].Zip(Caps[colour % Caps.Length])]);

    /// <summary>
    /// Places in here count from the machine's middle, so MachineY moves the picture, the walls and
    /// the eggs together. The floor's box is centred half its thickness below FloorY, which puts
    /// its upper face at FloorY.
    /// </summary>
    static Template Machine() =>
        Node("machine",
            Picture("globe", "gashapon/globe").At(0, GlobeY),
            Node("walls", Enumerable.Range(0, WallCount).Select(Wall)).At(0, GlobeY),
            Node("floor").At(0, FloorY - WallThickness / 2).Box(2 * GlobeRadius, WallThickness),
            Node("eggNode", Eggs()),
            Node("shakePoint").At(0, FloorY),
            Picture("case", "gashapon/machine"),
            Node("platform",
                Picture("machineStartBtn", "gashapon/crank").At(0, CrankY).Clickable(),
                Picture("spawnEggNode", Capsule("gashapon/egg", 4)).At(0, -530).Hidden()),
            Node("guide",
                TappingHand("hand").At(24, CrankY - 20),
                Text("Text", Words("点击旋钮！", "Tap the knob!"), Lettering.Title.Sized(104))
                    .Size(960, 160).At(0, -880).Pulsing()).Hidden())
        .At(0, MachineY).With<GashaponMachine>();

    static Template Wall(int index)
    {
        float angle = 360f * index / WallCount;
        // The centre lies half a thickness outside the globe, at 344 + 100 = 444, and the box is
        // turned by the same angle, so its inner face just touches the globe's edge.
        return Node("wall").At(Geometry.Direction(angle) * (GlobeRadius + WallThickness / 2))
            .Turned(angle).Box(WallThickness, WallThickness);
    }

    /// <summary>
    /// Neighbours in a row are 124 apart, 2 more than an egg is wide, so none starts inside
    /// another. A row of 3 stands at -124, 0 and 124. Each row is 122 higher and 4 further right,
    /// so equal rows don't balance exactly on top of each other. Doubling the index for the colour
    /// gives sets 0, 2, 4, 1, 3, so five eggs in a row all differ.
    /// </summary>
    static IEnumerable<Template> Eggs() =>
        EggRows.SelectMany((count, row) => Enumerable.Range(0, count).Select(column =>
            new Vector2((2 * column + 1 - count) * (EggRadius + 1) + row * 4, FloorY + EggRadius + 2 * EggRadius * row)))
        .Select((position, index) =>
            Picture("egg", Capsule("gashapon/egg", index * 2))
                .At(position).Turned(index * 47).Body(EggMass, gravity: 2).Circle(EggRadius));

    /// <summary>
    /// The ticket and first-free buttons are built on the same spot. SharedRow is given both by
    /// name along with the offset, so renaming either button means changing it there too.
    /// </summary>
    static Template Frame() =>
        Group("embellish",
            BackButton("close"),
            Counter("coin", "ui/coin", "", 270).At(-170, 1070),
            Counter("eggMoney", "ui/ticket", "", 200).At(140, 1070),
            Counter("JYB", "ui/voucher", "", 200).At(410, 1070),
            Text("title", Words("幸运扭蛋", "Lucky Gashapon"), Lettering.Title.Sized(104)).Size(960, 150).At(0, 946),
            IconButton("payStartBtn", "ui/coin", "5000", Hue.Blue, PayWidth).At(-PayOffset, -690),
            VideoButton("adStartBtn", Words("免费抽", "Draw"), PayWidth).At(PayOffset, -690),
            IconButton("eggMoneyBtn", "ui/ticket", Words("扭蛋券", "Ticket"), Hue.Purple, PayWidth).At(0, -900),
            IconButton("firstFreeBtn", "ui/gift", Words("首次免费", "First free"), Hue.Green, PayWidth).At(0, -900).Pulsing(0.04f))
        .With<SharedRow>(row => (row.First, row.Second, row.Offset) = ("eggMoneyBtn", "firstFreeBtn", PayOffset));

    /// <summary>
    /// The page and its row of buttons are hidden separately, so showing the page alone brings up
    /// the prizes without the buttons.
    /// </summary>
    static Template ResultPage() =>
        Backdrop("gashapon/stage").Named("resultPage").Hidden().Add(
            Prize(0).At(0, 520),
            Prize(1).At(-270, 0),
            Prize(2).At(270, 0),
            Text("title", Words("选一个扭蛋", "Pick an egg"), Lettering.Title.Sized(116)).Size(960, 170).At(0, 930),
            Node("btnNode",
                VideoButton("adAgainBtn", Words("换一个", "Pick another"), 640).At(0, -560),
                IconButton("btnResultGoBox", "home/wardrobe", Words("去衣柜", "Wardrobe"), Hue.Blue, 480).At(-252, -770),
                TextButton("confirmBtn", Words("确定", "OK"), Hue.Green, 480).At(252, -770)).PopsIn().Hidden());

    /// <summary>
    /// Index 0 to 2 becomes item1 to item3. It also delays the entrance by 0, 0.12 and 0.24, and
    /// sets the sway to 1.3, 1.5 and 1.7, so the eggs don't move as one.
    /// </summary>
    static Template Prize(int index) =>
        Node($"item{index + 1}",
            Icon("ui/glow", 560).Named("light").Add(Icon("ui/rays", 720).Spinning(-24), Icon("ui/rays", 520).Spinning(16)),
            Node("eggNode",
                Picture("shell", "gashapon/shell").Size(240, 120).At(0, -130),
                Picture("award").Size(380, 380).At(0, 70).Add(Picture("gradeImage").Size(92, 100).At(-150, -110)),
                Picture("egg", Capsule("gashapon/prize-egg", index)).Size(350, 420).Clickable().Swaying(4, 1.3f + 0.2f * index).Add(
                    Picture("bgAd").Fill().Blocking().Add(
                        Picture("badge", "ui/button-yellow").Size(290, 100).At(0, -226).Add(
                            Icon("ui/video", 66).At(-84, 4),
                            Text("Text", Words("领取", "Get it"), Lettering.On(Hue.Yellow).Sized(46)).Size(150, 64).At(34, 4)))),
                Badge("had", Words("已拥有", "Owned"), 190).At(0, -220)))
        .SpringsUp(0.12f * index);
}
