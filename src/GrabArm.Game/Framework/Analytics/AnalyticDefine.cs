/*
 * Supplies the event names for AnalyticManager.SendEvent, which writes them unchanged to the log
 * or passes them to AliAnalytic, where they become the event value of the request. Many texts read
 * from the general to the particular, with a mode or screen, then a page, then an action, joined
 * by hyphens. Details that vary, such as a level number, are not filled into the name and have to
 * travel in the param argument. Because these are constants, code in another assembly keeps the
 * old text until it is rebuilt.
 */
namespace GrabArm;

/// <summary>The names of the analytics events. Reports are keyed by these texts, so equal ones must stay equal.</summary>
public static class AnalyticDefine
{
    // Main line
    public const string OnClickStartGame = "点击开始游戏";
    public const string DoneGuide = "完成新手教程";
    public const string GuideExit = "新手教程退出";
    public const string DoneGuideTime = "完成新手指引时间";
    /// <summary>
    /// The n is a plain letter that SendEvent does not replace, so levels 5 and 6 share this one
    /// name and differ only if the caller passes the number as param. The endings of this group
    /// separate the tap (点击), the display (展示) and the claim (领取).
    /// </summary>
    public const string ADUnlockLevelClick = "视频解锁n关-点击";
    public const string ADUnlockLevelOnShow = "视频解锁n关-展示";
    public const string ADUnlockLevelGet = "视频解锁n关-领取";
    /// <summary>
    /// The bare stem of the three events above, without an ending, so it is a fourth name of its
    /// own and not a sum of them.
    /// </summary>
    public const string ADUnlockLevel = "视频解锁n关";
    public const string ADAwardLevel = "视频奖励n关";
    /// <summary>
    /// The text speaks of unlocking the seaside with a video, so it does not stand for a plain
    /// entry to that scene.
    /// </summary>
    public const string EnterSeaside = "视频解锁海边";
    public const string DoneLevel = "通过n关卡";
    public const string AbondonLevel = "在n关卡放弃";
    public const string AddTimeLevel = "n关卡视频增加时间";
    /// <summary>
    /// Has the same text as DiningRoomDoubleCoin, so the two arrive under one event name; only
    /// param can tell them apart.
    /// </summary>
    public const string DoubleCoin = "视频双倍领取金币";
    public const string DoneNewLv = "完成新关卡";
    /// <summary>
    /// The Farm constants carry the prefix 主线模式, the main line mode; search the reports for that
    /// and not for a farm.
    /// </summary>
    public const string FarmUsedTime = "主线模式-关卡完成所需时间";
    public const string FarmUsedWalkCnt = "主线模式-关卡完成所需步数";
    public const string FarmStarCnt = "主线模式-关卡完成星级数";
    public const string FarmAddWalkOnShow = "主线模式-增加步数界面展示";
    public const string FarmAddWalkClick = "主线模式-增加步数界面点击";
    public const string FarmAddWalkClose = "主线模式-增加步数界面关闭";
    public const string FarmAddWalk = "主线模式-增加步数";
    /// <summary>
    /// Concerns the screen that unlocks star rewards, while FarmStarCnt reports the stars earned in
    /// a level.
    /// </summary>
    public const string FarmStarCntClose = "主线模式-解锁星级奖励界面关闭";
    public const string FarmStarCntOnShow = "主线模式-解锁星级奖励界面打开";
    public const string FarmStarCntGet = "主线模式-获得星级奖励";
    /// <summary>
    /// Separate from FarmStarCntGet, so rewards claimed through a video can be counted apart from
    /// the others.
    /// </summary>
    public const string FarmStarCntVideoGet = "主线模式-视频获得星级奖励";
    public const string FarmSkipVideoGet = "主线模式-跳过关卡";
    public const string FarmTipVideoGet = "主线模式-提示";
    public const string FarmGuide = "主线模式-新手引导";
    public const string FarmMode = "主线模式";
    /// <summary>
    /// This group begins with 关卡列表, the level list, so a filter on 主线模式 does not find it.
    /// </summary>
    public const string NewMainLevelEnter = "关卡列表-关卡进入";
    public const string NewMainLevelUnlock = "关卡列表-关卡解锁";
    public const string NewMainLevelDone = "关卡列表-关卡结算页";
    public const string NewMainLevelLose = "关卡列表-关卡失败页";
    public const string NewMainLevelAward = "关卡列表-奖励关后续进入";
    public const string NewMainLevelUseWalk = "关卡列表-关卡步数";
    public const string NewMainLevelUseTime = "关卡列表-关卡时间";

    // Home screen
    public const string OpenShop = "打开商店";
    public const string OpenBox = "打开box盒子";
    public const string AddCoin = "视频增加金币";
    public const string GetSkin = "获得n皮肤";
    public const string BoxSkin = "box出来最终选完的皮肤";
    public const string AddSpeedDev = "广告加速开发";
    public const string AddPower = "视频增加体力";
    public const string UnlimitedPowerPageClose = "主页-无限体力-返回";
    public const string UnlimitedPowerPageOnShow = "主页-无限体力-展示";
    public const string UnlimitedPowerPageBar = "主页-无限体力-进度";
    /// <summary>
    /// Lacks the 主页 prefix of the page events above, so a filter on that prefix leaves it out.
    /// </summary>
    public const string UnlimitedPowerPage = "无限体力";
    public const string SignInPageClose = "主页-签到界面-返回";
    public const string SignInPageOnShow = "主页-签到界面-展示";
    public const string SignInPageDay = "主页-签到界面-签到天数";
    /// <summary>
    /// Signing in through a video has its own name; the day itself is not in the text and has to
    /// come as param.
    /// </summary>
    public const string SignInPageDayVideo = "主页-签到界面-视频签到天数";
    public const string OnlinePageClose = "主页-在线奖励-返回";
    public const string OnlinePageOnShow = "主页-在线奖励-展示";
    public const string OnlinePageGet = "主页-在线奖励-获得";
    public const string OnlinePageDoubleGet = "主页-在线奖励-双倍获得";
    public const string MainGameModeClick = "主页-玩法模式-点击";
    public const string MainGameModeVideoGet = "主页-玩法模式-视频解锁";
    public const string PileBlockPageClose = "主页-堆方块页面-返回";
    public const string PileBlockPageOnShow = "主页-堆方块页面-展示";
    /// <summary>
    /// Equals PileBlockPageOnShow, so showings of both pages add up under one name.
    /// </summary>
    public const string BombPageOnShow = "主页-堆方块页面-展示";
    /// <summary>
    /// ADManager sends this from the ShowVideoAd overload that takes a play-state callback, before
    /// it calls the module. It therefore counts requests, not completed videos, and the overload
    /// that takes two texts does not send it.
    /// </summary>
    public const string ShowVideo = "激励视频";
    public const string MainAddPowerClick = "主页-补充体力-点击";
    public const string MainAddPowerOnShow = "主页-补充体力-展示";
    public const string MainAddPowerGet = "主页-补充体力-领取";
    public const string MainAddPower = "补充体力";
    public const string ShopAddCoinClick = "商店-增加金币-点击";
    public const string ShopAddCoinOnShow = "商店-增加金币-展示";
    public const string ShopAddCoinGet = "商店-增加金币-领取";
    /// <summary>
    /// Keeps the 商店 prefix even without an action ending, unlike MainAddPower, which drops its
    /// prefix.
    /// </summary>
    public const string ShopAddCoin = "商店-增加金币";
    public const string GashaponPlayerOnclick = "扭蛋-玩家点击抽取";
    public const string GashaponAquireSkin = "扭蛋-玩家抽取获得物品";
    public const string GashaponAdChangeAward = "扭蛋-玩家抽取选择换一个";
    public const string GashaponAdChangeAwardVideo = "扭蛋-玩家再获得一个";
    /// <summary>
    /// AliAnalytic sends each UTF-8 byte as a percent sign and two hex digits, so these two
    /// characters of three bytes each become 18 characters in the address: %e4%b8%bb%e9%a1%b5. Long
    /// names lengthen the request ninefold per Chinese character.
    /// </summary>
    public const string Main = "主页";
    public const string Ad = "商业化";

    // Arm upgrades
    public const string ClickSkill01 = "升级臂长";
    /// <summary>
    /// The numbers 01 to 04 mean arm length, grip, speed and time, and appear only in the
    /// constants' names, not in the texts. In each set, Video is the tap on the offer and Get is
    /// the claim.
    /// </summary>
    public const string ClickSkill01Video = "视频升级臂长-点击";
    public const string ClickSkill01Get = "视频升级臂长-领取";
    public const string ClickSkill02 = "升级握力";
    public const string ClickSkill02Video = "视频升级握力-点击";
    public const string ClickSkill02Get = "视频升级握力-领取";
    public const string ClickSkill03 = "升级速度";
    public const string ClickSkill03Video = "视频升级速度-点击";
    public const string ClickSkill03Get = "视频升级速度-领取";
    public const string ClickSkill04 = "升级时间";
    public const string ClickSkill04Video = "视频升级时间-点击";
    public const string ClickSkill04Get = "视频升级时间-领取";

    // Endless tower
    public const string EndLessModeEnter = "无尽模式-游戏进入";
    /// <summary>
    /// One name serves the whole tutorial, so the step reached has to be passed as param.
    /// </summary>
    public const string EndLessGuideStepDone = "无尽模式-新手引导步骤";
    public const string EndLessItemComplate = "无尽模式-道具摆放成功";
    public const string EndLessSkillPageClose = "无尽模式-技能抽取页面-返回";
    public const string EndLessSkillPageOnShow = "无尽模式-技能抽取页面-展示";
    public const string EndLessSkillPageLottery = "无尽模式-技能抽取页面-开始抽奖";
    public const string EndLessAddPowerPageOnShow = "无尽模式-充能页面-展示";
    public const string EndLessAddPowerPageAquirePower = "无尽模式-充能页面-充能";
    public const string EndLessAddPowerPageClose = "无尽模式-充能页面-关闭";
    /// <summary>
    /// Taking all the skills on offer and taking a single one are separate events, so the two
    /// choices can be compared.
    /// </summary>
    public const string EndLessSkillPageAquireAll = "无尽模式-技能抽取页面-全都要";
    public const string EndLessSkillPageAquireSingle = "无尽模式-技能抽取页面-单个";
    public const string EndLessModeLoseHpCount = "无尽模式-损失生命-次数";
    public const string EndLessRevivePageOnShow = "无尽模式-复活页面-展示";
    /// <summary>
    /// Has no hyphen before 生命值: splitting at hyphens gives two parts here but three for the
    /// neighbouring revive events.
    /// </summary>
    public const string EndLessRevivePageAquireHp = "无尽模式-复活页面生命值";
    public const string EndLessRevivePageClose = "无尽模式-复活页面-关闭";
    public const string EndLessModeOverHeight = "无尽模式-结算-米数";
    public const string EndLessModeOverItemCount = "无尽模式-结算-道具个数";
    public const string EndLessModeGametime = "无尽模式-结算-游戏时长";
    public const string EndLessModeOverAgainTry = "无尽模式-结算-再试一次";
    public const string EndLessModeOverReturn = "无尽模式-结算-返回主页面";
    public const string EndLessGrabBtnOnClickCnt = "无尽模式-道具摆放-抓取键点击次数";
    /// <summary>
    /// Reports the round in which a life was lost, whereas EndLessModeLoseHpCount reports how many
    /// times.
    /// </summary>
    public const string EndLessLoseHpRound = "无尽模式-损失生命-所在回合";
    public const string EndLessItemComplateTime = "无尽模式-道具摆放-摆放用时";
    public const string EndLessTreasureBoxPanelShow = "无尽模式-宝箱页面-展示";
    public const string EndLessTreasureBoxPanelExit = "无尽模式-宝箱页面-退出";
    public const string EndLessTreasureBoxPanelADCallblack = "无尽模式-宝箱页面-广告触发";
    public const string EndLessMode = "无尽模式";
    /// <summary>
    /// Starts with 无尽模式 but has no hyphen after it, so a filter on the prefix with its hyphen
    /// misses this event.
    /// </summary>
    public const string EndLessModeVideoGet = "无尽模式视频解锁";

    // Restaurant
    public const string DiningRoomEnter = "餐厅模式-关卡进入";
    /// <summary>
    /// The text names the level's result page, not the closing of the restaurant.
    /// </summary>
    public const string DiningRoomClose = "餐厅模式-关卡结算页";
    public const string DiningRoomUsedTime = "餐厅模式-关卡完成所需时间";
    public const string DiningRoomUsedWalkCnt = "餐厅模式-关卡完成所需步数";
    public const string DiningRoomDoubleCoinClick = "餐厅模式-视频双倍领取金币-点击";
    public const string DiningRoomDoubleCoinOnShow = "餐厅模式-视频双倍领取金币-展示";
    public const string DiningRoomDoubleCoinGet = "餐厅模式-视频双倍领取金币-领取";
    public const string DiningRoomDoubleCoin = "视频双倍领取金币";
    public const string DiningRoomPaseBackHome = "餐厅模式-暂停返回主界面";
    public const string DiningRoomPaseAgain = "餐厅模式-暂停再来一次";
    /// <summary>
    /// The text reports that the failure screen was shown; the offer of more time has its own event
    /// in DiningRoomLoseAddTimeOnShow.
    /// </summary>
    public const string DiningRoomAddTimeOnShow = "餐厅模式-失败界面展示";
    public const string DiningRoomAddTimeClose = "餐厅模式-看广告延长时间关闭";
    public const string DiningRoomLoseAgain = "餐厅模式-失败再来一次";
    public const string DiningRoomLoseAddTimeClick = "餐厅模式-失败视频增加时间-点击";
    public const string DiningRoomLoseAddTimeOnShow = "餐厅模式-失败视频增加时间-展示";
    public const string DiningRoomLoseAddTimeGet = "餐厅模式-失败视频增加时间-领取";
    public const string DiningRoomLoseAddTime = "失败视频增加时间";
    public const string DiningRoomLoseAddWalkClick = "餐厅模式-失败视频增加步数-点击";
    public const string DiningRoomLoseAddWalkOnShow = "餐厅模式-失败视频增加步数-展示";
    public const string DiningRoomLoseAddWalkGet = "餐厅模式-失败视频增加步数-领取";
    public const string DiningRoomLoseAddWalk = "失败视频增加步数";
    /// <summary>
    /// Without a mode prefix, this differs from FarmAddWalkOnShow only by the missing 主线模式 part, so
    /// match the whole text and not its ending.
    /// </summary>
    public const string DiningRoomAddWalkOnShow = "增加步数界面展示";
    public const string DiningRoomAddWalkClick = "增加步数界面点击";
    public const string DiningRoomAddWalkClose = "增加步数界面关闭";
    public const string DiningRoomAddWalk = "增加步数";
    public const string DiningRoomTips = "关卡提示";
    public const string DiningRoomBellError = "餐厅模式-按铃答案错误次数";
    public const string DiningRoomMode = "餐厅模式";

    // Block stacking
    public const string PileBlockEnter = "堆方块模式-关卡进入";
    public const string PileBlockUsedTime = "堆方块模式-关卡完成所需时间";
    public const string PileBlockUsedWalkCnt = "堆方块模式-关卡完成所需步数";
    public const string PileBlockMode = "堆方块模式";

    // Bombs
    public const string BombEnter = "炸弹模式-关卡进入";
    /// <summary>
    /// This text and the next equal PileBlockUsedTime and PileBlockUsedWalkCnt, so bomb and block
    /// results meet under the same names. BombEnter and BombMode do have texts of their own.
    /// </summary>
    public const string BombUsedTime = "堆方块模式-关卡完成所需时间";
    public const string BombUsedWalkCnt = "堆方块模式-关卡完成所需步数";
    public const string BombMode = "炸弹模式";

    // Versus
    public const string MultiPlayerEnter = "多人模式-多人模式进入";
    public const string MultiPlayerGradeStep = "多人模式-新手引导步骤";
    /// <summary>
    /// The name holds no round number, unlike the score events below, where rounds 1 to 3 each have
    /// a name for the player and one for the AI. A fourth round would need two more constants.
    /// </summary>
    public const string MultiPlayerRoundStart = "多人模式-回合开始";
    public const string MultiPlayerRoundOver1PlayerScore = "多人模式-第1回合玩家得分";
    /// <summary>
    /// The AI constants are spelt MultiPLayer with a capital L, which matters when searching for
    /// them by name.
    /// </summary>
    public const string MultiPLayerRoundOver1AIScore = "多人模式-第1回合AI得分";
    public const string MultiPlayerRoundOver2PlayerScore = "多人模式-第2回合玩家得分";
    public const string MultiPLayerRoundOver2AIScore = "多人模式-第2回合AI得分";
    public const string MultiPlayerRoundOver3PlayerScore = "多人模式-第3回合玩家得分";
    public const string MultiPLayerRoundOver3AIScore = "多人模式-第3回合AI得分";
    public const string MultiPlayerExit = "多人模式-结束退出";
    public const string MultiPlayerShare = "多人模式-结束分享";
    public const string MultiPlayerReAgain = "多人模式-再来一次";
    public const string MultiPlayerCatch = "多人模式-抓取";
    public const string MultiPlayerPunch = "多人模式-爪子攻击";
    public const string MultiPlayerAdsorb = "多人模式-吸取";
    public const string MultiPlayerUSESkill = "多人模式-技能使用";
    public const string MultiPlayerMode = "多人模式";

    // Triple match
    public const string MatchEnter = "消除模式-关卡进入";
    public const string MatchUsedTime = "消除模式-关卡完成所需时间";
    public const string MatchUsedWalkCnt = "消除模式-关卡完成所需步数";
    public const string MatchMode = "消除模式";
}
