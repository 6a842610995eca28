/*
 * Checks two scene effects, the moving sea with its lamp and the reset key, by comparing the scene
 * before and after time or a key press.
 */
namespace GrabArm.Tests;

public sealed class EffectTests
{
    [Fact]
    public void TheSeaFlowsAndItsLighthouseBlinks()
    {
        using var game = GameDriver.Boot(new() { Scene = "Seaside" });
        var wave = Stage.All<AnimationSetMaterialTextureOffset_Mask>().First().Node.Get<SpriteRenderer>();
        var lamp = Stage.All<Anim>().First();
        var offset = wave.TextureOffset;
        var shown = new List<Sprite?>();

        for (int second = 0; second < 3; second++)
        {
            // Slightly over a second, so each sample falls in the next phase of the lamp: the
            // first and third sprites match and the second differs.
            game.Wait(1.01f);
            shown.Add(lamp.animRenderer!.Sprite);
        }

        Assert.NotEqual(offset, wave.TextureOffset);
        Assert.Equal((false, true), (shown[0] == shown[1], shown[0] == shown[2]));
    }

    [Fact]
    public void TheResetKeyLaysTheTestSceneOutAgain()
    {
        using var game = GameDriver.Boot(new() { Scene = "TestItem" });
        // Without this the old items would satisfy the wait below at once.
        Stage.Find("items")!.DestroyNow();

        game.PressKey(Key.R);

        game.WaitUntil(() => Stage.Find("items") is not null && Stage.FindTagged("Player") is not null, "the fresh scene");
    }
}
