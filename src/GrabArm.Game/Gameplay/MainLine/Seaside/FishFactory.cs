/*
 * Releases the first fish at set-up, spaced apart, and then one more for each GameEvent.SpawnFish,
 * which a fish sends when it is delivered or lost. Both ways use FindSpot for a place and Release
 * to create the fish.
 */
namespace GrabArm;

/// <summary>Keeps five fish in the water.</summary>
public sealed class FishFactory : Component
{
    const int Kinds = 5;
    const int Stock = 5;
    const float FirstSpacing = 3.5f;
    const int Tries = 200;

    static readonly Vector2 Room = new(1.5f, 1);

    readonly List<Vector2> fishpos = [];
    Template[] kinds = [];

    public void AddFish() => Release(FindSpot(static _ => true));

    protected override void OnCreate()
    {
        // All five templates must load, since Release may pick any of them.
        kinds = [.. Enumerable.Range(1, Kinds).Select(static kind => LoadObject.GetSeaObject($"Fish{kind}")!)];
        this.Listen(GameEvent.SpawnFish, AddFish);
        for (int i = 0; i < Stock; i++)
        {
            // Only the first fish keep this spacing; later ones just need a box of Room that is
            // free.
            fishpos.Add(FindSpot(spot => fishpos.TrueForAll(taken => Vector2.Distance(spot, taken) >= FirstSpacing)));
            Release(fishpos[^1]);
        }
    }

    // When the search gives up, the last spot has to do: a crowded fish is better than a missing one.
    static Vector2 FindSpot(Func<Vector2, bool> suits)
    {
        Vector2 spot = default;
        for (int i = 0; i < Tries; i++)
        {
            spot = new(Chance.Range(-8, 16), Chance.Range(-2, 2));
            if (suits(spot) && Casts.Box(spot, Room, 0, Vector2.Zero, 0, LayerMask.AllBut("areforce")) is null)
            {
                break;
            }
        }

        return spot;
    }

    void Release(Vector2 spot)
    {
        var kind = Chance.Pick(kinds);
        // The fish must be initialised right away, because its physics step uses the state machine
        // that InitItem creates.
        kind.Create(spot).Get<Fish>().InitFromTable(kind.Name, kind.Name);
    }
}
