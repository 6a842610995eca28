namespace GrabArm;

/// <summary>The soil's hold on a radish: it pulls back the harder the farther the robot tugs, until the root is clear.</summary>
/// <param name="body">The child of the radish whose collider sticks in the ground.</param>
/// <param name="strength">The factor on the pull back.</param>
public sealed class SoilGrip(SceneObject body, float strength)
{
    const string StuckLayer = "radishbody";
    const float PopImpulse = 0.5f;
    const int StepsPerTug = 2;

    readonly CastHit[] raycastHit2s = new CastHit[10];
    readonly LayerMask filter2D = "Default";
    readonly Collider polygon = body.Get<Collider>();
    readonly Vector2 startPos = body.Parent!.Position;

    /// <summary>The steps in the robot's grip since the soil last pulled back.</summary>
    float IsAddforce;

    /// <summary>Holds the radish for one physics step, and tells whether it has come out in this one.</summary>
    public bool Step(RigidBody radish)
    {
        if (body.Layer != StuckLayer)
        {
            return false;
        }

        if (polygon.FindOverlaps(filter2D, raycastHit2s) == 0)
        {
            radish.Frozen = Freeze.None;
            Log.Info("拔出来了!");
            radish.AddForce(Vector2.UnitY * PopImpulse, PushMode.Impulse);
            body.Layer = "item";
            return true;
        }

        if (radish.IsTouching(LayerMask.Of("claw", "player")) && ++IsAddforce >= StepsPerTug)
        {
            radish.AddForce(-Vector2.UnitY * Time.Step * Vector2.Distance(startPos, radish.Position) * strength);
            IsAddforce = 0;
        }

        return false;
    }
}
