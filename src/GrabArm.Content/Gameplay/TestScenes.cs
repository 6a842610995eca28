/*
 * Registers two developer scenes that share one meadow as their backdrop. The first sets four
 * grabbable items on the ground between walls. The second pairs its scene with a page and a sound,
 * each registered under the scene's name so that loading them along with it can be tried.
 */
using GrabArm.TestItem;
using GrabArm.TestNewModeLoad;
using static GrabArm.Content.LevelKit;

namespace GrabArm.Content;

/// <summary>Two scenes for developers: a meadow for trying the claw, and a check of the assets that load with a scene.</summary>
sealed class TestScenes : ContentPack
{
    /// <summary>
    /// Serves as the scene's name, as the prefix of the sound's address and as its label, so the
    /// three can't drift apart.
    /// </summary>
    const string LoadingTest = "TestNewMode";
    const float Ground = -3;
    const float HalfWidth = 11;
    /// <summary>
    /// Comes to 26, which is 2 more than the bounds on either side.
    /// </summary>
    const float Span = 2 * HalfWidth + 4;

    protected override void Register()
    {
        // Items start a hair above the ground so that none begins inside the floor: the apple has
        // a radius of 0.48 and its centre is 0.5 up.
        AddScene("TestItem", () =>
        [
            Node("TestItemEnter").With<TestItemEnter>().With<Reset>(),
            FollowCamera(Palette.Sky).At(2.87f, 2).With<CamerFix>(fix => fix.cameraM = fix.Node.Get<Camera>()),
            MapBounds(-HalfWidth, 15, HalfWidth, -11, Walls(-HalfWidth, 13, HalfWidth, Ground - 1), Meadow()),
            Node("items",
                Grabbable<Item>("apple", "farm/apple").Circle(0.48f).At(2.9f, Ground + 0.5f),
                Grabbable<Item>("egg", "farm/egg").Capsule(0.56f, 0.7f).At(5.6f, Ground + 0.37f),
                Grabbable<Item>("pumpkin", "farm/pumpkin-orange").Capsule(1.2f, 1).At(0, Ground + 0.54f),
                Grabbable<Item>("watermelon", "farm/watermelon").Capsule(1.2f, 1.06f).At(-3.5f, Ground + 0.55f)),
        ]);

        AddScene(LoadingTest, () => [Node("TestNewEnter").With<TestNewEnter>(), MainCamera(Palette.Sky).With<CameraAuto>(), Meadow()]);
        AddSceneObject(LoadingTest, "TestUIPanel", () => Group("TestUIPanel",
            Popup("popup", Words("加载测试", "Loading test"), 860, 820,
                Picture("robot", "skins/1001").Size(400, 400).At(0, 80).Bobbing(14),
                Text("Text", Words("页面和警报声已随场景载入。", "This page and the siren were loaded with the scene."), Lettering.Body)
                    .Size(700, 150).At(0, -230))));
        // The same siren gets a second address that carries the scene's label. It is looked up
        // only when this factory runs, so the order in which the two are registered doesn't
        // matter.
        Catalogue.Add(
            Addresses.Sound($"{LoadingTest}/warningTest"),
            () => Catalogue.Get<SoundClip>(Addresses.Sound("warningTest")),
            Addresses.ActorLabel(LoadingTest));
    }

    /// <summary>
    /// The floor is a box 2 high whose middle lies 1 below Ground, so its top is exactly at Ground.
    /// Keep the two figures in step, or the items will float above the grass or sink into it.
    /// </summary>
    static Template Meadow() => Node("meadow",
        Prop("scenery/sky-day", -20).Stretched(Span, 22).At(0, Ground + 10),
        Prop("scenery/sun", -19).At(5.5f, 9.5f),
        Prop("scenery/cloud", -18).At(-0.5f, 8).Bobbing(0.2f, 5),
        Prop("scenery/cloud-long", -18).At(-6.5f, 5).Bobbing(0.2f, 6),
        Prop("scenery/cloud", -18).At(8, 4.5f).Bobbing(0.2f, 7),
        Strip("farm/hills", -15, Ground),
        Strip("farm/fence", -10, Ground),
        Prop("farm/earth", -5).Tiled(Span, 10).At(0, Ground),
        Prop("farm/grass", -4).Tiled(Span, Art.Get("farm/grass").Size.Y).At(0, Ground),
        Node("floor").At(0, Ground - 1).Box(Span, 2));

    static Template Strip(string art, int order, float bottom)
    {
        var sprite = Art.Get(art);
        // Raises the picture by the part of it that lies below its pivot, so its lower edge rests
        // on bottom: with a height of 2 and a pivot of 0.5, it is placed 1 higher.
        return Prop(art, order).Tiled(Span, sprite.Size.Y).At(0, bottom + sprite.Pivot.Y * sprite.Size.Y);
    }
}
