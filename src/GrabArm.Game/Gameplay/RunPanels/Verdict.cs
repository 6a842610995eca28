namespace GrabArm;

/// <summary>How a level has ended. The first verdict stands; only the lose page's video reopens a level.</summary>
public enum Verdict
{
    None,
    Won,
    Lost,
}
