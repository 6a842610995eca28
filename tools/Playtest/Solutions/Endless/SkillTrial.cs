using GrabArm.UFO;
using static GrabArm.EndLessModeSkillType;
using static GrabArm.Playtest.EndlessFlow;

namespace GrabArm.Playtest;

/// <summary>Wins one skill from the draw, over a small tower, and plays on until it has done what its card says.</summary>
sealed class SkillTrial(GameDriver game)
{
    const int LoosePieces = 2;

    readonly Stacker stacker = new(game);

    RobotData Tuning => stacker.Pilot.Claw.Tuning;

    public void Prove(EndLessModeSkillType skill)
    {
        game.StartRun();
        while (Placed.Count(item => !item.isSolidity) < LoosePieces)
        {
            stacker.Stack();
        }

        stacker.AwaitCargo();
        game.DrawUntil(skill);
        var (hearts, seconds, height) = (Panel.hP, Panel.timeCount, Stacker.Height);
        var loose = Placed.Where(item => !item.isSolidity).ToList();
        game.Tap("awardSingleBtn");
        bool works = skill switch
        {
            AddHp => game.TextOf("hearts") == $"{hearts + 1}",
            AddTimeNextRound => Panel.timeCount >= seconds + 19,
            AddDollForce => LastsOneRound(() => Tuning.endLessFlyForceADValue),
            AddVelocity => LastsOneRound(() => Tuning.endLessVelocityADValue),
            AddDollPipeLength => LastsOneRound(() => Tuning.endLessPipeLengthADValue),
            NextRoundSoftBody => stacker.Stack() is EndLessSoftItem && Stacker.Height > height + 0.8f && CarriesNext(),
            NextRoundBoxBlock => stacker.Stack().Node.Name == "BoxClock" && Stacker.Height > height + 1.3f,
            NextRoundSolidify => EndLessSpawnPoint.isSolidity && stacker.Stack().isSolidity && !EndLessSpawnPoint.isSolidity,
            MagicBlock => game.StopMagicBlockAt(11.6f).Exists() && CarriesNext(11.6f),
            EndLessModeSkillType.PieInTheSky => CarriesNext(EndLessDefine.TowerX + 1.4f),
            SafetyRope => CarriesNext(EndLessDefine.TowerX - 2),
            MeteorShower or SolidityAll => game.TryWaitUntil(() => loose.TrueForAll(item => item.isSolidity), 5),
            _ => false,
        };
        game.Require(works, $"{skill} has had no effect.");
    }

    bool LastsOneRound(Func<float> bonus) => bonus() > 0 && stacker.Stack().Exists() && bonus() == 0;

    /// <summary>Whether the next item stays above the tower's top when it is set down at an x.</summary>
    bool CarriesNext(float x = EndLessDefine.TowerX)
    {
        float height = Stacker.Height;
        return stacker.Stack(x).Exists() && Stacker.Height > height + 0.8f;
    }
}
