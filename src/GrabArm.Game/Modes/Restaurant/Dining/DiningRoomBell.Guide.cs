namespace GrabArm;

// The guide arrow, which shows the way to the bell once a win is ready.
public sealed partial class DiningRoomBell
{
    const float bellDis = DiningRoomDefine.BELL_DISTANCE;

    bool isRight;
    bool isCenter;

    /// <summary>In the puzzles of colours and answers an arrow would give away that the player is right.</summary>
    bool IsGuiding => isWin && DiningRoomGoals.Of(lvType) is DiningRoomGoal.Count or DiningRoomGoal.Weight;

    static void Point(DiningRoomArrows direction) => EventCenter.Broadcast(DiningRoomEvent.SetGuideArrows, direction);

    void SetArrowsDir()
    {
        var player = DiningRoomEnter.instance.player;
        if (!player.Exists())
        {
            return;
        }

        float offsetDis = player.Node.Position.X - Node.Position.X;
        if (MathF.Abs(offsetDis) <= bellDis)
        {
            isCenter = true;
            Point(DiningRoomArrows.None);
        }
        else if (isCenter || isRight != offsetDis < 0)
        {
            (isRight, isCenter) = (offsetDis < 0, false);
            PointToBell(nameof(SetArrowsDir));
        }
    }

    /// <summary>Repeats the direction, which may be the same as when the arrow last went out.</summary>
    void ProtectArrowDir()
    {
        if (!isCenter)
        {
            PointToBell(nameof(SetBell));
        }
    }

    void PointToBell(string cause)
    {
        Point(isRight ? DiningRoomArrows.Right : DiningRoomArrows.Left);
        Log.Info(cause + (isRight ? "往右指向" : "往左指向"));
    }
}
