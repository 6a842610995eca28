using static GrabArm.Content.GuideKit;

namespace GrabArm.Content;

/// <summary>The page of the endless tower's tutorial.</summary>
sealed class EndLessGuidePage : ContentPack
{
    /// <summary>How far a box, and the guide with it, moves up to clear a popup.</summary>
    const float OverPopup = 420;

    /// <summary>How far the first box moves down to clear the robot.</summary>
    const float UnderRobot = -140;

    protected override void Register() => AddPage("EndLessGuide", static () => Page<EndLessGuide>(Group("lesson",
        GuideMask("guideMask"),
        Box("GuideTextBox01", 1).At(0, UnderRobot).Add(Group("unmoved", StickHint(215)).At(0, -UnderRobot)),
        Box("GuideTextBox02", 1),
        FlatBox("GuideTextBox03", 1).Add(StickHint(-20)),
        FlatBox("GuideTextBox04", -1),
        TapBox("GuideTextBox05", GuideBubble("GuideTextBox05")),
        Group("GuideTextBox06",
            Dimmer(),
            EndLessRunPage.PowerBar("Btn"),
            GuideBubble("GuideTextBox06"),
            EndLessRunPage.ChargeButton("btnOnclik").Keyed(Key.Enter).Add(TappingHand("hand").At(10, -30))).Hidden(),
        Box("GuideTextBox07", -1).At(0, OverPopup),
        Box("GuideTextBox08", -1).At(0, OverPopup),
        Box("GuideTextBox09", -1),
        Speaker("GuideNPC_Left", -1),
        Speaker("GuideNPC_Right", 1),
        GrabPointer("right_arrow"))));

    static Template Speaker(string name, int side) => Group(name, Guide("guide", side).Hidden(false)).Hidden();

    static Template Box(string name, int side) => Group(name, GuideBubble(name, side)).Hidden();

    /// <summary>A box whose label is its own child rather than its bubble's.</summary>
    static Template FlatBox(string name, int side)
    {
        var bubble = GuideBubble("bubble", side);
        var label = Text("Text", "", Lettering.Body with { Fill = Palette.Navy }).Size(860, 214).At(0, BubbleY + 4).PopsIn();
        return Group(name, bubble, label).Hidden();
    }
}
