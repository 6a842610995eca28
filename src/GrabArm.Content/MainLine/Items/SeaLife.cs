/*
 * Registers five fish, the octopus and the two factories that levels place. A fish has two
 * animators: the one on "figure" moves the tail, and the one on the root moves the whole "look",
 * so swimming and bobbing run at the same time. WhileCaught links a free state and a caught state
 * by the "IsCaught" flag.
 */
using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>The fish and the octopus, and the spawners that levels place to get them.</summary>
sealed class SeaLife : ContentPack
{
    /// <summary>
    /// Used both in the table and in the test that picks the fish that swells, so the two cannot
    /// drift apart.
    /// </summary>
    const string Puffer = "puffer";

    // A push has to bring a fish past the speed at which it counts as stuck within one step.
    static readonly (string Art, float Push)[] Kinds =
        [("clownfish", 66), ("tang", 76), ("angelfish", 70), ("wrasse", 80), (Puffer, 66)];

    protected override void Register()
    {
        foreach (var (i, (art, push)) in Kinds.Index())
        {
            // The name also prefixes the fish's clips, as in "Fish1_Idle" and "Fish1_Rotate".
            string name = $"Fish{i + 1}";
            AddSceneObject("Seaside", name, () => Fish(name, art, push));
        }

        AddSceneObject("Seaside", "FishFactory", static () => Node("factory").With<FishFactory>());
        AddSceneObject("Seaside", "PinkOctopusFactory", static () => Node("factory").With<PinkOctopusFactory>());
        // The animator sits on the picture and not on the root, so swimming does not change the
        // circle that triggers. "appear" plays once and hands over to "swim".
        AddSceneObject("Seaside", "PinkOctopus", static () => Node("octopus",
                Prop("sea/octopus", Depth.Items + 2).Animated(
                    new Clip("appear", 0.35f).Scale("", 0, 1.15f, 1).Then("swim"),
                    new Clip("swim", 0.6f).Loop().Stretch("", (1, 1), (0.88f, 1.12f), (1, 1))))
            .Layer("hazard").Kinematic().Circle(0.7f).Trigger().With<PinkOctopus>());
    }

    // "body" is a little larger than the fish: it stays caught while the closing claw is that near.
    static Template Fish(string name, string art, float push)
    {
        // The tail is a node of its own at 0.36, so it swings about its root and not about the
        // middle of the fish.
        var figure = Node("figure", Prop($"sea/{art}-tail", Depth.Items).Named("tail").At(0.36f, 0), Prop($"sea/{art}", Depth.Items))
            .Animated(
                new Clip("swim", 0.7f).Loop().Turn("tail", -14, 14, -14),
                new Clip("struggle", 0.24f).Loop().Turn("tail", -30, 30, -30).Turn("", 5, -5, 5))
            .Edit<Animator>(static animator => WhileCaught(animator, "swim", "struggle"));
        // Every clip moves "look" and leaves the capsule alone. "Rotate" narrows the picture to a
        // tenth and widens it again, which looks like a turn.
        var fish = Loose(Node("look", figure).Scaled(1.1f), Node("body").Layer("fishbody").Circle(0.75f).Trigger())
            .Capsule(1.16f, 0.72f)
            .Animated(
                new Clip($"{name}_Idle", 1.6f).Loop().Move("look", (0, 0), (0, 0.05f), (0, 0)),
                new Clip($"{name}_Rotate", 0.5f).Stretch("look", (1, 1), (0.1f, 1), (1, 1)),
                new Clip("puffUp", 0.25f).Scale("look", 1, 1.35f, 1.25f))
            .With<Buoyancy>(static water => water.Lift = 1)
            .With<Fish>(fish => fish.moveSpeed = push);
        // Every fish owns the "puffUp" clip, but only the puffer gets a transition into it.
        return art == Puffer ? fish.Edit<Animator>(animator => WhileCaught(animator, $"{name}_Idle", "puffUp")) : fish;
    }

    static void WhileCaught(Animator animator, string free, string caught)
    {
        // A null source ties the change to no particular state, so a fish caught in the middle of
        // a turn struggles too. The way back starts only from the caught state.
        animator.When(null, caught, static self => self.GetBool("IsCaught"));
        animator.When(caught, free, static self => !self.GetBool("IsCaught"));
    }
}
