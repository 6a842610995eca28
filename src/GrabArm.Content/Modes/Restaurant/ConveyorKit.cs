namespace GrabArm.Content;

/// <summary>The belt that the kitchen, the orchard and the versus arena share.</summary>
static class ConveyorKit
{
    /// <summary>From the belt's surface down to the underside of its frame.</summary>
    public const float Height = 1.22f;

    /// <summary>How far above the belt a feeder's point lies for its fruit to appear just clear of the surface.</summary>
    public const float FeedHeight = 0.26f;

    const float TreadHeight = 0.3f;
    const float EndWidth = 0.64f;
    const float WheelPitch = 2;

    // The picture sweeps this far before it jumps back. That is a whole number of tread tiles, so the jump doesn't show.
    const float Sweep = 55.1f;
    const float SweepMiddle = 12.45f;

    /// <summary>The machine that hides the point at which fruit appears on a belt.</summary>
    public static Template Hatch(float x, float top) =>
        Prop("kitchen/hatch", Depth.Front).At(x + 0.8f, top).Layer("glass").Box(3.1f, 3.4f, 0, 1.7f).Surface(0);

    /// <summary>A belt that runs toward -x, for a parent at the world's origin. It draws at <paramref name="order"/>.</summary>
    public static Template Belt(float left, float right, float top, int order = 0) =>
        Belt<DiningRoomConveyor, DiningRoomGear>(left, right, top, order);

    public static Template Belt<TConveyor, TGear>(float left, float right, float top, int order = 0)
        where TConveyor : DiningRoomConveyor, new()
        where TGear : DiningRoomGear, new()
    {
        float length = right - left;
        float middle = (left + right) / 2;
        int wheels = (int)(length / WheelPitch);
        return Node("conveyor",
                Prop("conveyor/frame", order).Tiled(length, Height - TreadHeight).At(0, -(Height + TreadHeight) / 2),
                Node("gear", Enumerable.Range(1, wheels - 1).Select(i =>
                        Prop("conveyor/gear", order).At(i * WheelPitch - length / 2, -0.66f)))
                    .With<TGear>(),
                Node("conveyor", Prop("conveyor/tread", order).Tiled(length + Sweep + 1, TreadHeight).At(middle - SweepMiddle, 0))
                    .At(-middle, -TreadHeight / 2).With<TConveyor>(),
                Prop("conveyor/end", order).At((EndWidth - length) / 2, -Height / 2),
                Prop("conveyor/end", order).At((length - EndWidth) / 2, -Height / 2),
                Node("conveyorEffector").Box(length, Height, 0, -Height / 2).Surface(0.4f).With<SurfaceEffector>(),
                Node("conveyorTrigger").Layer("zone").Box(length, 0.1f).Trigger())
            .At(middle, top).Size(length, 2 * Height).With<ClipArea>();
    }
}
