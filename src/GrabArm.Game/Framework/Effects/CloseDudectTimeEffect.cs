namespace GrabArm;

/// <summary>Lets the animation that shows lost time hide its own object when it ends.</summary>
public sealed class CloseDudectTimeEffect : Component
{
    public void CloseDudectEffect() => Node.Active = false;
}
