/*
 * Keeps the design data in memory and fills it by reflection over its own fields. TableManager
 * creates a Table and calls Deserialize, which checks the header and appends rows to the lists.
 * IndexData is a separate, later step that files the same row objects in the dictionaries, so
 * look-ups by key find nothing before it. Schemas, taken from the list fields, drives all of this,
 * and field names are put together at run time; a renamed list, dictionary or key column therefore
 * fails when the code runs, not when it compiles.
 */
using System.Collections;
using System.Reflection;

namespace GrabArm.main;

/// <summary>
/// The game's design data. Each table is a list named after its row type, in file order, and a dictionary named
/// "{table}By{key column}"; a pair of fields so named is all that declares a table.
/// </summary>
public sealed class Table
{
    public readonly List<BombLevelData> BombLevelData = [];
    public readonly List<DiningRoomLevelData> DiningRoomLevelData = [];
    public readonly List<EndLessItemRuleData> EndLessItemRuleData = [];
    public readonly List<EndLessSkillData> EndLessSkillData = [];
    public readonly List<FarmLevelData> FarmLevelData = [];
    public readonly List<FarmLevelRewardData> FarmLevelRewardData = [];
    public readonly List<GuideTextData> GuideTextData = [];
    public readonly List<ItemData> ItemData = [];
    public readonly List<LevelTextData> LevelTextData = [];
    public readonly List<MainLevelData> MainLevelData = [];
    public readonly List<MatchLevelData> MatchLevelData = [];
    public readonly List<PileBlockLevelData> PileBlockLevelData = [];
    public readonly List<PotenceData> PotenceData = [];
    public readonly List<RobotPhysicData> RobotPhysicData = [];
    public readonly List<ShopData> ShopData = [];
    public readonly List<Test> Test = [];
    public readonly List<TipsData> TipsData = [];

    /// <summary>
    /// The dictionary's key type must match the key column's type, as string does for prefabName,
    /// because IndexData writes through the untyped IDictionary, which throws on a wrong type.
    /// </summary>
    public readonly Dictionary<int, BombLevelData> BombLevelDataById = [];
    public readonly Dictionary<int, DiningRoomLevelData> DiningRoomLevelDataBylvId = [];
    public readonly Dictionary<int, EndLessItemRuleData> EndLessItemRuleDataByitemId = [];
    public readonly Dictionary<int, EndLessSkillData> EndLessSkillDataByendlessSkillId = [];
    public readonly Dictionary<int, FarmLevelData> FarmLevelDataById = [];
    public readonly Dictionary<int, FarmLevelRewardData> FarmLevelRewardDataByrewardId = [];
    public readonly Dictionary<int, GuideTextData> GuideTextDataBysortId = [];
    public readonly Dictionary<string, ItemData> ItemDataByprefabName = [];
    public readonly Dictionary<int, LevelTextData> LevelTextDataBylvId = [];
    public readonly Dictionary<int, MainLevelData> MainLevelDataBylvId = [];
    public readonly Dictionary<int, MatchLevelData> MatchLevelDataBylvId = [];
    public readonly Dictionary<int, PileBlockLevelData> PileBlockLevelDataBylvId = [];
    public readonly Dictionary<int, PotenceData> PotenceDataBypotenceId = [];
    public readonly Dictionary<int, RobotPhysicData> RobotPhysicDataById = [];
    public readonly Dictionary<int, ShopData> ShopDataById = [];
    public readonly Dictionary<int, Test> TestById = [];
    public readonly Dictionary<int, TipsData> TipsDataById = [];

    /// <summary>The layout of every table, in alphabetical order.</summary>
    public static IReadOnlyList<TableSchema> Schemas { get; } =
    [
        .. typeof(Table).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member.FieldType.IsAssignableTo(typeof(IList)))
            .Select(member => new TableSchema(member.FieldType.GenericTypeArguments[0])),
    ];

    /// <summary>Appends the rows of a whole table file. Tables and columns that this version does not know are skipped.</summary>
    public void Deserialize(TableReader reader)
    {
        // Throws on a wrong magic or version before any row is added.
        reader.ReadHeader();
        while (reader.TryReadTag(out uint tag))
        {
            if (tag != TableFormat.TableTag)
            {
                reader.Skip(tag);
                continue;
            }

            // Reading the name first leaves the reader at the row count, where both ReadRows and
            // Skip expect it to be.
            string name = reader.ReadString();
            if (Schemas.FirstOrDefault(schema => schema.Name == name) is { } known)
            {
                ReadRows(reader, known);
            }
            else
            {
                reader.Skip(tag);
            }
        }
    }

    /// <summary>Fills the dictionary of the named table, or of every table when the name is empty.</summary>
    public void IndexData(string tabName)
    {
        foreach (TableSchema schema in Schemas.Where(schema => tabName.Length == 0 || schema.Name == tabName))
        {
            IDictionary index = IndexOf(schema);
            foreach (object row in RowsOf(schema))
            {
                // Assigning rather than adding lets a repeated call succeed. If two rows share key
                // 7, the later one wins here while the list keeps both.
                index[schema.Key.Field.GetValue(row)!] = row;
            }
        }
    }

    public void ResetData()
    {
        // Deserialize only appends, so loading again without this would double the lists.
        foreach (TableSchema schema in Schemas)
        {
            RowsOf(schema).Clear();
            IndexOf(schema).Clear();
        }
    }

    void ReadRows(TableReader reader, TableSchema schema)
    {
        IList rows = RowsOf(schema);
        // A count larger than the rows present ends in an InvalidDataException from ReadRowBody;
        // rows added before that stay in the list.
        for (uint left = reader.ReadUInt32(); left > 0; left--)
        {
            TableRow row = schema.CreateRow();
            // The outer reader has already passed the whole body, so whatever a row leaves unread
            // cannot shift the next one.
            row.Deserialize(reader.ReadRowBody());
            rows.Add(row);
        }
    }

    IList RowsOf(TableSchema schema) => (IList)Member(schema.Name);

    /// <summary>
    /// For MainLevelData with the key lvId this gives MainLevelDataBylvId.
    /// </summary>
    IDictionary IndexOf(TableSchema schema) => (IDictionary)Member($"{schema.Name}By{schema.Key.Name}");

    /// <summary>
    /// GetField sees only public fields here and matches case; a name without a field ends in a
    /// NullReferenceException.
    /// </summary>
    object Member(string name) => typeof(Table).GetField(name)!.GetValue(this)!;
}
