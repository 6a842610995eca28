/*
 * Builds three tutorial pages and registers each under a name. The first is scripted: its boxes
 * end a step by a tap or by a GuideCue callback, and both look up the FishGuide above them and
 * call its Step…Done methods. The second is a plain run of numbered boxes that bring their own
 * text. The third is only a mask. Helpers lower down fix the common place of the bubbles, so the
 * pages list little more than names, words and pointers.
 */
using static GrabArm.Content.GuideKit;

namespace GrabArm.Content;

/// <summary>The tutorial pages of the first level.</summary>
sealed class TutorialPages : ContentPack
{
    /// <summary>Clear of the tip and skip buttons.</summary>
    const float LowBubbleY = 470;

    protected override void Register()
    {
        AddPage("FishGuide", FishGuide);
        AddPage("GuidePanel", GuidePanel);
        AddPage("ShadowPanel", () => Page<ShadowPanel>(GuideMask("shade").Hidden(false)));
    }

    /// <summary>
    /// Box 01 can end by a tap or by the stick, and both call Step1Done; boxes 03, 04 and 05 wait
    /// for the grab or the stick alone. The stick hint in box 04 hangs inside a bubble that is
    /// already raised by 470, so LowBubbleY is taken off again: -510 - 470 = -980 from the bubble,
    /// which is -510 on the page.
    /// </summary>
    static Template FishGuide() => Page<FishGuide>(
        GuideMask("GuideMask"),
        Guide("GuideNPC_Left", -1, LowBubbleY),
        Guide("GuideNPC_Right", 1, LowBubbleY),
        GrabPointer("right_arrow"),
        TapArea("GuideTextBox01").Hidden().Add(Bubble("GuideTextBox01"), StickHint(0))
            .Edit<Button>(box => box.Clicked += PageOf(box).Step1Done)
            .With<GuideCue>(cue => cue.OnStick = PageOf(cue).Step1Done),
        TapBox("GuideTextBox02", Bubble("GuideTextBox02"), Marker("apple")),
        Bubble("GuideTextBox03").Hidden().With<GuideCue>(cue => cue.OnGrab = PageOf(cue).Step3Done),
        Bubble("GuideTextBox04").Hidden().Add(StickHint(150).Anchor(0.5f, 0.5f).At(-260, -510 - LowBubbleY))
            .With<GuideCue>(cue => cue.OnStick = PageOf(cue).Step4Done),
        Bubble("GuideTextBox05").Hidden().With<GuideCue>(cue => cue.OnGrab = PageOf(cue).Step5Done),
        Talk("GuideTextBox06"),
        Talk("GuideTextBox07", PointUp(104)),
        Talk("GuideTextBox08", PointUp(-220)),
        TapBox("GuideTextBox09", Bubble("GuideTextBox09", side: 1), PointUp(320).Turned(60))
            .Edit<Button>(box => box.Clicked += PageOf(box).Step9Done),
        Talk("GuideTextBox10", PointUp(-RunPanelKit.SideColumn), Guide("guide", -1, LowBubbleY).Hidden(false)),
        Talk("GuideTextBox11"));

    static Template Bubble(string name, int side = -1, Words? words = null) => GuideBubble(name, side, words).At(0, LowBubbleY);

    /// <summary>
    /// The search runs upward from the control, so it must already hang below the FishGuide when
    /// the Edit or With callback runs. The "!" only quiets the compiler; it doesn't check.
    /// </summary>
    static FishGuide PageOf(Component control) => control.Node.GetInParents<FishGuide>()!;

    /// <summary>
    /// The box and the bubble inside it bear the same name, so a search by name can meet either.
    /// </summary>
    static Template Talk(string name, params Template[] pointers) => TapBox(name, [Bubble(name), .. pointers]);

    /// <summary>An arrow under one of the counters along the top.</summary>
    static Template PointUp(float x) => Icon("ui/arrow", 140).At(x, 900).Turned(90).Bobbing(30, 0.7f);

    static Template GuidePanel() => Page<GuidePanel>(
        Step(1, Words("欢迎来到农场！用摇杆向右飞。", "Welcome to the farm! Use the stick to fly to the right.")),
        Step(2, Words("看，那里有个苹果！", "Look, there is an apple!"), Marker("apple")),
        Step(3, Words("飞到它的正上方，按下抓取按钮。", "Fly right above it and press the grab button.")),
        Step(4, Words("抓稳以后，把它带到小推车上方。", "Once you have it, carry it over the cart.")),
        Step(5, Words("再按一次就会松开。放低一点，别摔坏了！", "Press again to let go. Get low first, or it will break!")),
        Step(6, Words("这里显示还差几个。", "This shows how many are left."), PointUp(104)),
        Step(7, Words("轮到你了，加油！", "Now it is your turn. Good luck!")));

    /// <summary>
    /// The number becomes the node's name, 3 giving "step3", so it must stay unique within the
    /// panel.
    /// </summary>
    static Template Step(int number, Words words, params Template[] pointers) =>
        TapBox($"step{number}", [Guide("guide", -1, LowBubbleY).Hidden(false), Bubble("bubble", words: words), .. pointers]);
}
