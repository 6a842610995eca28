/*
 * Exports a folder of tables to one binary file, returning 0 on success, 1 on a reported failure
 * and 2 on wrong arguments.
 */
using GrabArm.TableExport;

if (args is not [string folder, string output])
{
    Console.Error.WriteLine("Usage: TableExport TABLES_FOLDER OUTPUT_FILE");
    return 2;
}

try
{
    // Export finishes before writing starts, so a table mistake leaves an existing output
    // untouched.
    File.WriteAllBytes(output, TableFileWriter.Export(folder));
    return 0;
}
catch (TableTextException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"TableExport: error TAB2: {failure.Message}");
    return 1;
}
