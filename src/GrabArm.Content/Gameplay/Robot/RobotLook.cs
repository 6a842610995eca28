/*
 * Moves the robot's pictures each frame from the state of its RobotEntity and changes no physics.
 * OnStart fetches the entity and the child nodes by path, so their names must match those in
 * RobotRig. OnLateFrame then smooths two values, jet and drift, and derives the head, the flame
 * and the pipe from them.
 */
using GrabArm.UFO;

namespace GrabArm.Content;

/// <summary>The robot's life that is only for the eye: it bobs on its jet while folded, and its pipe telescopes.</summary>
sealed class RobotLook : Component
{
    const float HeadLift = 0.36f;
    const float SocketDepth = 0.55f;
    const float BobHeight = 0.07f;
    const float BobRate = 3.2f;
    const float FlickerRate = 31;
    const float JetResponse = 12;
    const float LeanPerSpeed = 7;
    const float GrowthPerSpeed = 0.13f;

    RobotEntity robot = null!;
    SceneObject flame = null!;
    SpriteRenderer sleeve = null!;
    SceneObject collar = null!;
    float jet = 1;
    Vector2 drift;

    protected override void OnStart()
    {
        robot = Node.Get<RobotEntity>();
        flame = Node["flame"];
        sleeve = Node["pipe/sleeve"].Get<SpriteRenderer>();
        collar = Node["pipe/collar"];
    }

    protected override void OnLateFrame()
    {
        float time = (float)Time.Elapsed;
        // At 60 frames a second this closes 12 / 60 = 0.2 of the remaining gap each frame.
        jet = float.Lerp(jet, robot.EntityIsHide() ? 1 : 0, JetResponse * Time.Delta);
        drift = Vector2.Lerp(drift, robot.transRigi.Velocity.Limited(5), JetResponse * Time.Delta);

        // The entity's id shifts the phase, so robots side by side don't bob in step.
        float bob = jet * BobHeight * MathF.Sin(time * BobRate + robot.myEntityId);
        robot.spriteRenderer.Offset = new(0, HeadLift + bob);
        flame.LocalPosition = new(0, bob - SocketDepth);
        flame.LocalRotation = -drift.X * LeanPerSpeed;
        // Climbing lengthens the flame and falling shortens it: at a drift of 5 straight up it is
        // 1.15 + 0.65 = 1.8, give or take the flicker of 0.1.
        float thrust = 1.15f + GrowthPerSpeed * (MathF.Abs(drift.X) + drift.Y) + 0.1f * MathF.Sin(time * FlickerRate);
        flame.Scale = new Vector2(1.4f, thrust) * jet;

        // The pipe stands on the platform, and its upper end slides in behind the head.
        float extension = robot.Extension;
        // The sleeve goes half as far as the pipe: at an extension of 0.8 it ends at 0.55, at 2.8
        // it ends at 1.55.
        float sleeveEnd = SocketDepth + (extension - RobotRig.HubDepth) / 2;
        robot.pipe.Offset = new(0, -extension);
        sleeve.Size = sleeve.Size with { Y = sleeveEnd };
        collar.LocalPosition = new(0, -sleeveEnd);
    }
}
