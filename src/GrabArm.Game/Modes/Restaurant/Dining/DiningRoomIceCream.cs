namespace GrabArm;

/// <summary>A ball from the juicer. It flattens when it lands, and ends the level once the cone is full.</summary>
public sealed class DiningRoomIceCream : Component
{
    const float LeastFallTime = 0.5f;
    const float SettledSpeed = -0.1f;
    const int FullCone = 10;

    RigidBody rigid2d = null!;
    MeshRenderer mesh = null!;
    Sprite? Trans01;
    Sprite? Trans02;
    bool isTrans;
    float delayTime;

    protected override void OnCreate()
    {
        (rigid2d, mesh) = (Node.Get<RigidBody>(), Node.Get<MeshRenderer>());
        Trans01 = Node["Trans01"].Get<SpriteRenderer>().Sprite;
        Trans02 = Node["Trans02"].Get<SpriteRenderer>().Sprite;
        mesh.Picture = Trans01;
    }

    protected override void OnFrame()
    {
        // A ball that was made during a pause hangs still under the spout, which is not a landing.
        if (isTrans || !Simulation.IsRunning)
        {
            return;
        }

        delayTime += Time.Delta;
        if (delayTime > LeastFallTime && rigid2d.Velocity.Y >= SettledSpeed)
        {
            Settle();
        }
    }

    void Settle()
    {
        SoundManager.Instance.PlayIcecream_drops();
        isTrans = true;
        mesh.Picture = Trans02;
        if (DiningRoomCheckPotItem.instance.haveItemCnt >= FullCone)
        {
            EventCenter.Broadcast(DiningRoomEvent.GameFinal);
        }
    }
}
