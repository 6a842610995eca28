/*
 * Registers the page "SignInPanel", a popup of day cards over a dimmer with its buttons beneath.
 * SmallSlot and LastSlot both build on Slot, which supplies the parts that every card shares, then
 * add their award parts and place the card. The award labels and pictures start empty, while
 * Holder keeps reward sprites under the hidden node "Images".
 */
namespace GrabArm.Content;

/// <summary>The sign-in board: two rows of three days, and a wide seventh.</summary>
sealed class SignInPagePack : ContentPack
{
    // The page shows every reward at its natural size, and a skin's is large. So the slots shrink their pictures, and the
    // other rewards are made as much larger.
    const float AwardScale = 0.5f;
    /// <summary>
    /// At AwardScale a picture of this size spans 150 units, which fits a small slot of 268 by 310.
    /// </summary>
    const int IconPixels = 300;
    const float SlotHeight = 310;

    protected override void Register() => AddPage("SignInPanel", () =>
        Page<SignInPanel>(
            Dimmer(),
            Popup("popup", Words("每日签到", "Daily sign-in"), 980, 1460),
            Node("signIns", Enumerable.Range(0, SignInPanel.Days - 1).Select(SmallSlot)).Add(LastSlot()),
            TextButton("btnGeted", Words("明天再来", "See you tomorrow"), Hue.Grey, 620).At(0, -566),
            VideoButton("btnGet", Words("签到", "Sign in"), 620).At(0, -566),
            CloseButton("btnClose").At(466, 618),
            Node("Images",
                Node("coin", Holder("coin01", "ui/coin"), Holder("coin02", "ui/coins"), Holder("coin03", "home/coin-bag")),
                Holder("power", "ui/energy-unlimited"),
                Holder("egg", "ui/ticket")).Hidden()).PopsIn());

    static Template Holder(string name, string art) => Picture(name, Art.Get(art).Resized(IconPixels));

    /// <summary>
    /// Counts days from 0: the remainder picks the column and the quotient the row. Day 4 gets x =
    /// (1 - 1) * 284 = 0 and y = 430 - 1 * 326 = 104.
    /// </summary>
    static Template SmallSlot(int day) =>
        Slot(day, 268,
            Picture("imgAward").Scaled(AwardScale).At(0, 10),
            Picture("plate", "ui/tag").Size(76, 64).At(72, -34),
            Text("txtAwardCnt", "", Lettering.On(Hue.Red).Sized(40)).Size(60, 56).At(72, -33),
            Text("txtType", "", Lettering.Heading.Sized(40)).Size(230, 56).At(0, -100))
        .At((day % 3 - 1) * 284, 430 - day / 3 * 326);

    /// <summary>
    /// As wide as a row of small slots with its gaps: 2 * 284 + 268 = 836. Slot sets a common
    /// height and stamp position, so both are overridden afterwards.
    /// </summary>
    static Template LastSlot() =>
        Slot(SignInPanel.Days - 1, 836,
            Sunburst(330).At(-240, 0),
            Picture("imgAward").Scaled(AwardScale).At(-240, 4).Bobbing(8),
            Text("txtType", "", Lettering.Title.Sized(84)).Size(440, 120).At(140, 14),
            Text("txtAwardCnt", "", Lettering.On(Hue.Red).Sized(56)).Size(220, 80).At(140, -84))
        .Edit("imgStamp", stamp => stamp.At(320, -50))
        .At(0, -250).Size(836, 360);

    /// <summary>
    /// Node names count from 1 though day counts from 0. The stamp is added after the award so that
    /// it lies on top.
    /// </summary>
    static Template Slot(int day, float width, params Template[] award) =>
        Card($"day{day + 1}", width, SlotHeight,
            Picture("today", "ui/card-gold").Fill(),
            Picture("daybg", "shop/name-plate").Size(220, 62).Anchor(0.5f, 1).At(0, -44).Add(
                Text("txtDay", "", Lettering.Bold.Sized(38)).Size(190, 54)))
        .Add(award)
        .Add(Picture("imgStamp", "home/stamp").Size(170, 170).At(0, 2)
            .Animated(new Clip("stamp", 0.25f).Scale("", 1.8f, 0.94f, 1).Fade("", 0, 1, 1)));
}
