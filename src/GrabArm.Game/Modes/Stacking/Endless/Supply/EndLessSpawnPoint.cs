using GrabArm.DEUtils;

namespace GrabArm;

/// <summary>The rig of the two airships. It decides when an item is created, which one, and on which ship.</summary>
public sealed class EndLessSpawnPoint : Component
{
    const int GuideItem = 1006;

    /// <summary>How far below the spawn position an item with no offset is created.</summary>
    const float SpawnDrop = 1;

    /// <summary>How far from its due height the rig can be while the robot still gets at its items.</summary>
    const float ReachableLag = 6;

    /// <summary>The id of the item being created, which that item copies.</summary>
    public static int spawnId;
    public static int roundCnt;

    /// <summary>Whether the next item to be placed becomes solid.</summary>
    public static bool isSolidity;

    public readonly EenLessItemRandomPool itemPool = new();
    public readonly Queue<SpecialItemType> specialItemTypes = [];
    public EndLessAirShip leftAirShip = null!;
    public EndLessAirShip rightAirShip = null!;
    public Vector2 orginPos;

    /// <summary>The spawns made; its parity chooses the airship.</summary>
    public int CalcCnt;
    public bool isLeft = true;

    /// <summary>Whether an airship carries a skill item.</summary>
    public bool isSkillItemState;
    public bool isGuideSpawn;

    /// <summary>The numbers are those of the matching skills.</summary>
    public enum SpecialItemType
    {
        SolftBody = 6,
        BoxBlock,
        NextRoundSolidity,
    }

    bool IsItemWaiting => leftAirShip.IsLoaded || rightAirShip.IsLoaded;

    public void SpawnItem()
    {
        if (IsItemWaiting)
        {
            return;
        }

        roundCnt++;
        int drawn = itemPool.GetRandomId();
        DeLog.Log($"itemid:{drawn}");
        spawnId = isGuideSpawn ? GuideItem : drawn;
        isGuideSpawn = false;
        isLeft = CalcCnt % 2 == 0;
        CreateItem(TableManager.Instance.tab.EndLessItemRuleDataByitemId[spawnId], isLeft ? leftAirShip : rightAirShip);
        CalcCnt++;
        EventCenter.Broadcast(EndLessModeEvent.ClearEndLessPropertyAll);
    }

    /// <summary>
    /// Brings the rig to the tower's height. A waiting item keeps it where it is, unless a collapse would leave that item out
    /// of reach, where it would block every later spawn.
    /// </summary>
    public void TranslatePos()
    {
        var shift = orginPos + new Vector2(0, EndLessHeightLine.CurHeight) - Node.Position;
        if (IsItemWaiting && shift.Length() <= ReachableLag)
        {
            return;
        }

        SceneObject[] moved = [Node, .. leftAirShip.Cargo(), .. rightAirShip.Cargo()];
        Array.ForEach(moved, node => node.Position += shift);
    }

    public void ReceiveItemType(EndLessModeSkillType skill)
    {
        var type = (SpecialItemType)skill;
        if (type >= SpecialItemType.NextRoundSolidity)
        {
            isSolidity = true;
            return;
        }

        if (isSkillItemState)
        {
            Log.Info("该顺延");
            MainPanel.ShowTip(TipsDefine.EndLess_Postpone);
            specialItemTypes.Enqueue(type);
            return;
        }

        spawnId = (int)type;
        var (template, lift) = SkillItem(type);
        var ship = leftAirShip.IsLoaded || isLeft ? leftAirShip : rightAirShip;
        isSkillItemState = ship.ChangeSkillItem(lift, template);
        if (!isSkillItemState)
        {
            specialItemTypes.Enqueue(type);
        }
    }

    public void RefreshItemPool() => itemPool.ReGroup();

    protected override void OnStart()
    {
        orginPos = Node.Position;
        itemPool.Init();
        isGuideSpawn = GameData.Instance.data.IsEndLessGuide;
        leftAirShip = Node["SpawnItemPointA"].Get<EndLessAirShip>();
        rightAirShip = Node["SpawnItemPointB"].Get<EndLessAirShip>();
        this.Listen(EndLessModeEvent.SpawnItem, SpawnItem);
        this.Listen(EndLessModeEvent.MoveAirShip, TranslatePos);
        this.Listen<EndLessModeSkillType>(EndLessModeEvent.ReciveNextRoundItemChange, ReceiveItemType);
        this.Listen(EndLessModeEvent.RefreshItemPool, RefreshItemPool);
        roundCnt = 0;
        isSolidity = false;
    }

    static (string Template, float Lift) SkillItem(SpecialItemType type) =>
        type == SpecialItemType.SolftBody ? ("SoftBodyCake", 2f) : ("BoxClock", 1.67f);

    void CreateItem(main.EndLessItemRuleData row, EndLessAirShip ship)
    {
        bool isMirrored = Chance.Between(1, 2) == 2;
        var (template, lift) = (row.prefabName + (isMirrored ? "Flip" : ""), row.offestY);
        bool isSkillItem = specialItemTypes.TryDequeue(out var type);
        if (isSkillItem)
        {
            (template, lift) = SkillItem(type);
            spawnId = (int)type;
        }

        ship.Load(template, lift - SpawnDrop);

        // A skill item that waited for this spawn is carried like one swapped in, so that the next one waits in turn.
        if (isSkillItem)
        {
            ship.isChangeItem = isSkillItemState = true;
        }
    }
}
