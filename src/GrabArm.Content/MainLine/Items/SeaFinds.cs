/*
 * Registers the rubbish, bottles and oyster of the seaside, and a cargo box to stand things on.
 * Find builds an item with the shared seaside states and a buoyancy; Treasure extends it with
 * glitter and another layer. Neither adds a collider, so each registration supplies its own shape.
 */
using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>What floats on the sea or lies on its bed.</summary>
sealed class SeaFinds : ContentPack
{
    /// <summary>
    /// Lift for Buoyancy. The fish use 1, so values above that rise and values below it sink.
    /// </summary>
    const float Floats = 1.8f;
    const float Sinks = 0.4f;

    /// <summary>
    /// The position gives the scene number: GarbageBag2 is green and sinks.
    /// </summary>
    static readonly (string Colour, float Lift)[] Bags = [("black", Floats), ("green", Sinks), ("yellow", Floats), ("red", Sinks)];

    protected override void Register()
    {
        foreach (var (i, (colour, lift)) in Bags.Index())
        {
            AddSceneObject("Seaside", $"GarbageBag{i + 1}", () => Find<GarbageBag>($"sea/bag-{colour}", lift)
                .Polygon(
                    (-0.32f, -0.5f), (0.32f, -0.5f), (0.52f, -0.26f), (0.44f, 0.1f),
                    (0.14f, 0.46f), (-0.14f, 0.46f), (-0.44f, 0.1f), (-0.52f, -0.26f)));
        }

        AddSceneObject("Seaside", "DrinkBottle", static () => Find<DrinkBottle>("sea/drink-bottle", Floats)
            .Polygon((-0.25f, -0.53f), (0.25f, -0.53f), (0.26f, 0.14f), (0.11f, 0.56f), (-0.11f, 0.56f), (-0.26f, 0.14f)));
        AddSceneObject("Seaside", "DriftingBottle", static () =>
            Treasure<DriftingBottle>("sea/message-bottle", Floats).Capsule(1.16f, 0.56f));
        AddSceneObject("Seaside", "PearlOyster", static () => Treasure<PearlOyster>("sea/oyster", Sinks).Bevelled(0.98f, 0.8f, 0.24f));
        AddSceneObject("Seaside", "CargoBox", static () => Support("sea/cargo-box", 1.1f));
    }

    /// <summary>
    /// All finds share these two state names. Treasure repeats them, so a change has to be made in
    /// both methods.
    /// </summary>
    static Template Find<T>(string art, float lift)
        where T : Item, new() =>
        Item<T>(art).Animated(Idle("SeasideItem_Idle"), Highlight("SeasideItem_HighLight")).With<Buoyancy>(water => water.Lift = lift);

    /// <summary>
    /// The item is told the names of the states that Find made. Edit can address it as Item,
    /// because Find has already added the concrete T.
    /// </summary>
    static Template Treasure<T>(string art, float lift)
        where T : Item, new() => Find<T>(art, lift).Layer("fish").Add(Effects.Glitter())
        .Edit<Item>(static item => (item.IdleAniname, item.HlAniname) = ("SeasideItem_Idle", "SeasideItem_HighLight"));
}
