namespace GrabArm.main;

/// <summary>A scratch table for trying out the export; the game does not read it.</summary>
public sealed class Test : TableRow
{
    [TableKey] public int Id;
    public int data;
}
