/*
 * Reads a table line by line, with one TableText holding the state for a single Parse call. The
 * first line that is neither blank nor a comment names the row columns. An item line before any
 * row may then name the list columns that later item lines fill. After that, plain lines add rows
 * and item lines extend the latest row. The first mistake throws, so no partial result is
 * returned.
 */
using GrabArm.main;
using nietras.SeparatedValues;

namespace GrabArm.TableExport;

/// <summary>Turns the text of one table into rows. The syntax is described in the README beside the tables.</summary>
public sealed class TableText
{
    public const string Extension = ".psv";

    const char Separator = '|';
    const char CommentMark = '#';
    const char ItemMark = '+';

    readonly TableSchema schema;
    readonly List<TableRow> rows = [];
    readonly HashSet<object> keys = [];
    List<TableColumn> rowColumns = [];
    List<TableColumn> itemColumns = [];

    TableText(TableSchema schema) => this.schema = schema;

    /// <exception cref="TableTextException">At the first mistake in the text.</exception>
    public static List<TableRow> Parse(TableSchema schema, string text, string file)
    {
        // The reader's own header and column count checks are off because comments, rows and items
        // may differ in width and the header need not be the first line. Quotes are ordinary
        // characters.
        var table = new TableText(schema);
        using SepReader reader = Sep.New(Separator)
            .Reader(options => options with { HasHeader = false, DisableColCountCheck = true, DisableQuotesParsing = true })
            .FromText(text);
        foreach (SepReader.Row line in reader)
        {
            ReadOnlySpan<char> content = line.Span.Trim();
            if (!content.IsEmpty && content[0] != CommentMark)
            {
                table.ReadLine(CellsOf(line, file), isItem: content[0] == ItemMark);
            }
        }

        return table.rows;
    }

    /// <summary>
    /// Keeps the 1-based column where each cell's text begins, for error messages. In "+ a | b" the
    /// first raw cell has 4 characters and 2 remain after the left trim, so it starts at 1 + 4 - 2
    /// = 3; the next raw cell begins at 6 and its text at 7. The right trim comes later so that it
    /// does not shift this sum.
    /// </summary>
    static List<Cell> CellsOf(SepReader.Row line, string file)
    {
        List<Cell> cells = [];
        int start = 1;
        for (int i = 0; i < line.ColCount; i++)
        {
            ReadOnlySpan<char> raw = line[i].Span;
            ReadOnlySpan<char> text = i == 0 ? raw.TrimStart().TrimStart(ItemMark).TrimStart() : raw.TrimStart();
            cells.Add(new Cell(text.TrimEnd().ToString(), file, line.RowIndex + 1, start + raw.Length - text.Length));
            start += raw.Length + 1;
        }

        return cells;
    }

    /// <summary>
    /// Must run before cells and columns are zipped, since Zip silently drops the surplus of the
    /// longer side. A trailing separator counts as one more, empty cell.
    /// </summary>
    static void ExpectCount(List<Cell> cells, List<TableColumn> columns)
    {
        if (cells.Count != columns.Count)
        {
            throw cells[^1].Mistake($"The line has {cells.Count} cells, but its header has {columns.Count}.");
        }
    }

    /// <summary>
    /// What a line means depends on what came before it. An item line that follows a row when no
    /// item header was given goes to ReadItem, where the count check rejects it against 0 columns.
    /// </summary>
    void ReadLine(List<Cell> cells, bool isItem)
    {
        if (rowColumns.Count == 0)
        {
            rowColumns = ReadHeader(cells, listsOnly: false);
            if (!rowColumns.Contains(schema.Key))
            {
                throw cells[0].Mistake($"The header lacks the key column {schema.Key.Name}.");
            }
        }
        else if (!isItem)
        {
            ReadRow(cells);
        }
        else if (rows.Count == 0 && itemColumns.Count == 0)
        {
            itemColumns = ReadHeader(cells, listsOnly: true);
        }
        else
        {
            ReadItem(cells);
        }
    }

    List<TableColumn> ReadHeader(List<Cell> cells, bool listsOnly)
    {
        List<TableColumn> columns = [];
        foreach (Cell cell in cells)
        {
            TableColumn column = schema.Columns.FirstOrDefault(known => known.Name == cell.Text && (known.IsList || !listsOnly))
                ?? throw cell.Mistake($"{schema.Name} has no {(listsOnly ? "list " : "")}column \"{cell.Text}\".");
            // While the row header is read, rowColumns is still empty; for the item header it
            // holds the row's columns, so a list is filled either in the row line or by items, not
            // both.
            if (columns.Contains(column) || rowColumns.Contains(column))
            {
                throw cell.Mistake($"The column {column.Name} is named twice.");
            }

            columns.Add(column);
        }

        return columns;
    }

    void ReadRow(List<Cell> cells)
    {
        ExpectCount(cells, rowColumns);
        TableRow row = schema.CreateRow();
        foreach ((Cell cell, TableColumn column) in cells.Zip(rowColumns))
        {
            List<object> values = cell.Parse(column);
            // Add both tests the key and records it. Keys compare as parsed values, so 7 and 07
            // clash in a whole-number column. Other columns may be empty, and then nothing is
            // stored for them.
            if (column == schema.Key && (values.Count == 0 || !keys.Add(values[0])))
            {
                throw cell.Mistake($"{column.Name} needs a value that no other row has.");
            }

            values.ForEach(value => column.Store(row, value));
        }

        rows.Add(row);
    }

    /// <summary>Every cell of an item line adds exactly one entry, which keeps the row's lists in step.</summary>
    void ReadItem(List<Cell> cells)
    {
        if (rows.Count == 0)
        {
            throw cells[0].Mistake("An item line belongs under a row.");
        }

        ExpectCount(cells, itemColumns);
        foreach ((Cell cell, TableColumn column) in cells.Zip(itemColumns))
        {
            List<object> values = cell.Parse(column);
            // One entry of a float list is three numbers: "1, 2" is stored as 1, 2, 0. An empty
            // cell is refused for every type, as it would leave that list one entry short of the
            // others.
            List<object> entry = (column.ValueType, values.Count) switch
            {
                (TableValueType.Float, 2) => [.. values, 0f],
                (TableValueType.Float, 3) => values,
                (TableValueType.Float, _) => throw cell.Mistake($"{column.Name} needs \"x, y\" or \"x, y, z\"."),
                (_, 1) => values,
                _ => throw cell.Mistake($"{column.Name} needs exactly one value."),
            };
            entry.ForEach(value => column.Store(rows[^1], value));
        }
    }
}
