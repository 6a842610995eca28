/*
 * Adds star chests, and the popup for chests not yet earned, to the shared level page. Creation
 * lets the base class link the nodes, then wires the buttons and fills the chests from the reward
 * table. A tap on an unearned chest arrives as an event with its reward id and sets
 * curRewardIndex, which the close report and the video claim read later.
 */
using GrabArm.LevelMap;

namespace GrabArm;

/// <summary>A level page that shows its levels on the scrolling map, with star chests along the way.</summary>
public abstract class LevelMapWindow : LevelWindow
{
    protected const string MapPath = "bg/ScrollView/Viewport/Content_Map";

    [NodePath(MapPath)] protected SceneObject Content_Map = null!;

    readonly List<LevelRewardBtn> levelRewards = [];
    int curRewardIndex;

    /// <summary>The nodes whose children are chests. In each, the chests are numbered from 1.</summary>
    protected abstract IEnumerable<SceneObject> ChestRows { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        popFailCloseBtn.Clicked += () => Report("主线模式-解锁星级奖励界面关闭", $"{levelRewards[curRewardIndex].levelReward.rewardId}");
        popFailUnlockBtn.OnTap(ClaimByVideo);
        this.Listen<int>(UIEvent.LevelPanelFailPopOpen, OpenFailPop);
        InitLevelReward();
    }

    /// <summary>
    /// Buttons that were never bound have no lvdata and are passed over; without a match nothing
    /// happens.
    /// </summary>
    protected void UnlockButton() =>
        MapController.Instance.MapLevelButtons.FirstOrDefault(button => button.lvdata?.lvId == curPoplvId)?.Unlock();

    void InitLevelReward()
    {
        foreach (var (index, node) in ChestRows.SelectMany(row => row.Children.Index()))
        {
            var reward = Tables.FarmLevelRewardDataByrewardId[index + 1];
            var chest = node.Get<LevelRewardBtn>();
            chest.Init(reward.rewardId, reward.unLockStarCnt, (LevelRewardType)reward.levelRewardType, reward.rewardInfo);
            levelRewards.Add(chest);
        }
    }

    void OpenFailPop(int rewardId)
    {
        OpenStarsPopup(Tables.FarmLevelRewardDataByrewardId[rewardId].unLockStarCnt);
        // Ids count from 1 and the list from 0, so reward 3 is levelRewards[2].
        curRewardIndex = rewardId - 1;
    }

    void ClaimByVideo()
    {
        // Taken before the video starts, so the reward goes to this chest even if curRewardIndex
        // changes meanwhile.
        var chest = levelRewards[curRewardIndex];
        AfterVideo("主线模式-视频获得星级奖励", chest.Standing, () =>
        {
            chest.GetReward();
            popFail.Active = false;
        });
    }
}
