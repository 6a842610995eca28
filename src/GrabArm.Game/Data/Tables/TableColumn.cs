using System.Collections;
using System.Reflection;

namespace GrabArm.main;

/// <summary>One column of a table: a field of the row type and the tag that its values carry in the file.</summary>
public sealed class TableColumn
{
    public TableColumn(FieldInfo field, int index)
    {
        Field = field;
        IsList = field.FieldType.IsGenericType;
        Type element = IsList ? field.FieldType.GenericTypeArguments[0] : field.FieldType;
        ValueType = Type.GetTypeCode(element) switch
        {
            TypeCode.Int32 => TableValueType.Int32,
            TypeCode.Single => TableValueType.Float,
            TypeCode.String => TableValueType.String,
            _ => throw new NotSupportedException($"The column {field.Name} must hold int, float or string."),
        };
        Tag = TableFormat.Tag((int)ValueType + (IsList ? TableFormat.ListOffset : 0), index);
    }

    public FieldInfo Field { get; }
    public string Name => Field.Name;
    public bool IsList { get; }

    /// <summary>The type of the value, or of each element of a list.</summary>
    public TableValueType ValueType { get; }

    public uint Tag { get; }

    /// <summary>Sets the column of a row; a list column takes the value as its next element.</summary>
    public void Store(TableRow row, object value)
    {
        if (IsList)
        {
            ((IList)Field.GetValue(row)!).Add(value);
        }
        else
        {
            Field.SetValue(row, value);
        }
    }

    /// <summary>What a row holds in this column: the one value, or the elements of a list.</summary>
    public IEnumerable<object> ValuesOf(TableRow row) =>
        IsList ? ((IList)Field.GetValue(row)!).Cast<object>() : [Field.GetValue(row)!];
}
