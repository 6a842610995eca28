/*
 * Holds the node at the robot while the child climbs in local space, so the sign rises steadily
 * even over a moving robot. At the top the node switches itself off; another showing needs both
 * ReShow and an active node.
 */
namespace GrabArm;

/// <summary>The sign that rises over the robot when a heart is lost.</summary>
public sealed class EndLessUnderAttack : Component
{
    const float RiseSpeed = 0.65f;
    const float HighestRise = 1.01f;

    static readonly Vector2 AboveRobot = new(0, 0.3f);

    public bool isShow = true;

    SceneObject playerTrans = null!;
    SceneObject childNodeTrans = null!;
    Vector2 childLocalPos;

    public void ReShow() => isShow = true;

    protected override void OnStart()
    {
        EndLessRunPanel.LoseHpCtn++;
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessLoseHpRound, $"{EndLessSpawnPoint.roundCnt}");
        playerTrans = EndLessModeFlow.Instance.playerTrans;
        childNodeTrans = Node.Children[0];
        childLocalPos = childNodeTrans.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!isShow)
        {
            return;
        }

        Node.Position = playerTrans.Position + AboveRobot;
        childNodeTrans.LocalPosition += new Vector2(0, RiseSpeed * Time.Delta);
        // From a local height of 0 the climb takes about 1.55 s.
        if (childNodeTrans.LocalPosition.Y >= HighestRise)
        {
            // Put back so that the next showing climbs from the same place.
            childNodeTrans.LocalPosition = childLocalPos;
            Node.Active = isShow = false;
        }
    }
}
