using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>The page of the fourth prototype, which counts down the missing items.</summary>
public sealed class TestBomb4UI : PrototypePage
{
    public Label m_GameText = null!;

    public void UpdateTargetUI4(int remaining)
    {
        m_GameText.Text = $"剩余:{remaining}";
        if (remaining == 0)
        {
            ShowWin();
        }
    }

    protected override void AddListener() => this.Listen<int>(TestEvent.UpdateTargetUIMode4, UpdateTargetUI4);
}
