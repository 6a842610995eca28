namespace GrabArm.Engine;

/// <summary>Small sums on angles and vectors. Angles are degrees, counter-clockwise.</summary>
public static class Geometry
{
    /// <summary>The same angle between -180 and 180.</summary>
    public static float WrapAngle(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The vector's angle from the x axis, between -180 and 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The signed angle that turns <paramref name="from"/> into the direction of <paramref name="to"/>.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) => WrapAngle(to.Angle() - from.Angle());

    /// <summary>The vector turned by an angle.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector scaled to length 1; the zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > 1e-5f ? vector / length : default;

    /// <summary>The vector, shortened to <paramref name="length"/> if it is longer.</summary>
    public static Vector2 Limited(this Vector2 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    /// <summary>A step of at most <paramref name="distance"/> toward the target, never past it.</summary>
    public static Vector2 MovedToward(this Vector2 point, Vector2 target, float distance) =>
        Vector2.Distance(point, target) <= distance ? target : point + (target - point).Normalized() * distance;

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="t"/> does, and stays flat outside.</summary>
    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
