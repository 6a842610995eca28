/*
 * Builds the pages that follow a level: win, lose, pay card and award. LosePage leaves its buttons
 * to a ButtonStack, which places them and fits the panel while the page runs. PayCard instead
 * works out all its heights once, from the number of rows, and uses PayRow and GoalSlots for its
 * contents.
 */
namespace GrabArm.Content;

// The pages after the verdict.
static partial class RunPanelKit
{
    /// <summary>
    /// Rows, their inset and the total below them all use this distance, so they move together.
    /// </summary>
    const float PayRowPitch = 104;

    /// <summary>
    /// The 806 by 624 image leaves a rim of about 57 units inside the frame.
    /// </summary>
    public static Template WinPage() => Overlay("win",
        Sunburst(1700).At(0, 260),
        Panel("frame", 920, 740).At(0, 90),
        Node("RawImage").Size(806, 624).At(0, 92).With<RawImage>(),
        Icon("ui/star", 190).At(-220, 690).Turned(16).SpringsUp(0.15f),
        Icon("ui/star", 190).At(220, 690).Turned(-16).SpringsUp(0.3f),
        Icon("ui/trophy", 300).At(0, 740).SpringsUp(),
        Ribbon("title", Words("挑战成功", "Well done!"), Hue.Yellow, 900).At(0, 480),
        TextButton("continue", Words("继续", "Continue"), Hue.Green, 600, 180).At(0, -470),
        RoundButton("share", "ui/icon-share").At(420, -470),
        Confetti());

    /// <summary>The lose page. Its buttons close ranks when one of them is hidden.</summary>
    public static Template LosePage(bool canSkip = true)
    {
        // The panel's pivot is its upper edge, so it grows downwards from y 600 when ButtonStack
        // resizes it. The heights given here last only until then.
        var page = Overlay("lose",
            Panel("bg", 860, canSkip ? 1200 : 1040,
                Ribbon("title", Words("挑战失败", "So close!"), Hue.Blue, 780).Anchor(0.5f, 1).At(0, -24),
                Picture("robot", "skins/hurt").Size(400, 400).Anchor(0.5f, 1).At(0, -330).Swaying(4)).Pivot(0.5f, 1).At(0, 600),
            VideoButton("getTime", Words("获取时间", "acquire time"), 620, 150),
            IconButton("tryagain", "ui/icon-replay", Words("再来一次", "Try again"), Hue.Green, 620, 150));
        if (canSkip)
        {
            // Must be a direct child of the page, as ButtonStack looks no deeper.
            page.Add(IconButton("btnSkipLevel", "ui/video", Words("跳过关卡", "Skip level"), Hue.Blue, 620, 150));
        }

        // Three shown buttons lie at -50, -216 and -382, and the panel becomes 600 + 548 = 1148
        // high. With two it is 982.
        return page.With<ButtonStack>(stack => (stack.Top, stack.Pitch, stack.Panel) = (-50, 166, stack.Node["bg"]));
    }

    /// <summary>The pay card. <paramref name="work"/> and its icon say what the first row pays for.</summary>
    public static Template PayCard(Words work, string workIcon = "ui/basket", bool hasMedals = false)
    {
        float height = hasMedals ? 1060 : 700;
        // The card is centred at 240, so this is its upper edge: 770 with medals, 590 without.
        float top = 240 + height / 2;
        // Medals push the rows 250 further down, which makes room for the goal slots.
        float firstRow = top - (hasMedals ? 460 : 210);
        int rows = hasMedals ? 3 : 2;
        // Lies 190 below the last row: -88 with medals, 86 without.
        float totalY = firstRow - rows * PayRowPitch - 86;
        var page = Overlay("payCard",
            Popup("bg", Words("工资单", "Pay slip"), 900, height).At(0, 240),
            Inset("rows", 760, rows * PayRowPitch + 36).At(0, firstRow - (rows - 1) * PayRowPitch / 2))
            .Add(PayRow("cnt", workIcon, work, firstRow))
            .Add(PayRow("time", "ui/clock", Words("剩余时间", "Time left"), firstRow - PayRowPitch));
        if (hasMedals)
        {
            page.Add(PayRow("extra", "ui/star", Words("星级奖励", "Stars"), firstRow - 2 * PayRowPitch)).Add(GoalSlots("achiNode").At(0, top - 256));
        }

        // The buttons hang below the card, the first 130 under its lower edge: at -420 with
        // medals, -240 without.
        float buttonY = top - height - 130;
        // After the edit the video button's icon is found as "ad", no longer as "icon".
        return page.Add(
            Node("coin",
                Twinkles(620, 170),
                Icon("ui/coins", 190).At(-190, 6),
                Text("Text", "", Lettering.Title.Left()).Size(400, 170).At(130, 0)).At(0, totalY).SpringsUp(0.2f),
            VideoButton("double", Words("双倍领取", "Take double"), 640).At(0, buttonY)
                .Edit("icon", icon => icon.Named("ad"))
                .Edit("Text", Neutral),
            TextButton("abandon", Words("领取", "Take"), Hue.Green, 640).At(0, buttonY - 180).Edit("Text", Neutral));

        // The two buttons may swap their colours.
        static void Neutral(Template caption) => caption.Edit<Label>(label => label.Style = label.Style with { Outline = Palette.Navy });
    }

    /// <summary>The three frames that <see cref="FarmRunPanel.ShowAchieveIcon"/> fills.</summary>
    public static Template GoalSlots(string name, float size = 210, float pitch = 250) =>
        Node(name, Enumerable.Range(0, 3).Select(slot =>
            Picture($"achi{slot + 1}").Size(size, size).At((slot - 1) * pitch, 0).Add(
                Picture("icon").Size(size * 0.68f, size * 0.68f).At(0, size * 0.02f),
                Icon("ui/star", size * 0.46f).Named("done").At(size * 0.33f, -size * 0.33f).Hidden().SpringsUp(0.2f + 0.15f * slot))));

    /// <summary>The page that hands over an egg; the panel rewrites it for a skin.</summary>
    public static Template AwardPage() => Overlay("awardPage",
        Sunburst(1500).At(0, 260),
        Text("title", Words("获得奖励", "A prize!"), Lettering.Title).At(0, 740),
        Node("Award", Picture("imgEgg", "gashapon/prize-egg").Size(520, 520), Picture("imgSkin").Size(560, 560)).At(0, 280).SpringsUp(0.1f),
        Twinkles(800, 700).At(0, 280),
        Panel("infobg", 880, 320,
            Text("Text", Words("放进扭蛋机，看看是哪个机器人！", "Take it to the gashapon and see which robot is inside!"), Lettering.Body)
                .Size(740, 150).At(0, -24)).At(0, -280),
        Ribbon("infoTitlebg", Words("神秘扭蛋", "Mystery egg"), Hue.Blue, 720).At(0, -130),
        TextButton("awardBtn", Words("去扭蛋", "Open it"), Hue.Green, 600, 180).At(0, -600),
        CloseButton("awardCloseBtn").At(430, 920),
        Confetti());

    /// <summary>
    /// Returns loose siblings without a parent node, so each takes y itself and the prefix keeps
    /// names apart, as in "cntText" and "timeText".
    /// </summary>
    static Template[] PayRow(string name, string icon, Words caption, float y) =>
    [
        Icon(icon, 84).Named($"{name}Icon").At(-305, y),
        Text($"{name}Des", caption, Lettering.Body.Left() with { Wraps = false }).Size(330, 80).At(-80, y),
        Text($"{name}Text", "", Lettering.Heading.Right()).Size(190, 84).At(170, y),
        Icon("ui/coin", 62).Named($"{name}Coin").At(312, y),
    ];
}
