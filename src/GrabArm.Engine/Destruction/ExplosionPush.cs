using System.Collections;

namespace GrabArm.Engine.Destruction;

/// <summary>Blows bodies away from a point, the harder the nearer they are.</summary>
public sealed class ExplosionPush : Component
{
    /// <summary>The force at the very centre.</summary>
    public float Force { get; set; } = 50;

    /// <summary>The distance at which the force has faded to nothing.</summary>
    public float Radius { get; set; } = 5;

    /// <summary>Every body in reach is also lifted, by the force that a body at this distance feels.</summary>
    public float Uplift { get; set; } = 5;

    /// <summary>Moves there and pushes after the next physics step, so that bodies which the blast has set free take part.</summary>
    public void Push(Vector2 position)
    {
        Node.Position = position;
        Run(PushAfterStep(position));
    }

    IEnumerator PushAfterStep(Vector2 centre)
    {
        yield return Wait.PhysicsStep;
        var lift = Vector2.UnitY * Force * (1 - Uplift / Radius);
        foreach (var body in PhysicsWorld.Current.Bodies)
        {
            var away = body.Position - centre;
            if (away.Length() < Radius)
            {
                body.AddForce(away.Normalized() * Force * (1 - away.Length() / Radius) + lift);
            }
        }
    }
}
