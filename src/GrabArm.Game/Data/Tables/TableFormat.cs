namespace GrabArm.main;

/// <summary>
/// The constants of the binary table file. After the magic and the version it holds tagged values, little-endian and
/// unpadded; a tag is a type code in its high half and a column position in its low half.
/// </summary>
public static class TableFormat
{
    public const string Magic = "TABTOY";
    public const uint Version = 4;

    /// <summary>Opens a table: its name, its row count, and each row as a length and a body.</summary>
    public const uint TableTag = (uint)TableValueType.RowList << 16;

    /// <summary>Added to a type code to mark one element of a list of that type.</summary>
    public const int ListOffset = 100;

    public static uint Tag(int typeCode, int column) => (uint)(typeCode << 16 | column);

    public static int TypeCodeOf(uint tag) => (int)(tag >> 16);

    public static int ColumnOf(uint tag) => (int)(tag & 0xFFFF);
}
