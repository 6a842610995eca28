namespace GrabArm;

// Leaving for a mode's scene. The restaurant and match entries clear enterLv, so that a win there passes no level of the map.
public sealed partial class MainPanel
{
    public void EnterMultiPlayer()
    {
        if (PayEnergy())
        {
            Game.EnterLoadingScene("MultiPlayer");
        }
    }

    static void DiningRoomEnter()
    {
        if (PayEnergy())
        {
            // Every pay-out raises the reached level, so after the last one the levels begin again.
            int lastLevel = TableManager.Instance.tab.DiningRoomLevelData.Count;
            Record.enterLv = 0;
            Game.EnterDiningRoomLevel(ModeEntry.WrapLevel(Record.diningRoomCurLevel, lastLevel));
        }
    }

    static void MatchEnter()
    {
        if (PayEnergy())
        {
            Game.matchCurLevel = FirstLevel;
            Record.enterLv = 0;
            Game.EnterMatchLevel(Game.matchCurLevel);
        }
    }

    static void EndLessEnter()
    {
        if (Record.isUnlockEndLess)
        {
            Enter();
        }
        else
        {
            AfterVideo(AnalyticDefine.Ad, "无尽模式视频解锁", Enter);
        }

        static void Enter()
        {
            Record.isUnlockEndLess = true;
            Record.enterLv = FirstLevel;
            Game.Save();
            Game.EnterLoadingScene("EndLess");
        }
    }

    /// <summary>Takes the energy for one entry, or offers more if there is too little.</summary>
    static bool PayEnergy()
    {
        if (!Game.CanPayLevelPower)
        {
            Pages.OpenPage(UIName.UnlimitedPowerPanel);
            Sound.PlayCommon_popup();
            return false;
        }

        Game.LosePower(Game.levelPower);
        return true;
    }
}
