/*
 * Takes one off the count for each destroyed building, updates the label and the bar, and shows
 * the win page when the count reaches 0.
 */
using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>The page of the first prototype, which counts down the buildings.</summary>
public sealed class TestBomb1UI : PrototypePage
{
    const int Buildings = 3;
    const float BarPerBuilding = 0.335f;

    public Slider m_targetSlider = null!;
    public Label m_SliderText = null!;
    public int targetCnt = Buildings;

    public void UpdateTargetUI()
    {
        targetCnt--;
        m_SliderText.Text = $"目标物剩余{targetCnt}/{Buildings}";
        // With two buildings left the bar stands at 1 - 0.67 = 0.33, with none at 1.
        m_targetSlider.Value = 1 - BarPerBuilding * targetCnt;
        if (targetCnt == 0)
        {
            ShowWin();
        }
    }

    protected override void AddListener() => this.Listen(TestEvent.UpdateTargetUIMode1, UpdateTargetUI);
}
