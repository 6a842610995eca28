/*
 * Lays out the skill draw: a popup with the skill cards and a selection frame between two columns
 * of blinking bulbs, and the buttons under it. The cards stand at the heights that
 * EndLessSkillPanel lists for its frame, so that frame and card meet. The lights, the frame and
 * the award buttons start hidden; at first only the draw and close buttons are offered.
 */
namespace GrabArm.Content;

/// <summary>The skill draw's page.</summary>
sealed class EndLessSkillPage : ContentPack
{
    /// <summary>
    /// The cards and the frame are scaled by 1.15 together, so a card is really 828 wide and
    /// reaches 414 from the middle, short of the bulbs' centres at 470.
    /// </summary>
    const float CardWidth = 720;
    const float CardHeight = 180;
    /// <summary>
    /// The draw button, the award buttons and the tutorial's free button share this place, so
    /// showing one means hiding the others.
    /// </summary>
    const float ButtonsY = -570;
    /// <summary>
    /// Odd, so that the rows centre on the cards: rows 0 to 6 lie at -312 to 312. Set 0 gets the
    /// even rows with 8 bulbs, set 1 the odd rows with 6, and the clip "run" fades them in turn by
    /// the names set0 and set1.
    /// </summary>
    const int BulbsPerSide = 7;

    protected override void Register() => AddPage("EndLessSkillPanel", static () => Page<EndLessSkillPanel>(
        Dimmer(),
        Popup("bg", Words("抽取技能", "Draw a skill"), 1000, 940,
            Node("lightGroup", Bulbs(0), Bulbs(1)).At(0, -36).Hidden()
                .Animated(new Clip("run", 0.4f).Loop().Fade("set0", 1, 0.15f, 1).Fade("set1", 0.15f, 1, 0.15f)),
            Node("cards",
                Node("skillList", EndLessSkillPanel.selecFrameYValues.Select(SkillCard)),
                Picture("selectFrame", "endless/select-frame").Size(CardWidth + 26, CardHeight + 26).Hidden())
                .Scaled(1.15f).At(0, -36),
            CloseButton("closeBtn").Anchor(1, 1).At(-36, -40)).At(0, 30),
        TextButton("startLotteryBtn", Words("开始抽取", "Draw"), Hue.Green, 600, 170).At(0, ButtonsY).Pulsing(),
        Node("awardNode",
            VideoButton("awardAllBtn", Words("全都要", "Take all three"), 640),
            TextButton("awardSingleBtn", Words("就要这个", "Take this one"), Hue.Green, 640).At(0, -180))
            .At(0, ButtonsY).SpringsUp().Hidden(),
        TextButton("allBtnGuide", Words("免费全都要", "All three, free"), Hue.Yellow, 640, 170).At(0, ButtonsY).Keyed(Key.Enter).Hidden()
            .Add(TappingHand("hand").At(250, -30))).PopsIn());

    // The panel takes a card's parts by their order.
    static Template SkillCard(float y, int index) => Node($"card{index + 1}",
        Picture("frameGold", "ui/card-gold").Size(CardWidth, CardHeight),
        Picture("frameNormal", "ui/card").Size(CardWidth, CardHeight),
        Picture("skillIcon").Size(140, 140).At(-272, 6),
        Text("skillName", "", Lettering.Heading.Sized(46).Left()).Size(430, 60).At(30, 46),
        Text("skillDes", "", Lettering.Body.Sized(32).Left()).Size(510, 84).At(70, -22),
        Icon("ui/check", 90).Named("skillSelected").At(306, 50).SpringsUp().Hidden()).At(0, y);

    /// <summary>Every other bulb of the two columns beside the cards.</summary>
    static Template Bulbs(int set) => Node($"set{set}",
        from row in Enumerable.Range(0, BulbsPerSide)
        from side in new[] { -1, 1 }
        where row % 2 == set
        select Icon("endless/bulb", 84).At(side * 470, (row - BulbsPerSide / 2) * 104));
}
