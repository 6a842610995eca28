namespace GrabArm;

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
