namespace GrabArm.BombMode;

/// <summary>A progress bar that runs longer the finer the target was cut, and then hands over to the intro page.</summary>
public sealed class BombLoadPanel : BaseWindow
{
    /// <summary>The number of pieces for which the bar takes its plain time.</summary>
    public const float UsualPieces = 70;

    const float ShortestSeconds = 1;
    const float LongestSeconds = 1.2f;

    readonly float norFragCount = UsualPieces;

    [NodePath("Slider")] Slider slider = null!;
    [NodePath("Slider/num")] Label sliderNum = null!;

    /// <summary>The bar's run time in seconds.</summary>
    float ranNum;
    float timer;
    bool isRun;

    public void StartLoad(float fragCount)
    {
        isRun = true;
        Log.Info("开始加载进度");
        ranNum *= fragCount / norFragCount;
    }

    public void SetSliderValue(float num)
    {
        slider.Value = num;
        sliderNum.Text = $"{slider.Value * 100:N0}%";
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        this.Listen<float>(BombEvent.StartLoad, StartLoad);
        Log.Info("添加事件");
        ranNum = Chance.Range(ShortestSeconds, LongestSeconds);
        LevelPause.Set(true);
        Log.Info("开局暂停");
    }

    protected override void OnFrame()
    {
        if (isRun && timer < ranNum)
        {
            timer += Time.Delta;
            SetSliderValue(timer / ranNum);
        }

        if (isRun && timer >= ranNum && BombEnter.instance.isStartCheck)
        {
            SetSliderValue(1);
            UIManager.instance.ClosePage(BombUIName.BombLoadPanel);
            UIManager.instance.OpenPage(BombUIName.BombEnterPanel);
        }
    }

    protected override void OnDestroy() => Log.Info("移除事件");
}
