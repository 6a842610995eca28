namespace GrabArm.BombMode;

/// <summary>Something whose destruction counts in play, but not when its scene is taken down.</summary>
public abstract class Breakable : Component
{
    protected abstract void OnBroken();

    protected sealed override void OnDestroy()
    {
        if (!Stage.IsEnding)
        {
            OnBroken();
        }
    }
}
