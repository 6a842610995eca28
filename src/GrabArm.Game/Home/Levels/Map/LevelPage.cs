using GrabArm.DEUtils;

namespace GrabArm.LevelMap;

/// <summary>One level's button on the map: its look follows the save, and a tap asks the page for the fitting popup.</summary>
public sealed class LevelPage : Component
{
    /// <summary>The last ordinary level, where the map rests once everything before it is passed.</summary>
    const int RestingLevel = 29;

    public static readonly Color Dimmed = Color.Hex(0x7d7d7d);

    [NodePath("lvBtn")] public SceneObject btnLvTF = null!;
    [NodePath("lvBtn")] public Button btnLv = null!;
    [NodePath("lvBtn")] public Image imgBtnLv = null!;
    [NodePath("lvBtn/imgIcon")] public Image imgIcon = null!;
    [NodePath("lvBtn/lockAd")] public SceneObject lockAdObj = null!;
    [NodePath("lvBtn/tipImg")] public SceneObject tipImgObj = null!;
    [NodePath("lvBtn/pass")] public SceneObject passObj = null!;
    [NodePath("TextGroup/Text")] public Label numberText = null!;
    public SceneObject? medalNode;
    public SceneObject? starbgNode;

    public MainLevelData? lvdata;
    public int lvId;
    public string iconName = "";
    public bool IsdPass;

    /// <summary>Whether the level is unlocked.</summary>
    public bool IsActive;

    /// <summary>Whether it is a mystery level.</summary>
    public bool IsAward;

    public bool Interactable { get; private set; }

    static GameDataStruct Record => GameData.Instance.data;

    public void Init(int levelid, bool isAward, string iconName)
    {
        (lvId, IsAward, this.iconName) = (levelid, isAward, iconName);
        NodePath.LinkNode(this);
        medalNode = Node.Find("medalList");
        starbgNode = Node.Find("starbgList");
        lvdata = Record.MainLevelMedal.GetValueOrDefault(levelid) ?? new MainLevelData { lvId = levelid };
        IsdPass = lvdata.IsPass;
        IsActive |= Record.MainlvInfoList.Contains(lvId);
        SetButtonActive().Forget();
        btnLv.OnTap(() =>
        {
            MapController.Instance.currentLevel = lvId;
            BtnListener();
        });
    }

    public async Task SetButtonActive()
    {
        Interactable = IsActive || IsdPass;
        imgIcon.Sprite = await ExcelDataSvc.Instance.GetLevelIconAsync(IsAward && !IsdPass ? ExcelDataSvc.MysteryIcon : iconName);

        // A mystery level is free only once; after that it is behind a video again.
        bool isSpent = IsAward && IsdPass;
        imgBtnLv.Color = imgIcon.Color = numberText.Color = IsActive && !isSpent ? Color.White : Dimmed;
        lockAdObj.Active = !Interactable || isSpent;
        passObj.Active |= IsdPass && !IsAward;
        if (IsActive && ((!IsdPass && !IsAward) || lvId == RestingLevel))
        {
            MapController.Instance.ActiveButton ??= this;
        }
    }

    public void BtnListener()
    {
        DeLog.Log("isActive{0},isPass:{1},isAward:{2}", IsActive, IsdPass, IsAward);
        var (note, popup) = (IsActive, IsAward, IsdPass) switch
        {
            (false, _, _) => ("打开解锁界面", UIEvent.LevelPanelUnlockLv),
            (_, false, _) => ("打开开始界面", UIEvent.LevelPanelPopOpen),
            (_, _, true) => ("打开神秘关卡解锁页面", UIEvent.LevelPanelPopUnLockAward),
            _ => ("打开神秘关卡进入页面", UIEvent.LevelPanelPopAward),
        };
        Log.Info(note);
        EventCenter.Broadcast(popup, lvId);
    }

    public void Unlock()
    {
        IsActive = true;
        if (!Record.lvInfor.Contains(lvId))
        {
            Record.lvInfor.Add(lvId);
        }

        SetButtonActive().Forget();
    }

    /// <summary>Does nothing: the map's buttons show no medals.</summary>
    public void SetMedalCnt() { }
}
