using GrabArm.MatchMode;

namespace GrabArm.Playtest;

/// <summary>Plays the running triple-match level: it brings fruit and sheep to the basket.</summary>
public sealed class Matcher(GameDriver game)
{
    const float BeltLeft = 4;
    const float BeltRight = 18;
    const float SettlingTime = 3;

    /// <summary>Where, seen from an item, another one stops the claw short of it.</summary>
    static readonly Rect InTheWay = new(new(-1.7f, 0.3f), new(1.7f, 5));

    public Autopilot Pilot { get; } =
        new(game) { StopWhen = () => game.HasVerdict() || game.RunPanel().IsCovered };

    static MatchEnter Level => MatchEnter.instance;

    static CardContainer Rack => CardContainer.instance;

    static int Delivered => Rack.cardsList.Count + 3 * Rack.MatchCnt;

    static IEnumerable<SceneObject> Field => Level.createRoot.itemsRoot.Children;

    /// <summary>Makes triples of whatever is nearest until the level's goal is reached. What is in the way goes first.</summary>
    public void ReachGoal()
    {
        while (Rack.MatchCnt < Level.data.MatchCnt && !Pilot.StopWhen())
        {
            string kind = Rack.cardsList.FirstOrDefault()?.Node.Name ?? Easiest(_ => true).Name;
            Bring(Level.enterType == MatchEnter.BeltLevel ? kind : TopOf(Easiest(item => item.Name == kind)).Name);
        }
    }

    /// <summary>Brings cards, never a third of a kind, until the rack holds that many.</summary>
    public void FillRack(int cards)
    {
        while (Rack.cardsList.Count < cards && !Pilot.StopWhen())
        {
            var next = Field.Where(item => TopOf(item) == item && Rack.cardsList.Count(card => card.Node.Name == item.Name) < 2)
                .MinBy(item => Vector2.Distance(item.Position, Level.check.Node.Position))
                ?? throw new PlaytestException("Every kind that the rack can still take is buried.");
            Bring(next.Name);
        }
    }

    /// <summary>Turns one item of each name, in order, into a card.</summary>
    public void Bring(params string[] names)
    {
        foreach (string name in names)
        {
            game.BringOneMore(() => Delivered, SettlingTime, () =>
            {
                Fetch(name);
                Pilot.TrySetDown(Level.check.Node.Position.X);
            });
        }
    }

    /// <summary>The item itself, or the highest of those that the claw would meet on its way down to it.</summary>
    static SceneObject TopOf(SceneObject item) =>
        Field.FirstOrDefault(other => InTheWay.Contains(other.Position - item.Position)) is { } above ? TopOf(above) : item;

    static SceneObject Easiest(Func<SceneObject, bool> isWanted) =>
        Field.Where(isWanted).MinBy(item => (TopOf(item) != item, Vector2.Distance(item.Position, Level.check.Node.Position)))
        ?? throw new PlaytestException("No such item is left.");

    void Fetch(string name)
    {
        if (Level.enterType == MatchEnter.BeltLevel)
        {
            Pilot.PickFromBelt(game, BeltLeft, BeltRight, item => item.Name == name);
        }
        else
        {
            Pilot.TryFetch(Easiest(item => item.Name == name));
        }
    }
}
