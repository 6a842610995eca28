namespace GrabArm.Content;

/// <summary>
/// What meets what. Scenery ("Default"), things to grab ("item", "target", "fish"), the robot's body ("player") and its
/// claw ("claw") all meet each other. Anything that meets the claw ends a push, so triggers need one of the layers below.
/// </summary>
sealed class CollisionMatrix : ContentPack
{
    protected override void Register()
    {
        // The room that the claw needs to unfold. If it met claws, it would end the push of a robot working close by.
        Layers.MeetOnly("clawcheck", "Default", "item", "target", "player");

        // Triggers: goals and other zones for things, hazards that also catch robots, and water.
        Layers.MeetOnly("zone", "item", "target", "fish");
        Layers.MeetOnly("hazard", "item", "target", "fish", "player");
        Layers.MeetOnly("areforce", "item", "target", "fish", "claw");

        // Barriers: none of them stops the claw, so it can reach what lies against them or below them.
        Layers.MeetOnly("wall", "player", "item", "target", "fish");
        Layers.MeetOnly("border", "player");
        Layers.MeetOnly("seasurface", "player", "item");

        // Things that the claw can hold although they lie inside water or soil.
        Layers.MeetOnly("fishbody", "player", "claw");
        Layers.MeetOnly("radishbody", "player", "claw");

        // The room that a strawberry needs to turn solid, and the pair that finds the claw leaving the sea.
        Layers.MeetOnly("sprout", "item", "target", "player", "claw");
        Layers.MeetOnly("wake", "wake");

        // The glass that fruit rides behind and that robots and claws can't pass, and the ice cream, which only stacks.
        Layers.MeetOnly("glass", "player", "claw");
        Layers.MeetOnly("icecream", "icecream");

        Layers.MeetOnly("debris", "Default");
    }
}
