/*
 * Turns a finished run into pay and lasting medals. PayOut settles the goals, reports to
 * analytics, merges the goals into the save through UpdatePlayerAchieve, and then lets the base
 * class pay and the unlocking check run. ShowPayCard shows the extra pay and has ShowAchieveIcon
 * draw this run's goals; that method takes its record and node as arguments and so isn't tied to
 * the pay card.
 */
namespace GrabArm;

// The main line's pay-out and its medals.
public sealed partial class FarmRunPanel
{
    const int PayPerObject = 100;
    const int PayPerMedal = 100;

    [NodePath("payCard/extraText")] Label payExtraText = null!;
    [NodePath("payCard/achiNode")] SceneObject achiNode = null!;

    protected override int WorkPay => PayPerObject * CheckCarItem.instance.GetItemCnt();

    /// <summary>
    /// Counts the medals of this run, whether or not the save already has them: two earned now pay
    /// 200.
    /// </summary>
    protected override int ExtraPay => PayPerMedal * Level.tempLvdata.medalCnt;

    /// <summary>Draws a level's three goals, earned or not as the record says, on the children of a node.</summary>
    public static async Task ShowAchieveIcon(FarmLevelData data, SceneObject iconNode)
    {
        var done = await GameLoader.Instance.LoadAchievement("achiDone");
        var failed = await GameLoader.Instance.LoadAchievement("achiFail");
        var level = TableManager.Instance.tab.LevelTextDataBylvId[data.lvId];
        Log.Info($"id为:{data.lvId}成就{level.achievement1Type}");
        if (level.Goals().Length == 0)
        {
            Log.Info("成就为空");
        }

        foreach (var (slot, goal) in level.Goals().Index())
        {
            // Record and table are compared slot by slot, so a goal counts as earned only in the
            // slot where the table lists it.
            bool isEarned = data.Goals()[slot] == goal;
            var frame = iconNode.Children[slot];
            frame.Get<Image>().Sprite = isEarned ? done : failed;
            frame.Children[1].Active = isEarned;
            frame.Children[0].Get<Image>().Sprite = await GameLoader.Instance.LoadAchievement($"{goal}{(isEarned ? "Done" : "Fail")}");
        }
    }

    /// <summary>Adds the goals of this run to those in the record; none is ever taken away.</summary>
    public static void UpdatePlayerAchieve()
    {
        var earned = Level.tempLvdata;
        // An existing record is left as it is; a first pass gets an empty one, so the lookup below
        // finds an entry either way.
        Save.LevelMedal.TryAdd(earned.lvId, new(earned.lvId));
        var kept = Save.LevelMedal[earned.lvId];
        foreach (var (slot, goal) in earned.Goals().Index())
        {
            // Only a slot earned now and still open in the record is filled, which raises both
            // medal counts together. With slot 0 on record and slots 0 and 2 earned now, each
            // count rises by one.
            if (goal != AchievementType.UnDone && kept.Goals()[slot] == AchievementType.UnDone)
            {
                kept.SetGoal(slot, goal);
                kept.medalCnt++;
                Save.medalCnt++;
            }
        }

        kept.IsPass = true;
        if (!Save.lvInfor.Contains(earned.lvId))
        {
            Save.lvInfor.Add(earned.lvId);
        }
    }

    protected override void PayOut()
    {
        CheckCarItem.instance.CalculateAchievement();
        // This has to be asked before UpdatePlayerAchieve sets IsPass, or a first pass would look
        // like a repeat. A level without a record counts as new.
        if (Save.LevelMedal.GetValueOrDefault(MapLevel) is not { IsPass: true })
        {
            SendEvent(AnalyticDefine.DoneNewLv, MapLevel);
        }

        SendEvent(AnalyticDefine.DoneLevel, Level.tempLevelId);
        // Replaying an old level can't lower the progress: at 9, finishing level 4 leaves 9, and
        // finishing level 9 gives 10.
        Save.curLevel = Math.Max(Save.curLevel, MapLevel + 1);
        UpdatePlayerAchieve();
        base.PayOut();
        GameData.Instance.CheckUnLockLevel();
    }

    protected override void ShowPayCard()
    {
        base.ShowPayCard();
        payExtraText.Text = $"{ExtraPay}";
        ShowAchieveIcon(Level.tempLvdata, achiNode).Forget();
    }

    protected override void ChangePos()
    {
        base.ChangePos();
        var (take, twice) = (pyCardAbandonBtn.Node.Get<Image>(), pyCardDoubleBtn.Node.Get<Image>());
        (take.Sprite, twice.Sprite) = (twice.Sprite, take.Sprite);
        twice.Node["ad"].Get<Image>().Color = Color.White;
    }
}
