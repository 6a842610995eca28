/*
 * Holds tweens in the order they were added, drops dead ones as a frame starts and advances the
 * rest, each of which calls SilenceEarlier when it first moves.
 */
namespace GrabArm.Engine.Animation;

/// <summary>Advances the living tweens once per frame, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void RunFrame()
    {
        tweens.RemoveAll(static tween => !tween.IsAlive);
        // The count is taken beforehand, so tweens added by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsAlive)
                {
                    tweens[i].Advance();
                }
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Error(exception);
            }
        }
    }

    public void SilenceEarlier(Tween later)
    {
        foreach (var earlier in tweens.TakeWhile(tween => tween != later))
        {
            // A silenced tween still runs and completes, but no longer applies its value.
            earlier.IsSilenced |= later.Property is not null && earlier.Owner == later.Owner && earlier.Property == later.Property;
        }
    }

    public IEnumerable<Tween> Of(SceneObject owner) => tweens.Where(tween => tween.Owner == owner && tween.IsAlive);
}
