namespace GrabArm.main;

/// <summary>Marks the column by which a table is indexed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TableKeyAttribute : Attribute;
