/*
 * Registers three pages and the flying clock, which is also loaded with the scenes "Farm",
 * "DiningRoom" and "Match". The run panel is put together from RunPanelKit's pieces, while the
 * goal list, the chests and the clock are built here. The templates give nodes their names, looks
 * and animations; the panel classes passed to Page supply the behaviour.
 */
using static GrabArm.Content.RunPanelKit;

namespace GrabArm.Content;

/// <summary>The main line's intro page and run panel, the chest page and the flying clock.</summary>
sealed class LevelPages : ContentPack
{
    protected override void Register()
    {
        // The edit finds the picture by the name "tips" that IntroPage gives it. The basket stays
        // when the entered level isn't in the map's table.
        AddPage("FarmEnterPanel", () => IntroPage<FarmEnterPanel>("ui/basket").Edit("tips", picture => picture.With<EnteredLevelIcon>()));
        AddPage("FarmRunPanel", FarmRunPanel);
        AddPage("ChestPanel", ChestPanel);
        AddActor("clock_effect", FlyingClock, "Farm", "DiningRoom", "Match");
    }

    /// <summary>
    /// The counters and buttons come first and the overlays after them, the order that RunPanelKit
    /// asks for.
    /// </summary>
    static Template FarmRunPanel() =>
        Page<FarmRunPanel>(PauseButton(), Clock(), GoalCounter(), StepCounter(), FinishButton())
            .Add(HelpButtons())
            .Add(
                PausePage(Words("主线关卡", "Story mode"), y: 290),
                Group("tipe", GoalList().At(0, -530)).PopsIn().Hidden(),
                SkipPage(),
                TipsPage(),
                AheadPage(),
                AddWalkPage(),
                WinPage(),
                LosePage(),
                PayCard(Words("收集物品", "Delivered"), hasMedals: true),
                AwardPage());

    /// <summary>
    /// Slots 0, 1 and 2 lie at y 136, 0 and -136. The text and star are placed from their picture,
    /// so the star's 590 ends up at x 305 on the panel.
    /// </summary>
    static Template GoalList() => Panel("page", 860, 540).Add(Enumerable.Range(0, 3).Select(slot =>
        Picture($"achi{slot + 1}").Size(120, 120).At(-285, (1 - slot) * 136).Add(
            Text("text", "", Lettering.Body.Left()).Size(450, 120).At(310, 0),
            Icon("ui/star", 84).At(590, 0))));

    static Template ChestPanel() => Page<ChestPanel>(
        Dimmer(),
        Popup("bg", Words("幸运宝箱", "Lucky chests"), 980, 1200,
            Text("Text", Words("挑一个宝箱，看看有多少金币！", "Pick a chest and see what it holds!"), Lettering.Body.Sized(42))
                .Size(840, 80).At(0, 430),
            Grid("chests", 3, 286, 296, Enumerable.Range(1, 9).Select(Chest)).At(0, -80)).At(0, 30),
        VideoButton("btnAd", Words("再开三次", "Open 3 more"), 640).At(0, -690).SpringsUp(),
        TextButton("btnGiveUp", Words("继续", "Continue"), Hue.Green, 640).At(0, -870).SpringsUp())
        .PopsIn();

    /// <summary>
    /// The second swaying value grows with the number, from 1.53 for chest1 to 2.57 for chest9, so
    /// the nine don't move alike. The hidden award has the card's size and covers it once shown.
    /// </summary>
    static Template Chest(int number) => Picture($"chest{number}").Size(270, 280).Clickable().Add(
        Card("bgChest", 270, 280,
            Picture("imgChest", "ui/chest").Size(210, 210).At(0, 6).Swaying(3, 1.4f + 0.13f * number),
            Picture("imgAd", "ui/video").Size(96, 80).At(80, -84)),
        Picture("award", "ui/card-gold").Size(270, 280).Hidden().SpringsUp().Add(
            Picture("open", "ui/chest-open").Size(190, 190).At(0, 34),
            Icon("ui/coin", 62).At(-66, -84).With<Rotate>(),
            Text("awardNum", "", Lettering.On(Hue.Yellow).Sized(58)).Size(140, 80).At(36, -82)));

    /// <summary>
    /// The first clip ends at scale 1 and turn 0, so the looping spin can follow it without a jump.
    /// </summary>
    static Template FlyingClock() => Node("clock_effect", Prop("ui/clock", Canvas.ScreenOrder + 1).Wide(1.3f))
        .With<FlyTime>()
        .Animated(
            new Clip("icon_clock_appear", 0.5f).Scale("clock", 0, 1.3f, 1).Turn("clock", 0, 14, -14, 10, 0),
            new Clip("icon_clock_idle", 0.4f).Loop().Spin("clock", -360));
}
