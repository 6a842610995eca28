namespace GrabArm;

/// <summary>
/// How fruit comes off a tree: it sleeps as a trigger until an empty claw touches it, then hangs on a spring that snaps.
/// </summary>
public static class HangingFruit
{
    /// <summary>One physics step of a hanging fruit. True when the claw has just woken it.</summary>
    public static bool Step(Item fruit, Collider collider, SpringJoint stalk)
    {
        var body = fruit.rigidbody;
        bool isPlucked = body.IsAsleep && fruit.CheckIsOnGrab(collider) && !Player.isGrabItem;
        if (isPlucked)
        {
            collider.IsTrigger = false;
            body.Wake();
            stalk.Enabled = true;
            body.GravityScale = 1;
        }

        if (!stalk.Exists())
        {
            body.Frozen = Freeze.None;
        }

        return isPlucked;
    }
}
