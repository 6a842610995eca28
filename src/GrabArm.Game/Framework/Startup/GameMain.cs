namespace GrabArm;

/// <summary>The home scene's entry: it registers the pages and opens the one that suits where the player comes from.</summary>
public sealed class GameMain : Component
{
    static UIName FirstPage =>
        GameDefine.SCENE_NAME == "Main" ? UIName.MainPanel : GameData.Instance.isOpenEgg ? UIName.GashaponPanel : UIName.LevelPanel;

    protected override void OnStart()
    {
        UIManager.renderType = UIRenderType.camera;
        var pages = UIManager.instance;
        pages.RegistPage(UIName.MainPanel, "MainPanel", UIWindowType.Bottom);
        pages.RegistPage(UIName.LevelPanel, "MainLevelPanel");
        ScrollText.Register();
        pages.RegistPage(UIName.SkinPanel, "SkinPanel");
        pages.RegistPage(UIName.BoxPanel, "BoxPanel");
        pages.RegistPage(UIName.SignInPanel, "SignInPanel");
        pages.RegistPage(UIName.AddPowerPanel, "AddPowerPanel");
        pages.RegistPage(UIName.UnlimitedPowerPanel, "UnlimitedPowerPanel");
        pages.RegistPage(UIName.OnlinePanel, "OnlinePanel");
        pages.RegistPage(UIName.PileBlockPanel, "PileBlockPanel");
        pages.RegistPage(UIName.BombPanel, "BombPanel");
        pages.RegistPage(UIName.MultiPlayerPanel, "MultiPlayerPanel");
        pages.RegistPage(UIName.GashaponPanel, "GashaponPanel");
        pages.RegistPage(UIName.ChestPanel, "ChestPanel");
        pages.OpenPage(FirstPage);
        SoundManager.Instance.PlayBGM();
    }
}
