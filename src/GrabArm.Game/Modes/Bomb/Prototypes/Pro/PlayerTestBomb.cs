/*
 * Adds a BombThrow to the steered claw, so that a held bomb can be aimed and thrown. Aiming starts
 * on entering GrabItem, once the base class has handled the grab, and Release ends it on leaving.
 * The public members pass on the state of that BombThrow.
 */
namespace GrabArm.BombMode;

/// <summary>The claw controller of the pixel-target prototype, with aiming and throwing built into its holding state.</summary>
public sealed class PlayerTestBomb : SteeredClaw<PlayerTestBomb.States>
{
    readonly BombThrow aim = new();

    /// <summary>
    /// One slot, so a cast can keep a single hit; Aim and GetBomb both work with this array.
    /// </summary>
    public PlayerTestBomb() => checkarr = new CastHit[1];

    public enum States
    {
        Init,
        PushReady,
        Pushing,
        GrabItem,
        ResycleReady,
        Resycle,
        OpenClaw,
        ReturnResycle,
        Flicker,
        MaxAngleResycle,
    }

    public SceneObject? m_ArrawPath => aim.m_ArrawPath;

    public bool isPointBomb => aim.isPointBomb;

    public SceneObject? bombTrans => aim.bombTrans;

    public SceneObject? GetBomb() => aim.GetBomb(checkarr);

    protected override void OnCreate()
    {
        aim.m_ArrawPath = Node.Find("pipe/ArrowPath");
        base.OnCreate();
    }

    protected override void OnStart()
    {
        Init();
        StartCycle();
    }

    protected override void GrabItem_Enter()
    {
        base.GrabItem_Enter();
        aim.Aim(robotEntity, filter2D, checkarr);
    }

    void GrabItem_Exit() => aim.Release();
}
