namespace GrabArm.Content;

/// <summary>
/// A star of the meteor shower. It falls through everything until it meets a loose piece of the tower, which it fixes.
/// </summary>
sealed class Meteor : Component
{
    const float Speed = 14;
    const float Radius = 0.4f;

    readonly CastHit[] hits = new CastHit[16];

    protected override void OnFrame()
    {
        // A stopped run must not lose the skill behind a page.
        if (!Simulation.IsRunning)
        {
            return;
        }

        float fall = Speed * Time.Delta;
        int count = Casts.Circle(Node.Position, Radius, -Vector2.UnitY, fall, "target", hits);
        Node.Position -= new Vector2(0, fall);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Node.GetInParents<EndLessNormalItem>() is { isSolidity: false } item)
            {
                item.Solidity();
                EndLessDefine.Actor("grow_effect").Create(item.Node.Position);
                SoundManager.Instance.PlayItemCollision(1);
                Node.Destroy();
                return;
            }
        }

        if (Node.Position.Y < Camera.Main.View.Min.Y)
        {
            Node.Destroy();
        }
    }
}
