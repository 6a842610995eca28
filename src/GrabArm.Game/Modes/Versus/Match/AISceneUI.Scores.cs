/*
 * Keeps the score of a match and carries it from round to round. UpdateScoreUI adds points as they
 * come in; at the end of a round RoundCntUpdate turns them into a round win, then starts the next
 * intro or settles the match. ShowScores copies the totals to the labels, so it must follow a
 * change to them.
 */
namespace GrabArm.AIModeTest;

// The points of a round, the rounds won, and the end of the match.
public sealed partial class AISceneUI
{
    const float ScoreChangeSeconds = 2;

    public Color LoseColor;
    public Color AdditionalColor;

    [NodePath] public Label playerScoreText = null!;
    [NodePath] public Label playerDynamicText = null!;
    [NodePath] public Label AIScoreText = null!;
    [NodePath] public Label AIDynamicText = null!;
    [NodePath] public Label AITotalText = null!;
    [NodePath] public Label playerTotalText = null!;

    public int playerScore;
    public int AIScore;

    /// <summary>The player's points over the whole match, which set the pay.</summary>
    public int gameScore;

    public int PlayerTotal;
    public int AITotal;

    public void UpdateScoreUI(BindingType side, int amount)
    {
        if (side == BindingType.AI)
        {
            AIScore += amount;
            ShowAddTextEffect(AIDynamicText, amount);
        }
        else
        {
            SoundManager.Instance.PlayItem_reward();
            playerScore += amount;
            // Not reset between rounds, unlike playerScore: rounds of 5 and 7 points leave 12
            // here.
            gameScore += amount;
            ShowAddTextEffect(playerDynamicText, amount);
        }

        ShowScores();
    }

    public void ShowAddTextEffect(Label text, int amount)
    {
        text.Text = amount >= 0 ? $"+{amount}" : $"-{-amount}";
        text.Color = amount >= 0 ? AdditionalColor : LoseColor;
        text.FadeTo(0, ScoreChangeSeconds).Eased(Ease.InQuad);
    }

    public void RoundCntUpdate()
    {
        Log.Info("回合结束");
        // Both scores are sent before UpdateRoundScore sets them to zero.
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPlayerRoundOver1PlayerScore, $"{playerScore}");
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPLayerRoundOver1AIScore, $"{AIScore}");
        curRound--;
        UpdateRoundScore();
        if (curRound != 0)
        {
            ShowRoundText();
        }
        else
        {
            CalculateTotal();
        }

        // The intro has only reached its first wait by now, so its start event will already read
        // the raised number.
        GetCurRound++;
    }

    public void UpdateRoundScore()
    {
        // A tied round gives neither side a win.
        AITotal += playerScore < AIScore ? 1 : 0;
        PlayerTotal += AIScore < playerScore ? 1 : 0;
        (playerScore, AIScore) = (0, 0);
        ShowScores();
    }

    public void CalculateTotal()
    {
        Simulation.IsRunning = false;
        m_OperationPanel.Active = false;
        // Equal round wins count as a victory for the player, for instance 1 to 1 with one round
        // tied.
        SettlementPanel.Settlement(PlayerTotal >= AITotal, gameScore);
    }

    void ShowScores()
    {
        playerScoreText.Text = $"{playerScore}";
        AIScoreText.Text = $"{AIScore}";
        playerTotalText.Text = $"{PlayerTotal}";
        AITotalText.Text = $"{AITotal}";
    }
}
