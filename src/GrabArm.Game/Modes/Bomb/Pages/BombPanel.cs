/*
 * Starts a bomb level with one of two target kinds. Both buttons lead to BombEnter, which checks
 * that the level's power can be paid, stores the kind in the shared GameData, deducts the power
 * and loads the Bomb scene.
 */
using GrabArm.BombMode;

namespace GrabArm;

/// <summary>The home scene's page that enters the bomb mode with either kind of target.</summary>
public sealed class BombPanel : BaseWindow
{
    [NodePath("popup/btnList/btnBomb")] Button btnBomb = null!;
    [NodePath("popup/btnList/btnBombPro")] Button btnBombPro = null!;
    [NodePath("popup/btnList/btnClose")] Button btnClose = null!;
    [NodePath("popup/playerImage")] Image popPlayerImage = null!;

    public override void OnShow() => MainPanel.LoadPlayerImage(popPlayerImage);

    public void BombEnter(int lvType)
    {
        var game = GameData.Instance;
        // Without enough power nothing is deducted and no kind is stored; the page closes and
        // UnlimitedPowerPanel opens in its place.
        if (!game.CanPayLevelPower)
        {
            Close();
            UIManager.instance.OpenPage(UIName.UnlimitedPowerPanel);
            SoundManager.Instance.PlayCommon_popup();
            return;
        }

        // The kind travels through GameData because EnterLoadingScene is given only the scene's
        // name.
        CheckBombEnter(lvType);
        game.LosePower(game.levelPower);
        DEUtils.DeLog.Log($"炸弹模式进入类型:{lvType}");
        game.EnterLoadingScene("Bomb");
    }

    public void CheckBombEnter(int lvType) => GameData.Instance.bombData.enterType = lvType;

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        btnBomb.Clicked += () => BombEnter(BombLevelSvc.ShardKind);
        btnBombPro.Clicked += () => BombEnter(BombLevelSvc.PixelKind);
        btnClose.Clicked += Close;
    }

    static void Close() => UIManager.instance.ClosePage(UIName.BombPanel);
}
