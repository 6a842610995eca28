namespace GrabArm.Tests;

/// <summary>Starts restaurant levels, and puts fruit where a rule needs it without flying it there.</summary>
static class KitchenBench
{
    public const string Panel = "DiningRoomRunPanel";

    // The first level of each kind of goal.
    public const int Count = 1;
    public const int Colours = 2;
    public const int Weight = 3;
    public const int Equations = 4;
    public const int Platter = 5;

    public static DiningRoomEnter Level => DiningRoomEnter.instance;

    public static GameDriver Start(int level)
    {
        var game = GameDriver.Boot(new() { Save = RestaurantSolutions.AtLevel(level) });
        RestaurantSolutions.EnterFromHome(game);
        return game;
    }

    /// <summary>Moves a fruit from the belt into the station and lets it settle.</summary>
    public static SceneObject Put(this GameDriver game, string name, float x = 0, float height = 0)
    {
        SceneObject? OnBelt() =>
            Level.createRoot.itemsRoot.Children.FirstOrDefault(fruit => fruit.Name == name && fruit.Position.Y is > -1 and < 0);
        game.WaitUntil(() => OnBelt() is not null, name, 120);
        var fruit = OnBelt()!;
        fruit.MoveStill(new(Level.checkPot.Node.Position.X + x, Level.checkPot.Node.Get<Collider>().Bounds.Min.Y + 0.9f + height));
        game.Wait(1.6f);
        return fruit;
    }

    public static void TakeOut(this GameDriver game, SceneObject fruit)
    {
        fruit.MoveStill(new(-10, 0));
        game.Wait(0.5f);
    }

    static void MoveStill(this SceneObject fruit, Vector2 position)
    {
        (fruit.Position, fruit.Rotation) = (position, 0);
        (fruit.Get<RigidBody>().Velocity, fruit.Get<RigidBody>().AngularVelocity) = (Vector2.Zero, 0);
    }
}
