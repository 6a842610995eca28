namespace GrabArm.TableExport;

/// <summary>A mistake in a table's text, worded like a compiler error so that the build and editors point at the cell.</summary>
public sealed class TableTextException(string file, int line, int column, string problem)
    : Exception($"{file}({line},{column}): error TAB1: {problem}");
