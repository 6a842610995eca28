/*
 * Tests which voices the sound manager starts, keeps and ends. The class serves as its own
 * devices: as log sink it collects messages, and as speaker it overwrites heard with the names of
 * the clips that would sound, so heard is only as fresh as the runtime's last report. The
 * constructor ticks for a second after asking for the clips, so that they are in soundDic before
 * sound.Load runs.
 */
using GrabArm.Content;

namespace GrabArm.Tests;

public sealed class SoundManagerTests : IDisposable, ILogSink, ISpeaker
{
    readonly List<string> logged = [];
    readonly Runtime runtime;
    readonly SoundManager sound;
    string[] heard = [];

    public SoundManagerTests()
    {
        runtime = new Runtime(new Devices { Clock = TimeProvider.System, Log = this, Speaker = this }, GameContent.BuildCatalogue());
        sound = new SoundManager();
        runtime.Catalogue.LoadLabel<SoundClip>("sound", sound.soundDic.Add);
        Wait(1);
        sound.Load();
    }

    [Fact]
    public void AnEffectLastsAsLongAsItsClipAndALoopGoesOn()
    {
        // Producing this clip's samples throws, so the test also shows that a voice is timed by
        // its stated length of 1 s without them.
        int id = Mixer.Play(new SoundClip("lazy", 1, () => throw new InvalidOperationException("Synthesised with no device.")));
        sound.PlayGashaponStart();
        Wait(0.9f);
        Assert.True(Mixer.Find(id)?.IsPlaying);
        Wait(0.2f);
        Assert.Null(Mixer.Find(id));
        Wait(10);
        Assert.Equal(["Gashapon_start"], heard);
        sound.StopGashaponStart();
        sound.TestSound(null, loop: true);
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void TheHumIsOneVoiceWhoseVolumeFollowsUntilTheGamePauses()
    {
        sound.PlayRoleReach(0.5f);
        var hum = Assert.Single(Mixer.Voices);
        // The volume is held between 0 and 1: 7 gives 1, while -1 and NaN give 0.
        foreach (var (asked, given) in new[] { (0.2f, 0.2f), (7, 1), (-1, 0), (float.NaN, 0) })
        {
            sound.PlayRoleReach(asked);
            Assert.Equal(given, Assert.Single(Mixer.Voices).Volume);
        }

        sound.StopRoleReach();
        sound.PlayRoleReach(1);
        Assert.NotSame(hum, Assert.Single(Mixer.Voices));
        GameDefine.isPause = true;
        sound.PlayRoleReach(1);
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void SingleVoicesDoNotPileUpOrStopOneAnother()
    {
        // The second round must add no voice. The call for Sheep3 is heard as the clip Sheep2,
        // beside Sheep1.
        for (int i = 0; i < 2; i++)
        {
            sound.PlayEndLessBGM();
            sound.PlaySheep("Sheep1");
            sound.PlaySheep("Sheep3");
            sound.PlayRole_Draw();
            sound.PlayAI_Draw();
        }

        sound.StopRole_Draw();
        sound.StopRole_Draw();
        runtime.Tick();
        // StopRole_Draw has ended the role's own voice; the Role_draw still heard is the one that
        // PlayAI_Draw started with the same clip.
        Assert.Equal(["endlessBGM", "Sheep1", "Sheep2", "Role_draw"], heard);
        Assert.Equal(["音效正在播放了"], logged);
    }

    [Fact]
    public void TheMenuMusicResumesInItsSceneAndStartsAfreshInTheNext()
    {
        sound.PlayBGM();
        var music = Assert.Single(Mixer.Voices);
        sound.PauseBGM();
        Wait(1);
        Assert.Empty(heard);
        sound.PlayBGM();
        Assert.Same(music, Assert.Single(Mixer.Voices, voice => voice.IsPlaying));

        sound.PauseBGM();
        sound.PlayReday();
        sound.PlayVictory();
        // Loading a scene ends the paused music and what PlayReday started, but the victory sound
        // goes on.
        Stage.Load(new SceneTemplate("Next", []));
        runtime.Tick();
        Assert.Equal(["Game_victory"], heard);
        sound.PlayBGM();
        Assert.NotSame(music, Mixer.Find(sound.BGM));
    }

    [Theory]
    [InlineData(8, "Farm_Backgroundsound")]
    [InlineData(9, "Seaside_Backgroundsound")]
    public void TheMainLineChangesItsTuneAfterTheFarm(int level, string tune)
    {
        GameData.Instance.data = new GameDataStruct { enterLv = level };
        sound.PlayFarmBGM();
        var voice = Assert.Single(Mixer.Voices);
        Assert.Equal((tune, 0.3f, true), (voice.Clip.Name, voice.Volume, voice.Loop));
    }

    [Fact]
    public void TheBackgroundIsSilentAndHoldsEveryVoiceInItsPlace()
    {
        sound.PlayUIKey();
        runtime.Tick();
        runtime.SetBackground(true);
        Wait(5);
        Assert.Empty(heard);
        // No tick follows, so SetBackground itself has to report to the speaker.
        runtime.SetBackground(false);
        Assert.Equal(["KEY"], heard);
    }

    public void Dispose()
    {
        // The pause flag is static and would carry over into later tests.
        GameDefine.isPause = false;
        runtime.Dispose();
    }

    void ILogSink.Write(LogLevel level, string message) => logged.Add(message);

    void ISpeaker.Follow(IReadOnlyList<Voice> voices, bool silent) =>
        heard = [.. voices.Where(voice => voice.IsPlaying && !silent).Select(voice => voice.Clip.Name)];

    void Wait(float seconds)
    {
        // A fraction of a frame rounds up to a whole tick.
        for (int frame = 0; frame < seconds / Time.FrameLength; frame++)
        {
            runtime.Tick();
        }
    }
}
