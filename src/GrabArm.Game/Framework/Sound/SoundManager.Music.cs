/*
 * Starts the looping tunes and, for some, pauses or stops them. Most tunes are started without a
 * check for an earlier voice; PlayBGM looks for one by clip, and PlayEndLessBGM by the id it
 * remembered. Loops that have no stop method here end through the Stage.Ended handler set in the
 * constructor.
 */
namespace GrabArm;

// The music, which loops until it is stopped or its scene ends.
public sealed partial class SoundManager
{
    const float MainLineVolume = 0.3f;
    const float EndlessVolume = 0.5f;
    const float VersusVolume = 0.85f;

    int endlessBGMid = Mixer.NoVoice;

    public void PlayBGM()
    {
        // A voice that PauseBGM has halted is still found here and goes on, where a new Play would
        // add a second voice.
        if (Mixer.Find(BGM) is { } voice)
        {
            voice.Resume();
        }
        else
        {
            Mixer.Play(BGM, loop: true);
        }
    }

    public void PauseBGM() => Mixer.Find(BGM)?.Pause();

    public void PlayReday() => Mixer.Play(game_ready, loop: true);

    public void StopReday() => Mixer.Find(game_ready)?.Stop();

    public void PlayFarmBGM()
    {
        // The limit itself still belongs to the farm: only a level above FARM_LEVEL_MAX gets the
        // seaside tune.
        var tune = GameData.Instance.data.enterLv > GameDefine.FARM_LEVEL_MAX ? Seaside_Backgroundsound : Farm_Backgroundsound;
        Mixer.Play(tune, MainLineVolume, loop: true);
    }

    public void PlaySeasideBGM(float volume) => Mixer.Play(Seaside_Backgroundsound, volume, loop: true);

    public void PlayEndLessBGM()
    {
        // The remembered id may belong to a voice that is over; Playing then gives null and the
        // tune starts anew.
        if (Playing(endlessBGMid) is null)
        {
            endlessBGMid = Mixer.Play(endlessBGM, EndlessVolume, loop: true);
        }
        else
        {
            Log.Info("音效正在播放了");
        }
    }

    public void PlayMatchBGM(float volume) => Mixer.Play(Match_BGM, volume, loop: true);

    public void PlayAIModeBGM() => Mixer.Play(hit_bgm2, VersusVolume, loop: true);
}
