namespace GrabArm;

/// <summary>How a level has ended. The first verdict stands; only the lose page's video reopens a level.</summary>
public enum Verdict
{
    None,
    Won,
    Lost,
}

/// <summary>The moments of a level that a mode may report to analytics.</summary>
public enum RunMoment
{
    Won,
    Lost,
    PaidOut,
    ReplayedFromPause,
    ReplayedAfterLoss,
    GaveUp,
    GotExtraTime,
    StepsOffered,
    StepsDeclined,
}

/// <summary>The rewards whose videos each mode labels in its own way.</summary>
public enum RunVideo
{
    ExtraTime,
    DoublePay,

    /// <summary>From the offer at the last step.</summary>
    ExtraSteps,

    /// <summary>From the lose page.</summary>
    StepsAfterLoss,
}
