/*
 * Turns an arriving target into a recorded colour and, after a delay, an ice-cream ball. Juice
 * records the colour and destroys the fruit at once, while the button, the churning and the ball
 * follow on timers, so judging runs ahead of the show. The shared counting code then calls
 * JudgeColours, which compares colorOrderList with the board's order.
 */
namespace GrabArm;

// The juicer: each fruit becomes a ball of its colour, and the colours must come in the level's order.
public sealed partial class DiningRoomCheckPotItem
{
    const string MachineBallGroupAniName = "Machine_ball";
    const string ButtonParameter = "Action";
    const float ButtonMilliseconds = 400;
    const float JuicingMilliseconds = 2000;

    /// <summary>The colours juiced so far.</summary>
    public readonly List<DiningRoomColorType> colorOrderList = [];

    SceneObject MachineBallGroup = null!;
    Animator MachineBallGroupAni = null!;
    Animator MachineBtnAni = null!;

    /// <summary>The fruit juiced so far.</summary>
    public int haveItemCnt => colorOrderList.Count;

    static List<DiningRoomColorType> WantedColours => DiningRoomFoodChallenge.instance.colorOrderList;

    public int GetHaveItemCnt() => haveItemCnt;

    /// <summary>Whether the first <paramref name="count"/> balls are the ones that were ordered.</summary>
    public bool CheckColorTypeOrder(int count) =>
        count <= WantedColours.Count && colorOrderList.Take(count).SequenceEqual(WantedColours.Take(count));

    public void SetMachineAni()
    {
        MachineBtnAni.SetInt(ButtonParameter, 1);
        this.AddTimeTask(Churn, ButtonMilliseconds, DiningRoomTimeUnit.Millisecond);

        void Churn()
        {
            MachineBtnAni.SetInt(ButtonParameter, 0);
            MachineBallGroup.Active = true;
            MachineBallGroupAni.Play(MachineBallGroupAniName);
        }
    }

    /// <summary>
    /// The paths start at the parent because the zone is itself a child of the station that holds
    /// the machine.
    /// </summary>
    void InitJuicer()
    {
        MachineBallGroup = Node.Parent!["machine/juicer02/MachineBallGroup"];
        MachineBallGroupAni = MachineBallGroup.Get<Animator>();
        MachineBtnAni = Node.Parent["machine/juicer/btnAni"].Get<Animator>();
    }

    void Juice(SceneObject fruit)
    {
        var color = GetColorType(fruit);
        Log.Info($"销毁范围内目标，生成冰淇淋：{fruit.Name},关卡类型：{lvType}");
        SetMachineAni();
        SoundManager.Instance.PlayRestaurant_Juicing();
        this.AddTimeTask(
            () => EventCenter.Broadcast(DiningRoomEvent.CreateIceCream, color), JuicingMilliseconds, DiningRoomTimeUnit.Millisecond);
        // Recorded now rather than with the delayed ball, because the caller reports and judges
        // haveItemCnt as soon as this method returns.
        colorOrderList.Add(color);
        fruit.Destroy();
    }

    void JudgeColours()
    {
        bool isInOrder = CheckColorTypeOrder(haveItemCnt);
        // For Red, Green, Blue, a first Red sends nothing, so the earlier losing verdict stands.
        // Red then Blue sends a losing verdict at once, and all three in order send a winning one.
        if (!isInOrder || haveItemCnt == WantedColours.Count)
        {
            SetBell(true, isInOrder);
        }
    }
}
