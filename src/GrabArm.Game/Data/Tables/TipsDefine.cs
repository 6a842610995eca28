/*
 * Gives callers of TipsDataSvc.GetTips the keys to pass, each constant's value being its own
 * identifier through nameof. Renaming a constant therefore changes the key, and the tips column of
 * the table must change with it, or the lookup returns null instead of failing. The lookup
 * compares spelling and case exactly, so a new name must copy the table letter for letter.
 */
namespace GrabArm;

/// <summary>The keys of the tips table.</summary>
public static class TipsDefine
{
    public const string EndLess_Postpone = nameof(EndLess_Postpone);
    public const string Main_PowerMax = nameof(Main_PowerMax);
    /// <summary>
    /// The key is Mian_Sign_7 in just this spelling; writing Main here would ask for a different
    /// row.
    /// </summary>
    public const string Mian_Sign_7 = nameof(Mian_Sign_7);
    public const string LvMap_RewardGot = nameof(LvMap_RewardGot);
    public const string LvMap_RewardUnLock = nameof(LvMap_RewardUnLock);
    public const string Main_Box_PBGet = nameof(Main_Box_PBGet);
    public const string Main_Box_UnGet = nameof(Main_Box_UnGet);
    public const string Main_DiningRoom_UnLock = nameof(Main_DiningRoom_UnLock);
    public const string Main_Bomb_UnLock = nameof(Main_Bomb_UnLock);
    public const string Main_Unlimited_Reanim = nameof(Main_Unlimited_Reanim);
    public const string Main_Online_Time = nameof(Main_Online_Time);
    public const string Main_GetCoin = nameof(Main_GetCoin);
    public const string Main_GetSkin = nameof(Main_GetSkin);
    public const string Main_GetEgg = nameof(Main_GetEgg);
    public const string LvMap_UnLockLevel = nameof(LvMap_UnLockLevel);
    public const string LvMap_AllUnLockLevel = nameof(LvMap_AllUnLockLevel);
    public const string Main_Box_Star = nameof(Main_Box_Star);
    public const string Main_GetUnlimitedTime = nameof(Main_GetUnlimitedTime);
    public const string Main_AddUnlimitedTimeBar = nameof(Main_AddUnlimitedTimeBar);
    /// <summary>
    /// Differs from Main_PBLevelGot by a single letter, yet the two look up separate keys.
    /// </summary>
    public const string Main_PBLevelGet = nameof(Main_PBLevelGet);
    public const string Main_PBLevelGot = nameof(Main_PBLevelGot);
    public const string Main_PBLevelnoDone = nameof(Main_PBLevelnoDone);
    public const string Signin_Signinprompt = nameof(Signin_Signinprompt);
    public const string Mian_NoCoin = nameof(Mian_NoCoin);
    /// <summary>
    /// The capitals belong to the key, since the dictionary tells upper case from lower.
    /// </summary>
    public const string NOT_ENOUGH_JYB = nameof(NOT_ENOUGH_JYB);
    public const string Bomb_UpPower = nameof(Bomb_UpPower);
    public const string Bomb_UnLockWeapon = nameof(Bomb_UnLockWeapon);
    public const string Home_Unlocklevel_describe = nameof(Home_Unlocklevel_describe);
    public const string Match_SkillCnt = nameof(Match_SkillCnt);
    public const string Match_SkillNotMoveOut = nameof(Match_SkillNotMoveOut);
    public const string Match_SkillNotCtrlZ = nameof(Match_SkillNotCtrlZ);
}
