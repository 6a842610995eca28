namespace GrabArm.Playtest;

/// <summary>A main-line level being played: the errands from which its solution is made.</summary>
public sealed class ClawLevel
{
    const float ClawHalfWidth = 0.8f;
    const float PlaceStep = 0.1f;
    const float SettlingSeconds = 6;

    // A fish is heavy, and the robot sags on the way.
    const float OverTheBoat = 8;
    const int MostErrands = 60;

    static readonly LayerMask Solid = LayerMask.Of("Default", "item", "target", "fish").SolidOnly;

    readonly GameDriver game;

    /// <summary>Starts the level whose intro page is coming up.</summary>
    public ClawLevel(GameDriver game)
    {
        this.game = game;
        game.StartLevel();
        Pilot = new(game) { StopWhen = () => IsOver, WhenBlocked = ClearTheWay };
        if (Stage.Name == "Seaside")
        {
            Pilot.CruisingHeight = OverTheBoat;
        }
    }

    public static CheckCarItem Case => CheckCarItem.instance;

    public Autopilot Pilot { get; }

    public bool IsOver => game.Shows("FarmRunPanel/win") || game.Shows("FarmRunPanel/lose");

    static Rect Bed => Case.boxCollider2D.Bounds;

    /// <summary>The items that can be fetched and are not in the case, nearest to it first.</summary>
    public static IEnumerable<Item> Outside() => Stage.All<Item>()
        .Where(static item => item.Node.Get<Collider>().IsRunning && !Case.Delivered.Contains(item.Node))
        .Where(static item => !Bed.Contains(item.Node.Position))
        .OrderBy(static item => MathF.Abs(item.Node.Position.X - Bed.Center.X));

    /// <summary>Whether delivering it counts. A fish only bears the tag once it is caught.</summary>
    public static bool IsTarget(Item item) => item is Fish || item.Node.Tag == "target";

    public static Item Named(string name) => Outside().First(item => item.Itemname == name);

    /// <summary>Tries once to bring an item to the lowest free place in the case.</summary>
    public void Load(Item item)
    {
        if (Pilot.TryFetch(item.Node, tries: 1) || Pilot.Load is not null)
        {
            var load = Pilot.Load!;
            if (Pilot.TrySetDown(FreePlace(load)))
            {
                game.TryWaitUntil(() => IsOver || Case.Delivered.Contains(load), SettlingSeconds);
            }
        }
    }

    /// <summary>Loads the items that are wanted, waiting for any that have yet to appear, until there is enough.</summary>
    public void LoadUntil(Func<bool> isEnough, Func<Item, bool> isWanted)
    {
        for (int errand = 0; !isEnough() && !IsOver; errand++)
        {
            game.Require(errand < MostErrands, $"{MostErrands} errands have brought in only {Case.GetItemCnt()} items.");
            game.WaitUntil(() => isEnough() || IsOver || Outside().Any(isWanted), "something to fetch");
            if (Outside().FirstOrDefault(isWanted) is { } item)
            {
                Load(item);
            }
        }
    }

    /// <summary>Takes the pay of a won level, and returns the goals that were not earned.</summary>
    public AchievementType[] Finish()
    {
        game.WaitUntil(() => IsOver, "the end of the level");
        game.Wait(2);
        game.ContinueToPayOut();
        AchievementType[] missed = [.. FarmEnter.instance.lvData.Goals().Except(FarmEnter.instance.tempLvdata.Goals())];
        game.TakePay();
        game.WaitForScene("Main");
        return missed;
    }

    /// <summary>Declines the offer to finish early, and taps through the guide's talk.</summary>
    void ClearTheWay()
    {
        string[] dialogues = ["FarmRunPanel/aheadPage/continue", .. Enumerable.Range(1, 11)
            .Select(static box => $"FishGuide/GuideTextBox{box:00}")];
        if (Array.Find(dialogues, path => game.CanTap(path) && game.FindShown(path)!.GetOrNull<Button>() is not null) is { } dialogue)
        {
            game.Tap(dialogue);
        }
    }

    static float FreePlace(SceneObject load)
    {
        var size = Autopilot.BoundsOf(load).Size;
        float reach = Bed.Size.X / 2 - MathF.Max(ClawHalfWidth, size.X / 2 + PlaceStep);
        float awayFromRobot = MathF.Sign(Bed.Center.X - load.Position.X);
        return Enumerable.Range(0, (int)(2 * reach / PlaceStep) + 1)
            .Select(i => Bed.Center.X + awayFromRobot * (reach - i * PlaceStep))
            .MaxBy(x => MathF.Round(5 * (DropAt(x)?.Distance ?? 0)));

        CastHit? DropAt(float x) => Casts.Box(new(x, Bed.Max.Y), size with { Y = PlaceStep }, 0, -Vector2.UnitY, Bed.Size.Y + 1, Solid);
    }
}
