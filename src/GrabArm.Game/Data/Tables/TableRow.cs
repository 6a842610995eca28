namespace GrabArm.main;

/// <summary>
/// The base of the row types. A row's public fields are its columns, and the table file refers to a column by its
/// position among them: add new fields at the end.
/// </summary>
public abstract class TableRow
{
    /// <summary>Reads one row body. A column that the body leaves out keeps its default.</summary>
    public void Deserialize(TableReader reader)
    {
        TableSchema schema = Table.Schemas.First(candidate => candidate.RowType == GetType());
        while (reader.TryReadTag(out uint tag))
        {
            if (schema.FindColumn(tag) is { } column)
            {
                column.Store(this, reader.ReadValue(column.ValueType));
            }
            else
            {
                reader.Skip(tag);
            }
        }
    }
}
