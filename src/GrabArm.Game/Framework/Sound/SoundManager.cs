/*
 * Holds the clips that the play and stop operations hand to Mixer. The first use of Instance runs
 * the constructor, which ties Mixer.StopLoops to the end of each scene. After that the order
 * matters: soundDic must be filled, then Load copies its entries into the fields, and only then do
 * the operations have clips to play. A clip added to soundDic later reaches its field only through
 * another Load.
 */
namespace GrabArm;

/// <summary>The game's one sound service: an operation for each effect and tune, so that callers never handle clips.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>Every clip loaded so far, by name.</summary>
    public readonly Dictionary<string, SoundClip> soundDic = [];

    /// <summary>
    /// The clip fields stay null until Load binds them. An operation reads its field at the moment
    /// of the call, so a clip that is assigned anew is used from the next call on.
    /// </summary>
    public SoundClip? BGM;
    public SoundClip? common_popup;
    public SoundClip? Farm_Backgroundsound;
    public SoundClip? Game_failure;
    public SoundClip? game_ready;
    public SoundClip? game_start;
    public SoundClip? Game_victory;
    public SoundClip? Gold_coins;
    /// <summary>
    /// Shared by PlayItemDamage, which starts a voice at every call, and PlayItemFall, which keeps
    /// to one; another clip here changes both.
    /// </summary>
    public SoundClip? Item_damaged;
    public SoundClip? item_pullout;
    public SoundClip? Item_reward;
    public SoundClip? KEY;
    public SoundClip? Medal;
    public SoundClip? Radish_pullout;
    public SoundClip? role_injured;
    public SoundClip? Role_reach;
    public SoundClip? Role_WaterSpray;
    /// <summary>
    /// Played by PlaySeasideBGM at the caller's volume, and by PlayFarmBGM at a fixed one for
    /// levels beyond the farm's.
    /// </summary>
    public SoundClip? Seaside_Backgroundsound;
    public SoundClip? Shop_Purchase;
    public SoundClip? warning;
    public SoundClip? Sheep2;
    public SoundClip? Sheep1;
    public SoundClip? Countdown;
    public SoundClip? endlessBGM;
    public SoundClip? Endless_over;
    public SoundClip? Magic_choice;
    public SoundClip? Magic_release1;
    public SoundClip? Magic_release2;
    public SoundClip? Item_endless;
    public SoundClip? Icecream_drops;
    public SoundClip? Restaurant_bell;
    public SoundClip? Restaurant_Juicing;
    public SoundClip? bomb;
    public SoundClip? Hit;
    public SoundClip? hit_bgm2;
    /// <summary>
    /// Mixer.Find by this clip could not tell the player's voice from the AI's, so both are
    /// followed by id.
    /// </summary>
    public SoundClip? Role_draw;
    public SoundClip? HitReady;
    public SoundClip? Gashapon_start;
    public SoundClip? Gashapon_over;
    public SoundClip? Match_BGM;
    public SoundClip? Match_pack;

    // Each scene starts its own music, and nothing else would stop that of the scene before.
    public SoundManager() => Stage.Ended += Mixer.StopLoops;

    /// <summary>Binds the named clips from <see cref="soundDic"/>, and fails at the first one that is missing.</summary>
    public void Load()
    {
        // The indexer throws KeyNotFoundException for an absent name, and the assignments already
        // made remain. On a first Load without "Medal", the fields from BGM to KEY are bound,
        // while Medal and those after it stay null. Names are compared with case, so "game_ready"
        // and "Game_ready" would be different clips.
        BGM = soundDic["BGM"];
        common_popup = soundDic["common_popup"];
        Farm_Backgroundsound = soundDic["Farm_Backgroundsound"];
        Game_failure = soundDic["Game_failure"];
        game_ready = soundDic["game_ready"];
        game_start = soundDic["game_start"];
        Game_victory = soundDic["Game_victory"];
        Gold_coins = soundDic["Gold_coins"];
        Item_damaged = soundDic["Item_damaged"];
        item_pullout = soundDic["item_pullout"];
        Item_reward = soundDic["Item_reward"];
        KEY = soundDic["KEY"];
        Medal = soundDic["Medal"];
        Radish_pullout = soundDic["Radish_pullout"];
        role_injured = soundDic["role_injured"];
        Role_reach = soundDic["Role_reach"];
        Role_WaterSpray = soundDic["Role_WaterSpray"];
        Seaside_Backgroundsound = soundDic["Seaside_Backgroundsound"];
        Shop_Purchase = soundDic["Shop_Purchase"];
        warning = soundDic["warning"];
        Sheep2 = soundDic["Sheep2"];
        Sheep1 = soundDic["Sheep1"];
        Countdown = soundDic["Countdown"];
        endlessBGM = soundDic["endlessBGM"];
        Endless_over = soundDic["Endless_over"];
        Magic_choice = soundDic["Magic_choice"];
        Magic_release1 = soundDic["Magic_release1"];
        Magic_release2 = soundDic["Magic_release2"];
        Item_endless = soundDic["Item_endless"];
        Icecream_drops = soundDic["Icecream_drops"];
        Restaurant_bell = soundDic["Restaurant_bell"];
        Restaurant_Juicing = soundDic["Restaurant_Juicing"];
        bomb = soundDic["bomb"];
        Hit = soundDic["Hit"];
        hit_bgm2 = soundDic["hit_bgm2"];
        Role_draw = soundDic["Role_draw"];
        HitReady = soundDic["HitReady"];
        Gashapon_start = soundDic["Gashapon_start"];
        Gashapon_over = soundDic["Gashapon_over"];
        // The key differs from the field's name here and in the next line, so soundDic needs
        // "sheepBGM" and "sheep_pack", not "Match_BGM" and "Match_pack".
        Match_BGM = soundDic["sheepBGM"];
        Match_pack = soundDic["sheep_pack"];
    }
}
