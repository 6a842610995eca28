/*
 * Turns targets that enter or leave the zone into verdicts, which it broadcasts to the bell.
 * InitLvType has to run first, because Goal is derived from lvType and selects both the
 * preparation and the judging. Arrivals and departures meet in Count, which changes ItemCnt,
 * reports a number to the UI and then judges. The Weight goal is not judged there but whenever the
 * UpdateTextWeight event brings a new mass.
 */
namespace GrabArm;

/// <summary>
/// The check zone inside the level's pot, juicer or scale. It follows what lies there and tells the bell whether ringing it
/// would win. This file has the counting that all goals share.
/// </summary>
public sealed partial class DiningRoomCheckPotItem : GoalZone
{
    const string KitchenScene = "DiningRoom";
    const float KitchenLimit = 30;

    public static DiningRoomCheckPotItem instance = null!;

    /// <summary>The targets still missing where the goal is a count; otherwise those now in the zone.</summary>
    public int ItemCnt;

    /// <summary>The targets that arrived damaged, which cost pay. One that breaks inside the zone is not among them.</summary>
    readonly HashSet<SceneObject> arrivedDamaged = [];
    int lvType;

    public int itemDamageCnt => arrivedDamaged.Count;

    static main.DiningRoomLevelData Level => DiningRoomEnter.instance.data;

    DiningRoomGoal Goal => DiningRoomGoals.Of(lvType);

    public static DiningRoomColorType GetColorType(SceneObject obj) => obj.Get<DiningRoomItem>().m_Color;

    public static DiningRoomItemType GetItemType(SceneObject obj) => obj.Get<DiningRoomItem>().m_Type;

    public static string GetItemPrefabName(SceneObject obj) => obj.Get<Item>().Itemname;

    public static string GetPrefabName(SceneObject obj) => GetItemPrefabName(obj);

    public static bool IsItemDamage(SceneObject obj) => obj.Get<Item>().isDamage;

    public static float GetItemMass(SceneObject obj) => obj.Get<RigidBody>().Mass;

    public int GetItemDamageCnt() => itemDamageCnt;

    /// <summary>
    /// The limit is an upper bound in the kitchen, where x = 12 passes and x = 31 does not, and a
    /// lower bound in other scenes.
    /// </summary>
    public override bool JudeItemX(float x) => GameDefine.SCENE_NAME == KitchenScene ? x <= xlimit : x >= xlimit;

    public void InitLvType(int lvType)
    {
        instance = this;
        this.lvType = lvType;
        Log.Info($"InitLvType------------{lvType}");
        switch (Goal)
        {
            case DiningRoomGoal.Count:
                // This goal counts down from the target, while the others leave ItemCnt as it is
                // and count up.
                ItemCnt = Level.play01TargetCount;
                break;
            case DiningRoomGoal.Colours:
                InitJuicer();
                break;
            case DiningRoomGoal.Weight:
                InitScale();
                break;
            case DiningRoomGoal.Equations or DiningRoomGoal.Picture:
                InitAnswer();
                break;
        }
    }

    protected override void OnCreate()
    {
        xlimit = GameDefine.SCENE_NAME == KitchenScene ? KitchenLimit : xlimit;
        this.Listen<float>(DiningRoomEvent.UpdateTextWeight, UpdateTextWeight);
    }

    protected override void OnItemReceived(SceneObject obj)
    {
        Log.Info($"抓取到道具：{obj.Name}");
        Log.Info($"道具到达范围内：{obj.Name},关卡类型：{lvType}");
    }

    protected override void OnItemLeft(SceneObject obj) => Log.Info($"道具：{obj.Name}，离开了检测范围");

    protected override void OnTargetReceived(SceneObject obj)
    {
        Log.Info($"目标物到达范围内：{obj.Name},关卡类型：{lvType}");
        if (Goal == DiningRoomGoal.Colours)
        {
            // Has to come before Count, which judges the colour list and would otherwise miss this
            // fruit.
            Juice(obj);
        }

        Count(obj, 1);
        // Damage is looked at only on arrival, and the set holds an object once however often it
        // returns.
        if (IsItemDamage(obj))
        {
            arrivedDamaged.Add(obj);
            Log.Info($"受伤的目标物进入了检测范围,剩余受伤物：{itemDamageCnt}");
        }
    }

    protected override void OnTargetLeft(SceneObject obj)
    {
        Log.Info($"目标物：{obj.Name}，离开了检测范围");
        Count(obj, -1);
        if (arrivedDamaged.Contains(obj))
        {
            // Juiced fruit leaves by being destroyed, and stays counted.
            if (Goal != DiningRoomGoal.Colours)
            {
                arrivedDamaged.Remove(obj);
            }

            Log.Info($"受伤的目标物离开了检测范围,剩余受伤物：{itemDamageCnt}");
        }
    }

    static void SetBell(bool isOn, bool wins) => EventCenter.Broadcast(DiningRoomEvent.SetBell, isOn, wins);

    void Count(SceneObject target, int change)
    {
        // With a target of 3, an arrival takes ItemCnt to 2 and a departure brings it back to 3.
        // For the other goals the same events add and subtract one.
        ItemCnt += Goal == DiningRoomGoal.Count ? -change : change;
        // Juiced fruit also leaves the zone, which lowers ItemCnt again, so the juicer reports the
        // length of its colour list, which does not shrink.
        EventCenter.Broadcast(UIEvent.RefreashBoxCnt, Goal == DiningRoomGoal.Colours ? haveItemCnt : ItemCnt);
        switch (Goal)
        {
            case DiningRoomGoal.Count:
                JudgeCount();
                break;
            case DiningRoomGoal.Colours:
                JudgeColours();
                break;
            case DiningRoomGoal.Equations or DiningRoomGoal.Picture:
                // The tally by name must be updated before IsFood04Complete reads it; ItemCnt has
                // already changed above.
                SetFoo04CurrentData(target.Name, change);
                // The bell stays armed even when the pot is wrong, so the player can ring too
                // early and lose.
                SetBell(true, IsFood04Complete());
                break;
        }
    }

    void JudgeCount()
    {
        Log.Info($"关卡类型：{lvType}，剩余：{ItemCnt}");
        // Surplus targets are allowed: a fourth one on a target of 3 gives -1 and still wins.
        bool isReached = ItemCnt <= 0;
        if (isReached)
        {
            Log.Info("目标达到");
        }

        // Both values are the same here, so this goal disarms the bell until enough targets are
        // in, and ringing it cannot lose.
        SetBell(isReached, isReached);
    }
}
