using System.Reflection;

namespace GrabArm.main;

/// <summary>The columns of one table, taken from its row type. The reader and the export tool share it.</summary>
public sealed class TableSchema
{
    public TableSchema(Type rowType)
    {
        RowType = rowType;
        Columns =
        [
            .. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken)
                .Select((field, index) => new TableColumn(field, index)),
        ];
        Key = Columns.Single(column => column.Field.IsDefined(typeof(TableKeyAttribute)));
    }

    public Type RowType { get; }
    public string Name => RowType.Name;
    public IReadOnlyList<TableColumn> Columns { get; }
    public TableColumn Key { get; }

    public TableRow CreateRow() => (TableRow)Activator.CreateInstance(RowType)!;

    /// <summary>The column with exactly this tag: the same position with another type is a different column.</summary>
    public TableColumn? FindColumn(uint tag)
    {
        int index = TableFormat.ColumnOf(tag);
        return index < Columns.Count && Columns[index].Tag == tag ? Columns[index] : null;
    }
}
