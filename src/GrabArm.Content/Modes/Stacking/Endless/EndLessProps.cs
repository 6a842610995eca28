/*
 * Registers the sprite of each endless-mode skill and the scene objects behind four kinds of
 * props: sliding-scale magic blocks, a winged pie, a rope between balloons and a meteor shower.
 * Register hands over delegates rather than finished templates, and the static builders below
 * assemble the parts. The block, the pie and the rope carry one driving component on their root.
 * The shower's root only holds its stars, since every star has its own Meteor and falls and ends
 * by itself.
 */
using System.Text.Json;

namespace GrabArm.Content;

/// <summary>The skills' pictures, and the props that the active ones create.</summary>
sealed class EndLessProps : ContentPack
{
    const int Order = 45;
    const int MeteorOrder = 120;
    const float LinkWidth = 0.7f;

    static readonly float[] MagicBlockWidths = [1.4f, 1.8f, 2.2f, 2.6f];
    /// <summary>
    /// The order matters, because a star's place in this list also sets its height: star n starts 3
    /// * n units up. The middle star leads at 0 and the one at 1.5 comes last from 12, which at
    /// Meteor's speed of 14 is about 0.86 seconds later.
    /// </summary>
    static readonly float[] MeteorLanes = [0, -0.6f, 0.6f, -1.5f, 1.5f];

    protected override void Register()
    {
        foreach (var skill in Enum.GetValues<EndLessModeSkillType>())
        {
            // The art path follows from the enum member's name, so renaming a member changes both
            // the sprite's address and the picture it needs.
            string art = $"endless/skills/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{skill}")}";
            Catalogue.Add(Addresses.Sprite($"ELSkillSprite_{skill}"), () => Art.Get(art), Addresses.ActorLabel(EndLessDefine.Scene));
        }

        // The names count from 1, so MagicBlock1 is 1.4 wide and MagicBlock4 is 2.6; reordering
        // the widths changes what a name yields.
        foreach (var (index, width) in MagicBlockWidths.Index())
        {
            AddSceneObject(EndLessDefine.Scene, $"MagicBlock{index + 1}", () => MagicBlock(width));
        }

        AddSceneObject(EndLessDefine.Scene, "PieInTheSky", Pie);
        AddSceneObject(EndLessDefine.Scene, "RopeChain", Rope);
        AddSceneObject(EndLessDefine.Scene, "MeteorShower", static () =>
            Node("shower", MeteorLanes.Select((x, index) => ShootingStar().At(x, 3 * index))));
    }

    // Its top is level with the tower's, so that it widens the surface to build on.
    static Template MagicBlock(float width) =>
        Node("block", Prop("endless/magic-block", LevelKit.ItemOrder + 5).Stretched(width, 0.7f).At(0, -0.33f), Effects.Glitter())
            .Kinematic().Box(width, 0.7f, y: -0.33f).Surface(1).Trigger()
            .With<EndLessMagicBlock>();

    static Template Pie() =>
        Node("pie", Node("look", Prop("endless/pie", Order), Wing(-1), Wing(1)).SpringsUp())
            .Box(4, 0.7f).Surface(1).Trigger()
            .With<PieInTheSky>();

    /// <summary>
    /// The negated side mirrors the picture: the left wing (-1) keeps a positive x scale of 1.3,
    /// the right one gets -1.3.
    /// </summary>
    static Template Wing(int side) =>
        Node("side", Prop("endless/wing", Order - 1).Swaying(22, 0.5f)).At(side * 1.85f, -0.1f).Scaled(-side * 1.3f, 1.3f);

    // The rope's own box only watches for the robot, so it lies on a layer that does not stop the claw.
    static Template Rope()
    {
        // Link centres start half a link in from -Width / 2, so the row exactly fills the rope's
        // own box, with a balloon at either end.
        const float Width = RopeChain.Links * LinkWidth;
        return Node("rope", Node("balloons", Balloon(-Width / 2), Balloon(Width / 2)))
            .Add(Enumerable.Range(0, RopeChain.Links).Select(link =>
                Node($"link{link + 1}", Prop("endless/rope-link", Order).SpringsUp(0.05f * link))
                    .At((link + 0.5f) * LinkWidth - Width / 2, 0).Box(LinkWidth, 0.28f).Surface(1).Trigger()))
            .Layer("hazard").Box(Width, 0.28f).Trigger()
            .With<RopeChain>();

        static Template Balloon(float x) => Prop("endless/rope-balloon", Order - 1).Wide(1.2f).At(x, 0).Swaying(x * 2);
    }

    static Template ShootingStar() => Prop("endless/meteor", MeteorOrder).With<Meteor>().Add(
        Node("trail").Emits(new() { Sprites = [Art.Get("fx/sparkle")], Rate = 24, Loops = true, Trails = true }, MeteorOrder));
}
