namespace GrabArm.UFO;

// What the claw touches, and what lies under it.
public sealed partial class RobotEntity
{
    public const float HoldingReach = 1.65f;

    const float GrabReach = 1.8f;
    const float RecoveredWithin = 0.65f;

    /// <summary>The layers of everything that the claw can hold.</summary>
    public static readonly LayerMask Grabbable = LayerMask.Of("item", "target", "fish");

    static readonly LayerMask AllButWater = LayerMask.AllBut("areforce");

    public bool DetectPushingOver(float limit) =>
        Extension >= limit ||
        leftUpper.IsTouching(AllButWater) || rightUpper.IsTouching(AllButWater) || platform.IsTouching(AllButWater);

    /// <summary>Whether nothing lies under the platform. The cast is always <see cref="HoldingReach"/> long.</summary>
    public bool DetectPlatform(LayerMask filter, CastHit[] results, float distance)
    {
        // Readers walk the whole buffer, so it must keep no hit of an earlier grab.
        Array.Clear(results);
        return boxcollider.Cast(-platform.Node.Up, HoldingReach, filter, results) == 0;
    }

    public bool CheckGrab() => IsUnderPlatform(Grabbable);

    public bool IsGrabTargetItem() => IsUnderPlatform("target");

    /// <summary>Whether something leaves the claw no room to unfold.</summary>
    public bool DetectClawIsTouchingLayers() => check.IsTouching(LayerMask.All);

    public bool DetectLeftUpperIsTouchingLayers(string layer) => leftUpper.IsTouching(layer);

    public bool DetectSliderJointReCover() => Vector2.Distance(platform.Node.LocalPosition, platformRecoverPos) <= RecoveredWithin;

    bool IsUnderPlatform(LayerMask layers) =>
        Casts.Box(platform.Position, Vector2.One, platform.Node.Rotation, -Vector2.UnitY, GrabReach, layers) is not null;
}
