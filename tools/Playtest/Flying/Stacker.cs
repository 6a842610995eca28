using static GrabArm.Playtest.EndlessFlow;

namespace GrabArm.Playtest;

/// <summary>Plays the endless tower: takes what the airships bring and sets it on the tower, or throws it away.</summary>
public sealed class Stacker
{
    const int MostPieces = 40;

    readonly GameDriver game;

    public Stacker(GameDriver game)
    {
        this.game = game;
        Pilot = new(game) { StopWhen = () => IsLost };
        AtDraw = () => game.Tap("closeBtn");
    }

    public Autopilot Pilot { get; }

    /// <summary>Deals with a skill draw that a new height has opened. By default it takes nothing.</summary>
    public Action AtDraw { get; set; }

    public static float Height => EndLessHeightLine.CurHeight;

    bool IsLost => game.Shows("loseNode");

    /// <summary>The item on an airship, once that has come to a stop.</summary>
    public EndLessNormalItem AwaitCargo()
    {
        EndLessNormalItem? cargo = null;
        game.WaitUntil(() => (cargo = CargoOf(Rig.leftAirShip) ?? CargoOf(Rig.rightAirShip)) is not null, "an airship");
        game.TryWaitUntil(() => cargo!.msRigi.Velocity.Length() < 0.05f, 2);
        return cargo!;
    }

    /// <summary>Sets the next item on the tower and waits until that has been measured.</summary>
    public EndLessNormalItem Stack(float x = EndLessDefine.TowerX) => Stack(AwaitCargo(), x);

    public EndLessNormalItem Stack(EndLessNormalItem cargo, float x = EndLessDefine.TowerX)
    {
        Pilot.Deliver(cargo.Node, x);
        Settle(cargo);
        return cargo;
    }

    public void BuildPast(float metres)
    {
        for (int pieces = 0; Height < metres; pieces++)
        {
            game.Require(pieces < MostPieces && !IsLost, $"The tower has only reached {Height:0.0} m.");
            Stack();
        }
    }

    /// <summary>Drops the next item between its airship and the island.</summary>
    public void Waste()
    {
        var cargo = AwaitCargo();
        float side = MathF.Sign(cargo.Node.Position.X - EndLessDefine.TowerX);
        Pilot.Deliver(cargo.Node, new Vector2(EndLessDefine.TowerX + 5.2f * side, cargo.Node.Position.Y + 1.5f));
        Settle(cargo);
    }

    public void LoseAllHearts()
    {
        for (int pieces = 0; !IsLost; pieces++)
        {
            game.Require(pieces < MostPieces, "The hearts never run out.");
            Waste();
        }
    }

    /// <summary>Plays the tutorial from the run's start page, with only the controls that each step offers.</summary>
    public void FollowTutorial(Action<int>? atStep = null, int stopAt = int.MaxValue)
    {
        game.StartRun();
        AwaitCargo();
        Step(13, () => PushUntil(14, -Vector2.UnitX));
        Step(14, Pilot.PressGrab);
        Step(15, () =>
        {
            new Autopilot(game) { StopWhen = () => Pilot.Position.X > 5 }.HoldStick(new(1, 0.1f), 10);
            PushUntil(16, new(1, -1));
        });
        Step(16, Pilot.PressGrab);
        Step(17, () => game.Tap("lesson/GuideTextBox05"));
        Step(18, () => game.Tap("btnOnclik"));
        Step(19, () =>
        {
            game.Tap("powerAddPageaddBtnGuide");
            game.Tap("startLotteryBtn");
        });
        Step(20, () =>
        {
            game.Tap("allBtnGuide");
            game.StopMagicBlockAt(11.6f);
        });
        Step(21, () => game.WaitUntil(() => !game.Save.IsEndLessGuide, "the tutorial's end"));

        void Step(int step, Action act)
        {
            if (step <= stopAt)
            {
                game.WaitUntil(() => EndLessGuide.At(step) is not null, $"step {step} of the tutorial");
                game.Wait(0.6f);
                atStep?.Invoke(step);
            }

            if (step < stopAt)
            {
                act();
            }
        }
    }

    /// <summary>Holds the stick until the tutorial has come to a step.</summary>
    public void PushUntil(int step, Vector2 direction) =>
        new Autopilot(game) { StopWhen = () => EndLessGuide.Instance.curStepCnt >= step }.HoldStick(direction, 15);

    static EndLessNormalItem? CargoOf(EndLessAirShip ship) =>
        ship.fsm.State == EndLessAirShip.State.Stop ? ship.Cargo().FirstOrDefault()?.Get<EndLessNormalItem>() : null;

    void Settle(EndLessNormalItem item)
    {
        var line = Stage.All<EndLessHeightLine>().Single();
        game.WaitUntil(() => IsLost || !item.Exists() || item.Node.Layer == "target", "the item to come to rest or fall");
        game.WaitUntil(() => !line.isStart, "the tower to be measured");
        while (EndLessHolds.Has(EndLessHold.SkillDraw))
        {
            game.WaitFor("EndLessSkillPanel");
            AtDraw();
        }
    }
}
