namespace GrabArm.MatchMode;

/// <summary>Numbers the level's kinds of fruit and puts them on the field: laid out, on the belt or back from the rack.</summary>
public sealed class MatchCreateRoot : BeltFeeder
{
    const int FirstRowCount = 7;
    const int SmallestPool = 5;
    const int LargestPool = 7;

    /// <summary>With fewer kinds the rack could never fill, and the level could not be lost.</summary>
    const int FewestKinds = 4;

    public static MatchCreateRoot instance = null!;

    /// <summary>Each kind's card picture. It is kept here because the first items are made before there is a rack.</summary>
    public readonly Dictionary<string, Sprite> spDic = [];

    /// <summary>The names that the belt delivers in this level; one that is listed twice comes twice as often.</summary>
    public readonly List<string> itemCreateList = [];

    // The upper left and the lower right corner of the box that cards return to.
    public Vector2 min = new(4, 4);
    public Vector2 max = new(15, 0);

    readonly Dictionary<int, string> itemTypeDicById = [];
    readonly Dictionary<string, int> itemIdDicByType = [];

    static main.MatchLevelData Level => MatchEnter.instance.data;

    protected override float FeedInterval => MatchDefine.CREATE_FRUITS_TIME;

    public void Init()
    {
        instance = this;
        FindRoots();
    }

    public void InitCreateItme(int lvType)
    {
        AddItemDataDic();
        if (lvType == MatchEnter.BeltLevel)
        {
            CreateItemPlay02();
        }
        else if (MatchEnter.IsFixedLevel(lvType))
        {
            CreateItemPlay01();
        }
    }

    public string? GetFruistTypeById(int id) => itemTypeDicById.GetValueOrDefault(id);

    public int GetFruistIdByType(string name) => itemIdDicByType.GetValueOrDefault(name);

    public Vector2 GetRandomPos() => new(Chance.Range(min.X, max.X), Chance.Range(max.Y, min.Y));

    public MatchItem CreateItem(string name, Vector2 position)
    {
        var item = CreateAs<MatchItem>(LoadObject.GetDiningRoomObject(name), name, position);
        item.InitItem(name, TableManager.Instance.tab.ItemDataByprefabName[name]);
        item.SetFruitType(GetFruistIdByType(name));
        item.SavelinearDrag(item.rigidbody.LinearDrag);
        if (!spDic.ContainsKey(name))
        {
            spDic[name] = FruitPictures.Of(name);
        }

        return item;
    }

    protected override BeltItem CreateNext(Vector2 position) => CreateItem(Chance.Pick(itemCreateList), position);

    void AddItemDataDic()
    {
        foreach (var (index, name) in Level.itemList.Distinct().Index())
        {
            itemTypeDicById[index + 1] = name;
            itemIdDicByType[name] = index + 1;
        }
    }

    void CreateItemPlay01()
    {
        foreach (var (index, name) in Level.itemList.Index())
        {
            CreateItem(name, new(Level.posInformation[3 * index], Level.posInformation[3 * index + 1]));
        }
    }

    void CreateItemPlay02()
    {
        int size = Chance.Between(SmallestPool, LargestPool);
        do
        {
            itemCreateList.Clear();
            itemCreateList.AddRange(Enumerable.Range(0, size).Select(_ => Chance.Pick(Level.itemList)));
        }
        while (itemCreateList.Distinct().Count() < Math.Min(FewestKinds, itemIdDicByType.Count));

        LayRow(0, MatchDefine.CREATE_START_POS, FirstRowCount);
    }
}
