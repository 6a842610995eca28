/*
 * Registers what the versus mode adds to the game: the match scene, whose roots come from a
 * lambda, the player's attachment under an address and an actor label, the entry page under its
 * panel's type name, and the tuning scene.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>The versus mode: its scene, the player's combat attachment, the entry page and the tuning scene.</summary>
sealed class VersusPack : ContentPack
{
    /// <summary>
    /// With the camera at y 7.4, a half height of 8 shows -0.6 to 15.4, which stays within the map
    /// bounds of -2 to 15.6. Change the three together.
    /// </summary>
    const float ViewHalfHeight = 8;

    protected override void Register()
    {
        AddScene(AITestEnter.SceneName, () =>
        [
            Node("AITestEnter").With<AITestEnter>(),
            LevelKit.FollowCamera(Harbour.Dusk, ViewHalfHeight, Orientation.Landscape).At(8.9f, 7.4f),
            LevelKit.MapBounds(left: -8.5f, top: 15.6f, right: 34.5f, bottom: -2, Harbour.Scenery()),
            Arena.Rounds(),
            Arena.CatchZone(),
            Node("Target").At(AITestEnter.AIStart),
            Fighters.Opponent(),
            Fighters.PlayerTag(),
            VersusHud.Canvas(),
        ]);
        Catalogue.Add(Addresses.VersusPart(AITestEnter.AttachmentName), Fighters.Attachment, Addresses.ActorLabel(AITestEnter.SceneName));
        AddPage(nameof(MultiPlayerPanel), VersusPages.Entry);
        AddScene("AIConfigScene", TuningScene.Roots);
    }
}
