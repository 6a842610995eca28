/*
 * Sums up the finished run and plays the gauge. OnShow first updates the saved best height and the
 * texts, then CalculateSliderValue works out the gauge's target and starts an animation of
 * curSliderValue. OnFrame copies that value to the slider, raises the flags it passes and, at the
 * target, shows the buttons and switches itself off through isShowSliderEffect.
 */
namespace GrabArm;

/// <summary>
/// The last page of a run: its height and rank, the best height, and a gauge that fills before the buttons appear.
/// </summary>
public sealed class EndLessStatementPanel : BaseWindow
{
    /// <summary>Where the gauge's three labels stand. The first two have flags.</summary>
    public const float FirstMark = 0.266f, SecondMark = 0.538f, ThirdMark = 0.80312f;

    /// <summary>
    /// Metres in a band, both for the rank titles and for the distance between the gauge's labels.
    /// </summary>
    const float Band = 10;
    /// <summary>
    /// The gauge's share between the first two marks: 0.266 + 0.272 = 0.538. SecondSpan leads on
    /// from there to about the third mark.
    /// </summary>
    const float FirstSpan = 0.272f;
    const float SecondSpan = 0.265f;
    const float FillTime = 1.4f;

    static readonly Words[] strLvName =
    [
        new("再接再励", "make persistent efforts"),
        new("做的不错", "Well done"),
        new("干的漂亮", "good done"),
        new("职业堆叠者", "Career Stacker"),
        new("高级堆叠手", "Advanced stacking hand"),
        new("优秀堆叠师", "Excellent Stacker"),
        new("杰出堆叠家", "Outstanding Stacker"),
        new("堆叠天才", "Stacking Genius"),
    ];

    [NodePath] public Slider hgSlider = null!;
    [NodePath] public SceneObject flagNode = null!;
    [NodePath] public Image redflagImage = null!;
    [NodePath] public Label section1Text = null!;
    [NodePath] public Label section2Text = null!;
    [NodePath] public Label section3Text = null!;
    [NodePath] public Label heightMaxText = null!;
    [NodePath] public Label lvHeightText = null!;
    [NodePath] public Label lvNameText = null!;
    [NodePath] public Label itemCntText = null!;
    [NodePath] public SceneObject BtnNodeTrans = null!;
    [NodePath] public Button returnMainBtn = null!;
    [NodePath] public Button tryAngainBtn = null!;
    [NodePath] public Button shareBtn = null!;

    public bool isShowSliderEffect;
    public float curSliderValue;
    public float finalValue;

    static float Height => EndLessHeightLine.CurHeight;

    /// <summary>The rank title. The top of a band belongs to that band.</summary>
    public static string SetGradeNameText() =>
        strLvName[Math.Clamp((int)MathF.Ceiling(Height / Band) - 1, 0, strLvName.Length - 1)].Current;

    public override void OnShow()
    {
        UpdateFixedText();
        CalculateSliderValue();
        ADManager.Instance.StopRecord();
    }

    public void UpdateFixedText()
    {
        var record = GameData.Instance.data;
        // The record is raised before the texts are written, so a new best height appears as the
        // best at once. An equal height saves nothing.
        if (record.EndLessMaxHeight < Height)
        {
            record.EndLessMaxHeight = Height;
            GameData.Instance.Save();
        }

        heightMaxText.Text = EndLessDefine.Metres(record.EndLessMaxHeight);
        lvNameText.Text = $"{SetGradeNameText()}!";
        lvHeightText.Text = EndLessDefine.Metres(Height);
        itemCntText.Text = $"{EndLessNormalItem.itemCnt}";
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessModeOverItemCount, itemCntText.Text);
    }

    public void CalculateSliderValue()
    {
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessModeOverHeight, $"{Height}");
        // Up to 20 m the labels read 0, 10 and 20. Above that the middle one is the height rounded
        // down to a ten, so 35 gives 20, 30 and 40.
        float middle = Height <= 2 * Band ? Band : Height - Height % Band;
        (section1Text.Text, section2Text.Text, section3Text.Text) = ($"{middle - Band}", $"{middle}", $"{middle + Band}");
        // The first matching arm wins. Height 5 gives 0.5 * 0.272 + 0.266 = 0.402, height 15 gives
        // 0.5 * 0.265 + 0.538 = 0.6705, and height 35 gives 35 / 40 * 0.80312, about 0.703. A
        // negative height leaves the gauge empty.
        finalValue = Height switch
        {
            > 2 * Band => Height / (middle + Band) * ThirdMark,
            > Band => (Height - Band) / Band * SecondSpan + SecondMark,
            >= 0 => Height / Band * FirstSpan + FirstMark,
            _ => 0,
        };
        SoundManager.Instance.PlayEndless_over();
        // Animates the field, not the slider; OnFrame carries the value over.
        Node.Animate(nameof(curSliderValue), () => curSliderValue, value => curSliderValue = value, finalValue, FillTime)
            .Eased(Ease.OutSine);
        isShowSliderEffect = true;
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        // The assignment passes "Main" on and also stores it in SCENE_NAME. Trying again loads
        // "Loading" and leaves SCENE_NAME as it is.
        returnMainBtn.Clicked += () => Leave(GameDefine.SCENE_NAME = "Main", AnalyticDefine.EndLessModeOverReturn);
        tryAngainBtn.Clicked += () => Leave("Loading", AnalyticDefine.EndLessModeOverAgainTry);
        shareBtn.Clicked += () => ADManager.Instance.Share(null);
        shareBtn.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isShowSliderEffect)
        {
            return;
        }

        hgSlider.Value = curSliderValue;
        RaiseFlag(0, FirstMark);
        RaiseFlag(1, SecondMark);
        // Tested after the flags, so the last frame can still raise one. Clearing
        // isShowSliderEffect keeps the victory sound from playing again in the next frame.
        if (curSliderValue >= finalValue)
        {
            SoundManager.Instance.PlayVictory();
            isShowSliderEffect = false;
            BtnNodeTrans.Active = true;
        }
    }

    static void Leave(string scene, string report)
    {
        Stage.Load(scene);
        AnalyticManager.Instance.SendEvent(report, "");
    }

    /// <summary>
    /// Gives the flag the red flag's sprite. Repeating this in later frames changes nothing.
    /// </summary>
    void RaiseFlag(int flag, float mark)
    {
        if (curSliderValue >= mark)
        {
            flagNode.Children[flag].Get<Image>().Sprite = redflagImage.Sprite;
        }
    }
}
