/*
 * Builds the "Site" scene: town, yard and a brick wall under "Site", with the truck as its sibling
 * under "SiteEnter". The wall starts hidden, whereas the rack is part of the truck. The goal zone
 * is a separate node, placed by the same TruckX, TruckY and TruckBed as the truck's colliders, so
 * these constants keep the two aligned.
 */
namespace GrabArm.Content;

/// <summary>The building site with its truck: behind a brick wall, with a pipe rack, or plain.</summary>
sealed class SiteScene : ContentPack
{
    const float Floor = -3.19f;
    const float TruckX = 7.7f;
    /// <summary>
    /// The cab polygon in Truck repeats this 1.59 as a plain number to reach the floor, so change
    /// both together.
    /// </summary>
    const float TruckY = Floor + 1.59f;
    const float TruckBed = 0.16f;
    const float BedWidth = 5.62f;
    const float Haze = 0.26f;

    static readonly WorldMap Area = new(ViewWidth: 12.5f, Left: -14.6f, Right: 12.4f, Floor: Floor, Ceiling: 10);

    protected override void Register() => AddScene("Site", () =>
    [
        Node("SiteEnter", Node("Site", Town(), Yard(), Wall().Hidden()), Truck()).With<FarmEnter>(),
        Area.Camera(0.4f, Color.Hex(0xcfeaf0)),
        Area.Map(),
        GoalCase.Zone(TruckX, TruckY + TruckBed, BedWidth),
    ]);

    /// <summary>
    /// Haze thins with nearness: full on the buildings, half on the crane in front of them. The
    /// load's position is relative to the crane's node, so it hangs at x 1.25 in the world.
    /// </summary>
    static Template Town() => Node("town",
        Skies.Day(Area, Floor + 2, sun: new(4.4f, 12), "scenery/sky-morning"),
        Area.Strip("site/skyline", Floor + 1.5f, Depth.Far),
        Prop("site/building", Depth.Far + 1).Hazy(Haze).At(-10, Floor),
        Prop("site/building", Depth.Far + 1).Hazy(Haze).At(12, Floor).Scaled(0.85f).Mirrored(),
        Node("crane",
            Prop("site/crane", Depth.Far + 2).Hazy(Haze / 2),
            Prop("site/crane-load", Depth.Far + 2).Hazy(Haze / 2).At(5.25f, 11.3f).Swaying(3, 5)).At(-4, Floor));

    static Template Yard() => Node("yard",
        Area.Strip("site/hoarding", Floor + 0.25f, Depth.Near).Hazy(Haze),
        Prop("map/digger", Depth.Near - 1).Hazy(Haze).At(0.4f, Floor + 3.3f).Scaled(1.25f),
        Area.Strip("site/ground", Floor, Depth.Ground, 1.25f),
        Prop("site/sand-pile", Depth.Near + 1).Hazy(Haze / 2).At(-15, Floor + 0.3f),
        Prop("site/cone", Depth.Props).At(-15.2f, Floor),
        Prop("site/cone", Depth.Props).At(13.7f, Floor));

    /// <summary>
    /// The box is offset by half its height, so it stands on the floor and reaches up to 1.01.
    /// </summary>
    static Template Wall() => Prop("site/brick-wall", Depth.Props).Named("scene").At(3.85f, Floor).Box(1.5f, 4.2f, 0, 2.1f);

    /// <summary>
    /// Two tubs overlap here. The truck's own bed lies at 0.16, above the rack's at 0, so it
    /// carries the load, while the rack raises the sides from 0.96 to 2.6. The cab polygon begins
    /// at 3.05, inside the right side wall that ends at 3.07, which leaves no slit between them.
    /// </summary>
    static Template Truck() => Node("che",
            Prop("site/truck-back", Depth.Props),
            Prop("site/truck", Depth.Front),
            Prop("site/truck-rack", Depth.Props).Named("DragonChelf").Tub(BedWidth, -0.2f, 0, 2.6f, side: 0.26f))
        .At(TruckX, TruckY)
        .Tub(BedWidth, Floor - TruckY, TruckBed, 0.96f, side: 0.26f)
        .Polygon((3.05f, -1.59f), (5.4f, -1.59f), (5.4f, 0.7f), (4.6f, 2.14f), (3.05f, 2.14f));
}
