/*
 * Hands a clip to Mixer at each play call and drops the id of the voice that results, so repeated
 * calls can overlap. The stop methods therefore have no id to go by and look the voice up by its
 * clip. The clip fields are bound by Load, which has to run before these calls.
 */
namespace GrabArm;

// The effects that start a new voice at every call.
public sealed partial class SoundManager
{
    const float SplashVolume = 0.7f;

    public void PlayUIKey() => Mixer.Play(KEY);

    public void PlayCommon_popup() => Mixer.Play(common_popup);

    public void PlayShop_Purchase() => Mixer.Play(Shop_Purchase);

    public void PlayVictory() => Mixer.Play(Game_victory);

    public void PlayFaillure(float volume) => Mixer.Play(Game_failure, volume);

    public void PlayCountdown(float volume) => Mixer.Play(Countdown, volume);

    public void PlayGameStart() => Mixer.Play(game_start);

    public void Playitem_pullout() => Mixer.Play(item_pullout, SplashVolume);

    public void PlayRadish_pullout() => Mixer.Play(Radish_pullout);

    /// <summary>
    /// PlayItemFall uses this same clip but tracks a voice id of its own, so a voice started here
    /// does not hold that one back.
    /// </summary>
    public void PlayItemDamage() => Mixer.Play(Item_damaged);

    public void PlayItem_reward() => Mixer.Play(Item_reward);

    public void Playrole_injured() => Mixer.Play(role_injured);

    public void PlayWarning() => Mixer.Play(warning);

    public void PlayEndless_over() => Mixer.Play(Endless_over);

    public void PlayMagic_choice() => Mixer.Play(Magic_choice);

    /// <summary>
    /// Find may give no voice, in which case the call does nothing.
    /// </summary>
    public void StopMagic_choice() => Mixer.Find(Magic_choice)?.Stop();

    public void PlayMagic_release1() => Mixer.Play(Magic_release1);

    public void PlayMagic_release2() => Mixer.Play(Magic_release2);

    public void PlayRestaurant_bell() => Mixer.Play(Restaurant_bell);

    public void PlayRestaurant_Juicing() => Mixer.Play(Restaurant_Juicing);

    public void PlayIcecream_drops() => Mixer.Play(Icecream_drops);

    public void PlayMatchPack() => Mixer.Play(Match_pack);

    public void PlayBomb() => Mixer.Play(bomb);

    public void PlayHitReady() => Mixer.Play(HitReady);

    public void PlayHit() => Mixer.Play(Hit);

    /// <summary>
    /// Unlike the other named effects here this one loops, so it needs StopGashaponStart, or the
    /// end of the scene, to silence it.
    /// </summary>
    public void PlayGashaponStart() => Mixer.Play(Gashapon_start, loop: true);

    public void StopGashaponStart() => Mixer.Find(Gashapon_start)?.Stop();

    public void PlayGashaponOver() => Mixer.Play(Gashapon_over);

    /// <summary>
    /// Plays the caller's clip instead of a bound field, so it does not depend on Load.
    /// </summary>
    public void TestSound(SoundClip? clip, bool loop) => Mixer.Play(clip, loop: loop);
}
