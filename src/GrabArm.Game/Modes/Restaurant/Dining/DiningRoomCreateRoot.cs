/*
 * Supplies the items for the belt and answers the events that concern them. InitCreate publishes
 * the instance and registers the listeners, and StartCreate then lays the first row, which needs
 * the level data to be loaded. CreateNext picks a name, builds the item from its template and sets
 * it up from its table row. Ice-cream balls take a separate path, from the CreateIceCream event to
 * CreateIceCreamObj.
 */
namespace GrabArm;

/// <summary>Feeds the kitchen's belt with the level's fruit, and makes the ice cream that the juicer orders.</summary>
public sealed class DiningRoomCreateRoot : BeltFeeder
{
    const float RowStart = -14;
    /// <summary>
    /// The row takes 56 / 7 + 1 = 9 fruit when the goal is a count and 56 / 4 + 1 = 15 otherwise.
    /// </summary>
    const float RowLength = 56;
    const float SlowFeed = 7;

    public static DiningRoomCreateRoot instance = null!;

    SceneObject icecaramRoot = null!;
    SceneObject icecreamsRoot = null!;
    int itemIndex;

    static DiningRoomEnter Level => DiningRoomEnter.instance;

    protected override float FeedInterval => Level.Goal == DiningRoomGoal.Count ? SlowFeed : DiningRoomDefine.CREATE_FRUITS_TIME;

    public void InitCreate()
    {
        instance = this;
        FindRoots();
        (icecaramRoot, icecreamsRoot) = (Node["icecaramRoot"], Node["icecreams"]);
        this.Listen<Vector2>(DiningRoomEvent.CreateFeuitsObj, CreateFruitsObj);
        this.Listen<DiningRoomColorType>(DiningRoomEvent.CreateIceCream, CreateIceCreamObj);
        this.Listen(DiningRoomEvent.ClearAllFeuitsObj, ClearAllFruite);
    }

    /// <summary>Fills the belt as if it had long been running: at one unit a second, the interval is also the spacing.</summary>
    public void StartCreate() => LayRow(RowStart, FeedInterval, (int)(RowLength / FeedInterval) + 1);

    public void CreateIceCreamObj(DiningRoomColorType color)
    {
        // None and values outside the enum have no name, and so make no ball.
        if (DiningRoomEnter.GetColorNameByType(color) is not { } colorName)
        {
            Log.Info("无颜色，不能生成冰淇淋");
            return;
        }

        string name = DiningRoomDefine.ICECREAM_NAME + colorName;
        Log.Info($"生成一个{colorName}冰淇淋球：{name}");
        LoadObject.GetDiningRoomObject(name)!.Create(icecaramRoot.Position, 0, icecreamsRoot);
    }

    /// <summary>
    /// FindAll builds a separate list first, so destroying items does not disturb the walk, and
    /// those already gone are passed over.
    /// </summary>
    public void ClearAllFruite() => tempLst.FindAll(item => item.Exists()).ForEach(item => item.Destroy());

    protected override BeltItem CreateNext(Vector2 position)
    {
        string name = NextName(Level.data.itemList);
        // The restaurant's own templates are tried first, then those of the sea.
        var item = CreateAs<DiningRoomItem>(LoadObject.GetDiningRoomObject(name) ?? LoadObject.GetSeaObject(name), name, position);
        var row = TableManager.Instance.tab.ItemDataByprefabName[name];
        item.InitItem(name, row.mass, BeltItem.RidingDrag, row.angularDarg, row.gravityScale, row.friction, row.bounciness);
        item.CheckColorType(row.colorType);
        // The item starts with RidingDrag, so the table's own drag is handed over here instead.
        item.SaveItemData(row.linerDarg, row.friction);
        return item;
    }

    string NextName(List<string> names)
    {
        // Goals with an answer take the names in turn, so each needed fruit on the list is sure to
        // come round; the others draw at random.
        if (!Level.Goal.HasAnswer())
        {
            return Chance.Pick(names);
        }

        string name = names[itemIndex];
        // Three names give the indices 0, 1, 2, 0 and so on.
        itemIndex = (itemIndex + 1) % names.Count;
        return name;
    }
}
