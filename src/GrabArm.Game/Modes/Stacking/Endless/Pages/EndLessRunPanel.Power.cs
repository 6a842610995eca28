/*
 * Measures the run's height against rising step heights, shows the progress on a bar and turns
 * passed steps into skill draws. AcquirePower runs on an event and once from OnStart; a passed
 * step and a charge both end in PowerFullCallBack, which adds to dueDraws. OpenDueDraw spends that
 * count, at once if nothing holds the run, or else from a later OnFrame. SetUpPower reads the
 * linked nodes, so it has to run after NodePath.LinkNode.
 */
namespace GrabArm;

// The power bar, which height or a video fills, and the skill draws that it earns.
public sealed partial class EndLessRunPanel
{
    /// <summary>The metres between the steps that follow the listed ones.</summary>
    const float LaterStepGap = 5;

    static readonly float[] stepMeters = [3, 5, 8, 10];

    public static float powerSliderValue;

    [NodePath] public Slider powerSlider = null!;
    [NodePath] public Label powerSliderText = null!;
    [NodePath] public Button powerSlideraddPowerBtn = null!;
    [NodePath] public SceneObject powerAddPage = null!;
    [NodePath] public Button powerPageAddBtn = null!;
    [NodePath] public Button powerPageAbandBtn = null!;
    [NodePath] public Button powerAddPageaddBtnGuide = null!;

    public int stepIndex;
    public float curStepMeter = stepMeters[0];
    public float lastStepMeter;

    /// <summary>How far the height went past the last step that it reached.</summary>
    public float differValue;

    /// <summary>
    /// Filled by SetUpPower. SetPowerEffect turns a share of the bar into an index: with four
    /// effects, 0.5 gives 0.5 * 4 - 1 = 1.
    /// </summary>
    ParticleEmitter[] powerEffects = [];

    /// <summary>The draws that are earned and wait for the run to be free of other pages.</summary>
    int dueDraws;

    /// <summary>Passing several steps at once earns one draw.</summary>
    public void AcquirePower(float height)
    {
        // Noted before the loop, which moves curStepMeter beyond the height.
        bool passesStep = height >= curStepMeter;
        // From the start, a height of 9 passes 3, 5 and 8 and leaves lastStepMeter at 8,
        // curStepMeter at 10 and differValue at 1. After the listed 10 the steps go on to 15, 20
        // and so on.
        while (height >= curStepMeter)
        {
            differValue = height - curStepMeter;
            lastStepMeter = curStepMeter;
            curStepMeter = ++stepIndex < stepMeters.Length ? stepMeters[stepIndex] : curStepMeter + LaterStepGap;
        }

        if (passesStep)
        {
            SetPowerEffectFull();
            PowerFullCallBack();
        }

        // The bar spans the current step alone: a height of 9 between 8 and 10 gives 0.5. Steps
        // must keep rising, or the divisor would be zero.
        powerSlider.Value = (height - lastStepMeter) / (curStepMeter - lastStepMeter);
        powerSliderValue = powerSlider.Value;
        powerSliderText.Text = $"{curStepMeter}m";
        EventCenter.Broadcast(EndLessModeEvent.UpdateStepLine, curStepMeter);
    }

    public void PowerFullCallBack()
    {
        dueDraws++;
        OpenDueDraw();
    }

    /// <summary>
    /// In the guide's charge step a single button replaces the usual two. It charges without a
    /// video, and the page can't be abandoned.
    /// </summary>
    public void OPenPowerPage()
    {
        bool isGuided = EndLessGuide.At(EndLessGuide.ChargeStep) is not null;
        powerAddPageaddBtnGuide.Node.Active = isGuided;
        powerPageAddBtn.Node.Active = powerPageAbandBtn.Node.Active = !isGuided;
        ShowHolding(powerAddPage, EndLessHold.Charging);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessAddPowerPageOnShow, "");
    }

    /// <summary>Plays the effect at 0.25, 0.5, 0.75 or all of the bar.</summary>
    public void SetPowerEffect(float number) => powerEffects[(int)(number * powerEffects.Length) - 1].Play();

    public void SetPowerEffectFull() => Array.ForEach(powerEffects, effect => effect.Play());

    void SetUpPower()
    {
        powerSliderValue = 0;
        powerEffects = [.. powerSlider.Node["EffectNode"].AllInTree<ParticleEmitter>()];
        this.Listen<float>(EndlessModeUIEvent.AcquirePower, AcquirePower);
        this.Listen(EndlessModeUIEvent.OpenAddPowerPage, OPenPowerPage);
        powerSlideraddPowerBtn.OnTap(() =>
        {
            SoundManager.Instance.PlayUIKey();
            OPenPowerPage();
        });
        powerPageAbandBtn.OnTap(() =>
        {
            HideHolding(powerAddPage, EndLessHold.Charging);
            AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessAddPowerPageClose, "");
        });
        powerPageAddBtn.OnTap(() =>
            ADManager.Instance.ShowVideoAd(Charge, AnalyticDefine.EndLessMode, AnalyticDefine.EndLessAddPowerPageAquirePower));
        powerAddPageaddBtnGuide.OnTap(() =>
        {
            Charge();
            EndLessGuide.At(EndLessGuide.ChargeStep)?.Step7Done();
        });
    }

    void Charge()
    {
        // The charging hold has to go first, because OpenDueDraw opens nothing while a hold is
        // left.
        HideHolding(powerAddPage, EndLessHold.Charging);
        PowerFullCallBack();
    }

    void OpenDueDraw()
    {
        if (dueDraws > 0 && !EndLessHolds.Any && !EndLessGuide.PostponesDraws)
        {
            // Takes one draw off the count and holds the run before the page opens, so further
            // draws wait for a later frame.
            dueDraws--;
            EndLessHolds.Take(EndLessHold.SkillDraw);
            UIManager.instance.OpenPage(UIName.EndLessSkillPanel);
        }
    }
}
