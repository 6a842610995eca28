namespace GrabArm;

/// <summary>Everything that is saved about the player. The names and the order of the fields are the stored format.</summary>
public sealed class GameDataStruct
{
    public const int StartingSkin = 1001;
    public const int UpgradeKinds = 4;
    public const string Never = "1970-01-01";

    /// <summary>Vouchers, paid for duplicate skins and spent in the skin shop.</summary>
    public int JYB;
    public bool gashaponFirstFree = true;
    public bool IsUnLockMultiPlayer;
    public bool IsFreeMultiPlayer = true;
    public float EndLessMaxHeight;

    /// <summary>The endless tower's tutorial is still to be shown.</summary>
    public bool IsEndLessGuide = true;
    public int farmSheet = 1;
    public int seasideSheet = 1;
    public int coin;

    /// <summary>Gashapon tickets.</summary>
    public int eggMoney;
    public int skinid = StartingSkin;
    public bool IsMultiPlayerGrade = true;
    public bool IsShowGuideLevelPanel = true;

    /// <summary>The first-play shortcut into level 1 is still pending.</summary>
    public bool IsGuide = true;
    public bool IsAddDesk;
    public List<int> skinList = [];

    /// <summary>The claw levels passed.</summary>
    public List<int> lvInfor = [];

    /// <summary>The star chests claimed.</summary>
    public List<int> lvRewardInfor = [];

    /// <summary>The level of the map that is being played.</summary>
    public int enterLv = 1;

    /// <summary>The highest level of the map reached.</summary>
    public int curLevel = 1;
    public bool isUnlockDiningRoom;
    public int diningRoomCurLevel = 1;
    public int medalCnt;

    /// <summary>Energy.</summary>
    public int power = 30;

    /// <summary>The energy clock when it was last saved, in server seconds.</summary>
    public double timeStamp;

    /// <summary>Videos watched toward unlimited energy.</summary>
    public int UnlimitedPowerBar;

    /// <summary>The end of unlimited energy, in milliseconds of the device clock.</summary>
    public double powerTargetTime;
    public int SignInCnt;
    public string lastSignInTime = Never;
    public bool isSignIn;
    public int todayOnlineAwardCnt;

    /// <summary>The local date to which the online-time counters belong.</summary>
    public string lastLoginTime = Never;

    /// <summary>The device time from which online time is counted next, or -1 while it is not counted.</summary>
    public double todaylastMainTime;

    /// <summary>Milliseconds gathered toward the next online reward.</summary>
    public double todayOnlineStageTime;
    public bool isUnlockPileBlock = true;
    public bool isUnlockEndLess;
    public bool isUnlockBomb;
    public int bombCurLevel = 1;
    public int bombUpCnt;
    public int bombProCurLevel = 1;
    public int bombProUpCnt;
    public bool bombProUnlockSword;
    public int pileBlockCurLevel = 1;
    public Dictionary<int, FarmLevelData> LevelMedal = [];

    /// <summary>The level of each arm upgrade, at its type minus one.</summary>
    public int[] skillArr = new int[UpgradeKinds];

    /// <summary>The unlocked levels of the map.</summary>
    public List<int> MainlvInfoList = [];
    public Dictionary<int, MainLevelData> MainLevelMedal = [];
}
