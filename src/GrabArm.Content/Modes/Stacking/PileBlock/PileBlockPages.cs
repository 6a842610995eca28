/*
 * Registers the block puzzle's three page templates: the entry panel, the panel shown during a run
 * and the level list. Register passes each one as a factory, with its page name. RunPanel and
 * LevelList both walk BlockModel.All, so a model added there gains a tips picture and a level
 * button with no edit here.
 */
using static GrabArm.Content.RunPanelKit;

namespace GrabArm.Content;

/// <summary>The pages of the block puzzle.</summary>
sealed class PileBlockPages : ContentPack
{
    const string Folder = "ModeUI/PileBlockMode/";

    static Words Mode => Words("堆方块", "Blocks");

    protected override void Register()
    {
        AddPage(Folder + "PileBlockEnterPanel", () => IntroPage<PileBlockEnterPanel>("blocks/toy-blocks"));
        AddPage(Folder + "PileBlockRunPanel", RunPanel);
        AddPage("PileBlockPanel", LevelList);
    }

    static Template RunPanel() =>
        Page<PileBlockRunPanel>(PauseButton(), Clock(), Goal())
            .Add(HelpButtons())
            .Add(
                PausePage(Mode),
                SkipPage(),
                TipsPage(BlockModel.All.Select(model => Picture(model.Name, model.Art).Scaled(1.2f))),
                WinPage(),
                LosePage(),
                PayCard(Words("搭建完成", "Model built"), "blocks/toy-blocks"),
                AwardPage());

    static Template Goal() => GoalCounter("blocks/toy-blocks", Words("填满虚线", "Fill the outline"))
        .Size(460, 84).At(164, TopRow).Edit("Text", text => text.Size(360, 76));

    /// <summary>
    /// The reward inset puts its two buttons at the same place and size, as two states of one spot,
    /// and its tick starts hidden.
    /// </summary>
    static Template LevelList() => Page<PileBlockPanel>(
        Dimmer(),
        Popup("popup", Mode, 960, 1640,
            Grid("btnList", 2, 410, 490, BlockModel.All.Select(LevelButton)).At(0, 190),
            Inset("reward", 810, 400,
                Sunburst(440).At(-235, 0),
                Picture("skin", "skins/1019").Size(320, 320).At(-235, 6),
                Icon("ui/check", 130).Named("imgGet").At(-130, -110).Hidden(),
                Text("caption", Words("通过三关，赢得国王机器人！", "Pass three levels to win the king robot!"), Lettering.Body)
                    .Size(440, 170).At(160, 80),
                TextButton("btnGetAward", Words("领取", "Claim"), Hue.Green, 400, 140).At(160, -95),
                IconButton("btnUnGetAward", "ui/lock", Words("未解锁", "Locked"), Hue.Grey, 400, 140).At(160, -95)).At(0, -530),
            Picture("playerImage").Size(220, 220).Anchor(0, 1).At(90, 110).Turned(10).Bobbing(14),
            CloseButton("btnClose").InCorner()).At(0, -40))
        .PopsIn();

    /// <summary>
    /// The index counts from 0 and the names and badges from 1, so the cottage at index 0 becomes
    /// "level1" with badge 1. Tick and lock share one corner and both start hidden. Reordering
    /// BlockModel.All therefore changes which model each level name stands for.
    /// </summary>
    static Template LevelButton(BlockModel model, int index) => Card($"level{index + 1}", 390, 470,
        Icon("ui/glow", 380).At(0, 46).Tinted(Palette.Gold.Faded(0.5f)),
        Picture("model", model.Art).Size(320, 320).At(0, 46),
        Text("title", model.Title, Lettering.Heading.Sized(52)).Size(330, 76).At(0, -162),
        Badge("number", $"{index + 1}", 80).At(-132, 180),
        Icon("ui/check", 110).Named("done").At(126, 166).Hidden(),
        Icon("ui/lock", 110).At(126, 166).Hidden()).Clickable();
}
