/*
 * Limits each of these sounds to one voice at a time by keeping the id of the last one in a field.
 * The play methods pass that field to Sustain, which asks Playing whether the voice still sounds
 * and starts another only if not. The stop methods use the same test, and leave the old id in
 * place because a finished voice counts as none.
 */
namespace GrabArm;

// The sounds that must not pile up: each remembers its last voice and starts another only when that one is over.
public sealed partial class SoundManager
{
    int role_reachId = Mixer.NoVoice;
    int sheep1Id = Mixer.NoVoice;
    int sheep2Id = Mixer.NoVoice;
    int Gold_coinsId = Mixer.NoVoice;
    int item_fallId = Mixer.NoVoice;
    int endLessitemCollisionId = Mixer.NoVoice;
    int PLAdsorbId = Mixer.NoVoice;
    int AIAdsorbId = Mixer.NoVoice;

    public void PlayRoleReach(float volume)
    {
        // During a pause, a call that finds the hum sounding stops it instead of adjusting its
        // volume.
        if (GameDefine.isPause && Playing(role_reachId) is { } hum)
        {
            hum.Stop();
        }
        else
        {
            Sustain(ref role_reachId, Role_reach, volume);
        }
    }

    public void StopRoleReach() => Playing(role_reachId)?.Stop();

    public void PlayItemFall(float volume) => Sustain(ref item_fallId, Item_damaged, volume);

    public void PlayItemCollision(float volume) => Sustain(ref endLessitemCollisionId, Item_endless, volume);

    public void PlayGold_coins(float volume)
    {
        // Takes the id from Mixer by clip, so a coin voice started by other means is also adopted
        // and not doubled.
        Gold_coinsId = Mixer.Find(Gold_coins)?.Id ?? Mixer.NoVoice;
        Sustain(ref Gold_coinsId, Gold_coins, volume);
    }

    public void PlaySheep(string name)
    {
        if (name == "Sheep1")
        {
            Sustain(ref sheep1Id, Sheep1);
        }
        else
        {
            // Any name other than exactly "Sheep1" lands here.
            Sustain(ref sheep2Id, Sheep2);
        }
    }

    public void PlayRole_Draw() => Sustain(ref PLAdsorbId, Role_draw, loop: true);

    public void StopRole_Draw() => Playing(PLAdsorbId)?.Stop();

    /// <summary>
    /// The player's and the AI's sounds share one clip, so only separate ids let each be stopped
    /// without the other.
    /// </summary>
    public void PlayAI_Draw() => Sustain(ref AIAdsorbId, Role_draw, loop: true);

    public void StopAI_Draw() => Playing(AIAdsorbId)?.Stop();

    static Voice? Playing(int id) => Mixer.Find(id) is { IsPlaying: true } voice ? voice : null;

    /// <summary>
    /// A sounding voice takes just the new volume; clip and loop are ignored. PlayItemFall(0.5f)
    /// followed by PlayItemFall(0.8f) while it sounds gives one voice at 0.8. Otherwise the new id
    /// is written to the caller's field through ref.
    /// </summary>
    static void Sustain(ref int id, SoundClip? clip, float volume = 1, bool loop = false)
    {
        if (Playing(id) is { } voice)
        {
            voice.Volume = volume;
        }
        else
        {
            id = Mixer.Play(clip, volume, loop);
        }
    }
}
