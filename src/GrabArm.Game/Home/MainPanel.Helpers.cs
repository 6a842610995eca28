namespace GrabArm;

// What every page of every scene may use: the toast, the choice of language and the robot's picture.
public sealed partial class MainPanel
{
    /// <summary>Shows the text of a <see cref="TipsDefine"/> key as a toast.</summary>
    public static void ShowTip(string tipsDefine, params object[] args) => ShowTips(TipsDataSvc.Instance.GetTips(tipsDefine, args));

    /// <summary>Shows a toast, if the scene has registered one.</summary>
    public static void ShowTips(string? tips)
    {
        if (!UIManager.instance.IsRegistered(UIName.ScrollText))
        {
            Log.Warning($"The scene \"{Stage.Name}\" has no toast for: {tips}");
            return;
        }

        UIManager.instance.OpenPage(UIName.ScrollText, page =>
        {
            GameLanguage.ScrollText = tips;
            page.Get<ScrollText>().isUpdate = true;
        });
    }

    public static string ChangeLanguage(string chStr, string enStr) => Localization.IsChinese ? chStr : enStr;

    /// <summary>Puts the robot, in the skin that it wears, into an image on a later frame.</summary>
    public static void LoadPlayerImage(Image image)
    {
        Load().Forget();

        async Task Load() => image.Sprite = await GameLoader.Instance.LoadSprite($"{GameData.Instance.data.skinid}");
    }

    public static void SetSpriteSizeByHeight(Sprite sp, SceneObject RectTf, float height)
    {
        float width = height * sp.PixelSize.X / sp.PixelSize.Y;
        Log.Info($"根据高适配后宽度：{width}");
        SetSpriteSizeByWidth(sp, RectTf, width);
    }

    public static void SetSpriteSizeByWidth(Sprite sp, SceneObject RectTf, float width)
    {
        RectTf.Size = new(width, width * sp.PixelSize.Y / sp.PixelSize.X);
        RectTf.Get<Image>().Sprite = sp;
    }

    /// <summary>Offers unlimited energy, or says how long it still runs.</summary>
    public void OpenAddPowerPage()
    {
        if (GameData.Instance.IsUnlimitedPower())
        {
            UpdatePowerTips();
        }
        else
        {
            UIManager.instance.OpenPage(UIName.UnlimitedPowerPanel);
            SoundManager.Instance.PlayCommon_popup();
        }
    }

    static void UpdatePowerTips()
    {
        string remaining = CalculateTime.GetOffsetTime(GameData.Instance.UnlimitedOffsetTime(), 0);
        ShowTip(TipsDefine.Main_Unlimited_Reanim, remaining);
        Log.Info("无限体力剩余时间:" + remaining);
    }
}
