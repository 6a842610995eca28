namespace GrabArm.Engine.Network;

/// <summary>How a request ended.</summary>
/// <param name="Text">The body; empty if none arrived.</param>
/// <param name="Error">What went wrong; empty on success.</param>
/// <param name="IsNetworkError">No complete answer arrived. An answer with an error status is not a network error.</param>
public sealed record HttpAnswer(string Text, string Error, bool IsNetworkError)
{
    /// <summary>An answer arrived, and with a success status.</summary>
    public bool Succeeded => Error.Length == 0;
}
