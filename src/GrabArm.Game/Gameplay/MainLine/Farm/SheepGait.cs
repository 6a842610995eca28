namespace GrabArm;

/// <summary>The walk of a sheep: it feels for the ground and follows it to the left, gripping on slopes.</summary>
public sealed class SheepGait(RigidBody body)
{
    const float FeelerLength = 1;
    const float maxSlopeAngle = 90;
    const float direction = 1;
    const float Pace = 18;
    const float ClimbSpeed = 3;

    readonly PhysicsMaterial fullFic = new(10000);
    readonly PhysicsMaterial noFic = new(0);
    Vector2 rootPos;
    Vector2 slopeNormalPerp;
    Vector2 newVelocity;
    bool isOnSlope;
    bool canWalkOnSlope;
    float slopeSideAngle;
    float slopeDownAngle;
    float lastSlopeAngle;

    /// <summary>The animation states of the walking sheep with that item name.</summary>
    public static (string Idle, string Walk, string Caught) AnimationsOf(string itemName) => itemName == "Sheep01"
        ? ("sheep01_idle", "sheep01_walk", "sheep01_caught")
        : ("sheep02_idle", "sheep02_walk", "sheep02_caught");

    /// <summary>Measures the ground. Due in every physics step, before <see cref="Walk"/>.</summary>
    public void CheckSlope()
    {
        rootPos = body.Position;
        var beside = Feel(body.Node.Right) ?? Feel(-body.Node.Right);
        isOnSlope = beside is not null;
        slopeSideAngle = beside is { } wall ? Steepness(wall) : 0;

        if (Feel(-Vector2.UnitY) is { } ground)
        {
            slopeNormalPerp = new Vector2(-ground.Normal.Y, ground.Normal.X).Normalized();
            slopeDownAngle = Steepness(ground);
            isOnSlope |= slopeDownAngle != lastSlopeAngle;
            lastSlopeAngle = slopeDownAngle;
        }

        canWalkOnSlope = slopeDownAngle <= maxSlopeAngle && slopeSideAngle <= maxSlopeAngle;
        if (!canWalkOnSlope)
        {
            Log.Info("超过可行走角度限制");
        }
        else if (isOnSlope)
        {
            Log.Info("在斜坡上");
        }

        body.Material = isOnSlope && canWalkOnSlope ? fullFic : noFic;
    }

    /// <summary>Sets the velocity of one physics step's walk.</summary>
    /// <param name="share">The part of its pace that it keeps; below 0 it backs away.</param>
    public void Walk(float share = 1)
    {
        newVelocity = share * direction * new Vector2(Time.Step * Pace * slopeNormalPerp.X, ClimbSpeed * slopeNormalPerp.Y);
        body.Velocity = newVelocity;
        Log.Info(FormattableString.Invariant($"羊在行走({newVelocity.X:F1}, {newVelocity.Y:F1})"));
    }

    static float Steepness(CastHit hit) => MathF.Abs(Vector2.UnitY.AngleTo(hit.Normal));

    CastHit? Feel(Vector2 toward) => Casts.Ray(rootPos, toward, FeelerLength, "Default");
}
