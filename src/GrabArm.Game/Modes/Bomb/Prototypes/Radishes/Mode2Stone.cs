namespace GrabArm.BombMode;

/// <summary>The stone that covers the gold radish, and sets it free when it is broken.</summary>
public sealed class Mode2Stone : Stone
{
    public SceneObject GoldRadish = null!;

    protected override void OnBroken()
    {
        GoldRadish.Get<Collider>().Enabled = true;
        GoldRadish.Get<RigidBody>().Type = BodyType.Dynamic;
        GoldRadish.Children[0].Get<Collider>().Enabled = true;
    }
}

/// <summary>A fragment of a <see cref="Mode2Stone"/>.</summary>
public sealed class Mode2Fragment : StoneFragment;
