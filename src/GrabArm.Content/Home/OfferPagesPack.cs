/*
 * Registers three popup pages: unlimited energy, an energy refill and the online reward. Each
 * wraps its own content in Offer(), which supplies the dimmed background and the titled panel. The
 * content is listed from back to front, starting with the well that the picture stands in.
 */
namespace GrabArm.Content;

/// <summary>The popups that offer energy and the online reward.</summary>
sealed class OfferPagesPack : ContentPack
{
    /// <summary>
    /// An ordinary string, not an interpolated one, so the names in braces stay in the text as they
    /// are. Both languages must spell them alike.
    /// </summary>
    static readonly Words Increasestrength_Description2 = Words(
        "观看视频，获得{unlimitedTime}小时无限体力\n已观看 {UnlimitedPowerCurBar}/{UnlimitedPowerBar}",
        "Watch videos for {unlimitedTime} hours of unlimited energy: {UnlimitedPowerCurBar}/{UnlimitedPowerBar}");

    protected override void Register()
    {
        AddPage("UnlimitedPowerPanel", () =>
            Page<UnlimitedPowerPanel>(Offer(Words("无限体力", "Unlimited"), 1180,
                Showcase.Well(220, Icon("ui/energy-unlimited", 270).At(190, -10).Pulsing(0.08f)),
                Showcase.Robot("playerImage", 400).At(-130, 220),
                Text("txtUnlimitedBar", Increasestrength_Description2, Lettering.Body).Size(740, 150).At(0, -120),
                ProgressBar("progress", 560).At(0, -250),
                VideoButton("btnAddBar", Words("观看视频", "Watch"), 600).At(0, -410),
                CloseButton("close").InCorner())));

        AddPage("AddPowerPanel", () =>
            Page<AddPowerPanel>(Offer(Words("补充体力", "Refill energy"), 1060,
                Showcase.Well(160, Picture("battery", "home/battery").At(190, -6).Swaying(5)),
                Showcase.Robot("playerImage", 400).At(-130, 160),
                Text("Text", Words("观看一个视频，立刻补满体力", "One video fills your energy."), Lettering.Body).Size(740, 120).At(0, -170),
                VideoButton("addPowerBtn", Words("补满", "Fill up"), 600).At(0, -340),
                CloseButton("close").InCorner())));

        // Offers two ways to claim, the video button above the plain one. Both texts start empty,
        // and the close button is called "btnClose" here but "close" on the other two pages, so
        // the names can't be swapped freely.
        AddPage("OnlinePanel", () =>
            Page<OnlinePanel>(Offer(Words("在线奖励", "Free gift"), 1300,
                Showcase.Well(270, Picture("chest", "ui/chest-open").Size(380, 356).At(0, 50).Pulsing(0.04f), Twinkles(560, 360)),
                Icon("ui/coin", 104).At(-130, 100),
                Text("txtOnlineCoin", "", Lettering.Title.Sized(92).Left()).Size(320, 130).At(94, 100),
                Text("txtOnline", "", Lettering.Body).Size(740, 150).At(0, -80),
                VideoButton("btnDoubleGet", Words("双倍领取", "Claim double"), 660).At(0, -270),
                TextButton("btnGet", Words("领取", "Claim"), Hue.Green, 660).At(0, -456),
                CloseButton("btnClose").InCorner())));
    }

    /// <summary>
    /// The dimmer comes first so that it lies under the panel. PopsIn() is applied to the panel
    /// alone, which leaves the dimmer out of the animation.
    /// </summary>
    static Template[] Offer(Words title, float height, params Template[] content) =>
        [Dimmer(), Popup("popup", title, 880, height, content).PopsIn()];
}
