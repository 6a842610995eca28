/*
 * Sets up the home scene's pages, then shows the first of them. OnStart pairs each page key with a
 * small method that builds the page's template under a given root, in a window type that suits it.
 * Once the keys are registered it opens the page that FirstPage picks from the scene name and the
 * player's data, and starts the music. A new page needs both a builder and a Regist call placed
 * before the first page is opened.
 */
using static GrabArm.PageBean;

namespace GrabArm;

/// <summary>The home scene's entry: it registers the pages and opens the one that suits where the player comes from.</summary>
public sealed class GameMain : Component
{
    /// <summary>
    /// "Main" is tested first, so isOpenEgg counts only under another scene name. With "Farm", for
    /// example, the result is GashaponPanel if isOpenEgg is set and LevelPanel if not.
    /// </summary>
    static UIName FirstPage =>
        GameDefine.SCENE_NAME == "Main" ? UIName.MainPanel : GameData.Instance.isOpenEgg ? UIName.GashaponPanel : UIName.LevelPanel;

    protected override void OnStart()
    {
        // Launch.EnterFirstScene sets the same value, because a start can lead past this scene.
        UIManager.renderType = UIRenderType.camera;
        Regist(UIName.MainPanel, RegistMainPanel);
        Regist(UIName.LevelPanel, RegistLevelPanel);
        Regist(UIName.ScrollText, RegistScrollText);
        Regist(UIName.SkinPanel, RegistSkinPanel);
        Regist(UIName.BoxPanel, RegistBoxPanel);
        Regist(UIName.SignInPanel, RegistSignInPanel);
        Regist(UIName.AddPowerPanel, RegistAddPowerPanel);
        Regist(UIName.UnlimitedPowerPanel, RegistUnlimitedPowerPanel);
        Regist(UIName.OnlinePanel, RegistOnlinePanel);
        Regist(UIName.PileBlockPanel, RegistPileBlockPanel);
        Regist(UIName.BombPanel, RegistBombPanel);
        Regist(UIName.MultiPlayerPanel, RegistMultiPlayerPanel);
        Regist(UIName.GashaponPanel, RegistGashaponPanel);
        Regist(UIName.ChestPanel, RegistChestPanel);
        // Comes after the registrations, since any of three keys may be asked for here.
        UIManager.instance.OpenPage(FirstPage);
        SoundManager.Instance.PlayBGM();
    }

    static Task<SceneObject> RegistMainPanel(SceneObject root) => Build("MainPanel", UIWindowType.Bottom, root);

    // The key and the template have different names.
    static Task<SceneObject> RegistLevelPanel(SceneObject root) => Build("MainLevelPanel", UIWindowType.Normal, root);

    /// <summary>
    /// Top3, where the other pages use Normal, or Bottom for the main panel.
    /// </summary>
    static Task<SceneObject> RegistScrollText(SceneObject root) => Build("ScrollText", UIWindowType.Top3, root);

    static Task<SceneObject> RegistSkinPanel(SceneObject root) => Build("SkinPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistBoxPanel(SceneObject root) => Build("BoxPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistSignInPanel(SceneObject root) => Build("SignInPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistAddPowerPanel(SceneObject root) => Build("AddPowerPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistUnlimitedPowerPanel(SceneObject root) => Build("UnlimitedPowerPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistOnlinePanel(SceneObject root) => Build("OnlinePanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistPileBlockPanel(SceneObject root) => Build("PileBlockPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistBombPanel(SceneObject root) => Build("BombPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistMultiPlayerPanel(SceneObject root) => Build("MultiPlayerPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistGashaponPanel(SceneObject root) => Build("GashaponPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistChestPanel(SceneObject root) => Build("ChestPanel", UIWindowType.Normal, root);
}
