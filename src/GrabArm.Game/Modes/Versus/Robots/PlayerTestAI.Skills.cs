/*
 * Runs the player's suction and webs from the panel's buttons. A press opens the power bank
 * registered under the robot's entity id; a release, an empty bank and a stun all end the suction
 * through AdsorbBtnUpCallBlack. Webs come as a stock of charges: a full gauge grants them and each
 * shot spends one, both through SetWebs.
 */
using GrabArm.AIModeTest;

namespace GrabArm;

// The suction, which works while its button is held, and the webs.
public sealed partial class PlayerTestAI
{
    const int WebCharges = 5;

    static readonly Color AdsorbingTint = new(1, 0.92f, 0.016f);

    [NodePath("OperationPanel/adsorb")] public Button eventTrigger = null!;
    [NodePath("OperationPanel/TEMPBtn")] public Button spiderBtn = null!;
    [NodePath("OperationPanel/TEMPBtn/countImage/countText")] public Label spiderText = null!;

    public bool Isadsorb;
    public TEMPSKillType tempSkillType;

    /// <summary>Whether any web is left to fire.</summary>
    public bool enableTEMP;

    public int SpiderWebCnt;

    public void AdsorbBtnCallBlack()
    {
        if (gear is null || IsStunned || !robotEntity.EntityIsHide())
        {
            return;
        }

        SkillUIController.Instance.OpenAdsorb(robotEntity.myEntityId, out bool succeed, AdsorbPowerConsumeOver);
        if (succeed)
        {
            SoundManager.Instance.PlayRole_Draw();
            AISceneUI.SendRoundEvent(AnalyticDefine.MultiPlayerAdsorb);
            SetAdsorbing(true);
        }
    }

    public void AdsorbBtnUpCallBlack()
    {
        Log.Info("吸附放弃!");
        // An empty bank ends the suction while the button is still held, so the later release has
        // to do nothing. It must not clear IsGrabTargetItem either, as the claw may hold the
        // target by then.
        if (Isadsorb)
        {
            SoundManager.Instance.StopRole_Draw();
            SkillUIController.Instance.CloseAdsorb(robotEntity.myEntityId);
            SetAdsorbing(false);
            IsGrabTargetItem = false;
        }
    }

    public void AdsorbPowerConsumeOver() => AdsorbBtnUpCallBlack();

    /// <summary>
    /// Replaces the stock and doesn't add to it: with 2 webs left, a new grant gives 5, not 7.
    /// </summary>
    public void EnableTEMPSKill() => SetWebs(WebCharges);

    public void TEMPSkillBroadCast()
    {
        if (enableTEMP && tempSkillType == TEMPSKillType.SpiderWeb)
        {
            AISceneUI.SendRoundEvent(AnalyticDefine.MultiPlayerUSESkill);
            SkillUIController.Instance.LunchSpiderWeb(BindingType.AI, Node.Position);
            SetWebs(SpiderWebCnt - 1);
        }
    }

    void SetAdsorbing(bool on)
    {
        Isadsorb = on;
        gear?.ShowSuction(on);
        eventTrigger.Node.Get<Image>().Color = on ? AdsorbingTint : Color.White;
    }

    void SetWebs(int count)
    {
        SpiderWebCnt = count;
        spiderText.Text = $"{count}";
        // The last shot makes the count 1 - 1 = 0, which hides the button and clears enableTEMP
        // together.
        spiderBtn.Node.Active = enableTEMP = count > 0;
    }
}
