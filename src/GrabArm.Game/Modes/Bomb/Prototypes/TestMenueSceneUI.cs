/*
 * Loads one of four prototype scenes at the press of a button. Before that, OnCreate registers the
 * sounds and creates PileBlockRoot, skipping whichever is already there.
 */
namespace GrabArm.BombMode;

/// <summary>The menu of the bomb prototypes. It also prepares the services that they expect.</summary>
public sealed class TestMenueSceneUI : Component
{
    public Button one = null!;
    public Button two = null!;
    public Button three = null!;
    public Button four = null!;

    /// <summary>The sounds that the prototypes play.</summary>
    public SoundClip[] clips = [];

    public void SoundInit()
    {
        var sounds = SoundManager.Instance;
        if (sounds.soundDic.Count > 0)
        {
            return;
        }

        foreach (var clip in clips)
        {
            sounds.soundDic[clip.Name] = clip;
            // Reflection also fills the public SoundManager field that has the clip's name.
            // Renaming either one breaks this link silently, and a clip without such a field is
            // found only in the dictionary.
            typeof(SoundManager).GetField(clip.Name)?.SetValue(sounds, clip);
        }
    }

    protected override void OnCreate()
    {
        SoundInit();
        if (!PileBlockRoot.Instance.Exists())
        {
            new SceneObject(nameof(PileBlockRoot)).Add<PileBlockRoot>();
            DiningRoomTimerSys.Instance.InitSys();
        }
    }

    protected override void OnStart()
    {
        one.Clicked += () => Stage.Load("TestBomb1");
        two.Clicked += () => Stage.Load("TestBomb2");
        three.Clicked += () => Stage.Load("TestBomb3");
        four.Clicked += () => Stage.Load("TestBomb4");
    }
}
