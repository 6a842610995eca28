namespace GrabArm;

/// <summary>The remote switches, with the values that hold until the service answers and whenever it fails.</summary>
public sealed class RemoteConfigData
{
    public bool isOpen;

    /// <summary>The section of its item weights at which the endless tower starts.</summary>
    public int endlessLv = 2;

    /// <summary>0 turns the chest offer off.</summary>
    public int chestNum = 2;

    /// <summary>How many pay cards lie between two swaps of their buttons; 0 turns the swap off.</summary>
    public int btnChange = 3;
}
