using System.Collections;

namespace GrabArm;

/// <summary>A plant that grows a new crop whenever the last one has been carried off, up to a limit.</summary>
public abstract class Dispenser : Component
{
    const int Kinds = 6;
    const float CarriedOff = 3.5f;

    protected abstract bool IsSpent { get; }

    public abstract SceneObject CreateStraw(Template obj, int layer, SceneObject born, Vector2 target, bool flip);

    protected static Template[] KindsOf(string crop) =>
        [.. Enumerable.Range(1, Kinds).Select(kind => LoadObject.GetFarmObject($"{crop}{kind}")!)];

    protected IEnumerator Grow(Template[] kinds, int layer, SceneObject born, SceneObject spawn)
    {
        SceneObject? last = null;
        do
        {
            if (last is null || Vector2.Distance(last.Position, spawn.Position) >= CarriedOff)
            {
                last = CreateStraw(Chance.Pick(kinds), layer, born, spawn.Position, false);
            }

            yield return null;
        }
        while (!IsSpent);
    }
}
