using GrabArm.main;

namespace GrabArm;

/// <summary>Owns the game's tables.</summary>
public sealed class TableManager : Singleton<TableManager>
{
    public const string ResourcePath = "ExportData/tabledata";

    /// <summary>Null until <see cref="InitLoad"/>, which start-up calls.</summary>
    public Table tab = null!;

    /// <summary>Reads the table file afresh. The dictionaries stay empty until <see cref="Table.IndexData"/>.</summary>
    public void InitLoad()
    {
        byte[] bytes = Catalogue.Current.Get<byte[]>(Addresses.Resource(ResourcePath));
        tab = new Table();
        try
        {
            tab.Deserialize(new TableReader(bytes));
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage);
            throw;
        }
    }
}
