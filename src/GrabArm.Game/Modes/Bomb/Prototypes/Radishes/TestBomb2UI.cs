using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>The page of the second prototype, which adds up the coins for the radishes.</summary>
public sealed class TestBomb2UI : PrototypePage
{
    const float FadeSeconds = 2;

    public Label m_GameText = null!;

    /// <summary>The last change, which fades away.</summary>
    public Label m_AddText = null!;
    public Color AdditionalColor;
    public Color LoseColor;
    public int score;
    public int target = 1000;

    public void UpdateTargetUI2(int change)
    {
        score += change;
        m_AddText.Color = change >= 0 ? AdditionalColor : LoseColor;
        m_AddText.Text = $"{change:+0;-0}";
        ShowAddTextEffect();
        m_GameText.Text = $"金币:{score}";
        if (score >= target)
        {
            ShowWin();
        }
    }

    public void ShowAddTextEffect()
    {
        m_AddText.Node.Opacity = 1;
        m_AddText.Node.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
    }

    protected override void AddListener() => this.Listen<int>(TestEvent.UpdateTargetUIMode2, UpdateTargetUI2);
}
