namespace GrabArm;

/// <summary>
/// Lies over every scene, and tells the player once, in their language, that their progress is not being saved and why. The
/// store keeps trying at each save; only after one has worked is a new failure told again.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>Long enough to read the notice twice.</summary>
    const float ShownSeconds = 8;

    static readonly Words Notice = new("进度没有保存：{why}。游戏会继续尝试。", "Your progress is not being saved: {why}. The game keeps trying.");

    static readonly Words UntilRestart = new(
        "存档的备份读不出来，为了不覆盖它，重新启动游戏之前进度不会保存。",
        "The backup of your save cannot be read, so your progress is not saved until the game starts again.");

    SceneObject plate = null!;
    Label text = null!;
    bool hasTold;
    float shownFor;

    /// <summary>What the player is told: the reason as they can act on it, or the system's own words where there are no better.</summary>
    public static Words Told(Exception failure) => failure switch
    {
        PreferencesUnreadableException => UntilRestart,
        _ when FileChecks.IsDiskFull(failure) => Because(new("磁盘已满", "the disk is full")),
        _ when FileChecks.IsRefused(failure) => Because(new("存档文件夹不许写入", "the save folder may not be written to")),
        _ when FileChecks.IsFolderInTheWay(failure) => Because(new("存档文件的位置上有一个文件夹", "a folder stands where a save file goes")),
        _ => Because(failure.Message.TrimEnd('.')),
    };

    protected override void OnCreate()
    {
        plate = Node["plate"];
        text = Node["plate/Text"].Get<Label>();
    }

    protected override void OnFrame()
    {
        if (Preferences.SaveFailure is not { } failure)
        {
            hasTold = false;
        }
        else if (!hasTold)
        {
            hasTold = true;
            Log.Warning("Progress is not being saved, and the player is told so.");
            text.Words = Told(failure);
            shownFor = 0;
            plate.Active = true;
            // The versus mode turns the screen, and the notice is laid out for the way it is held.
            Node.Get<Canvas>().ReferenceResolution = Screen.Orientation == Orientation.Landscape
                ? new(Screen.LongSide, Screen.ShortSide)
                : new(Screen.ShortSide, Screen.LongSide);
        }

        if (plate.Active && (shownFor += Time.Delta) >= ShownSeconds)
        {
            plate.Active = false;
        }
    }

    static Words Because(Words why) => new(Notice.Chinese.Replace("{why}", why.Chinese), Notice.English.Replace("{why}", why.English));
}
