namespace GrabArm.main;

/// <summary>The type codes of the table file.</summary>
public enum TableValueType
{
    Int16 = 1,
    Int32 = 2,
    Int64 = 3,
    UInt16 = 4,
    UInt32 = 5,
    UInt64 = 6,
    Float = 7,
    String = 8,
    Bool = 9,
    Enum = 10,
    Struct = 11,
    Double = 12,
    RowList = 111,
}
