namespace GrabArm;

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
