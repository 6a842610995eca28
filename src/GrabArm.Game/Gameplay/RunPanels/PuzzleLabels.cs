namespace GrabArm;

/// <summary>The analytics labels that the block puzzle and the triple match share: a level's number and what happened in it.</summary>
public static class PuzzleLabels
{
    public static string Of(int level, string action) => $"id:{level}_{action}";

    public static string Of(int level, RunVideo video) => Of(level, video == RunVideo.DoublePay ? "双倍工资" : "获得时间");

    /// <summary>Sends the mode's event for a moment, if that is one which is reported.</summary>
    public static void Report(string mode, int level, RunMoment moment)
    {
        string? action = moment switch
        {
            RunMoment.PaidOut => "结算页",
            RunMoment.ReplayedFromPause => "暂停重来",
            RunMoment.ReplayedAfterLoss => "失败重来",
            RunMoment.GaveUp => "暂停返回",
            _ => null,
        };
        if (action is not null)
        {
            AnalyticManager.Instance.SendEvent(mode, Of(level, action));
        }
    }
}
