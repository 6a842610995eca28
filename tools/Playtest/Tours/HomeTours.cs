/*
 * Tours the home page and the pages reached from it: sign-in, online reward, energy, skins and
 * gashapon. One walk uses a new save, and the others share a prepared one, so that coins, tickets
 * and skins are the same at each boot. Many steps use Visit, whose last tap may close the page or
 * lead straight to the next picture.
 */
namespace GrabArm.Playtest;

/// <summary>The home page and the pages of the meta-game.</summary>
public sealed class HomeTours : TourSet
{
    /// <summary>
    /// Describes how to fill a save instead of holding one, so each tour that boots with it gets
    /// its own and cannot spoil it for the next.
    /// </summary>
    static readonly BootOptions Regular = new()
    {
        Save = save =>
        {
            (save.coin, save.JYB, save.eggMoney, save.medalCnt, save.power) = (12850, 9, 2, 27, 12);
            save.timeStamp = SteppedClock.ServerStart;
            (save.IsGuide, save.isUnlockEndLess, save.isUnlockDiningRoom) = (false, true, true);
            (save.SignInCnt, save.skinid, save.skillArr) = (3, 1018, [5, 2, 3, 0]);
            // Contains the skinid set above, so the chosen skin is also in the list.
            save.skinList.AddRange([1002, 1006, 1009, 1018]);
        },
    };

    /// <summary>
    /// Two tours are named home, and a picture is named after its tour and stop, so their stop
    /// names must not overlap.
    /// </summary>
    public override IEnumerable<Tour> Tours =>
    [
        new("home", new(), (game, snap) =>
        {
            game.WaitAndSnap(snap, "new-player");
            game.Visit(snap, "MainPanel/btnBomb", "locked-mode", "unlockLevelPanel/popup/btnClose");
            game.Visit(snap, "MainPanel/btnMultiPlayer", "coming-soon", "functionDevPanel/popup/close");
            game.Visit(snap, "MainPanel/btnOnline", "online-waiting", "OnlinePanel/popup/btnClose");
        }),
        new("home", Regular, (game, snap) =>
        {
            // The way on is the reward button and not a close button, so the page stays open for
            // the signed-in picture.
            game.Visit(snap, "MainPanel/btnSignIn", "sign-in", "SignInPanel/btnGet");
            game.WaitAndSnap(snap, "signed-in");
            game.Tap("SignInPanel/btnClose");
            // The online page is still waiting right after a boot. Six minutes away make its
            // reward ready for the picture below.
            game.StayAway(TimeSpan.FromMinutes(6));
            game.Wait(2);
            game.Visit(snap, "MainPanel/btnOnline", "online-ready", "OnlinePanel/popup/btnClose");
            game.Visit(snap, "MainPanel/power/add", "unlimited-energy", "UnlimitedPowerPanel/popup/btnAddBar");
            game.Wait(2);
            // Closing the unlimited-energy page brings up the refill page, which is why this visit
            // starts from a close button.
            game.Visit(snap, "UnlimitedPowerPanel/popup/close", "refill-energy", "AddPowerPanel/popup/close");
            game.Tap("MainPanel/btnUnlimitedPower");
            game.TapAndSnap(snap, "UnlimitedPowerPanel/popup/btnAddBar", "regular", 3);
        }),
        new("skins", Regular, (game, snap) =>
        {
            // Tapping skin 1003 on the way out asks for confirmation, which the next stop shows
            // before it is declined.
            game.Visit(snap, "MainPanel/btnShop", "shop", "SkinPanel/**/1003");
            game.WaitAndSnap(snap, "confirmation");
            game.Tap("SkinPanel/buyPanel/nobuy");
            game.Visit(snap, "SkinPanel/coin/add", "coins", "SkinPanel/addCoin/bg/close");
            game.ScrollTo(game.WaitFor("SkinPanel/**/1015"));
            snap("shop-end");
            game.Visit(snap, "SkinPanel/BottomPin/btnBox", "wardrobe", "BoxPanel/**/1002");
            game.ScrollTo(game.WaitFor("BoxPanel/**/1019"));
            snap("wardrobe-end");
        }),
        new("gashapon", Regular, (game, snap) =>
        {
            // The free turn is used up first, because only then does the machine show its paid
            // state.
            game.Visit(snap, "MainPanel/gashaponBtn", "machine", "GashaponPanel/embellish/firstFreeBtn");
            snap("paid");
            game.TapAndSnap(snap, "GashaponPanel/machine/platform/machineStartBtn", "tumbling", 1.2f);
            game.WaitAndSnap(snap, "eggs", 3.2f);
            game.OpenEgg(2);
            game.WaitAndSnap(snap, "opened", 1);
            game.Tap("GashaponPanel/resultPage/btnNode/confirmBtn");
            snap("ticket");
        }),
    ];
}
