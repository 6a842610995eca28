/*
 * Handles levels that stay hidden until a popup reveals them. For a level not yet passed,
 * OpenAwardPop shuffles the icons with the chosen level in first place and moves the strip to Y =
 * 0, while OnFrame names the world at the current position until the move ends. A level already
 * passed opens another popup, which asks for a video. Both call Enter directly, without
 * PassEnergyGate. WireMysteryLevels must run after the nodes are linked.
 */
namespace GrabArm;

// Mystery levels: the reel that reveals one, and the replay for a video. Neither asks for energy.
public sealed partial class MainLevelPanel
{
    /// <summary>The distance between two icons of the reel.</summary>
    public const float ReelPitch = 300;
    const float ReelSeconds = 1.2f;

    [NodePath("popUnlcokAwardLv")] SceneObject popUnlockAwardLv = null!;
    [NodePath("popUnlcokAwardLv/bg/close")] Button popUnlockAwardLvCloseBtn = null!;
    [NodePath("popUnlcokAwardLv/bg/award")] Button popUnlockAwardLvBtn = null!;
    [NodePath("popAwardLv")] SceneObject popAwardLv = null!;
    [NodePath("popAwardLv/close")] Button popAwardLvCloseBtn = null!;
    [NodePath("popAwardLv/bg/start")] Button popAwardLvBtn = null!;
    [NodePath("popAwardLv/bg/txtRan")] Label popAwardTxtRan = null!;
    [NodePath("popAwardLv/bg/lvIcon")] public SceneObject popAwardLvIcon = null!;
    [NodePath("popAwardLv/bg/lvIcon/iconTf")] SceneObject popAwardIconRectTf = null!;
    [NodePath("popAwardLv/bg/lvIcon/icon")] public SceneObject popAwardIconT = null!;

    readonly List<int> ranLevelIdLst = [];
    Random ran = null!;
    bool isRanRun;
    int ranIndex;

    protected override void OnFrame() => RanAwardText();

    void WireMysteryLevels()
    {
        ran = new(Chance.Index(int.MaxValue));
        popUnlockAwardLvCloseBtn.OnTap(() => popUnlockAwardLv.Active = false);
        popUnlockAwardLvBtn.OnTap(() => AfterVideo("关卡列表-奖励关后续进入", $"{curPoplvId}", () => Enter(curPoplvId)));
        popAwardLvBtn.OnTap(() => Enter(curPoplvId));
        popAwardLvCloseBtn.OnTap(() => popAwardLv.Active = isRanRun = false);
        this.Listen<int>(UIEvent.LevelPanelPopUnLockAward, OpenUnLockAwardPop);
        this.Listen<int>(UIEvent.LevelPanelPopAward, OpenAwardPop);
    }

    void OpenUnLockAwardPop(int lvId) => OpenLevelPopup(popUnlockAwardLv, lvId);

    void OpenAwardPop(int lvId)
    {
        // Has to come first, because it sets the curPoplvId that RanRefashAwardIcon reads.
        OpenLevelPopup(popAwardLv, lvId);
        RanRefashAwardIcon().Forget();
        // Stops a reel still moving from an earlier opening before the new one starts.
        popAwardIconRectTf.KillTweens();
        popAwardIconRectTf.MoveYTo(0, ReelSeconds).Eased(Ease.OutQuart).Then(() => isRanRun = false);
        // By now the list holds at least the chosen level. RanAwardText needs that, since an empty
        // list would give Math.Clamp an upper bound of -1 and make it throw.
        isRanRun = true;
    }

    async Task RanRefashAwardIcon()
    {
        var icons = popAwardIconRectTf.Children;
        ranLevelIdLst.Clear();
        for (int id = 1; id < icons.Count; id++)
        {
            ranLevelIdLst.Insert(ran.Next(ranLevelIdLst.Count), id);
        }

        // Completes one entry per icon: 8 icons take the ids 1 to 7 and the chosen level, which
        // sits at 0, where the reel stops.
        ranLevelIdLst.Insert(0, curPoplvId);
        for (int i = 0; i < icons.Count; i++)
        {
            string icon = Tables.MainLevelDataBylvId[ranLevelIdLst[i]].lvIcon;
            icons[i].Get<Image>().Sprite = await ExcelDataSvc.Instance.GetLevelIconAsync(icon);
        }

        popAwardIconRectTf.AnchoredPosition = new(0, icons.Count * ReelPitch);
    }

    void RanAwardText()
    {
        if (!isRanRun)
        {
            return;
        }

        // A Y of 650 gives index 2. The strip's start, at icons.Count pitches, lies one beyond the
        // last entry and is clamped to it.
        int index = Math.Clamp((int)(popAwardIconRectTf.AnchoredPosition.Y / ReelPitch), 0, ranLevelIdLst.Count - 1);
        if (index != ranIndex)
        {
            ranIndex = index;
            popAwardTxtRan.Words = LevelNames.World(ranLevelIdLst[index]);
        }
    }
}
