namespace GrabArm.MyLib;

/// <summary>The arithmetic behind <see cref="V2"/>.</summary>
public struct math
{
    /// <summary>The absolute value; 0 for what is not a number.</summary>
    public static float Abs(float f) => float.IsNaN(f) ? 0 : MathF.Abs(f);
}
