/*
 * Leads a newcomer through two tutorial sheets and then hands over to the match. TurnSheet swaps
 * the first sheet and its button for the second. StartMatch hides the whole node and asks
 * AISceneUI for the first round intro, which AISceneUI holds back while the tutorial is due.
 */
namespace GrabArm.AIModeTest;

/// <summary>The two tutorial sheets before the first round.</summary>
public sealed class AIGrade : Component
{
    [NodePath] public Button NextBtn = null!;
    [NodePath] public Button startBtn = null!;
    [NodePath] public Image sheet1 = null!;
    [NodePath] public Image sheet2 = null!;

    public AISceneUI AISceneUI = null!;

    /// <summary>The number of tutorial steps that analytics counts before these two.</summary>
    public int index;

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        NextBtn.Clicked += TurnSheet;
        startBtn.Clicked += StartMatch;
        SoundManager.Instance.PlayReday();
    }

    void TurnSheet()
    {
        SendStep(1);
        NextBtn.Node.Active = sheet1.Node.Active = false;
        startBtn.Node.Active = sheet2.Node.Active = true;
    }

    void StartMatch()
    {
        Node.Active = false;
        AISceneUI.ShowRoundText();
        SoundManager.Instance.StopReday();
        SendStep(2);
    }

    /// <summary>
    /// With index 3, for example, the two steps go out as "4" and "5".
    /// </summary>
    void SendStep(int step) => AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPlayerGradeStep, $"{index + step}");
}
