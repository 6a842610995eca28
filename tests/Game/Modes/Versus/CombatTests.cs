/*
 * Tests how the player and the opponent hurt and hinder each other: punches, stuns, suction and
 * webs. Keys drive the Hero as a player would, while the opponent is placed, switched off or put
 * into a state directly. The tests then compare state machines, bank and speeds at set moments, so
 * the lengths of the waits express the cooldowns and durations. Deliver earns webs for either side
 * by feeding its bin.
 */
using GrabArm.AIModeTest;
using GrabArm.ATKRSDT;
using GrabArm.UFO.AI;

namespace GrabArm.Tests;

public sealed class CombatTests : VersusTest
{
    static SkillUIController.AdsorbBean Bank => SkillUIController.Instance.adsorbBeanDic[Hero.robotEntity.myEntityId];

    /// <summary>
    /// The sector of 200 degrees reaches 100 to each side, so 99.9 is hit and -101 is not. The
    /// radius is inclusive, as 3.5 hits and 3.51 misses, and a distance of zero, which has no
    /// direction, counts as a hit.
    /// </summary>
    [Theory]
    [InlineData(0, 3.5f, true)]
    [InlineData(0, 3.51f, false)]
    [InlineData(99.9f, 2, true)]
    [InlineData(-101, 2, false)]
    [InlineData(180, 1, false)]
    [InlineData(0, 0, true)]
    public void APunchCoversASectorInFront(float angle, float distance, bool hits) =>
        Assert.Equal(hits, new AttackResultDetect().SectorAttack(Vector2.UnitX, Geometry.Direction(angle) * distance, 3.5f, 200));

    [Fact]
    public void APunchStunsTheOpponentAndCoolsDown()
    {
        StartQuietRound();
        // 3 units in front of the player is inside the punch's reach of 3.5.
        Opponent.Node.Position = Hero.Node.Position + new Vector2(3, 0);
        Game.PressKey(Key.K);
        Game.Wait(1);
        Assert.True(Opponent.IsDizziness && WasSent("多人模式-爪子攻击", "1"));
        Assert.Equal(PlayerTestAI.States.Init, Hero.fsm.State);

        Game.Wait(2);
        Game.PressKey(Key.K);
        // About three seconds after the first punch the key must do nothing: the player stays in
        // Init, the opponent isn't stunned again and the counter shows 1. Another 1.6 seconds
        // clear the counter, and the next press punches.
        Assert.Equal((PlayerTestAI.States.Init, false, "1"), (Hero.fsm.State, Opponent.IsDizziness, Game.TextOf("riotcooldownText")));
        Game.Wait(1.6f);
        Assert.False(Game.Shows("riotcooldownText"));
        Game.PressKey(Key.K);
        Assert.Equal(PlayerTestAI.States.Punch, Hero.fsm.State);
    }

    [Fact]
    public void AStunEndsThePlayersOwnPunch()
    {
        StartQuietRound();
        var states = new List<PlayerTestAI.States>();
        Hero.fsm.Changed += states.Add;
        Game.PressKey(Key.K);
        Opponent.RiotAttack(Hero.Node);
        Game.Wait(3);

        // The whole sequence is compared, so a punch that went on after the stun or came back
        // later would show as an extra state.
        Assert.Equal([PlayerTestAI.States.Punch, PlayerTestAI.States.Dizziness, PlayerTestAI.States.Init], states);
        Assert.True(Hero.isCanMove);
    }

    [Fact]
    public void AStunWhileTheClawOpensLeavesItAbleToGrab()
    {
        StartQuietRound();
        Opponent.Enabled = false;
        var (item, pilot) = (Drop("gift", new(6, 3.6f)), new Autopilot(Game));
        pilot.Fetch(item);
        // Starts opening the claw, and the stun comes before that has finished. The gift must have
        // dropped back near the floor, and the second Fetch succeeds only with a claw that still
        // works.
        Hero.GrabListener();
        Opponent.RiotAttack(Hero.Node);
        Game.Wait(3);
        Assert.True(item.Position.Y < 4);

        pilot.Fetch(item);
    }

    [Fact]
    public void TheOpponentChasesAndPunchesAPlayerWhoHasTheTarget()
    {
        StartQuietRound();
        Drop("trophy", new(6, 3.7f));
        new Autopilot(Game).FlyTo(new(6, 7));
        Game.HoldKey(Key.Space);
        Drop("duck", new(20, 3.6f));

        WaitForOpponent(DRAIActor.States.Chase);
        Game.WaitUntil(() => Hero.fsm.State == PlayerTestAI.States.Dizziness, "the punch", 5);
        // The stun has to clear the suction in three places: the player's flag, the bank's and the
        // static one for holding the target.
        Assert.False(Hero.Isadsorb || Bank.isAdsorbing || PlayerTestAI.IsGrabTargetItem);
    }

    [Fact]
    public void TheSuctionDrainsItsBankAndNeedsARestBeforeItWorksAgain()
    {
        StartQuietRound();
        Game.HoldKey(Key.Space);
        Game.Wait(7.9f);
        // Suction is still running at 7.9 seconds, and a press of J must not start a grab during
        // it. By 8.1 seconds the bank is used up and suction ends by itself.
        Game.PressKey(Key.J);
        Assert.Equal((true, PlayerTestAI.States.Init), (Hero.Isadsorb, Hero.fsm.State));
        Game.Wait(0.2f);
        Assert.False(Hero.Isadsorb);

        // Three seconds of rest aren't enough and the slider is still red. The failed try in
        // between doesn't start the rest over, since another 0.3 seconds turn it white and suction
        // works.
        foreach (var (rest, works) in new[] { (3f, false), (0.3f, true) })
        {
            Game.ReleaseKey(Key.Space);
            Game.Wait(rest);
            Assert.Equal(works ? Color.White : Color.Red, Bank.bindingSlider.Color);
            Game.HoldKey(Key.Space);
            Game.Step();
            Assert.Equal(works, Hero.Isadsorb);
        }
    }

    [Fact]
    public void ThreeDeliveriesGiveFiveWebsWhichSlowTheOpponentButNeverWakeIt()
    {
        StartQuietRound();
        Deliver(3, PlayerBin);
        // The opponent is stunned first, so its speed is 0 while the webs hit. Slowing works by
        // setting a speed, and none of the five webs may give a stunned robot one.
        Opponent.fsm.ChangeState(DRAIActor.States.Dizziness);
        for (int web = 5; web > 0; web--)
        {
            Assert.Equal($"{web}", Game.TextOf("TEMPBtn/countImage"));
            Game.PressKey(Key.L);
        }

        Game.Wait(1.5f);
        Assert.Equal((false, 5, 0), (Game.Shows("TEMPBtn"), Stage.All<SpiderWeb>().Count(), Opponent.m_AIPath.maxSpeed));

        Drop("duck", new(6, 3.6f));
        WaitForOpponent(DRAIActor.States.MoveMentToTarget);
        Game.Step();
        // The slowed speed is 35 percent of 7.8, or 2.73. Five webs together don't slow it
        // further, and 1.5 seconds later the full speed is back.
        Assert.Equal(7.8f * 0.35f, Opponent.m_AIPath.maxSpeed);
        Game.Wait(1.5f);
        Assert.Equal(7.8f, Opponent.m_AIPath.maxSpeed);
    }

    [Fact]
    public void TheOpponentsWebsWeakenTheStickForAWhile()
    {
        StartQuietRound();
        var stick = Joystick.Instance!;
        Deliver(3, AIBin);
        Game.Wait(1);
        // The stick keeps 42 percent of its sourceForce and has all of it again ten seconds later.
        Assert.Equal(0.42f * stick.sourceForce, stick.force);
        Game.Wait(10);
        Assert.Equal(stick.sourceForce, stick.force);
    }

    void Deliver(int count, Vector2 bin)
    {
        for (int i = 0; i < count; i++)
        {
            var item = Drop("gift", bin);
            // Waits until the bin has taken each gift before dropping the next, so that the gifts
            // don't pile up on each other.
            Game.WaitUntil(() => !item.Exists(), "the delivery");
        }

        Game.Wait(0.5f);
    }
}
