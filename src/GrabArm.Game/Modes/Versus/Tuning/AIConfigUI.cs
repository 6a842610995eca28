/*
 * Lets a developer set up the opponent before loading the arena. OnStart links the controls, adds
 * their handlers and applies the middle preset. A preset only moves the dropdown and the sliders;
 * OnFrame then scales their values, prints them and copies them to AIConfig. While the page is
 * open, a number written to AIConfig from elsewhere therefore lasts only until the next frame. The
 * toggles for item taking, conveyor and barriers write to AIConfig from their own handlers
 * instead.
 */
using System.Globalization;

namespace GrabArm.AIModeTest;

/// <summary>The developers' page for tuning the opponent. It writes its controls to <see cref="AIConfig"/> in every frame.</summary>
public sealed class AIConfigUI : Component
{
    // The sliders run from 0 to 1; these are the values at their right ends.
    const float SlowestReaction = 10;
    const float TopSpeed = 15;

    // The presets: low, middle and high.
    static readonly int[] gradeList = [0, 1, 2];
    /// <summary>
    /// All the preset lists are read at the same index, so a further preset needs an entry in each,
    /// gradeList included. Values are in AIConfig's own units, not slider positions.
    /// </summary>
    static readonly float[] SliderreactionSpeedMinList = [1, 0.5f, 0.1f];
    static readonly float[] SliderreactionSpeedMaxList = [3.5f, 3, 1];
    static readonly float[] SlidermoveSpeedList = [3.5f, 5, 6.5f];
    /// <summary>
    /// Seconds between searches, so a smaller number makes a sharper opponent: 0.1 searches ten
    /// times a second, 0.35 about three times.
    /// </summary>
    static readonly float[] SlidertraceTargetSpeedList = [0.35f, 0.2f, 0.1f];
    static readonly float[] SliderAttackThinkValueList = [0.07f, 0.12f, 0.17f];

    [NodePath] public Button StartBtn = null!, returnBtn = null!;
    [NodePath] public Toggle toggleLow = null!, toggleMid = null!, toggleHeight = null!;
    [NodePath] public DropDown dropdown = null!;
    [NodePath] public Slider SliderreactionSpeedMin = null!, SliderreactionSpeedMax = null!, SlidermoveSpeed = null!;
    [NodePath] public Slider SlidertraceTargetSpeed = null!, SliderAttackThinkValue = null!;
    [NodePath] public Label TextreactionSpeedMin = null!, TextreactionSpeedMax = null!, TextmoveSpeed = null!;
    [NodePath] public Label TexttraceTargetSpeed = null!, TextAttackThinkValue = null!;
    [NodePath] public Toggle GrabTG = null!, Adsorb = null!, GrabADAdsorb = null!, Coveyor = null!, Obstacle = null!;

    public void QuickLowConfig(bool isOn) => ApplyPreset(isOn, 0);

    public void QuickMidConfig(bool isOn) => ApplyPreset(isOn, 1);

    public void QuickHeightConfig(bool isOn) => ApplyPreset(isOn, 2);

    protected override void OnStart()
    {
        NodePath.LinkNode(this);
        Screen.FrameRate = 60;
        AIConfig.operationType = OperationType.All;
        AIConfig.Isconveyor = false;
        // The barrier setting survives a return to this page, while the two above are reset. The
        // toggle is set before its handler is added, so this doesn't write back.
        Obstacle.IsOn = AIConfig.ISObstacle;

        StartBtn.Clicked += () => Stage.Load("DiningRoomTest");
        returnBtn.Clicked += ReturnToGame;
        toggleLow.Changed += QuickLowConfig;
        toggleMid.Changed += QuickMidConfig;
        toggleHeight.Changed += QuickHeightConfig;
        Selects(GrabTG, OperationType.Grab);
        Selects(Adsorb, OperationType.Adsorb);
        Selects(GrabADAdsorb, OperationType.All);
        Coveyor.Changed += isOn => AIConfig.Isconveyor = isOn;
        Obstacle.Changed += isOn => AIConfig.ISObstacle = isOn;
        // Gives the sliders known values before OnFrame copies them. It is called directly, so it
        // doesn't depend on a toggle changing.
        QuickMidConfig(true);
    }

    protected override void OnFrame()
    {
        AIConfig.grade = dropdown.Value;
        AIConfig.reactionSpeedMin = Shown(SliderreactionSpeedMin.Value * SlowestReaction, TextreactionSpeedMin);
        AIConfig.reactionSpeedMax = Shown(SliderreactionSpeedMax.Value * SlowestReaction, TextreactionSpeedMax);
        AIConfig.moveSpeed = Shown(SlidermoveSpeed.Value * TopSpeed, TextmoveSpeed);
        // This slider and the next need no scale, as their values already lie between 0 and 1.
        AIConfig.traceTargetSpeed = Shown(SlidertraceTargetSpeed.Value, TexttraceTargetSpeed);
        AIConfig.AttackThinkValue = Shown(SliderAttackThinkValue.Value, TextAttackThinkValue);
    }

    static float Shown(float value, Label label)
    {
        // The invariant culture keeps the decimal point the same on every device, as in 0.50.
        label.Text = value.ToString("F2", CultureInfo.InvariantCulture);
        return value;
    }

    /// <summary>
    /// A toggle that goes off leaves the type alone, so the result is the same whether the old
    /// toggle's event comes before or after the new one's.
    /// </summary>
    static void Selects(Toggle toggle, OperationType type) =>
        toggle.Changed += isOn => AIConfig.operationType = isOn ? type : AIConfig.operationType;

    static void ReturnToGame()
    {
        GameDefine.SCENE_NAME = "Main";
        Screen.Orientation = Orientation.Portrait;
        Stage.Load("Loading");
    }

    void ApplyPreset(bool isOn, int preset)
    {
        // Changed also reports a toggle going off, which must not apply its preset.
        if (isOn)
        {
            dropdown.Value = gradeList[preset];
            SliderreactionSpeedMin.Value = SliderreactionSpeedMinList[preset] / SlowestReaction;
            SliderreactionSpeedMax.Value = SliderreactionSpeedMaxList[preset] / SlowestReaction;
            // Divides by the factor that OnFrame multiplies by: the high preset puts the slider at
            // 6.5 / 15 = 0.433, which is read back as 6.5.
            SlidermoveSpeed.Value = SlidermoveSpeedList[preset] / TopSpeed;
            SlidertraceTargetSpeed.Value = SlidertraceTargetSpeedList[preset];
            SliderAttackThinkValue.Value = SliderAttackThinkValueList[preset];
        }
    }
}
