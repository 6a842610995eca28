namespace GrabArm;

/// <summary>The sea's surface, which stops plain items and splashes under the robot.</summary>
public sealed class SeaSurfaceCheck : Component
{
    const float SplashSpeed = 3;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other is { Node.Tag: "item", Body: { } body })
        {
            body.Velocity = Vector2.Zero;
        }

        if (contact.Other.Node.Tag == "Player" && contact.Speed >= SplashSpeed)
        {
            Sea.Splash(contact.Point);
        }
    }
}
