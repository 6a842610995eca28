namespace GrabArm.Tests;

/// <summary>Tests that run inside a started main-line level and place things by hand.</summary>
public abstract class MainLevelTest
{
    protected static CheckCarItem Case => CheckCarItem.instance;

    protected static GameDriver Start(int level)
    {
        var game = GameDriver.Boot(new() { Save = Saves.AtLevel(level) });
        game.EnterMapLevel(level);
        game.StartLevel();
        return game;
    }

    protected static T First<T>() => Stage.All<T>().First();

    /// <summary>Adds an item that is not a target.</summary>
    protected static Item Add(string name)
    {
        var item = LoadObject.GetFarmObject(name)!.Create(new Vector2(12, 8)).Get<Item>();
        item.InitFromTable(name, name);
        return item;
    }

    /// <summary>Sets an item on the bed of the case, <paramref name="x"/> from its middle, and waits until it counts.</summary>
    protected static void Deliver(GameDriver game, Item item, float x = 0, float rotation = 0)
    {
        Move(item, Case.Node.Position + new Vector2(x, 0.75f), rotation);
        game.WaitUntil(() => Case.Delivered.Contains(item.Node), "the delivery");
    }

    protected static void TakeOut(GameDriver game, Item item)
    {
        Move(item, new(12, 8));
        game.Wait(0.1f);
    }

    protected static void Move(Item item, Vector2 position, float rotation = 0)
    {
        (item.Node.Position, item.Node.Rotation) = (position, rotation);
        item.rigidbody.Velocity = new(0, -0.5f);
    }

    /// <summary>The goals that the case would award now.</summary>
    protected static List<AchievementType> Awards()
    {
        var awards = new List<AchievementType>();
        EventCenter.AddListener<AchievementType>(GameEvent.GetAchieveMent, awards.Add);
        Case.CalculateAchievement();
        return [.. awards];
    }
}
