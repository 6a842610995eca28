/*
 * Registers two templates: the wardrobe page, with a robot above a scrolling grid of four columns,
 * and the tile for one skin. The grid starts without tiles, and the page carries its three tile
 * frames under the hidden node "images". In each tile, Backing copies the picture "has" every late
 * frame, so it follows changes of sprite or fade by itself.
 */
namespace GrabArm.Content;

/// <summary>The wardrobe and its tile.</summary>
sealed class WardrobePagePack : ContentPack
{
    /// <summary>
    /// The quotes around "#fff" limit that pair to the whole short colour; without them it would
    /// also match the start of a longer one such as "#fffbe0".
    /// </summary>
    static Sprite LockedFrame =>
        Art.Get("ui/card")
            .Recoloured(("#b9803f", "#21174f"), ("#ecc98d", "#3d3088"), ("#fff3d6", "#5546a8"), ("\"#fff\"", "\"#7566c8\""));

    protected override void Register()
    {
        AddPage("BoxPanel", WardrobePage);
        AddPage("boxPage", Tile);
    }

    /// <summary>
    /// The tag hangs on the ScrollView rather than inside its clipped Viewport, so it can stand
    /// above the window: its centre is at 640, the window's top edge at 565.
    /// </summary>
    static Template WardrobePage() =>
        Page<BoxPanel>(
            Backdrop("shop/dressing-room"),
            Picture("pedestal", "shop/pedestal").At(0, 310),
            Showcase.Robot("player", 440).At(0, 566),
            Twinkles(420, 420).At(0, 580),
            Ribbon("title", Words("我的衣柜", "Wardrobe"), Hue.Yellow, 620).At(0, 1030),
            BackButton("close"),
            RoundButton("btnShop", "home/shop", Hue.Green, 160).Edit("icon", Enlarge)
                .Captioned(Words("商店", "Shop"), 190).At(-430, 400),
            RoundButton("btnGashapon", "home/gashapon", Hue.Purple, 160).Edit("icon", Enlarge)
                .Captioned(Words("扭蛋", "Gashapon"), 190).At(430, 400),
            Showcase.Shelves(1130, 4, 256, 306).At(0, -490).Add(
                Picture("tag", "ui/bubble").Size(1000, 132).At(0, 640).Add(
                    Text("Text", "", Lettering.Body with { Fill = Palette.Navy, Wraps = false }).Size(920, 100).At(0, 4))),
            Picture("num", "home/dock").Size(1080, 120).Anchor(0.5f, 0).Pivot(0.5f, 0).Add(
                Icon("home/wardrobe", 88).At(-230, -8),
                Text("caption", Words("已收集", "Collected"), Lettering.Bold.Sized(48)).Size(240, 70).At(-56, -8),
                Text("txtNum", "", Lettering.Bold.Sized(54).Left()).Size(220, 76).At(186, -8).Tinted(Palette.Gold)),
            Node("images", Picture("locked", LockedFrame), Picture("owned", "ui/card"), Picture("worn", "ui/card-gold")).Hidden());

    static void Enlarge(Template icon) => icon.Size(118, 118);

    /// <summary>
    /// At 242 by 292, a tile leaves gaps of 14 units in the grid's pitch of 256 by 306. The backing
    /// comes before "has" so that it is drawn beneath it.
    /// </summary>
    static Template Tile() =>
        Picture("boxPage", LockedFrame).Size(242, 292).Clickable().Add(
            Picture("nohas").Size(206, 206).At(0, 30),
            Picture("backing").Size(206, 206).At(0, 30).With<Backing>(),
            Picture("has").Size(206, 206).At(0, 30).Tinted(Color.White.Faded(0)),
            Node("gradeIcon", Picture("grade").Size(56, 60)).At(-86, 108),
            Text("name", "", Lettering.Bold.Sized(36)).Size(216, 54).At(0, -98),
            Icon("ui/lock", 70).At(78, -42),
            Icon("ui/check", 80).Named("pass").At(80, -38).Hidden());

    /// <summary>Repeats an owned skin under its faded picture, which on its own looks as if it could not be chosen.</summary>
    sealed class Backing : Component
    {
        /// <summary>
        /// Multiplies the skin's opacity, capped at 1: 0.5 gives 0.8, 0.625 or more gives full
        /// opacity, and 0 keeps the backing unseen.
        /// </summary>
        const float Strength = 1.6f;

        Image own = null!;
        Image skin = null!;

        /// <summary>
        /// Needs a sibling named "has" with an Image, so renaming or moving that picture breaks the
        /// tile.
        /// </summary>
        protected override void OnCreate() => (own, skin) = (Node.Get<Image>(), Node.Parent!["has"].Get<Image>());

        protected override void OnLateFrame() =>
            (own.Sprite, own.Color) = (skin.Sprite, Color.White.Faded(MathF.Min(1, skin.Color.A * Strength)));
    }
}
