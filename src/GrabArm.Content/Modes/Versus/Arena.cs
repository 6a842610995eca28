using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>
/// The pier that the match is played on. From the middle outward each side has the belt, a deck, a trapdoor over a portal, a
/// barrier and a bin. The trapdoors send back whatever comes to lie by a barrier, where no claw could reach it.
/// </summary>
static class Arena
{
    public const float Middle = 13;
    public const float Floor = 3;
    public const float Ceiling = 15;
    public const float HalfWidth = 17.07f;
    public const float BinDistance = 15.05f;
    public const float BeltHalfLength = 4.5f;
    public const float DeckEnd = 9.35f;
    public const float DeckThickness = 1.1f;
    public const int DeckOrder = 30;

    /// <summary>What hangs above this height leaves the opponent room to hover over any item on the floor.</summary>
    public const float Overhead = 10.6f;

    /// <summary>The maps of the three rounds. The first stays throughout, and the others add to it.</summary>
    public static Template Rounds() =>
        Node("Rounds",
                Node("roundObj1", Hazards.Conveyor(), Hazards.Barriers(), Hazards.WaterColumn(), Enclosure()).Add(Teams.Both.Select(Side)),
                Node("roundObj2", Teams.Both.Select(side => Hazards.Board(side.X(5), Overhead))).Hidden(),
                Node("roundObj3", Hazards.Podium()).Add(Teams.Both.Select(side => Hazards.FloatingPortal(side.X(7), Overhead))).Hidden(),
                Prizes.Generator())
            .With<RoundController>();

    /// <summary>Where the opponent collects: above the belt and the decks, and below all that hangs overhead.</summary>
    public static Template CatchZone() =>
        Node("GlobleInformation", Node("CheckTrans").At(BinDistance, 0)).At(Middle, Floor).Layer("zone")
            .Box(2 * DeckEnd - 1, 5.6f, y: 2.8f).Trigger()
            .With<GlobleInformation>(knowledge => knowledge.CheckTrans = knowledge.Node["CheckTrans"]);

    static Template Enclosure() => Node("enclosure",
        LevelKit.Walls(Middle - HalfWidth, Ceiling, Middle + HalfWidth, 1),
        Node("recycle").At(Middle, 0).Layer("zone").Box(2 * HalfWidth, 1).Trigger().With<DRAI_ItemRecycle>(),
        Prop("versus/railing", -15).Tiled(24, 1.24f).At(Middle, Floor + 0.55f).Opacity(0.6f));

    static Template Side(BindingType side) =>
        Node($"{side}Side", Deck(side), Bin(side), Hazards.Trapdoor(side), Hazards.PortalPit(side), Hazards.PortalExit(side))
            .Add(new[] { 2.2f, 5.2f, 8.4f, BinDistance - 1.4f, BinDistance + 1.4f }
                .Select(distance => Prop("versus/pile", 5).At(side.X(distance), Floor - 1)));

    static Template Deck(BindingType side)
    {
        const float Length = DeckEnd - BeltHalfLength;
        return Prop("versus/deck", DeckOrder).Tiled(Length, 1.12f).At(side.X(BeltHalfLength + Length / 2), Floor - DeckThickness / 2)
            .Box(Length, DeckThickness).Surface(0.7f);
    }

    // The inner wall's top slopes, so that a near miss still tips in.
    static Template Bin(BindingType side)
    {
        float inward = -side.Sign();
        return Node("bin",
                side.Prop("versus/bin-back", 0).Wide(4.5f),
                side.Prop("versus/bin-front", LevelKit.ItemOrder + 5),
                side.Prop("versus/drop-arrow", 1).Wide(1).At(0, 2.2f).Bobbing(0.35f, 1.2f),
                Zone(side))
            .At(side.X(BinDistance), Floor)
            .Box(4.8f, DeckThickness, y: -DeckThickness / 2).Surface(1)
            .Polygon((2.02f * inward, 0), (2.4f * inward, 0), (2.4f * inward, 1.4f), (2.02f * inward, 1.1f)).Surface(0);
    }

    static Template Zone(BindingType side) =>
        Node("zone").Layer("zone").Box(3.6f, 1.6f, y: 0.8f).Trigger()
            .With<AIModeCheck>(zone => (zone.bingdingType, zone.deliveryEffect) = (side, Prizes.DeliveryBurst()));
}
