/*
 * Ties the player's state changes to a BombThrow: entering GrabItem looks for a throwable bomb
 * among the claw's hits, and leaving it flings the one being aimed. Init needs
 * BombEnter.instance.player to be set already. It doesn't wait for the arrow, and a grab made
 * before that has loaded aims nothing.
 */
namespace GrabArm.BombMode;

/// <summary>Adds aiming and throwing to the claw controller of the bomb mode.</summary>
public sealed class BombPlayerState : Component
{
    static readonly Vector2 ArrowPlace = new(-0.04f, -2.8f);

    readonly BombThrow aim = new();

    public Player player = null!;
    public SceneObject m_pipe = null!;

    public SceneObject? m_ArrawPath => aim.m_ArrawPath;

    public bool isPointBomb => aim.isPointBomb;

    public SceneObject? bombTrans => aim.bombTrans;

    public void Init()
    {
        player = BombEnter.instance.player!;
        m_pipe = Node["pipe"];
        LoadArrow().Forget();
        player.fsm.Changed += ChangedCallblack;
        player.fsm.Exited += ExitCallBlack;
        Log.Info("BombPlayerState Init...");
    }

    public async Task LoadArrow()
    {
        var arrow = await GameLoader.Instance.LoadRobot("ArrowPath");
        aim.m_ArrawPath = arrow.Create(m_pipe, node => (node.Name, node.LocalPosition) = (nameof(m_ArrawPath), ArrowPlace));
    }

    public void ChangedCallblack(Player.States obj)
    {
        if (obj == Player.States.GrabItem)
        {
            aim.Aim(player.robotEntity, player.filter2D, player.checkarr);
        }
    }

    public void ExitCallBlack(Player.States obj)
    {
        if (obj == Player.States.GrabItem)
        {
            aim.Release();
        }
    }

    /// <summary>
    /// Reads the hits already in checkarr without a new cast. A find also shows the arrow and sets
    /// isPointBomb.
    /// </summary>
    public SceneObject? GetBomb() => aim.GetBomb(player.checkarr);
}
