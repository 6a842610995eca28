/*
 * Refills the energy after a video and then closes itself. Refill first rules out the two cases in
 * which a video would gain nothing, unlimited energy and a full store; otherwise the energy is
 * added in the callback of AfterVideo.
 */
namespace GrabArm;

/// <summary>Fills the energy for one video; the second offer, after unlimited energy has been declined.</summary>
public sealed class AddPowerPanel : HomeWindow
{
    [NodePath("popup/addPowerBtn")] Button addPowerPanelBtn = null!;
    [NodePath("popup/close")] Button powerPanelCloseBtn = null!;
    [NodePath("popup/playerImage")] Image popPlayerImage = null!;

    /// <summary>
    /// Loaded at each showing instead of once in OnCreate, so a skin changed in between is picked
    /// up.
    /// </summary>
    public override void OnShow() => MainPanel.LoadPlayerImage(popPlayerImage);

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        addPowerPanelBtn.OnTap(Refill);
        powerPanelCloseBtn.OnTap(() => Pages.ClosePage(UIName.AddPowerPanel));
    }

    static void Refill()
    {
        if (Game.IsUnlimitedPower())
        {
            EventCenter.Broadcast(UIEvent.UpdatePowerTips);
        }
        else if (Record.power >= GameData.MaxPower)
        {
            MainPanel.ShowTip(TipsDefine.Main_PowerMax);
        }
        else
        {
            AfterVideo(AnalyticDefine.Main, AnalyticDefine.MainAddPowerGet, () =>
            {
                Game.AddPower(GameData.MaxPower);
                Pages.ClosePage(UIName.AddPowerPanel);
            });
        }
    }
}
