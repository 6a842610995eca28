/*
 * Receives each skill as a SkillNotify event, plays its sound and either passes it on as another
 * event or creates a prop relative to the tower's top. The magic block takes two stages:
 * SpawnMagicBlock holds the run and shows a panel over it, and a tap on that panel comes back as
 * StopMagicBlock, which ends in StopMagicMoveMent. curMagicBlock links the two stages and is null
 * outside them.
 */
using static GrabArm.EndLessModeSkillType;

namespace GrabArm;

/// <summary>Carries out the skills: by a message to whoever they concern, or by a prop at the tower's top.</summary>
public sealed class EndLessSkillListener : Component
{
    /// <summary>
    /// The templates are named MagicBlock1 to MagicBlock4, so a higher count needs further
    /// templates.
    /// </summary>
    public const int MagicBlockKinds = 4;

    const float MagicBlockStartX = 5.88f;
    const float MagicCameraX = 8.76f;
    /// <summary>
    /// This and the two heights below are added to the tower's top: with the top at 20, a pie
    /// appears at 20.7 and a meteor shower at 33.
    /// </summary>
    const float PieHeight = 0.7f;
    const float RopeHeight = 0.85f;
    const float MeteorHeight = 13;

    public EndLessMagicBlock? curMagicBlock;

    public static void SpawnPie() => SpawnOverTower("PieInTheSky", PieHeight);

    public static void SpawnRopeChain() => SpawnOverTower("RopeChain", RopeHeight);

    public static void SpawnStarRain() => SpawnOverTower("MeteorShower", MeteorHeight);

    public void ListenSkillEvent(EndLessModeSkillType type)
    {
        Log.Info($"收到技能{type}");
        PlaySoundOf(type);
        // The grouped cases send the type along, so that the receiver can tell which skill it was.
        // A type without a case has no effect here.
        switch (type)
        {
            case AddHp:
                EventCenter.Broadcast(EndlessModeUIEvent.EndLessAddHp);
                break;
            case AddTimeNextRound:
                EventCenter.Broadcast(EndlessModeUIEvent.EndLessADDTimeNextRound);
                break;
            case AddDollForce or AddVelocity or AddDollPipeLength:
                EventCenter.Broadcast(EndLessModeEvent.ChangePlayerProperty, type);
                break;
            case NextRoundSoftBody or NextRoundBoxBlock or NextRoundSolidify:
                EventCenter.Broadcast(EndLessModeEvent.ReciveNextRoundItemChange, type);
                break;
            case MagicBlock:
                SpawnMagicBlock();
                break;
            // Written in full because the bare name would mean the PieInTheSky component of this
            // namespace.
            case EndLessModeSkillType.PieInTheSky:
                SpawnPie();
                break;
            case SafetyRope:
                SpawnRopeChain();
                break;
            case MeteorShower:
                SpawnStarRain();
                break;
            case SolidityAll:
                EventCenter.Broadcast(EndLessModeEvent.SolidityAllItemInLevel);
                break;
        }
    }

    public void SpawnMagicBlock()
    {
        // The hold and the panel come first, then the block, and last the camera, which moves to
        // the block's height but stands further right, within its track.
        EndLessHolds.Take(EndLessHold.MagicBlock);
        EventCenter.Broadcast(EndlessModeUIEvent.MagicBlockOnclickpanel, true);
        var start = new Vector2(MagicBlockStartX, EndLessHeightLine.TopY);
        curMagicBlock = EndLessDefine.Actor($"MagicBlock{Chance.Between(1, MagicBlockKinds)}").Create(start).Get<EndLessMagicBlock>();
        CameraFollow.Main.MoveCamera(start with { X = MagicCameraX });
    }

    /// <summary>
    /// The block is judged while curMagicBlock still points to it. Without a block, the hold, the
    /// panel and the camera are still set back.
    /// </summary>
    public void StopMagicMoveMent()
    {
        curMagicBlock?.CheckS();
        EndLessHolds.Release(EndLessHold.MagicBlock);
        EventCenter.Broadcast(EndlessModeUIEvent.MagicBlockOnclickpanel, false);
        curMagicBlock = null;
        CameraFollow.Main.EndMove();
    }

    protected override void OnCreate()
    {
        this.Listen<EndLessModeSkillType>(EndLessModeEvent.SkillNotify, ListenSkillEvent);
        this.Listen(EndlessModeUIEvent.StopMagicBlock, StopMagicMoveMent);
    }

    static void PlaySoundOf(EndLessModeSkillType type)
    {
        // Compares enum values, so the order of the members matters: those after MagicBlock share
        // one sound. MagicBlock itself is silent here and sounds when it is stopped. The three
        // skills that change the player's properties get no sound here either.
        if (type > MagicBlock)
        {
            SoundManager.Instance.PlayMagic_release1();
        }
        else if (type is not (AddDollForce or AddVelocity or AddDollPipeLength or MagicBlock))
        {
            SoundManager.Instance.PlayMagic_release2();
        }
    }

    static void SpawnOverTower(string template, float height) =>
        EndLessDefine.Actor(template).Create(new Vector2(EndLessDefine.TowerX, EndLessHeightLine.TopY + height));
}
