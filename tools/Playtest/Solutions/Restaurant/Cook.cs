namespace GrabArm.Playtest;

/// <summary>Plays the running restaurant level: it takes fruit from the belt to the station, and rings the bell.</summary>
public sealed class Cook(GameDriver game)
{
    const float BeltLeft = -2;
    const float BeltRight = 13.8f;
    const float SettlingTime = 6;
    const float AboveBell = 4.6f;

    /// <summary>Where in the station each fruit is set down: a row of three, then the gaps above it.</summary>
    static readonly float[] Places = [1.25f, 0, -1.25f, 0.62f, -0.62f];

    public Autopilot Pilot { get; } = new(game) { StopWhen = game.HasVerdict };

    static DiningRoomEnter Level => DiningRoomEnter.instance;

    static int Served => Level.Goal == DiningRoomGoal.Colours ? Level.checkPot.haveItemCnt : Level.checkPot.GetItemCnt();

    /// <summary>Serves what the level asks for, as read from its row.</summary>
    public void FillOrder(Action? afterEachFruit = null)
    {
        foreach (var isWanted in Order())
        {
            Serve(isWanted);
            afterEachFruit?.Invoke();
        }

        // The scale and the juicer each take two seconds.
        game.Wait(4);
    }

    public void Serve(string name) => Serve(fruit => fruit.Name == name);

    /// <summary>Brings one more fruit to rest in the station.</summary>
    public void Serve(Func<SceneObject, bool> isWanted) => game.BringOneMore(() => Served, SettlingTime, () =>
    {
        Pilot.PickFromBelt(game, BeltLeft, BeltRight, isWanted);
        float place = Level.Goal == DiningRoomGoal.Colours ? 0 : Places[Served % Places.Length];
        Pilot.TrySetDown(Level.checkPot.Node.Position.X + place);
    });

    /// <summary>Lets the claw down on the bell, once.</summary>
    public void PressBell()
    {
        Pilot.FlyTo(Level.bell.Node.Position + new Vector2(0, AboveBell));
        Pilot.GrabHere();
    }

    static IEnumerable<Func<SceneObject, bool>> Order() => Level.Goal switch
    {
        DiningRoomGoal.Count => Enumerable.Repeat<Func<SceneObject, bool>>(_ => true, Level.data.play01TargetCount),
        DiningRoomGoal.Colours => Level.challenge.colorOrderList.Select(Coloured),
        DiningRoomGoal.Weight => LoadOfTargetWeight().Select(Named),
        _ => Level.challenge.food04TargetList.SelectMany(fruit => Enumerable.Repeat(fruit.name, fruit.count)).Select(Named),
    };

    static Func<SceneObject, bool> Named(string name) => fruit => fruit.Name == name;

    static Func<SceneObject, bool> Coloured(DiningRoomColorType color) => fruit => fruit.Get<DiningRoomItem>().m_Color == color;

    /// <summary>The fewest of the level's fruit that weigh enough and not too much.</summary>
    static string[] LoadOfTargetWeight()
    {
        var (level, rows) = (Level.data, TableManager.Instance.tab.ItemDataByprefabName);
        var loads = new Queue<string[]>([[]]);
        while (loads.TryDequeue(out string[]? load))
        {
            float excess = load.Sum(name => rows[name].mass * rows[name].gravityScale) - level.play03TargetWeight;
            if (excess < 0)
            {
                level.itemList.ForEach(name => loads.Enqueue([.. load, name]));
            }
            else if (excess <= level.play03OffsetWeight)
            {
                return load;
            }
        }

        throw new PlaytestException("The level's fruit can't make its target weight.");
    }
}
