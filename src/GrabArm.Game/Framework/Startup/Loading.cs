using System.Globalization;

namespace GrabArm;

/// <summary>
/// The loading screen: the first scene of the process and the way into every mode. It goes on to the scene that
/// <see cref="GameDefine.SCENE_NAME"/> names.
/// </summary>
public sealed partial class Loading : Component
{
    public static readonly Words RetryText = new("加载失败,正在重试", "Loading failed, trying again");

    /// <summary>The time service answered with a code other than success, and start-up stops.</summary>
    public static readonly Words RefusedText = new("验证码错误", "The time check was refused");

    const int FramesPerSecond = 60;
    const float PhoneTurnDegrees = 95;
    const float PhoneTurnSeconds = 2;

    Slider slider = null!;
    Label number = null!;
    SceneObject? grade;

    // The screen has been turned, and the player gets time to follow.
    bool delay;

    public void CheckLoadAssets()
    {
        if (GameDefine.SCENE_NAME != "Main")
        {
            JudgeLoad(GameDefine.SCENE_NAME);
        }
        else if (Stage.All<CalculateTime>().Any())
        {
            // Starting up again would run a second energy clock and read the save over unsaved changes.
            Stage.Load("Main");
        }
        else
        {
            Run(LoadSoundAsstes());
        }
    }

    public void JudgeLoad(string sceneName) =>
        Run(LoadObject.assetsCollection.ContainsKey(sceneName) ? LoadScene(sceneName) : Load(sceneName));

    public void ShowProgress(float fraction)
    {
        slider.Value = fraction;
        number.Text = $"{slider.Value * 100:N0}%";
    }

    public void ShowStatus(Words text) => Node["Text"].Get<Label>().Words = text;

    public void OrientationCallBlack()
    {
        Screen.Orientation = Orientation.Landscape;
        delay = true;
        Node.Get<Canvas>().ReferenceResolution = new(Screen.LongSide, Screen.ShortSide);
        Node["gradeText"].Active = true;
        grade = Node["grade"];
        grade.Active = true;
        grade.RotateBy(PhoneTurnDegrees, PhoneTurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
    }

    /// <summary>Takes the language from the operating system.</summary>
    public void Translate() =>
        SetLanguage(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh" ? LanguageType.zh : LanguageType.en);

    public void ChangeTitle()
    {
        Node["tagTitle/tagcn"].Active = Localization.IsChinese;
        Node["tagTitle/tagen"].Active = !Localization.IsChinese;
    }

    protected override void OnCreate()
    {
        Screen.FrameRate = FramesPerSecond;
        LogSys.Instance.Init();
        if (GameDefine.SCENE_NAME == "MultiPlayer")
        {
            OrientationCallBlack();
        }

        if (ADManager.Instance._currentChannel is null)
        {
            SetUpServices();
        }

        ChangeTitle();
    }

    protected override void OnStart()
    {
        Simulation.IsRunning = true;
        slider = Node["Slider"].Get<Slider>();
        number = Node["Slider/Text"].Get<Label>();
        CheckLoadAssets();
    }

    static void SetUpServices()
    {
        Log.Info("项目初始化");
        ADManager.Instance.RegisterModule(Platform.Stark, new StarkAdModule());
        ADManager.Instance._currentChannel = Platform.Stark;
        ADManager.Instance.Init();
        AnalyticManager.Instance.Init();
        var switches = RemoteSettings.Instance;
        switches.Init(ServiceSettings.AppId, () => GameDefine.ENDLESS_LEVEL = switches.GetEndLessLv()).Forget();
        SetLanguage(Launch.Language);
    }

    static void SetLanguage(LanguageType language) =>
        GameData.Instance.SetCurrentLanguage(language == LanguageType.zh ? Localization.Chinese : Localization.English, language);
}
