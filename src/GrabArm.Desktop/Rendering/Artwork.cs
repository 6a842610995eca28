namespace GrabArm.Desktop.Rendering;

/// <summary>
/// A sprite or a text, with the rasters made of it so far. A scale is the number of the target's pixels that one of its own
/// units covers.
/// </summary>
abstract class Artwork
{
    protected const float LongestSide = 2560;

    /// <summary>How many frames a new scale must last to get a raster of its own, so that an animation gets none.</summary>
    const int SettlingFrames = 6;

    float candidateScale;
    long candidateSince;
    long candidateLastSeen = long.MinValue;

    public List<Stamp> Stamps { get; } = [];

    /// <summary>Whether a raster of it is being painted in the background.</summary>
    public bool IsBeingPainted { get; set; }

    /// <summary>The fraction of its natural size below which it is more likely to be growing than at rest.</summary>
    public abstract float SmallestAtRest { get; }

    /// <summary>How far, as a ratio, a scale may wander and still count as the same.</summary>
    protected abstract float Drift { get; }

    /// <summary>The scale at which to paint it for showing at <paramref name="shown"/>.</summary>
    public abstract float IdealScale(float shown);

    /// <summary>Whether a raster painted at one scale looks right when <paramref name="ideal"/> is asked for.</summary>
    public abstract bool Serves(float painted, float ideal);

    /// <summary>Paints a raster; any thread may call it. In a hurry it may use all cores.</summary>
    public abstract Raster Paint(float scale, bool hurry);

    /// <summary>The raster that is closest to a scale, or null if there is none yet.</summary>
    public Stamp? Nearest(float ideal)
    {
        Stamp? nearest = null;
        float least = float.MaxValue;
        foreach (var stamp in Stamps)
        {
            float mismatch = Serves(stamp.Scale, ideal) ? 0 : Ratio(stamp.Scale, ideal);
            if (mismatch < least)
            {
                (nearest, least) = (stamp, mismatch);
            }
        }

        return nearest;
    }

    /// <summary>Notes that this frame shows it at a scale that no raster serves, and tells whether that scale has lasted.</summary>
    public bool HasSettledAt(float ideal, long frame)
    {
        if (candidateLastSeen < frame - 1)
        {
            (candidateScale, candidateSince) = (ideal, frame);
        }

        if (Ratio(candidateScale, ideal) > Drift)
        {
            return false;
        }

        candidateLastSeen = frame;
        return frame - candidateSince >= SettlingFrames;
    }

    protected static float Ratio(float a, float b) => MathF.Max(a / b, b / a);
}
