namespace GrabArm;

/// <summary>The show that the capsule machine puts on: its eggs bounce about for a while. It decides nothing about the draw.</summary>
public sealed class GashaponMachine : Component
{
    const float Impulse = 10;
    const float TumbleSeconds = 3;
    const float SettleSeconds = 0.6f;

    readonly PhysicsMaterial Nobounciness = new(friction: 50, bounciness: 0) { Name = "nob" };
    readonly PhysicsMaterial bounciness = new(friction: 0, bounciness: 1) { Name = "bounciness" };

    [NodePath("eggNode")] SceneObject eggNode = null!;
    [NodePath("shakePoint")] SceneObject shakePoint = null!;
    List<RigidBody> eggRigiArr = [];

    public void Init()
    {
        NodePath.LinkNode(this);
        eggRigiArr = [.. eggNode.Children.Select(egg => egg.Get<RigidBody>())];
        Stop();
    }

    public void Stop() => eggRigiArr.ForEach(egg => egg.Material = Nobounciness);

    public void StartingUp()
    {
        foreach (var egg in eggRigiArr)
        {
            var inUnitCircle = Geometry.Direction(Chance.Range(0, 360)) * MathF.Sqrt(Chance.Range(0, 1));
            egg.Material = bounciness;
            egg.AddForce(inUnitCircle * Impulse, PushMode.Impulse);
        }
    }

    public void Shake() =>
        eggRigiArr.ForEach(egg => egg.AddForce((egg.Position - shakePoint.Position).Normalized() * Impulse, PushMode.Impulse));

    public async Task Launch(Action endCallblack)
    {
        SoundManager.Instance.PlayGashaponStart();
        StartingUp();
        await Delay(TumbleSeconds);
        Stop();
        SoundManager.Instance.StopGashaponStart();
        SoundManager.Instance.PlayGashaponOver();
        await Delay(SettleSeconds);
        endCallblack();
    }

    protected override void OnCreate()
    {
        // A level that is left for home from its pause page may have left the simulation off.
        Simulation.IsRunning = true;
        Init();
    }
}
