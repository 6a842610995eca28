/*
 * Builds the toast page from a bubble that pops in with an empty label, and a bare node "target"
 * 300 units above it.
 */
namespace GrabArm.Content;

/// <summary>The toast. Nothing in it stops a press.</summary>
sealed class ToastPack : ContentPack
{
    protected override void Register() => AddPage("ScrollText", () =>
        Page<ScrollText>(
            Node("target").At(0, 420),
            Picture("Image", "ui/bubble").Size(960, 150).At(0, 120).PopsIn().Add(
                Text("Text", "", Lettering.Body.Sized(48) with { Fill = Palette.Navy }).Size(880, 112).At(0, 4))));
}
