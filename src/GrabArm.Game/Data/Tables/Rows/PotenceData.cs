namespace GrabArm.main;

/// <summary>The price of one level of an arm upgrade.</summary>
public sealed class PotenceData : TableRow
{
    [TableKey] public int potenceId;

    /// <summary>1 arm length, 2 grip, 3 speed, 4 time.</summary>
    public int potenceType;

    public int potenceCoin;
    public int potencelv;
}
