namespace GrabArm;

/// <summary>A platform that a skill puts over the tower. It turns solid once the robot is clear of it.</summary>
public abstract class EndLessPlatformProp : Component
{
    public BoxCollider transCollider = null!;
    public bool isCheck = true;

    public abstract void ChangeTrigger();

    protected override void OnCreate() => transCollider = Node.Get<BoxCollider>();

    protected override void OnPhysicsStep()
    {
        if (isCheck && !transCollider.IsTouching("player"))
        {
            ChangeTrigger();
            isCheck = false;
        }
    }
}

/// <summary>A floating pie to build on.</summary>
public sealed class PieInTheSky : EndLessPlatformProp
{
    public override void ChangeTrigger() => transCollider.IsTrigger = false;
}

/// <summary>A rope bridge to build on. Its links follow its first child.</summary>
public sealed class RopeChain : EndLessPlatformProp
{
    public const int Links = 8;

    public override void ChangeTrigger()
    {
        foreach (var link in Node.Children.Skip(1).Take(Links))
        {
            link.Get<Collider>().IsTrigger = false;
        }
    }
}
