namespace GrabArm;

/// <summary>Keeps its object on the claw's platform, so that the sea can splash where the claw comes out.</summary>
public sealed class ClawWake : Component
{
    const float WellAboveSea = 12;

    SceneObject? platform;

    protected override void OnPhysicsStep()
    {
        platform ??= Stage.FindTagged("Player")?["pipe/platform1"];
        Node.Position = platform is { IsActiveInScene: true } ? platform.Position : Node.Position with { Y = WellAboveSea };
    }
}
