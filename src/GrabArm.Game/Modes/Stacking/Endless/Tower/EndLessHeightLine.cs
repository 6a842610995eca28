/*
 * Runs a timed check whenever CheckHeightLine is raised. StartCheck arms it, OnFrame casts a box
 * down from the "min" landmark, eases the mark toward the hit and broadcasts the height, and
 * EndCheck settles the result when the time is up. The broadcast makes EndLessModeCheck move
 * "min", so the start of the cast rises and sinks with the tower.
 */
using static GrabArm.EndLessDefine;

namespace GrabArm;

/// <summary>Measures the tower after every placement or fall, and turns the new height into rewards and the next item.</summary>
public sealed partial class EndLessHeightLine : Component
{
    const float BoxCastHeight = 0.5f;
    const float MarkRate = 3;
    const float FirstBand = 10;
    const float BandHeight = 5;
    const float SkyStep = 0.3f;
    const float LastSky = 0.9f;

    /// <summary>The tower's height in metres.</summary>
    public static float CurHeight;

    /// <summary>Whether a check is running.</summary>
    public bool isStart;
    public float timer;
    public float boxCastWeight = 10;
    public float boxCastDistance;

    /// <summary>The height at which the last band was passed.</summary>
    public float lastHeight;
    public float bgcolorValue;

    SceneObject min = null!;
    Animator bgColorAni = null!;

    /// <summary>The world y of the tower's top.</summary>
    public static float TopY => CurHeight + ENDLESS_BOTTOM_YVALUE;

    /// <summary>Begins a check. One that is running keeps its time.</summary>
    public void StartCheck(float itemY)
    {
        isStart = true;
        // Reaches from min down to the bottom line, so the top is still found after a deep fall.
        boxCastDistance = min.Position.Y - ENDLESS_BOTTOM_YVALUE;
        moveNode.Active = true;
    }

    protected override void OnCreate()
    {
        CurHeight = 0;
        NodePath.LinkNode(this);
        min = Landmark("Map/min");
        bgColorAni = Landmark("Map/SceneBcg").Get<Animator>();
        ShowRecord(GameData.Instance.data.EndLessMaxHeight);
        this.Listen<float>(EndLessModeEvent.UpdateStepLine, UpdateStepLine);
    }

    protected override void OnStart()
    {
        this.Listen<float>(EndLessModeEvent.CheckHeightLine, StartCheck);
        this.Listen<bool>(EndLessModeEvent.ShowMagicBlockLine, ShowmagicBlockLine);
    }

    protected override void OnFrame()
    {
        if (!isStart)
        {
            return;
        }

        var origin = Node.Position with { Y = min.Position.Y };
        var hit = Casts.Box(origin, new(boxCastWeight, BoxCastHeight), 0, -Vector2.UnitY, boxCastDistance, "target");
        // With nothing hit, the top is the bottom line and the height is zero.
        float top = hit?.Point.Y ?? ENDLESS_BOTTOM_YVALUE;
        MoveMarkToward(top);
        CurHeight = top - ENDLESS_BOTTOM_YVALUE;
        timer += Time.Delta;
        NoticeRecord();
        EventCenter.Broadcast(EndLessModeEvent.TranslateCheckHeight, new Vector2(0, CurHeight));
        if (timer >= ENDLESS_HEIGHTLINE_CHECK_TIME)
        {
            EndCheck();
        }
    }

    void EndCheck()
    {
        // The mark eases and may lag behind the last cast; its height is the one that counts. It
        // must be set before MoveAirShip, whose listener reads CurHeight.
        CurHeight = MarkHeight;
        EventCenter.Broadcast(EndlessModeUIEvent.UpdateUIHeightText, textPor.Text);
        EventCenter.Broadcast(EndLessModeEvent.MoveAirShip);
        // Bands count from the last one passed: from 0, a height of 9 passes none, 12 passes one,
        // and the next needs 17. A fall leaves lastHeight as it is, so regained height earns
        // nothing twice.
        if (CurHeight - lastHeight >= BandHeight && CurHeight >= FirstBand)
        {
            PassBand();
        }

        EventCenter.Broadcast(EndlessModeUIEvent.AcquirePower, CurHeight);
        // Comes after MoveAirShip and PassBand, so a new item appears at the moved rig and is
        // drawn from the new section.
        EventCenter.Broadcast(EndLessModeEvent.SpawnItem);
        (isStart, timer) = (false, 0);
        moveNode.Active = false;
        EndLessGuide.At(EndLessGuide.DropStep)?.Step5Function();
    }

    void PassBand()
    {
        EventCenter.Broadcast(EndLessModeEvent.GenerateTreasureBoxUI);
        lastHeight = CurHeight;
        // The value runs 0, 0.3, 0.6, 0.9, then returns to 0 on the fourth band.
        bool repeats = bgcolorValue >= LastSky;
        bgcolorValue = repeats ? 0 : bgcolorValue + SkyStep;
        bgColorAni.SetBool("repeat", repeats);
        bgColorAni.SetFloat("cvalue", bgcolorValue);
        EventCenter.Broadcast(EndLessModeEvent.RefreshItemPool);
    }
}
