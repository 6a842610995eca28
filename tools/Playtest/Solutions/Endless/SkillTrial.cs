using static GrabArm.EndLessModeSkillType;
using static GrabArm.Playtest.EndlessFlow;

namespace GrabArm.Playtest;

/// <summary>Wins one skill from the draw, over a small tower, and plays on until it has done what its card says.</summary>
sealed class SkillTrial(GameDriver game)
{
    const int LoosePieces = 2;

    const float DashSeconds = 0.8f;
    const float HaulSeconds = 2.5f;
    const float SettlingTime = 8;

    /// <summary>Clear of the tower and the airships, with nothing below.</summary>
    static readonly Vector2 OpenAir = new(4.4f, 1.5f);

    readonly Stacker stacker = new(game);

    Autopilot Pilot => stacker.Pilot;

    public void Prove(EndLessModeSkillType skill)
    {
        game.StartRun();
        while (Placed.Count(item => !item.isSolidity) < LoosePieces)
        {
            stacker.Stack();
        }

        stacker.AwaitCargo();
        bool works = skill switch
        {
            AddDollForce => Boosts(skill, MeasureHaul, 1.006f),
            AddVelocity => Boosts(skill, MeasureDash, 1.1f),
            AddDollPipeLength => Boosts(skill, MeasureReach, 1.02f),
            _ => ChangesTheRun(skill),
        };
        game.Require(works, $"{skill} has had no effect.");
    }

    bool ChangesTheRun(EndLessModeSkillType skill)
    {
        game.DrawUntil(skill);
        var (hearts, seconds, height) = (Panel.hP, Panel.timeCount, Stacker.Height);
        var loose = Placed.Where(item => !item.isSolidity).ToList();
        game.Tap("awardSingleBtn");
        return skill switch
        {
            AddHp => game.TextOf("hearts") == $"{hearts + 1}",
            AddTimeNextRound => Panel.timeCount >= seconds + 19,
            NextRoundSoftBody => stacker.Stack() is EndLessSoftItem && Stacker.Height > height + 0.8f && CarriesNext(),
            NextRoundBoxBlock => stacker.Stack().Node.Name == "BoxClock" && Stacker.Height > height + 1.3f,
            NextRoundSolidify => EndLessSpawnPoint.isSolidity && stacker.Stack().isSolidity && !EndLessSpawnPoint.isSolidity,
            MagicBlock => game.StopMagicBlockAt(11.6f).Exists() && CarriesNext(11.6f),
            EndLessModeSkillType.PieInTheSky => CarriesNext(EndLessDefine.TowerX + 1.4f),
            SafetyRope => CarriesNext(EndLessDefine.TowerX - 2),
            MeteorShower or SolidityAll => game.TryWaitUntil(() => loose.TrueForAll(item => item.isSolidity), 5),
            _ => false,
        };
    }

    /// <summary>Whether a measure that is steady without the skill grows by a factor with it, and the next round ends that.</summary>
    bool Boosts(EndLessModeSkillType skill, Func<float> measure, float leastFactor)
    {
        float plain = MathF.Max(measure(), measure());
        game.TakeSkill(skill);
        float boosted = measure();
        if (Pilot.Load is { } load)
        {
            stacker.Stack(load.Get<EndLessNormalItem>());
        }
        else
        {
            stacker.Stack();
        }

        var tuning = Pilot.Claw.Tuning;
        bool hasEnded = tuning.endLessFlyForceADValue + tuning.endLessVelocityADValue + tuning.endLessPipeLengthADValue == 0;
        return boosted >= plain * leastFactor && hasEnded;
    }

    /// <summary>How far a push of the stick takes the robot with the airship's item in its claw.</summary>
    float MeasureHaul()
    {
        if (Pilot.Load is null)
        {
            Pilot.Fetch(stacker.AwaitCargo().Node);
        }

        Pilot.TryCarryTo(OpenAir);
        return MeasurePush(HaulSeconds);
    }

    /// <summary>How far a push of the stick takes the empty robot.</summary>
    float MeasureDash()
    {
        Pilot.FlyTo(OpenAir);
        return MeasurePush(DashSeconds);
    }

    float MeasurePush(float seconds)
    {
        game.Wait(SettlingTime);
        float start = Pilot.Position.X;
        Pilot.HoldStick(Vector2.UnitX, seconds);
        return Pilot.Position.X - start;
    }

    /// <summary>How far the arm extends in a grab that meets nothing.</summary>
    float MeasureReach()
    {
        Pilot.FlyTo(OpenAir);
        Pilot.PressGrab();
        float reach = 0;
        game.WaitUntil(
            () =>
            {
                reach = MathF.Max(reach, Pilot.Claw.Robot.Extension);
                return Pilot.Claw.Phase == Player.States.Resycle;
            },
            "the arm to turn back");
        Pilot.FinishCycle();
        return reach;
    }

    /// <summary>Whether the next item stays above the tower's top when it is set down at an x.</summary>
    bool CarriesNext(float x = EndLessDefine.TowerX)
    {
        float height = Stacker.Height;
        return stacker.Stack(x).Exists() && Stacker.Height > height + 0.8f;
    }
}
