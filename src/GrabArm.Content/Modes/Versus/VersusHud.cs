/*
 * Builds the versus scene's canvas as one tree of named nodes. Canvas gathers the score board,
 * skill bars, control panel and round intro from the private builders, adds the tutorial, result
 * and give-up sheets from the other versus classes, and puts AISceneUI on the root. The builders
 * that serve both fighters take a sign, -1 for the player on the left and 1 for the machine on the
 * right, which mirrors their x offsets.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>The versus scene's canvas: score board, skill bars and controls, with the mode's sheets above them.</summary>
static class VersusHud
{
    /// <summary>The arena is wide and the opponent quick, so the stick is stronger than in the levels.</summary>
    const float StickForce = 2100;
    const float SkillButtonSize = 176;
    const float SkillRow = 128;

    /// <summary>
    /// The sheets follow the board and controls in this list so that they lie above them, and the
    /// give-up sheet comes last so that it also covers the two corner buttons.
    /// </summary>
    public static Template Canvas() =>
        ScreenCanvas("Canvas", Orientation.Landscape,
                ScoreBoard(),
                Skills(),
                ControlsPanel(),
                RoundIntro(),
                VersusTutorial.Sheets(),
                VersusPages.Result(),
                Picture("endBtn", "versus/tuning-button").Size(64, 66).Anchor(1, 1).At(-48, -48).Opacity(0.7f).Clickable(),
                Picture("capitulateBtn", "versus/flag-button").Size(116, 119).Anchor(0, 1).At(84, -80).Clickable(),
                VersusPages.Capitulation())
            .With<AISceneUI>(ui => (ui.LoseColor, ui.AdditionalColor) = (Color.Hex(0xff6a6a), Palette.Gold));

    static Template ScoreBoard() =>
        Picture("scoreBoard", "versus/scoreboard").Anchor(0.5f, 1).At(0, -102)
            .Add(Text("timeText", "02:00", Lettering.Bold.Sized(76) with { Fill = Color.Hex(0x9df7ff) }).Size(230, 96).At(0, 27))
            .Add(Score("player", -1, Words("我", "YOU"), Hue.Blue))
            .Add(Score("AI", 1, Words("对手", "CPU"), Hue.Red));

    /// <summary>
    /// The side is the prefix of the node names, so "AI" gives AIName, AIScoreText, AIDynamicText
    /// and AITotalText. With sign -1 the name lands at x -424, the score at -244 and the round
    /// total at -40, running inwards to the centre.
    /// </summary>
    static Template[] Score(string side, int sign, Words name, Hue hue) =>
    [
        Text($"{side}Name", name, Lettering.On(hue).Sized(60)).Size(170, 84).At(sign * 424, 24),
        Text($"{side}ScoreText", "0", Lettering.On(hue).Sized(80)).Size(150, 100).At(sign * 244, 25),
        Text($"{side}DynamicText", "", Lettering.Bold.Sized(92)).Size(220, 120).At(sign * 244, -96).With<TextEffect>(),
        Icon("ui/star", 44).At(sign * 92, -48),
        Text($"{side}TotalText", "0", Lettering.Heading.Sized(52) with { Fill = hue.Outline() }).Size(60, 64).At(sign * 40, -49),
    ];

    static Template Skills() =>
        Group("skills",
                Bar("plImageSlier", "power-fill", "suction-button", -1, -50),
                Bar("AIImageSlider", "power-fill", "suction-button", 1, -50),
                Gauge("plSlider", -1),
                Gauge("AISlider", 1))
            .With<SkillUIController>(skills => (skills.spiderObj, skills.spiderLunch) = (Fighters.Web(), Fighters.WebShot()))
            .With<TEMPSkillSlider>();

    /// <summary>
    /// Reuses Bar but renames its root from "bar" to the gauge's own name, then binds the Slider to
    /// the image of the child called "fill". The name passed to Bar and the one looked up must stay
    /// equal.
    /// </summary>
    static Template Gauge(string name, int sign) =>
        Bar("fill", "gauge-fill", "web-button", sign, -110).Named(name).With<Slider>(gauge => gauge.Bar = gauge.Node["fill"].Get<Image>());

    /// <summary>
    /// The icon is a child of the track and sits at its outer end: for the player the track is at x
    /// -700 and the icon 158 further left, at -858.
    /// </summary>
    static Template Bar(string fill, string art, string icon, int sign, float y) =>
        Picture("bar", "versus/bar-track").Size(260, 42).Anchor(0.5f, 1).At(sign * 700, y)
            .Add(Picture(fill, $"versus/{art}"), Icon($"versus/{icon}", 60).At(sign * 158, 0));

    /// <summary>
    /// The skill buttons stand 200 apart, which leaves a gap of 24 between faces 176 wide. The
    /// punch button's shade starts with a fill of 0 and so covers nothing; its countdown text and
    /// the whole web button start hidden.
    /// </summary>
    static Template ControlsPanel() =>
        Page<OperationPanel>(
            Controls.Stick(StickForce).At(200, 236).Scaled(0.74f),
            Controls.GrabButton(Key.J, Key.Enter).At(-170, 208).Scaled(0.74f),
            SkillButton("adsorb", "suction-button", -420, Key.Space, KeyCap(Words("空格", "Space"), 130)),
            SkillButton("PunchBtn", "punch-button", -620, Key.K, KeyCap("K"),
                Picture("riotcooldown", "versus/disc").Size(142, 142).At(0, 4).Tinted(Palette.Shade)
                    .Edit<Image>(shade => (shade.Fill, shade.FillAmount) = (ImageFill.Clockwise, 0)),
                Text("riotcooldownText", "", Lettering.Bold.Sized(64)).Size(130, 90).At(0, 4).Hidden()),
            SkillButton("TEMPBtn", "web-button", -820, Key.L, KeyCap("L"),
                    Icon("ui/round-red", 68).Named("countImage").At(62, 62)
                        .Add(Text("countText", "", Lettering.On(Hue.Red).Sized(46)).Size(56, 60).At(0, 3)))
                .SpringsUp().Hidden());

    static Template SkillButton(string name, string art, float x, Key key, Template keyCap, params Template[] marks) =>
        Picture(name, $"versus/{art}").Size(SkillButtonSize, SkillButtonSize + 5).Anchor(1, 0).At(x, SkillRow).Clickable().Keyed(key)
            .Add(marks)
            .Add(keyCap.At(0, -94).Scaled(0.74f));

    /// <summary>
    /// Starts hidden. The banner is 20 wider than the long side of the screen, so its ends stay out
    /// of sight, and its height unrolls from 0 past full size to 1.1 before settling at 1.
    /// </summary>
    static Template RoundIntro() =>
        Group("roundBegin",
                Picture("banner", "versus/round-banner").Size(Screen.LongSide + 20, 260).Fitted(ImageFit.Stretch).At(0, 190)
                    .Animated(new Clip("unroll", 0.25f).Stretch("", (1, 0), (1, 1.1f), (1, 1))),
                Text("roundText", "", Lettering.Title.Sized(190)).Size(1400, 240).At(0, 196).SpringsUp(0.1f),
                Text("countText", "", Lettering.Title.Sized(330)).Size(500, 420).At(0, -130))
            .Hidden();
}
