namespace GrabArm.Content;

/// <summary>The bar and the popups that all pages of levels have in common.</summary>
static class LevelPageKit
{
    const float TopRow = 1076;
    const float PopupWidth = 880;
    const float PopupHeight = 1120;

    /// <summary>Everything that lies over a page's own list of levels.</summary>
    /// <param name="preview">What the start popup shows between the title and the button; it includes "achiNode".</param>
    /// <param name="starsFor">What the stars of the "popFail" popup are needed for.</param>
    public static Template[] Chrome(Template[] preview, Words starsFor) =>
    [
        Picture("header", "map/header").Anchor(0.5f, 1).Pivot(0.5f, 1).Blocking(),
        BackButton("close").At(96, -96),
        Text("heading", Words("闯关", "Levels"), Lettering.Title.Sized(92)).Size(300, 130).At(-190, TopRow),
        Counter("power", "ui/energy", "", 220).At(140, TopRow),
        Counter("medal", "ui/star", "", 220).At(396, TopRow),
        Guide(),
        StartPopup(preview),
        Offer("popFail", Words("星级奖励", "Star reward"), starsFor, VideoButton("unlock", Words("立即领取", "Get it now")),
                Icon("ui/chest", 330).At(0, 40).Swaying(3, 1.6f))
            .Edit("bg", panel => panel.Add(Counter("medal", "ui/star", "", 210).Scaled(1.25f).At(10, -24))),
        Offer("popUnlockLv", Words("关卡未解锁", "Level locked"),
            Words("通过前面的关卡即可解锁，也可以看视频马上解锁", "Clear the levels before it, or watch a video to open it now"),
            VideoButton("unlock", Words("解锁", "Unlock")),
            Icon("ui/lock", 310).At(110, 0).Swaying(6, 1.6f),
            Robot(270).At(-170, -20)),
    ];

    /// <summary>A popup with a picture, a sentence and one button.</summary>
    public static Template Offer(string name, Words title, Words sentence, Template button, params Template[] picture) =>
        Overlay(name, Popup("bg", title, PopupWidth, PopupHeight,
            Showcase.Well(160, picture),
            Text("info", sentence, Lettering.Body).Size(700, 150).At(0, -185),
            button.At(0, -385),
            CloseButton("close").InCorner()));

    /// <summary>The hovering robot in the skin that it wears.</summary>
    public static Template Robot(float size) => Showcase.Robot("robot", size).With<WornSkin>();

    /// <summary>A close button for an overlay, where it would hang on the corner of the overlay's popup.</summary>
    public static Template CloseBeside(float height) => CloseButton("close").At(PopupWidth / 2 - 24, height / 2 - 112);

    static Template StartPopup(Template[] preview) =>
        Overlay("pop",
            Panel("bg", PopupWidth, PopupHeight,
                    Ribbon("title", "", Hue.Blue).Anchor(0.5f, 1).At(0, -24),
                    Text("lvName", "", Lettering.On(Hue.Blue).Sized(74)).Size(550, 108).Anchor(0.5f, 1))
                .Add(preview)
                .Add(
                    Text("Text", "", Lettering.Heading.Sized(72)).Size(720, 110).At(0, -180),
                    TextButton("start", Words("开始", "Play"), Hue.Green, 560, 180).At(0, -370)
                        .Edit("Text", caption => caption.Size(260, 110).At(-70, 9))
                        .Add(Icon("ui/energy", 96).At(110, 8))
                        .Add(Text("cost", "-1", Lettering.On(Hue.Green).Sized(56)).Size(80, 80).At(180, 4))),
            CloseBeside(PopupHeight));

    static Template Guide() =>
        Overlay("Guide",
            Robot(420).At(-220, -120),
            SpeechBubble("bubble", Words("点一个关卡就能出发！多拿星星，还有奖励哦。", "Tap a level to set off!\nCollect stars to earn rewards."), 860, 260, -200)
                .At(0, 280),
            TappingHand("hand").At(240, -120),
            TapArea("GuideTextBox11"));
}
