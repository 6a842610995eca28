namespace GrabArm;

/// <summary>
/// The counter bell, which ends every restaurant level: pressed while it is armed, it announces the verdict that the check
/// zone last gave it.
/// </summary>
public sealed partial class DiningRoomBell : Component
{
    /// <summary>The spring's reaction below which the button counts as pressed.</summary>
    const float RingingForce = -30;
    const float PauseMilliseconds = 1000;

    public static DiningRoomBell instance = null!;

    /// <summary>Whether it can be rung.</summary>
    public bool isCan;

    /// <summary>Whether ringing it wins.</summary>
    public bool isWin;

    public SceneObject bellUp = null!;
    public RigidBody bellonRigid2d = null!;
    SceneObject belloff = null!;
    SceneObject bellon = null!;
    SceneObject arrows = null!;
    SpringJoint bellonJoint = null!;
    int lvType;

    /// <summary>Set from a verdict until the player continues, so that nothing can overturn or repeat it.</summary>
    bool isSettled;

    public void InitBell()
    {
        instance = this;
        (belloff, bellon, arrows, bellUp) = (Node["belloff"], Node["bellon"], Node["arrows"], Node["bellon/bellBottom/bellUp"]);
        (bellonRigid2d, bellonJoint) = (bellUp.Get<RigidBody>(), bellUp.Get<SpringJoint>());
        this.Listen<bool, bool>(DiningRoomEvent.SetBell, SetBell);
        this.Listen(DiningRoomEvent.ResetBell, ResetBell);
        this.Listen(DiningRoomEvent.GameFinal, GameFinal);
    }

    public void CanBell()
    {
        SetBell(false, false);
        lvType = DiningRoomEnter.instance.data.lvType;
    }

    public void SetBell(bool isOn, bool isArrows)
    {
        isCan = isOn && !isSettled;
        isWin = isOn && isArrows;
        (bellon.Active, belloff.Active, arrows.Active) = (isOn, !isOn, IsGuiding);
        if (IsGuiding)
        {
            Log.Info("打开提示箭头");
            SetArrowsDir();
            ProtectArrowDir();
        }
        else if (!isWin)
        {
            if (!isOn)
            {
                Log.Info("关闭提示箭头");
            }

            Point(DiningRoomArrows.None);
        }
    }

    public void ResetBell()
    {
        isSettled = false;
        this.AddTimeTask(() => isCan = !isSettled, DiningRoomDefine.BELL_BATI_TIME, DiningRoomTimeUnit.second);
    }

    /// <summary>Settles the level, whether or not the bell is armed.</summary>
    public void GameFinal()
    {
        if (!isSettled)
        {
            GamePause();
            (isCan, isSettled) = (false, true);
            SetFinal();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isCan && bellonJoint.ReactionForce.Y < RingingForce)
        {
            Log.Info(FormattableString.Invariant($"{bellonJoint.ReactionForce}按下了按铃"));
            SoundManager.Instance.PlayRestaurant_bell();
            GameFinal();
        }

        if (IsGuiding)
        {
            SetArrowsDir();
        }
    }

    void GamePause()
    {
        this.AddTimeTask(PauseUnlessRearmed, PauseMilliseconds, DiningRoomTimeUnit.Millisecond);

        void PauseUnlessRearmed()
        {
            Log.Info($"isCan:{isCan}");
            if (!isCan)
            {
                EventCenter.Broadcast(UIEvent.Pause, true);
            }
        }
    }

    void SetFinal()
    {
        Log.Info($"类型：{lvType}，结算,全部暂停");
        Log.Info(isWin ? "胜利" : "失败");
        EventCenter.Broadcast(isWin ? UIEvent.win : UIEvent.lose);
        if (!isWin)
        {
            string label = DiningRoomEnter.instance.enterStr + AnalyticDefine.DiningRoomBellError;
            AnalyticManager.Instance.SendEvent(AnalyticDefine.DiningRoomMode, label);
        }
    }
}
