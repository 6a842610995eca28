/*
 * Binds one level's saved state to the controls of one entry in the level book. The constructor
 * reads the medals once and finds the controls, then Init sets the marks, the lock and the title.
 * A tap opens nothing itself: it broadcasts the level's id, with the event chosen by the lock.
 */
namespace GrabArm.levelPanel;

/// <summary>One level's entry on a sheet of the <see cref="LevelPanel"/>.</summary>
public sealed class LevelPage
{
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.5f;

    public readonly FarmLevelData lvdata;
    public readonly int lvId;
    public readonly string levelTitle;
    public readonly Words levelDes;
    public readonly bool IsdPass;

    readonly SceneObject mTrans, pass, medalNode, red, lockObj;
    readonly Label tags, title;

    public LevelPage(int lvId, string levelTitle, Words levelDes, SceneObject mTrans)
    {
        (this.lvId, this.levelTitle, this.levelDes, this.mTrans) = (lvId, levelTitle, levelDes, mTrans);
        lvdata = OlderLevelPages.MedalsOf(lvId);
        IsdPass = lvdata.IsPass;
        // Parts are found by position, not by name, so reordering the template's children would
        // bind the wrong controls.
        var parts = mTrans.Children;
        (pass, medalNode, red, lockObj) = (parts[0], parts[3], parts[4], parts[6]);
        (tags, title) = (parts[1].Get<Label>(), parts[2].Get<Label>());
        tags.Words = OlderLevelPages.Numbered(levelDes, lvId);
        Init();
    }

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Takes the lock off, provided that the save has the level as open.</summary>
    public void Unlock() => lockObj.Active = !Record.lvInfor.Contains(lvId);

    void Init()
    {
        pass.Active = IsdPass;
        red.Active = lvId == Record.curLevel;
        if (red.Active)
        {
            mTrans.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
        }

        mTrans.Get<Button>().OnTap(BtnListener);
        Unlock();
        SetMedalCnt();
        title.Text = levelTitle;
    }

    void SetMedalCnt()
    {
        // Medals past the count keep the template's state, since nothing here switches one off.
        foreach (var medal in medalNode.Children.Take(lvdata.medalCnt))
        {
            medal.Active = true;
        }
    }

    /// <summary>
    /// The lock is read at the tap, so Unlock changes what the next tap asks for without any
    /// rewiring.
    /// </summary>
    void BtnListener() => EventCenter.Broadcast(lockObj.Active ? UIEvent.LevelPanelUnlockLv : UIEvent.LevelPanelPopOpen, lvId);
}
