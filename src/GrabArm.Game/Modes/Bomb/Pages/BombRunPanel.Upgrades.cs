/*
 * Wires the buttons that offer power-ups and the sword, and applies what they give. Offer either
 * opens a page or shows a refusal, and lasting rewards are granted and saved in the callback
 * passed to AfterVideo. The trial buttons need no video: in a pixel level they lead from
 * TrySwordPage to UpProPage, otherwise there is UpPage alone. Both trials end in PowerUp, as a
 * bought power-up does.
 */
namespace GrabArm.BombMode;

// The power-ups and the sword: bought with a video, or on trial in the first level of a kind.
public sealed partial class BombRunPanel
{
    /// <summary>
    /// OnWon takes one off UpCount for each win, so a count raised from 0 to 5 is back at 0 after
    /// five wins.
    /// </summary>
    const int LevelsPerPowerUp = 5;

    [NodePath("btnPowerUp")] Button btnPowerUp = null!;
    [NodePath("powerUpPage")] SceneObject powerUpPage = null!;
    [NodePath("powerUpPage/popup/powerUpBtn")] Button powerUpBtn = null!;
    [NodePath("powerUpPage/popup/close")] Button powerUpClose = null!;
    [NodePath("UpPage")] SceneObject UpPage = null!;
    [NodePath("UpPage/popup/coerceUpBtn")] Button UpPageCoerceUpBtn = null!;
    [NodePath("ProUpPage")] SceneObject UpProPage = null!;
    [NodePath("ProUpPage/popup/coerceUpBtn")] Button UpProPageCoerceUpBtn = null!;
    [NodePath("btnUnlockSword")] Button btnUnlockSword = null!;
    [NodePath("UnlockSwordPage")] SceneObject UnlockSwordPage = null!;
    [NodePath("UnlockSwordPage/popup/coerceUpBtn")] Button UnlockSwordBtn = null!;
    [NodePath("UnlockSwordPage/popup/close")] Button UnlockSwordCloseBtn = null!;
    [NodePath("TrySwordPage")] SceneObject TrySwordPage = null!;
    [NodePath("TrySwordPage/popup/coerceUpBtn")] Button TrySwordBtn = null!;

    public void ShowSword() => SceneObjectNamed("sword").Children[0].Active = true;

    protected override void AddBtnOnClick()
    {
        base.AddBtnOnClick();
        // Refused in the first level and while earlier cover is left: at level 4 an UpCount of 2
        // brings the tip, an UpCount of 0 the page.
        OnLevelClick(btnPowerUp, () => Offer(powerUpPage, LevelCounter > 1 && UpCount <= 0, TipsDefine.Bomb_UpPower));
        OnLevelClick(powerUpBtn, () => AfterVideo("_威力升级", () =>
        {
            // The cover is saved first, then PowerUp applies the effect to the level in progress,
            // whose win uses up one of the five.
            UpCount += LevelsPerPowerUp;
            GameData.Instance.Save();
            PowerUp(powerUpPage);
        }));
        OnLevelClick(powerUpClose, () => CloseLevelPage(powerUpPage));
        OnLevelClick(UpPageCoerceUpBtn, () => PowerUp(UpPage));
        OnLevelClick(UpProPageCoerceUpBtn, () => PowerUp(UpProPage));
        OnLevelClick(TrySwordBtn, () =>
        {
            // The two pages are swapped directly, because CloseLevelPage would resume play before
            // the second one is answered.
            ShowSword();
            (TrySwordPage.Active, UpProPage.Active) = (false, true);
        });
        OnLevelClick(btnUnlockSword, () => Offer(UnlockSwordPage, !Save.bombProUnlockSword, TipsDefine.Bomb_UnLockWeapon));
        OnLevelClick(UnlockSwordBtn, () => AfterVideo("_武器解锁", () =>
        {
            Save.bombProUnlockSword = true;
            GameData.Instance.Save();
            ShowSword();
            CloseLevelPage(UnlockSwordPage);
        }));
        OnLevelClick(UnlockSwordCloseBtn, () => CloseLevelPage(UnlockSwordPage));
    }

    static void AfterVideo(string suffix, Action reward) =>
        ADManager.Instance.ShowVideoAd(reward, AnalyticDefine.BombMode, Level.enterStr + suffix);

    void Offer(SceneObject page, bool isAvailable, string refusal)
    {
        if (isAvailable)
        {
            OpenLevelPage(page);
        }
        else
        {
            MainPanel.ShowTip(refusal);
        }
    }

    /// <summary>Gives the kind's power-up for the rest of this level, and resumes play.</summary>
    void PowerUp(SceneObject page)
    {
        // Pixel levels get their power-up through Mode3Spawn. In the other kind bombPower is
        // assigned, not added to, so a repeated call doesn't raise it further.
        if (Level.IsPixelLevel)
        {
            Mode3Spawn.instance.AddSpiltBombList();
        }
        else
        {
            Level.bombPower = BombEnter.UpgradedPower;
        }

        CloseLevelPage(page);
    }
}
