namespace GrabArm.Content;

/// <summary>Puts every clip under the label that the loading screen and the mode entries load.</summary>
sealed class SoundPack : ContentPack
{
    protected override void Register()
    {
        foreach (var clip in SoundLibrary.Music.Concat(SoundLibrary.Effects))
        {
            Catalogue.Add(Addresses.Sound(clip.Name), () => clip, Addresses.SoundLabel);
        }
    }
}
