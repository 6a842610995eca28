/*
 * Builds the skin shop as two registered pieces: the page itself and "skinPage", the tile for one
 * skin. The page stacks backdrop, robot, counters, shelves and dock, and ends with the purchase
 * question and the coin offer, so that these overlays cover the rest. Names, prices and amounts
 * start as empty texts.
 */
namespace GrabArm.Content;

/// <summary>The skin shop, its tile and its two popups.</summary>
sealed class ShopPagePack : ContentPack
{
    protected override void Register()
    {
        AddPage("SkinPanel", ShopPage);
        AddPage("skinPage", Tile);
    }

    /// <summary>
    /// The shelves are given 342 and 500, each 16 more than the tile's 326 and 484, so the two
    /// sizes should change together. The coin counter's text is narrowed and moved to make room for
    /// the plus button at its right end.
    /// </summary>
    static Template ShopPage() =>
        Page<SkinPanel>(
            Backdrop("shop/backdrop"),
            Picture("pedestal", "shop/pedestal").At(0, 336),
            Showcase.Robot("player", 440).At(0, 590),
            Twinkles(480, 400).At(0, 580),
            Ribbon("title", Words("皮肤商店", "Skin shop"), Hue.Yellow, 620).At(0, 900),
            BackButton("close"),
            Counter("coin", "ui/coin", "", 320).At(20, 1070)
                .Edit("Text", text => text.Size(190, 76).At(6, 0))
                .Add(RoundButton("add", "ui/icon-plus", Hue.Green, 92).At(146, -2)),
            Counter("JYB", "ui/voucher", "", 220).At(400, 1070),
            Node("deskbg", Showcase.Shelves(1216, 3, 342, 500)).At(0, -386),
            Picture("BottomPin", "home/dock").Size(1080, 180).Anchor(0.5f, 0).Pivot(0.5f, 0).Blocking().Add(
                IconButton("btnBox", "home/wardrobe", Words("我的衣柜", "Wardrobe"), Hue.Yellow, 520, 136).At(0, -12)),
            Confirmation(),
            CoinOffer());

    /// <summary>
    /// The three prices share one place and start hidden, so showing two at once would stack them.
    /// "pass" lies at almost the same height and starts visible, so it has to be hidden when a
    /// price is shown.
    /// </summary>
    static Template Tile() =>
        Card("skinPage", 326, 484,
            Icon("ui/glow", 300).At(0, 56).Tinted(Palette.Gold.Faded(0.7f)),
            Picture("icon").Size(236, 236).At(0, 50).Add(Picture("grade").Size(72, 78).At(-114, 66)),
            Picture("titlebg", "shop/name-plate").Size(290, 62).At(0, 198).Add(
                Text("Text", "", Lettering.Bold.Sized(40)).Size(260, 56)),
            Node("infobg", Text("Text", "", Lettering.Body.Sized(30)).Size(276, 86)).At(0, -104),
            Text("new", "NEW", Lettering.Bold.Sized(40) with { Fill = Palette.Gold }).Size(110, 56).At(106, 128).Turned(-14),
            Price("cointype", "ui/coin", "", Hue.Green),
            Price("adtype", "ui/video", Words("免费", "Free"), Hue.Yellow),
            Price("JYBtype", "ui/voucher", "", Hue.Blue),
            Node("pass",
                Icon("ui/check", 66).At(-86, 0),
                Text("Text", Words("已拥有", "Owned"), Lettering.Heading.Sized(42)).Size(170, 60).At(34, 0)).At(0, -188))
        .Clickable();

    /// <summary>
    /// The figure is fixed only for the video price, which always reads "Free"; coins and vouchers
    /// pass an empty one. The hue colours the button and picks the matching lettering.
    /// </summary>
    static Template Price(string name, string icon, Words figure, Hue hue) =>
        Picture(name, hue.In("ui/button")).Size(270, 80).At(0, -192).Hidden().Add(
            Icon(icon, 56).At(-84, 3),
            Text("Text", figure, Lettering.On(hue).Sized(42)).Size(150, 58).At(28, 3));

    /// <summary>
    /// Both buttons are children of the overlay, not of "bg", so paths to them don't pass through
    /// the panel. They come after it because they have to lie on top of it.
    /// </summary>
    static Template Confirmation() =>
        Overlay("buyPanel",
            Popup("bg", Words("确认购买", "Buy this skin?"), 880, 1120,
                Showcase.Well(190),
                Showcase.Robot("skin", 420).At(0, 184),
                Text("name", "", Lettering.Heading.Sized(66)).Size(700, 96).At(0, -110),
                Counter("price", "ui/coin", "", 300).At(10, -220)),
            TextButton("nobuy", Words("再想想", "Not now"), Hue.Blue, 350).At(-186, -390),
            TextButton("buy", Words("购买", "Buy"), Hue.Green, 350).At(186, -390));

    /// <summary>
    /// The amount hangs from the bag, so its place is relative to it: (90, 150) plus (-90, -326)
    /// puts it at (0, -176), centred in the panel below the bag. Moving the bag moves the amount
    /// too.
    /// </summary>
    static Template CoinOffer() =>
        Overlay("addCoin",
            Popup("bg", Words("免费金币", "Free coins"), 880, 1020,
                Showcase.Well(140, Picture("coins", "ui/coins").Size(300, 258).At(-150, -50), Twinkles(560, 360)),
                Picture("Image", "home/coin-bag").Size(380, 380).At(90, 150).Add(
                    Text("Text", "", Lettering.Title.Sized(104)).Size(600, 140).At(-90, -326)),
                VideoButton("unlock", Words("领取", "Claim"), 600).At(0, -340),
                CloseButton("close").InCorner()));
}
