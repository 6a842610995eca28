/*
 * Ends a match on screen: Settlement pays the coins and opens the page for the result. It stops
 * the recording that OnCreate started, saves the pay, and only then picks page, text and sound by
 * the outcome. The buttons lead home through AISceneUI.LeaveForHome or to the Loading stage.
 */
using GrabArm.AIModeTest;

namespace GrabArm;

/// <summary>The result of a versus match. A win and a loss pay alike.</summary>
public sealed class SettlementPanel : BaseWindow
{
    const int CoinsPerPoint = 10;
    const float FailureVolume = 0.5f;

    [NodePath] public SceneObject winPage = null!;
    [NodePath] public SceneObject losePage = null!;
    [NodePath] public Label winCoinText = null!;
    [NodePath] public Label loseCoinText = null!;
    [NodePath] public Button shareBtn = null!;
    [NodePath] public Button exitBtn = null!;
    [NodePath] public Button againBtn = null!;
    [NodePath] public SceneObject btnNode = null!;

    public void Settlement(bool win, int score)
    {
        ADManager.Instance.StopRecord();
        btnNode.Active = true;
        // The score is that of the whole match, so 12 points over three rounds pay 120 coins.
        int coins = score * CoinsPerPoint;
        GameData.Instance.data.coin += coins;
        // Saving at once keeps the pay whichever button the player leaves by.
        GameData.Instance.Save();

        (win ? winPage : losePage).Active = true;
        (win ? winCoinText : loseCoinText).Text = $"{coins}";
        if (win)
        {
            SoundManager.Instance.PlayVictory();
        }
        else
        {
            SoundManager.Instance.PlayFaillure(FailureVolume);
        }
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        ADManager.Instance.StartRecord();
        shareBtn.Node.Active = false;
        shareBtn.Clicked += Share;
        exitBtn.Clicked += AISceneUI.LeaveForHome;
        againBtn.Clicked += PlayAgain;
    }

    static void Share()
    {
        ADManager.Instance.Share(() => { });
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPlayerShare);
    }

    static void PlayAgain()
    {
        Stage.Load("Loading");
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPlayerReAgain);
    }
}
