/*
 * Turns a folder of table texts into one byte array. Export rejects files that match no schema,
 * then hands Write a lazy sequence, so each table is read and parsed only when its turn to be
 * written comes. Encode is used at two levels, once for the whole file and once for each row,
 * because a row's byte length must stand before its content.
 */
using System.Text;
using GrabArm.main;

namespace GrabArm.TableExport;

/// <summary>Writes the binary table file that <see cref="Table.Deserialize"/> reads.</summary>
public static class TableFileWriter
{
    /// <summary>The table file for a folder that holds the text of every table.</summary>
    public static byte[] Export(string folder)
    {
        string PathOf(TableSchema schema) => Path.Combine(folder, schema.Name + TableText.Extension);

        // Paths are compared as strings, so both sides must be built from the same folder text.
        // The opposite case, a schema without a file, surfaces as an IOException from ReadAllText.
        if (Directory.GetFiles(folder, "*" + TableText.Extension).Except(Table.Schemas.Select(PathOf)).FirstOrDefault() is { } stray)
        {
            throw new TableTextException(stray, 1, 1, "The game has no table of this name.");
        }

        return Write(Table.Schemas.Select(schema =>
            (schema, TableText.Parse(schema, File.ReadAllText(PathOf(schema)), PathOf(schema)))));
    }

    public static byte[] Write(IEnumerable<(TableSchema Schema, List<TableRow> Rows)> tables) => Encode(writer =>
    {
        WriteValue(writer, TableFormat.Magic);
        writer.Write(TableFormat.Version);
        foreach ((TableSchema schema, List<TableRow> rows) in tables)
        {
            writer.Write(TableFormat.TableTag);
            WriteValue(writer, schema.Name);
            writer.Write(rows.Count);
            rows.ForEach(row => WriteCounted(writer, EncodeRow(schema, row)));
        }
    });

    /// <summary>
    /// Each value carries its column's tag. A list of three values repeats the tag three times, and
    /// a column without values writes nothing.
    /// </summary>
    static byte[] EncodeRow(TableSchema schema, TableRow row) => Encode(writer =>
    {
        foreach (TableColumn column in schema.Columns)
        {
            foreach (object value in column.ValuesOf(row))
            {
                writer.Write(column.Tag);
                WriteValue(writer, value);
            }
        }
    });

    static void WriteValue(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case int whole:
                writer.Write(whole);
                break;
            case float number:
                writer.Write(number);
                break;
            default:
                WriteCounted(writer, Encoding.UTF8.GetBytes((string)value));
                break;
        }
    }

    /// <summary>
    /// The count is in bytes, not characters: "ab" becomes 2, 0, 0, 0 and then its two letters,
    /// while "é" has a count of 2.
    /// </summary>
    static void WriteCounted(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    static byte[] Encode(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
