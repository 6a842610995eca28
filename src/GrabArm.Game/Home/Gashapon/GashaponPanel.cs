/*
 * Leads a run of the machine from payment to crank to result page. A free run, coins, a ticket or
 * a video each end in AwaitCrank, which hides the embellish node and shows the guide; the hidden
 * node is what tells RunMachine that a run is due. RunMachine draws the skins, sets isRunning and
 * launches the machine, whose callback opens the result page. Closing that page shows the
 * embellish node again and clears isRunning.
 */
namespace GrabArm;

/// <summary>The capsule machine's page. This file takes the payment, runs the machine and lets the player leave.</summary>
public sealed partial class GashaponPanel : HomeWindow
{
    const float CrankDegrees = -45;
    const float CrankSeconds = 0.85f;

    readonly int coinPayValue = 5000;

    [NodePath("embellish")] SceneObject embellishUI = null!;
    [NodePath("embellish/coin/Text")] Label coinText = null!;
    [NodePath("embellish/JYB/Text")] Label JYBText = null!;
    [NodePath("embellish/eggMoney/Text")] Label eggMoneyText = null!;
    [NodePath("embellish/close")] Button closeBtn = null!;
    [NodePath("embellish/payStartBtn")] Button payStartBtn = null!;
    [NodePath("embellish/adStartBtn")] Button adStartBtn = null!;
    [NodePath("embellish/eggMoneyBtn")] Button eggMoneyBtn = null!;
    [NodePath("embellish/firstFreeBtn")] Button firstFreeBtn = null!;
    [NodePath("machine")] GashaponMachine machine = null!;
    [NodePath("machine/platform/machineStartBtn")] Button machineStartBtn = null!;
    [NodePath("machine/guide")] SceneObject machineGuide = null!;
    bool isRunning;

    public override void OnShow()
    {
        CalculateAwardPool();
        ShowCoinAndJYB();
        RefashEggUI();
        Sound.PauseBGM();
        firstFreeBtn.Node.Active = Record.gashaponFirstFree;
    }

    public override void OnClose() => Sound.PlayBGM();

    public void ShowCoinAndJYB() =>
        (coinText.Text, JYBText.Text, eggMoneyText.Text) = ($"{Record.coin}", $"{Record.JYB}", $"{Record.eggMoney}");

    public void RefashEggUI() => eggMoneyBtn.Node.Active = Record.eggMoney > 0;

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        firstFreeBtn.Clicked += UseFreeRun;
        payStartBtn.OnTap(PayCoins);
        eggMoneyBtn.OnTap(PayTicket);
        adStartBtn.Clicked += () => AfterVideo(AnalyticDefine.Main, "扭蛋-玩家点击抽取-广告获得", () =>
        {
            Sound.PlayUIKey();
            AwaitCrank();
        });
        machineStartBtn.Clicked += RunMachine;
        closeBtn.OnTap(Leave);
        WireResultPage();
        ResultItem.Serve(this);
        SaveWeight();
    }

    void UseFreeRun()
    {
        // Uses up the free run: OnShow reads this flag to decide whether the button appears.
        Record.gashaponFirstFree = false;
        firstFreeBtn.Node.Active = false;
        Report(AnalyticDefine.GashaponPlayerOnclick, "-首次免费");
        AwaitCrank();
    }

    void PayCoins()
    {
        // Exactly 5000 coins are enough and leave 0; 4999 are refused.
        if (Record.coin < coinPayValue)
        {
            MainPanel.ShowTips(MainPanel.ChangeLanguage("金币不足,努力打工赚取金币吧", "Not enough coins. Play levels to earn more!"));
            return;
        }

        Report(AnalyticDefine.GashaponPlayerOnclick, "-金币");
        Record.coin -= coinPayValue;
        AwaitCrank();
    }

    void PayTicket()
    {
        if (Record.eggMoney > 0)
        {
            Record.eggMoney--;
            RefashEggUI();
            AwaitCrank();
        }
    }

    void AwaitCrank() => (embellishUI.Active, machineGuide.Active) = (false, true);

    void RunMachine()
    {
        // A visible embellish node means that nothing has been paid yet, and isRunning stops a
        // second crank of the same run, during which the node stays hidden.
        if (embellishUI.Active || isRunning)
        {
            return;
        }

        machineGuide.Active = false;
        isRunning = true;
        // The order matters: the light takes its colour from the pool drawn here, and the eggs get
        // the same ids when the machine stops.
        CalculateAwardPool();
        SetAwardColor();
        machineStartBtn.Node.RotateTo(CrankDegrees, CrankSeconds).Eased(Ease.OutBounce).Looped(2, backAndForth: true);
        // Not awaited: the result page follows about 3.6 seconds later, after 3 seconds of
        // tumbling and 0.6 of settling.
        machine.Launch(MachineOverCallBlack).Forget();
    }

    void Leave()
    {
        if (isRunning)
        {
            MainPanel.ShowTips(MainPanel.ChangeLanguage("扭蛋机正在运行中不可以退出!", "You can't leave while the machine is running!"));
        }
        else
        {
            // The flag is read here before LeaveFor clears it; when set, it sends the player to
            // the level page instead of the main page.
            LeaveFor(Game.isOpenEgg ? UIName.LevelPanel : UIName.MainPanel);
        }
    }

    static void LeaveFor(UIName page)
    {
        Game.isOpenEgg = false;
        SwitchPage(UIName.GashaponPanel, page);
    }
}
