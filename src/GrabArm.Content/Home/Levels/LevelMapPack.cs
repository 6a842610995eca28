namespace GrabArm.Content;

/// <summary>The level page: the map with its popups, and the icons that the level table names.</summary>
sealed class LevelMapPack : ContentPack
{
    const int ReelIcons = 25;
    const float ReelPopupHeight = 1120;

    static readonly (string Name, string Art)[] Icons =
    [
        (ExcelDataSvc.MysteryIcon, "ui/gift"),
        ("farm", "farm/apple"),
        ("seaside", "sea/octopus"),
        ("school", "school/book"),
        ("site", "site/cone"),
        ("blocks", "blocks/head"),
        ("match", "match/skill-wand"),
        ("restaurant", "kitchen/chef-hat"),
    ];

    protected override void Register()
    {
        foreach (var (name, art) in Icons)
        {
            AddSprite($"level_map_icon/{name}", art);
        }

        AddPage("MainLevelPanel", () => Page<MainLevelPanel>(Journey.View())
            .Add(LevelPageKit.Chrome(Preview(), Journey.StarsNeeded))
            .Add(ReplayPopup(), ReelPopup()));
    }

    static Template[] Preview() => [Showcase.Well(160, LevelPageKit.Robot(380), Twinkles(620, 380)), Node("achiNode")];

    static Template ReplayPopup() =>
        LevelPageKit.Offer("popUnlcokAwardLv", Words("神秘关卡", "Mystery level"),
            Words("这一关已经通过了，看视频可以再玩一次", "You have cleared this one. Watch a video to play it again"),
            VideoButton("award", Words("再玩一次", "Play again")),
            Icon("ui/gift", 340).Swaying(5, 1.8f),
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
                Text("txtRan", "", Lettering.Heading.Sized(64)).Size(640, 96).At(0, -246),
                TextButton("start", Words("开始挑战", "Play"), Hue.Green, 540, 170).At(0, -400).Keyed(Key.Enter)),
            LevelPageKit.CloseBeside(ReelPopupHeight));
}
