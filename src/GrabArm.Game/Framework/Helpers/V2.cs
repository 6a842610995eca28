namespace GrabArm.MyLib;

/// <summary>A small vector whose unary plus takes the absolute value of each component.</summary>
public struct V2(float x, float y)
{
    public float x = x;
    public float y = y;

    public static V2 operator -(V2 v) => new(-v.x, -v.y);

    public static V2 operator +(V2 v) => new(math.Abs(v.x), math.Abs(v.y));

    public static V2 operator +(V2 a, V2 b) => new(a.x + b.x, a.y + b.y);

    public static V2 operator -(V2 a, V2 b) => new(a.x - b.x, a.y - b.y);

    public static implicit operator Vector2(V2 v) => new(v.x, v.y);

    public static implicit operator V2(Vector2 v) => new(v.X, v.Y);
}
