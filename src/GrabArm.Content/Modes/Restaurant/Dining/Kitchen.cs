namespace GrabArm.Content;

/// <summary>The room of the restaurant: a long belt that runs from a hatch, under the serving counter, into a bin.</summary>
static class Kitchen
{
    public const float BeltTop = -1;
    public const float HatchX = 42;
    public const float CounterTop = 1.45f;

    const float BeltEnd = -14.7f;
    const float CounterX = 22.6f;
    const float CounterWidth = 13.5f;
    const float CabinetTop = BeltTop - ConveyorKit.Height;
    const float FloorTop = CabinetTop - 4.3f;
    const float TilesTop = 4.6f;
    const float AwningTop = 21.2f;

    public static readonly WorldMap Area = new(ViewWidth: 13.5f, Left: -17, Right: 43, Floor: BeltTop, Ceiling: 11);
    public static readonly Color WallColour = Color.Hex(0xffe7c2);

    /// <summary>The camera's bounds, the room and the belt.</summary>
    public static Template Room() => Area.OpenMap().Add(
        Walls(),
        Furniture(),
        ConveyorKit.Belt(BeltEnd, HatchX + 2.4f, BeltTop, Depth.Props),
        ConveyorKit.Hatch(HatchX, BeltTop),
        Prop("kitchen/chute", Depth.Front + 1).At(BeltEnd - 1.4f, FloorTop + 3.4f).Scaled(1.2f),
        Counter());

    static Template Walls() => Node("walls",
        Prop("kitchen/wallpaper", Depth.Sky).Tiled(Area.Width, Area.Top - TilesTop).At(Area.Middle, (Area.Top + TilesTop) / 2),
        Prop("kitchen/tiles", Depth.Sky).Tiled(Area.Width, TilesTop - FloorTop).At(Area.Middle, (TilesTop + FloorTop) / 2),
        Area.Strip("kitchen/trim", TilesTop, Depth.Far),
        PropRow("kitchen/window", Depth.Far, 7.9f, -12, 2.6f, 15.4f, 30, 41),
        PropRow("kitchen/shelf", Depth.Far, 9.6f, -4.8f, 8.8f, 35),
        PropRow("kitchen/utensils", Depth.Far, 6.6f, -4.8f, 8.8f, 35),
        PropRow("kitchen/poster", Depth.Far, 8.4f, -17, 20, 45.6f),
        Node("lamps", ((float[])[-15.5f, -8, -1, 6, 11.2f, 22, 25.8f, 32, 38.4f, 44]).Select(static (x, i) =>
            Prop("kitchen/lamp", Depth.Near).At(x, AwningTop - 1.9f - 0.5f * (i % 2)).Swaying(1.2f, 4 + 0.3f * i))),
        Prop("kitchen/awning", Depth.Near + 1).Stretched(3.2f, 5).Tiled(Area.Width, 5).At(Area.Middle, AwningTop + 1));

    // The floor lies in front of the fruit, so that what falls into the bin is not seen again below it.
    static Template Furniture() => Node("furniture", Enumerable.Range(0, 16).Select(static i =>
            Prop(i % 3 == 1 ? "kitchen/oven" : "kitchen/cabinet", Depth.Ground).At(BeltEnd + 2 + 4 * i, CabinetTop)))
        .Add(Area.Strip("kitchen/floor", FloorTop, Depth.Front));

    // Without the glass a claw could be steered under the top and hang on it.
    static Template Counter() => Prop("kitchen/counter", Depth.Front).At(CounterX, CounterTop)
        .Box(CounterWidth, 0.54f, 0, -0.27f).Surface(0.8f)
        .Add(Node("glass").Layer("glass").Box(CounterWidth, CounterTop - BeltTop - 0.1f, 0, (BeltTop - CounterTop) / 2).Surface(0));
}
