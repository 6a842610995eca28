/*
 * Runs the result page from the machine's stop to the return of the payment buttons.
 * MachineOverCallBlack opens it: the pool's ids go to the eggs, whose pictures then load in the
 * background. While an egg is to be chosen the button row stays hidden; ResultItem.Select brings
 * it back once one has been opened. Closing resets the eggs, their shared counters and isRunning,
 * which frees the machine for the next run.
 */
namespace GrabArm;

// The page on which the three eggs of a run are opened.
public sealed partial class GashaponPanel
{
    readonly List<ResultItem> resultItems = [];

    [NodePath("machine/platform/spawnEggNode")] SceneObject spawnEggNode = null!;
    [NodePath("resultPage")] SceneObject resultPage = null!;
    [NodePath("resultPage/btnNode")] SceneObject resultPageBtnNode = null!;
    [NodePath("resultPage/btnNode/confirmBtn")] Button confirmBtn = null!;
    [NodePath("resultPage/btnNode/adAgainBtn")] Button adAgainBtn = null!;
    [NodePath("resultPage/btnNode/btnResultGoBox")] Button btnResultGoBox = null!;
    ResultItem? curSelectResultItem;

    public void MachineOverCallBlack() => SetResultPageActive(true);

    public void SetResultPageActive(bool b)
    {
        if (b)
        {
            OpenResultPageCallblack();
        }
        else
        {
            CloseResultPageCallblack();
        }

        resultPage.Active = b;
    }

    public void SetResultPageBtnNode(bool b)
    {
        resultPageBtnNode.Active = b;

        // Choosing another egg hides the buttons until one is opened, so without an egg there would be no way out.
        adAgainBtn.Node.Active = ResultItem.OpenCount > 0;
    }

    public void SetConfirmBtnState(bool b) => confirmBtn.Node.Active = b;

    /// <summary>
    /// A hidden button row is the sign that an egg may be chosen.
    /// </summary>
    public bool CanOpenEgg() => !resultPageBtnNode.Active;

    public void ShowUnOpenEgg()
    {
        foreach (var egg in resultItems.Where(egg => !egg.isOpen))
        {
            egg.ShowEggAd();
        }
    }

    public async Task LoadAwardTexture()
    {
        foreach (var egg in resultItems)
        {
            egg.awardImage.Sprite = await GameLoader.Instance.LoadSprite($"{egg.awardId}");
            await SkinIcons.Show(egg.gradeImage.Node, SkinIcons.Grade(egg.Grade));
        }
    }

    void WireResultPage()
    {
        confirmBtn.OnTap(() => SetResultPageActive(false));
        btnResultGoBox.OnTap(() =>
        {
            // Closing comes first, as it resets the eggs and isRunning, which LeaveFor does not
            // do.
            SetResultPageActive(false);
            LeaveFor(UIName.BoxPanel);
        });
        adAgainBtn.OnTap(() => AfterVideo(AnalyticDefine.GashaponAdChangeAward, $"还剩{ResultItem.OpenCount}", () =>
        {
            // Greys out the egg opened last; hiding the buttons then lets another be picked.
            curSelectResultItem?.SetDisable();
            SetResultPageBtnNode(false);
        }));
    }

    void OpenResultPageCallblack()
    {
        if (skinAwarrdPool.Count != EggCount)
        {
            return;
        }

        spawnEggNode.Active = true;
        foreach (var (index, id) in skinAwarrdPool.Index())
        {
            // True for indexes 0, 1 and 2 in the first run; later runs find three items and just
            // give them new ids, so each egg's click handler is attached once.
            if (index == resultItems.Count)
            {
                resultItems.Add(new ResultItem(id, resultPage.Children[index]));
            }

            resultItems[index].awardId = id;
        }

        LoadAwardTexture().Forget();
    }

    void CloseResultPageCallblack()
    {
        Log.Info("关闭选择页面");
        embellishUI.Active = true;
        ShowCoinAndJYB();
        SetResultPageBtnNode(false);
        spawnEggNode.Active = false;
        resultItems.ForEach(egg => egg.CloseCallblack());
        // Sets the count of shut eggs back to three, which makes the first egg of the next run
        // free again.
        ResultItem.Serve(this);
        curSelectResultItem = null;
        isRunning = false;
        awardLight.Color = Color.Clear;
    }
}
