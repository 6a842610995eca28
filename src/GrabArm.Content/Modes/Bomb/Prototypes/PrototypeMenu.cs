/*
 * Builds the prototypes' menu as one page over the canyon scenery. Each Choice makes a card whose
 * child is named "button"; the Edit step then finds those children by path and hands them, with
 * the sound clips, to TestMenueSceneUI. The card names and the paths must therefore stay in step.
 */
using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>The scene "BombMain", from which the four bomb prototypes are opened.</summary>
sealed class PrototypeMenu : ContentPack
{
    static readonly string[] Sounds = ["bomb", "Role_reach", "KEY"];

    protected override void Register() => AddScene("BombMain", () =>
    [
        MainCamera(Palette.Sky, Canyon.HalfHeight).At(0, 9),
        Canyon.Scenery().Add(Prop("bomb/sky", -101).Stretched(20, 60), Canyon.Decoration("cactus", -5.4f, 2)),
        Page<TestMenueSceneUI>(
                Text("title", Words("炸弹实验场", "Bomb Lab"), Lettering.Title).At(0, 860),
                Choice("one", "targets/cottage", Words("拆楼", "Buildings"), Hue.Green).At(-240, 380),
                Choice("two", "radish", Words("拔萝卜", "Radishes"), Hue.Red).At(240, 380),
                Choice("three", "brick-block", Words("破墙", "The wall"), Hue.Yellow).At(-240, -260),
                Choice("four", "bomb-time", Words("定时炸弹", "Time bombs"), Hue.Blue).At(240, -260))
            .Edit<TestMenueSceneUI>(menu =>
            {
                // The path joins the name given to a card with the fixed "button" from Choice, so
                // Named("one") looks up "one/button".
                Button Named(string name) => menu.Node[$"{name}/button"].Get<Button>();
                (menu.one, menu.two, menu.three, menu.four) = (Named("one"), Named("two"), Named("three"), Named("four"));
                // The clips keep the order of Sounds.
                menu.clips = [.. Sounds.Select(name => Catalogue.Current.Get<SoundClip>(Addresses.Sound(name)))];
            })
            .OnScreen(),
    ]);

    static Template Choice(string name, string art, Words caption, Hue hue) =>
        Card(name, 440, 580, Icon($"bomb/{art}", 320).At(0, 85), TextButton("button", caption, hue, 390, 140).At(0, -180));
}
