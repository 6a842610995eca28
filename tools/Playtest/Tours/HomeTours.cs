namespace GrabArm.Playtest;

/// <summary>The home page and the pages of the meta-game.</summary>
public sealed class HomeTours : TourSet
{
    const float Settle = 0.6f;

    static readonly BootOptions Regular = new()
    {
        Save = save =>
        {
            (save.coin, save.JYB, save.eggMoney, save.medalCnt, save.power) = (12850, 9, 2, 27, 12);
            save.timeStamp = SteppedClock.ServerStart;
            (save.IsGuide, save.isUnlockEndLess, save.isUnlockDiningRoom) = (false, true, true);
            (save.SignInCnt, save.skinid, save.skillArr) = (3, 1018, [5, 2, 3, 0]);
            save.skinList.AddRange([1002, 1006, 1009, 1018]);
        },
    };

    public override IEnumerable<Tour> Tours =>
    [
        new("home", new(), (game, snap) =>
        {
            game.Wait(Settle);
            snap("new-player");
            Visit(game, snap, "MainPanel/btnBomb", "locked-mode", "unlockLevelPanel/popup/btnClose");
            Visit(game, snap, "MainPanel/btnMultiPlayer", "coming-soon", "functionDevPanel/popup/close");
            Visit(game, snap, "MainPanel/btnOnline", "online-waiting", "OnlinePanel/popup/btnClose");
        }),
        new("home", Regular, (game, snap) =>
        {
            Visit(game, snap, "MainPanel/btnSignIn", "sign-in", "SignInPanel/btnGet");
            game.Wait(Settle);
            snap("signed-in");
            game.Tap("SignInPanel/btnClose");
            game.StayAway(TimeSpan.FromMinutes(6));
            game.Wait(2);
            Visit(game, snap, "MainPanel/btnOnline", "online-ready", "OnlinePanel/popup/btnClose");
            Visit(game, snap, "MainPanel/power/add", "unlimited-energy", "UnlimitedPowerPanel/popup/btnAddBar");
            game.Wait(2);
            Visit(game, snap, "UnlimitedPowerPanel/popup/close", "refill-energy", "AddPowerPanel/popup/close");
            game.Tap("MainPanel/btnUnlimitedPower");
            game.Tap("UnlimitedPowerPanel/popup/btnAddBar");
            game.Wait(3);
            snap("regular");
        }),
        new("skins", Regular, (game, snap) =>
        {
            Visit(game, snap, "MainPanel/btnShop", "shop", "SkinPanel/**/1003");
            game.Wait(Settle);
            snap("confirmation");
            game.Tap("SkinPanel/buyPanel/nobuy");
            Visit(game, snap, "SkinPanel/coin/add", "coins", "SkinPanel/addCoin/bg/close");
            game.ScrollTo(game.WaitFor("SkinPanel/**/1015"));
            snap("shop-end");
            Visit(game, snap, "SkinPanel/BottomPin/btnBox", "wardrobe", "BoxPanel/**/1002");
            game.ScrollTo(game.WaitFor("BoxPanel/**/1019"));
            snap("wardrobe-end");
        }),
        new("gashapon", Regular, (game, snap) =>
        {
            Visit(game, snap, "MainPanel/gashaponBtn", "machine", "GashaponPanel/embellish/firstFreeBtn");
            snap("paid");
            game.Tap("GashaponPanel/machine/platform/machineStartBtn");
            game.Wait(1.2f);
            snap("tumbling");
            game.Wait(3.2f);
            snap("eggs");
            game.OpenEgg(2);
            game.Wait(1);
            snap("opened");
            game.Tap("GashaponPanel/resultPage/btnNode/confirmBtn");
            snap("ticket");
        }),
    ];

    static void Visit(GameDriver game, Snap snap, string wayIn, string picture, string wayOn)
    {
        game.Tap(wayIn);
        game.Wait(Settle);
        snap(picture);
        game.Tap(wayOn);
    }
}
