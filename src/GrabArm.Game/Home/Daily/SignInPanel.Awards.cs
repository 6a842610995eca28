/*
 * Describes the seven reward slots of the sign-in board, draws them and grants them. A slot's
 * reward is the pair at one index of signTypeLst and awardCntLst: a type, and a number whose
 * meaning depends on that type. ShowAward turns the pair into a name, an amount and a picture,
 * while GetAward changes the player's record and returns a message. SignIn calls GetAward and
 * saves afterwards.
 */
namespace GrabArm;

// What the slots hold, how that is shown, and how it is handed over.
public sealed partial class SignInPanel
{
    const int Coins = 0;
    const int UnlimitedHours = 1;
    const int Skin = 2;
    const int Tickets = 3;
    const int FewCoins = 200;
    const int SomeCoins = 500;

    readonly int[] againTypeLst = [Tickets, Tickets, Tickets, Tickets, Tickets, Tickets, Tickets];
    readonly int[] againCntLst = [1, 1, 1, 1, 1, 1, 1];
    int[] signTypeLst = [Tickets, Tickets, Tickets, Tickets, Tickets, Tickets, Skin];
    /// <summary>
    /// For coins, hours and tickets this is an amount, but for Skin it is the skin's id.
    /// </summary>
    int[] awardCntLst = [1, 1, 1, 1, 1, 1, Skins.SignInPrize];

    [NodePath("Images/coin/coin01")] Image coin01 = null!;
    [NodePath("Images/coin/coin02")] Image coin02 = null!;
    [NodePath("Images/coin/coin03")] Image coin03 = null!;
    [NodePath("Images/power")] Image power = null!;
    [NodePath("Images/egg")] Image egg = null!;

    public void ChangeSprite(Image img, string path, bool isSetNativeSize)
    {
        Load().Forget();

        async Task Load()
        {
            img.Sprite = await GameLoader.Instance.LoadSprite(path);
            if (isSetNativeSize)
            {
                // The natural size comes from the sprite, so this has to wait until the sprite is
                // loaded.
                img.UseNaturalSize();
            }
        }
    }

    /// <summary>
    /// Coins pick their picture by amount: 200 gets coin01, 201 to 500 coin02, and more coin03. A
    /// null holder marks a skin, whose picture is loaded by its id instead of borrowed from an
    /// image on the page.
    /// </summary>
    void ShowAward(SceneObject slot, int type, int count)
    {
        (Words Kind, string Amount, Image? Holder) look = type switch
        {
            Coins => (new Words("金币", "Goid"), $"{count}", count <= FewCoins ? coin01 : count <= SomeCoins ? coin02 : coin03),
            UnlimitedHours => ("∞", $"{count}h", power),
            Skin => (new Words("惊喜皮肤", "Surprise"), "NEW", null),
            _ => (new Words("扭蛋券", "ticket"), $"{count}", egg),
        };
        slot["txtType"].Get<Label>().Words = look.Kind;
        slot["txtAwardCnt"].Get<Label>().Text = look.Amount;
        var picture = slot["imgAward"].Get<Image>();
        // Set for each type, because slots are redrawn: the seventh turns from a skin into a
        // ticket on later boards and must lose its turn.
        picture.Node.Yaw = type == Skin ? 180 : 0;
        if (look.Holder is null)
        {
            ChangeSprite(picture, $"{count}", isSetNativeSize: true);
        }
        else
        {
            picture.Sprite = look.Holder.Sprite;
            picture.UseNaturalSize();
        }
    }

    /// <summary>Grants a slot's reward and returns the message that announces it.</summary>
    string? GetAward(int day)
    {
        var tips = TipsDataSvc.Instance;
        int count = awardCntLst[day];
        switch (signTypeLst[day])
        {
            case Coins:
                Record.coin += count;
                EventCenter.Broadcast(UIEvent.UpdateMainPanelCoin);
                EventCenter.Broadcast(UIEvent.RefashSkillBtn);
                return tips.GetTips(TipsDefine.Main_GetCoin, count);
            case UnlimitedHours:
                // Unlimited time that is still running is extended from its old end, so none of it
                // is lost; otherwise a new end is set.
                Record.powerTargetTime = Game.IsUnlimitedPower()
                    ? Record.powerTargetTime + CalculateTime.GetCustomTime(count, 0)
                    : CalculateTime.GetTargetTime(count);
                return tips.GetTips(TipsDefine.Main_AddUnlimitedTimeBar, count);
            case Skin:
                Skins.Grant(count);
                Record.skinid = count;
                MainPanel.LoadPlayerImage(MainPanel.playerImage);
                return tips.GetTips(TipsDefine.Main_GetSkin);
            case Tickets:
                Record.eggMoney += count;
                return tips.GetTips(TipsDefine.Main_GetEgg, count);
            default:
                return "";
        }
    }
}
