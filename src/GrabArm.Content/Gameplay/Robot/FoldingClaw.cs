namespace GrabArm.Content;

/// <summary>The likeness of the claw that grows out of the robot's socket and shrinks back into it.</summary>
static class FoldingClaw
{
    const string Idle = "claw_idle";
    const float SocketDepth = 0.55f;

    /// <summary>The cycle waits for a fold's time to pass 1, so the fold is left only well after that.</summary>
    const float FoldIsOver = 1.3f;

    static readonly Color Refused = Color.Hex(0xff6a6a);

    public static Template Claw()
    {
        var hub = RobotRig.Hub("hub").At(0, SocketDepth - RobotRig.HubDepth).Add(RobotRig.Half("left", -1), RobotRig.Half("right", 1));
        return Node("claw", Node("arm", hub).At(0, -SocketDepth).Hidden())
            .Animated(
                new Clip(Idle, 1),
                new Clip("claw_appear", 0.3f).Show("arm", true).Scale("arm", 0.1f, 0.8f, 1.06f, 1).Closing(50, 45, -8, 0),
                Fold("claw_disappear", 0.46f).Scale("arm", 1, 1, 0.85f, 0.1f).Closing(45, 0, 25, 50),
                Fold("claw_disappear_angle", 0.3f).Scale("arm", 1, 0.85f, 0.1f).Closing(0, 45, 50),
                new Clip("claw_twinkle", 0.3f).Loop().Show("arm", true).Fade("arm", 1, 0.35f, 1).Closing(0, 6, 0)
                    .Tint("arm/hub", Refused).Tint("arm/hub/left", Refused).Tint("arm/hub/right", Refused))
            .Edit<Animator>(animator => animator.When(null, Idle, HasFolded));
    }

    static bool HasFolded(Animator animator) =>
        animator is { State: "claw_disappear" or "claw_disappear_angle", NormalizedTime: >= FoldIsOver };

    static Clip Fold(string name, float seconds) =>
        new Clip(name, seconds).Track("arm", node => node.Active, (node, shown) => node.Active = shown, (_, time) => time < 1);

    /// <summary>Turns both halves inward from their open pose.</summary>
    static Clip Closing(this Clip clip, params float[] degrees) =>
        clip.Turn("arm/hub/left", degrees).Turn("arm/hub/right", Array.ConvertAll(degrees, angle => -angle));
}
