/*
 * Registers the pages of the triple match and the template of its card. The run panel holds the
 * rack of seven slots, with the pause, win, lose and other pages laid over it. The skill panel has
 * a smaller copy of the same rack and three skills; its clips unfold and fold the sheet. Clips and
 * components reach the parts by node name, so renaming a node here means renaming it there as
 * well.
 */
using GrabArm.MatchMode;
using static GrabArm.Content.RunPanelKit;

namespace GrabArm.Content;

/// <summary>The triple match's intro page, its run panel with the rack, its skill panel and its card.</summary>
sealed class MatchPages : ContentPack
{
    const string Folder = "ModeUI/MatchMode/";
    /// <summary>
    /// Has to be odd: SlotPlace halves it as an integer to find the middle slot.
    /// </summary>
    const int Slots = 7;
    const float SlotPitch = 132;
    const float UnderRack = 712;

    protected override void Register()
    {
        // The key ends in the class's own name, so renaming a panel class also changes the path
        // under which its page is found.
        AddPage(Folder + nameof(MatchEnterPanel), () => IntroPage<MatchEnterPanel>("map/three-cards"));
        AddPage(Folder + nameof(MatchRunPanel), RunPanel);
        AddPage(Folder + nameof(MatchSkillPanel), SkillPanel);
        AddSceneObject("Farm", "Card", () => Picture("Card", "match/card").With<Card>().Add(Picture("Base").At(0, 6)));
    }

    /// <summary>
    /// The rack comes before the pages, so they cover it when they open. cardRoot is added after
    /// the slots, which puts the cards in it above the wells.
    /// </summary>
    static Template RunPanel() =>
        Page<MatchRunPanel>(PauseButton("btnPause"), Clock(), GoalCounter("ui/star"), Target(), FinishButton().At(-350, UnderRack))
            .Add(HelpButtons(UnderRack))
            .Add(
                Rack("rack", static name => Node(name)).Add(Node("cardRoot")).At(0, 890).With<CardContainer>(),
                PausePage(Words("消除模式", "Triple match")),
                SkipPage(),
                TipsPage(),
                AheadPage(),
                WinPage(),
                LosePage(),
                PayCard(Words("消除得分", "Matches"), "ui/star"),
                AwardPage());

    static Template Target() => Picture("target", "ui/pill").Size(200, 84).At(410, TopRow).Add(
        Text("txtTarget", "", Lettering.Bold.Sized(32)).Tinted(Palette.Gold).Size(170, 46).At(0, 46),
        Text("TargetScore", "", Lettering.Bold.Sized(50)).Size(170, 70).At(0, -4));

    // The wells come first, so that a card which slides from slot to slot passes over all of them.
    static Template Rack(string name, Func<string, Template> slot) => Picture(name, "match/rack").Size(Slots * SlotPitch + 76, 196)
        .Add(Enumerable.Range(0, Slots).Select(static i => Picture("well", "match/slot").At(SlotPlace(i))))
        .Add(Enumerable.Range(0, Slots).Select(i => slot($"slot{i + 1}").At(SlotPlace(i)).With<Container>()));

    /// <summary>
    /// Slot 3 is the middle one at x 0; slot 0 lies at -396 and slot 6 at 396. The names count from
    /// 1, so index 0 is slot1.
    /// </summary>
    static Vector2 SlotPlace(int index) => new((index - Slots / 2) * SlotPitch, 4);

    /// <summary>
    /// The shade only darkens; the separate blocker catches presses while the sheet is open.
    /// btnMore comes last, so it lies above the blocker and can still be pressed to close the
    /// sheet. The mini rack is 1000 wide and scaled by 0.86, which gives the same 860 as the three
    /// skill cards below it.
    /// </summary>
    static Template SkillPanel() => Page<MatchSkillPanel>(
            Dimmer("shade").Edit<Image>(static shade => shade.BlocksPointer = false).Hidden(),
            Picture("blocker").Fill().Blocking().Hidden(),
            Popup("sheet", Words("技能", "Skills"), 1000, 860,
                Rack("miniRack", static name => Picture(name, "match/card").Add(Picture("picture").At(0, 6)))
                    .Scaled(0.86f).At(0, 190).With<MiniCardContainer>(),
                Skill("btnSkill01", "match/skill-move-out", Words("移出", "Move out"), Words("放回前三张", "First 3 cards"))
                    .At(-292, -135),
                Skill("btnSkill02", "match/skill-undo", Words("撤回", "Undo"), Words("放回上一张", "Last card")).At(0, -135),
                Skill("btnSkill03", "ui/clock", Words("加时", "More time"), Words("+100秒", "+100 s")).At(292, -135))
                .At(0, -220).Hidden(),
            RoundButton("btnMore", "match/skill-wand", Hue.Green, 120).Captioned(Words("技能", "Skills"), 170)
                .At(SideColumn, UnderRack - 352)
                .Add(Picture("cross", Hue.Red.In("ui/round")).Size(120, 120).Add(Icon("ui/icon-close", 68).At(0, 4)).Hidden()))
        .Animated(
            new Clip("shut", 1),
            Unfolded("MatchSkillOpenAni", 0.3f).Show("blocker", true).Show("btnMore/cross", true)
                .Fade("shade", 0, 1).Stretch("sheet", (0.7f, 0), (1.02f, 1.05f), (1, 1)),
            Unfolded("MatchSkillCloseAni", 0.3f).Fade("shade", 1, 0).Stretch("sheet", (1, 1), (0.7f, 0)).Then("shut"));

    /// <summary>
    /// The shade and the sheet are hidden in the template, so both clips have to show them;
    /// otherwise the closing clip would have nothing to fold. Only the opening clip adds the
    /// blocker and the cross.
    /// </summary>
    static Clip Unfolded(string name, float seconds) => new Clip(name, seconds).Show("shade", true).Show("sheet", true);

    /// <summary>
    /// The grey plate lies exactly over the price and replaces it once it is shown. It lets the
    /// pointer through, so a press there still reaches the card.
    /// </summary>
    static Template Skill(string name, string icon, Words title, Words effect) => Card(name, 276, 430,
        Icon(icon, 170).At(0, 106),
        Text("title", title, Lettering.Heading.Sized(52)).Size(240, 74).At(0, -14),
        Text("effect", effect, Lettering.Body.Sized(32) with { Wraps = false }).Size(240, 50).At(0, -70),
        Picture("price", Hue.Yellow.In("ui/button")).Size(210, 92).At(0, -148).Add(Icon("ui/video", 62).At(0, 4)),
        TextButton("used", Words("已用", "Used"), Hue.Grey, 210, 92).At(0, -148).Hidden()
            .Edit<Image>(static plate => plate.BlocksPointer = false)).Clickable();
}
