namespace GrabArm.Content;

/// <summary>The level page: the map with its popups.</summary>
sealed class LevelMapPack : ContentPack
{
    const int ReelIcons = 25;
    const float ReelPopupHeight = 1120;

    protected override void Register() => AddPage("MainLevelPanel", () =>
        Page<MainLevelPanel>(Journey.View())
            .Add(LevelPageKit.Chrome(Preview(), Journey.StarsNeeded))
            .Add(ReplayPopup(), ReelPopup()));

    static Template[] Preview() =>
    [
        Showcase.Well(160,
            Node("hero", Icon("map/claw", 170).At(0, -128), Picture("robot").Size(270, 270).At(0, 56).With<WornSkin>()).Bobbing(12),
            Icon("ui/star", 130).At(-230, 40).Swaying(10),
            Icon("ui/coins", 170).At(230, -110),
            Icon("ui/chest", 150).At(-220, -120),
            Icon("ui/star", 96).At(230, 90).Swaying(-10),
            Twinkles(620, 380)),
        Node("achiNode"),
    ];

    static Template ReplayPopup() =>
        LevelPageKit.Offer("popUnlcokAwardLv", Words("神秘关卡", "Mystery level"),
            Words("这一关已经通过了，看视频可以再玩一次", "You have cleared this one. Watch a video to play it again"),
            VideoButton("award", Words("再玩一次", "Play again")),
            Icon("map/mystery-card", 380).Swaying(5, 1.8f),
            Twinkles(620, 380));

    // The strip comes to rest at the world's height 0, so the window is in the very middle of the screen. Hung from the window's
    // lower edge, the strip is then half an icon up, and the name changes just as the next icon takes over the window.
    static Template ReelPopup() =>
        Overlay("popAwardLv",
            Sunburst(1700),
            Popup("bg", Words("神秘关卡", "Mystery level"), 880, ReelPopupHeight,
                Inset("lvIcon", 420, MainLevelPanel.ReelPitch,
                        Icon("ui/glow", 420).Named("icon").Tinted(Palette.Gold),
                        Node("iconTf", Enumerable.Range(0, ReelIcons).Select(i =>
                            Picture($"icon{i}").Size(240, 240).At(0, -i * MainLevelPanel.ReelPitch))).Anchor(0.5f, 0))
                    .With<ClipArea>(),
                Picture("frame", "map/reel-frame"),
                Text("info", Words("转到哪关玩哪关，通关有大奖！", "Clear the level it stops at for a special prize!"), Lettering.Body)
                    .Size(700, 150).At(0, 310),
                Icon("gashapon/prize-egg", 130).At(-335, -150).Swaying(8, 1.4f),
                Icon("ui/gift", 130).At(335, -150).Swaying(-8, 1.4f),
                Text("txtRan", "", Lettering.Heading.Sized(64)).Size(640, 96).At(0, -256),
                TextButton("start", Words("开始挑战", "Play"), Hue.Green, 540, 170).At(0, -400)),
            LevelPageKit.CloseBeside(ReelPopupHeight));
}
