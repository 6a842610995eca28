/*
 * Tallies what items report as they enter and leave the case, and turns the tallies into goals.
 * The Collection methods go through Record, which keeps one dictionary entry per kind and returns
 * the change for the family's counter. CalculateAchievement then reads the dictionaries for goals
 * about kinds, the counters for goals about numbers, and the flags that items set directly. It
 * broadcasts one event for each goal that is met.
 */
namespace GrabArm;

// What the items report during a level, and the goals that it earns.
public sealed partial class CheckCarItem
{
    /// <summary>
    /// The key is the item's name and the value one object of that kind, so Count gives the number
    /// of different kinds, not of apples.
    /// </summary>
    public readonly Dictionary<string, SceneObject> appleTypelist = [];
    public readonly Dictionary<string, SceneObject> RadishesTypelist = [];
    public readonly Dictionary<string, SceneObject> strawberrieTypelist = [];
    public readonly Dictionary<string, SceneObject> PumpkinTypelist = [];
    public readonly Dictionary<string, SceneObject> fishTypelist = [];
    public readonly Dictionary<string, SceneObject> GrabTypelist = [];
    public readonly Dictionary<string, SceneObject> Rubbishlist = [];
    /// <summary>
    /// Starts true and goes false when an apple or an egg breaks; pumpkins use the flag below
    /// instead.
    /// </summary>
    public bool DontHurt = true;
    public bool PumpkinDontHurt = true;
    public bool isMysteryBottles;
    public bool isSeaBottom;
    public bool isAtkOctopus;
    /// <summary>
    /// Counts objects, not kinds: two apples of the same name make 2 here and a single entry in
    /// appleTypelist.
    /// </summary>
    public int appleInCarCnt;
    public int strawberrieInCarCnt;
    public int RadishesInCarCnt;
    public int fishCnt;

    /// <summary>The level's sheep that don't stand upright in the case.</summary>
    public int sheepCnt;

    public void CollectionApple(string name, SceneObject obj, bool isEnter) =>
        appleInCarCnt += Record(appleTypelist, name, obj, isEnter);

    /// <summary>
    /// The change that Record returns is dropped, because the pumpkin goal asks only for kinds.
    /// </summary>
    public void CollectionPumkin(string name, SceneObject obj, bool isEnter) => Record(PumpkinTypelist, name, obj, isEnter);

    public void CollectionStrawberrie(string name, SceneObject obj, bool isEnter) =>
        strawberrieInCarCnt += Record(strawberrieTypelist, name, obj, isEnter);

    public void CollectionRadishes(string name, SceneObject obj, bool isEnter) =>
        RadishesInCarCnt += Record(RadishesTypelist, name, obj, isEnter);

    public void CollectionFish(string name, SceneObject obj, bool isEnter) => fishCnt += Record(fishTypelist, name, obj, isEnter);

    public void CollectionGrab(string name, SceneObject obj, bool isEnter)
    {
        // Tested before Record adds the name, so a second object of a listed kind is not logged.
        if (isEnter && !GrabTypelist.ContainsKey(name))
        {
            Log.Info("收集" + name);
        }

        Record(GrabTypelist, name, obj, isEnter);
    }

    /// <summary>Whether the case holds an item of a type besides the one that is leaving.</summary>
    public bool HoldsAnother<T>(T leaving)
        where T : Item => Delivered.Any(obj => obj != leaving.Node && obj.GetOrNull<T>() is not null);

    /// <summary>Broadcasts every goal that is met; the level's entry keeps those that the level asks for.</summary>
    public void CalculateAchievement()
    {
        Award(AchievementType.Free);
        Award(AchievementType.TimeLimit);
        Award(AchievementType.DontHurt, DontHurt);
        Award(AchievementType.PumpkinDontHurt, PumpkinDontHurt);
        // Compares with the static Item.itemCnt before the next line clears it. Swapping the two
        // lines would compare with 0, and this goal would no longer depend on what was lost.
        Award(AchievementType.NoLoss, GetItemCnt() >= Item.itemCnt);
        Item.itemCnt = 0;
        Award(AchievementType.AppleDone2, appleInCarCnt >= 2);
        Award(AchievementType.StrawberrieDone10, strawberrieInCarCnt >= 10);
        Award(AchievementType.RadishesDone10, RadishesInCarCnt >= 10);
        Award(AchievementType.AppleCollection, appleTypelist.Count >= 2);
        Award(AchievementType.PumpkinCollection, PumpkinTypelist.Count >= 4);
        // Names three apart stand for the same kind. Strawberry1, Strawberry5 and Strawberry3 meet
        // the goal; Strawberry1, Strawberry4 and Strawberry2 don't, as the third pair is missing.
        Award(AchievementType.StrawberriesCollection, HasStrawberry(1, 4) && HasStrawberry(2, 5) && HasStrawberry(3, 6));
        Award(AchievementType.RadishesCollection, RadishesTypelist.Count >= 5);
        // FruitCaseCnt goes up for each fruit case created and down when one passes, so 0 means
        // that none is left to pass, or that there was none.
        Award(AchievementType.FaceUp, FarmEnter.instance.FruitCaseCnt == 0 || sheepCnt == 0);
        Award(AchievementType.SheepFaceUp, sheepCnt == 0);
        Award(AchievementType.GoldRadish, RadishesTypelist.ContainsKey("Radish6"));
        Award(AchievementType.MysteryBottles, isMysteryBottles);
        Award(AchievementType.SeaBottom, isSeaBottom);
        Award(AchievementType.InkFishAtk, isAtkOctopus);
        Award(AchievementType.ThievesHaunt);
        Award(AchievementType.FishDone5, fishCnt >= 5);
        Award(AchievementType.FishCollection, fishTypelist.Count >= 5);
        Award(AchievementType.RubbishCollection, GrabTypelist.Count >= 4);
    }

    static void Award(AchievementType goal, bool isMet = true)
    {
        if (isMet)
        {
            EventCenter.Broadcast(GameEvent.GetAchieveMent, goal);
        }
    }

    bool HasStrawberry(int kind, int twin) =>
        strawberrieTypelist.ContainsKey($"Strawberry{kind}") || strawberrieTypelist.ContainsKey($"Strawberry{twin}");

    /// <summary>Keeps a kind listed while any object of it is in the case, and returns the change of the family's count.</summary>
    int Record(Dictionary<string, SceneObject> kinds, string name, SceneObject obj, bool isEnter)
    {
        if (isEnter)
        {
            // The first object of a kind keeps the entry, but a further one still returns 1, so
            // the counter rises while the number of kinds stays.
            kinds.TryAdd(name, obj);
            return 1;
        }

        // An exit must be reported while the object is still in Delivered. Otherwise nothing
        // changes, which keeps the counter from dropping for an object that the case doesn't hold.
        if (!Delivered.Contains(obj))
        {
            return 0;
        }

        // With two Apple1 objects in the case, the first to leave hands the entry to the other;
        // when that one leaves too, the kind is removed.
        if (Delivered.FirstOrDefault(other => other != obj && other.GetOrNull<Item>()?.Itemname == name) is { } heir)
        {
            kinds[name] = heir;
        }
        else
        {
            kinds.Remove(name);
        }

        return -1;
    }
}
