using System.Globalization;
using GrabArm.main;

namespace GrabArm.TableExport;

/// <summary>The trimmed text of one cell and the place in its file where it starts.</summary>
internal readonly record struct Cell(string Text, string File, int Line, int Column)
{
    public TableTextException Mistake(string problem) => new(File, Line, Column, problem);

    /// <summary>The cell's values: none if it is empty, one, or for a list column its comma-separated elements.</summary>
    public List<object> Parse(TableColumn column)
    {
        string[] parts = Text.Length == 0 ? [] : column.IsList ? Text.Split(',', StringSplitOptions.TrimEntries) : [Text];
        List<object> values = [];
        foreach (string part in parts)
        {
            values.Add(ParseValue(part, column));
        }

        return values;
    }

    object ParseValue(string text, TableColumn column) => column.ValueType switch
    {
        TableValueType.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out int whole)
            ? whole
            : throw Mistake($"{column.Name} needs a whole number, not \"{text}\"."),
        TableValueType.Float => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number)
            ? number
            : throw Mistake($"{column.Name} needs a number, not \"{text}\"."),
        _ => text.Replace("\\n", "\n"),
    };
}
