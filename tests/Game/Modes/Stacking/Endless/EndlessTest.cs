/*
 * Boots the game, wraps it in a Stacker and starts the run in the constructor, so that a derived
 * test's body begins in play; Dispose ends the driver. Grant, ReachHeight and LoseHearts broadcast
 * game events, so a test needn't earn a skill or suffer a fall by playing. RaiseTowerTo builds the
 * height instead and lets game time pass while it is measured.
 */
namespace GrabArm.Tests;

/// <summary>A run of the endless tower that has just been started.</summary>
public abstract class EndlessTest : IDisposable
{
    protected EndlessTest()
    {
        Game = GameDriver.Boot(EndlessFlow.Veteran);
        Stacker = new(Game);
        Game.StartRun();
    }

    protected GameDriver Game { get; }

    protected Stacker Stacker { get; }

    protected static EndLessRunPanel Panel => EndlessFlow.Panel;

    protected bool IsPlaying => !Panel.isStop && Simulation.IsRunning && !GameDefine.isPause && Game.Shows("OperationPanel");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Grant(EndLessModeSkillType skill) => EventCenter.Broadcast(EndLessModeEvent.SkillNotify, skill);

    protected static void ReachHeight(float metres) => EventCenter.Broadcast(EndlessModeUIEvent.AcquirePower, metres);

    protected static void LoseHearts(int count)
    {
        for (int i = 0; i < count; i++)
        {
            EventCenter.Broadcast(EndlessModeUIEvent.LoseHp);
        }
    }

    /// <summary>Puts a fixed piece with its top at a height, and has the tower measured.</summary>
    protected void RaiseTowerTo(float metres)
    {
        // The box is 1 high and placed by its centre, hence the half: for 2 metres the centre goes
        // 1.5 above the tower's floor and the top 2.
        new Template("piece").At(EndLessDefine.TowerX + 2, metres + EndLessDefine.ENDLESS_BOTTOM_YVALUE - 0.5f)
            .Layer("target").Box(1, 1).Create();
        EventCenter.Broadcast(EndLessModeEvent.CheckHeightLine, 0f);
        Game.Wait(1.5f);
        if (Game.Shows("EndLessSkillPanel"))
        {
            Game.Tap("closeBtn");
        }
    }
}
