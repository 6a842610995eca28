/*
 * Registers the restaurant's two pages, each at an address made from the folder and its panel's
 * class name. The intro comes straight from IntroPage, while RunPanel gathers the counters,
 * buttons and pop-up pages from RunPanelKit and adds the parts built here: the answer rows, the
 * closing question and the guide arrows.
 */
using static GrabArm.Content.RunPanelKit;

namespace GrabArm.Content;

/// <summary>The restaurant's intro page and run panel.</summary>
sealed class DiningRoomPages : ContentPack
{
    const string Folder = "ModeUI/DiningRoomMode/";
    const int MostAnswers = 3;

    protected override void Register()
    {
        // The address follows the class name through nameof, so renaming the panel class moves its
        // page to another address.
        AddPage(Folder + nameof(DiningRoomEnterPanel), () =>
            IntroPage<DiningRoomEnterPanel>("kitchen/chef-hat", Words("今日订单", "Today's order")));
        AddPage(Folder + nameof(DiningRoomRunPanel), RunPanel);
    }

    static Template RunPanel() =>
        Page<DiningRoomRunPanel>(GuideArrows(), PauseButton(), Clock(), GoalCounter(), StepCounter(), FinishButton())
            .Add(HelpButtons())
            .Add(
                PausePage(Words("餐厅模式", "Restaurant")),
                SkipPage(),
                TipsPage(Enumerable.Range(1, MostAnswers).Select(AnswerRow))
                    .Edit("imgTips", static rows => rows.With<GridLayout>(static grid => grid.Pitch = new(760, 164))),
                AheadPage(),
                AddWalkPage(),
                WinPage(),
                LosePage(),
                PayCard(Words("上菜水果", "Fruit served")),
                AwardPage(),
                LastLevelPage());

    /// <summary>
    /// Numbers start at 1, so the rows are answer1 to answer3. The count hangs from the icon, 180
    /// to its right, which puts the two 90 either side of the card's middle. A row is 150 high
    /// against the grid's pitch of 164, leaving a gap of 14.
    /// </summary>
    static Template AnswerRow(int number) => Card($"answer{number}", 440, 150,
        Picture("icon").At(-90, 4).Add(Text("num", "", Lettering.Heading.Sized(90)).Size(200, 120).At(180, 0)));

    static Template LastLevelPage() => Question("tips", Words("全部完成", "All served"),
        Icon("kitchen/chef-hat", 300),
        Words("所有订单都做完了，你是真正的大厨！", "You have served every order. What a chef!"),
        IconButton("btnSure", "ui/icon-replay", Words("再玩一次", "Play again"), Hue.Green, 600),
        IconButton("btnBackHome", "ui/icon-home", Words("返回主页", "Home"), Hue.Blue, 600, 140));

    // It points down at rest; the panel turns it toward the bell.
    static Template GuideArrows()
    {
        // A particle covers 340 * 1 = 340 units in its life.
        var chevrons = new ParticleStyle
        {
            Sprites = [Art.Get("kitchen/guide-arrow")],
            Burst = 1,
            Duration = 0.3f,
            Life = (1, 1),
            Angle = (270, 270),
            Speed = (340, 340),
            Size = (150, 150),
            FadeIn = 0.25f,
        };
        // The glow copies the arrow's style and changes only picture, colour and size, so both
        // move at the same speed and the halo keeps up with its arrow.
        return Node("arrows",
            Node("glow").Emits(chevrons with { Sprites = [Art.Get("ui/glow")], Colors = [Palette.Gold.Faded(0.6f)], Size = (280, 280) }),
            Node("arrow").Emits(chevrons)).At(0, 120).Hidden();
    }
}
