/*
 * Runs the level book, with a tab for each world and sheets whose entries appear one by one. A tab
 * or an arrow clears the old entries and sets curSheet, then ShowSheet dresses the page and awaits
 * FillSheet. Meanwhile isLoadLvpage makes tabs and arrows return early, since a second fill would
 * mix its entries into the same pageLevels. The save keeps the furthest sheet of each world, and
 * the medals on the shown sheet help decide whether the right arrow is locked.
 */
namespace GrabArm;

// The two worlds' tabs and the sheets, four levels to each.
public sealed partial class LevelPanel
{
    const int LevelsPerSheet = 4;
    const int StarsForNextSheet = 8;
    const int LastFarmSheet = 2;
    const int LastSeasideLevel = 15;
    const float EntrySeconds = 0.08f;

    [NodePath("book/des/Text")] Label bookDesText = null!;
    [NodePath("book/bookText")] Label bookText = null!;
    [NodePath("book/levelList")] SceneObject levelNode = null!;
    [NodePath("book/left")] Button leftBtn = null!;
    [NodePath("book/right")] Button rightBtn = null!;
    [NodePath("book/right/Image")] SceneObject rightLock = null!;
    [NodePath("farmBtn")] Button farmBtn = null!;
    [NodePath("seaBtn")] Button seaBtn = null!;
    [NodePath("farmBtn")] Image FarmBtnImage = null!;
    [NodePath("seaBtn")] Image SeaBtnImage = null!;
    [NodePath("bgsea")] SceneObject bgsea = null!;

    readonly List<levelPanel.LevelPage> pageLevels = [];
    Sprite? farmhlImage, farmnormalImage, seahlImage, seanormalImage;
    int curSheet = 1;
    bool isLoadLvpage;
    bool isShowSeaside;

    /// <summary>The furthest sheet that is open in the world shown.</summary>
    ref int ReachedSheet => ref isShowSeaside ? ref Record.seasideSheet : ref Record.farmSheet;

    /// <summary>
    /// Counts the entries dealt out so far, so it is the sheet's full sum only once FillSheet has
    /// returned.
    /// </summary>
    int SheetStars => pageLevels.Sum(entry => entry.lvdata.medalCnt);

    public Task ShowLevelPage(int sheet) => ShowSheet(sheet, seaside: false);

    public Task ShowSeaLevelPage(int sheet) => ShowSheet(sheet, seaside: true);

    public void TruningPage(int sheet)
    {
        Log.Info($"第{sheet}页");
        DestroyPage();
        ShowSheet(sheet, isShowSeaside).Forget();
    }

    public void DestroyPage()
    {
        levelNode.DestroyAllChilds();
        pageLevels.Clear();
    }

    protected override void OnStart() => ShowWorld(GameDefine.SCENE_NAME == "Seaside");

    /// <summary>
    /// Each tab's own sprite is its highlighted look and its child's sprite the plain one. They
    /// must be read before ShowSheet first swaps the tabs' sprites, or the highlighted look could
    /// be lost.
    /// </summary>
    void WireBook()
    {
        (farmhlImage, farmnormalImage) = (FarmBtnImage.Sprite, farmBtn.Node["Image"].Get<Image>().Sprite);
        (seahlImage, seanormalImage) = (SeaBtnImage.Sprite, seaBtn.Node["Image"].Get<Image>().Sprite);
        farmBtn.OnTap(() => ChooseWorld(seaside: false));
        seaBtn.OnTap(() => ChooseWorld(seaside: true));
        leftBtn.Clicked += () => Turn(-1);
        rightBtn.Clicked += () => Turn(1);
    }

    void ChooseWorld(bool seaside)
    {
        if (isLoadLvpage || seaside == isShowSeaside)
        {
            return;
        }

        DestroyPage();
        if (seaside)
        {
            Report("视频解锁海边");
        }

        ShowWorld(seaside);
    }

    void ShowWorld(bool seaside)
    {
        // A world opens at its furthest sheet, not at the one last looked at.
        curSheet = seaside ? Record.seasideSheet : Record.farmSheet;
        (seaside ? ShowSeaLevelPage(curSheet) : ShowLevelPage(curSheet)).Forget();
    }

    void Turn(int step)
    {
        if (isLoadLvpage)
        {
            return;
        }

        Sound.PlayUIKey();
        if (step > 0 && rightLock.Active)
        {
            // With 5 medals on the sheet, the popup is told that 3 are missing.
            OpenFailPop(StarsForNextSheet - SheetStars);
        }
        else if (curSheet + step >= 1)
        {
            curSheet += step;
            TruningPage(curSheet);
        }
    }

    async Task ShowSheet(int sheet, bool seaside)
    {
        isLoadLvpage = true;
        // This comes before ReachedSheet is used, because isShowSeaside picks which world's field
        // that refers to.
        isShowSeaside = bgsea.Active = seaside;
        bookText.Text = $"{curSheet}";
        FarmBtnImage.Sprite = seaside ? farmnormalImage : farmhlImage;
        SeaBtnImage.Sprite = seaside ? seahlImage : seanormalImage;
        leftBtn.Node.Active = curSheet > 1;
        // Max keeps a turn back to an earlier sheet from lowering the saved progress.
        ReachedSheet = Math.Max(ReachedSheet, curSheet);
        bookDesText.Words = seaside ? new Words("夏日海边", "Summer Seaside") : new Words("欢乐农场", "Happy Farm");
        rightBtn.Node.Active = false;

        // Sheet 1 of the farm starts at level 1 and sheet 2 at 1 + 1 * 4 = 5.
        int first = (seaside ? LevelNames.FirstSeasideLevel : 1) + (sheet - 1) * LevelsPerSheet;
        bool isFull = await FillSheet(first, seaside ? LastSeasideLevel : LevelNames.FirstSeasideLevel - 1);
        // Only the furthest sheet can be locked. Raising ReachedSheet, as the video in the popup
        // does, therefore keeps the way open on later visits, whatever the medals.
        rightLock.Active = sheet >= ReachedSheet && SheetStars < StarsForNextSheet;
        // The farm ends at a fixed sheet, while the seaside ends where FillSheet ran out of
        // levels.
        rightBtn.Node.Active = seaside ? isFull : curSheet != LastFarmSheet;
        isLoadLvpage = false;
    }

    /// <summary>Deals out the entries one by one. Returns false if the world ends before the sheet does.</summary>
    async Task<bool> FillSheet(int first, int lastOfWorld)
    {
        var entryTemplate = await GameLoader.Instance.LoadUI("lvdes");
        var placeholder = await GameLoader.Instance.LoadUI("lvUnDone");
        for (int id = first; id < first + LevelsPerSheet; id++)
        {
            await Delay(EntrySeconds);
            if (id > lastOfWorld)
            {
                Log.Info("aaaaa");
                placeholder.Create(levelNode);
                return false;
            }

            string title = Tables.LevelTextDataBylvId[id].titel;
            var entry = new levelPanel.LevelPage(id, title, OlderLevelPages.WorldOf(id), entryTemplate.Create(levelNode));
            pageLevels.Add(entry);
            Log.Info($"增加勋章{entry.lvdata.medalCnt}");
            // This can only be true in the first pass, where id equals first, so the entry
            // unlocked is the one whose level was just added. The first level of a sheet thus
            // opens by the sheet being shown.
            if (!Record.lvInfor.Contains(first))
            {
                Record.lvInfor.Add(first);
                entry.Unlock();
            }
        }

        return true;
    }
}
