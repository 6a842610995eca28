namespace GrabArm.BombMode;

/// <summary>A bomb that can scatter three small bombs, copies of its child "sp".</summary>
public abstract class SplittingBomb : Bomb
{
    const int SmallBombs = 3;

    public Mould? debris;

    /// <summary>The offset of the last small bomb.</summary>
    public Vector2 childDir;
    public bool IsSplit;

    /// <summary>The factor on the impulse of the small bombs.</summary>
    public float bombSize = 1;

    protected List<SceneObject> Scatter(int lifeMilliseconds)
    {
        var copies = new List<SceneObject>();
        for (int i = 0; i < SmallBombs; i++)
        {
            childDir = new(Chance.Between(-1, 0), Chance.Between(-1, 0));
            var copy = debris!.Copy(Node.Position + childDir, Node.Parent);
            copy.Get<RigidBody>().AddForce(childDir * bombSize, PushMode.Impulse);
            Log.Info($"----碎片{i}:{copy.Name}:{copy.Parent?.Name}");
            DestroyLater(copy, lifeMilliseconds);
            copies.Add(copy);
        }

        return copies;
    }

    protected static void DestroyLater(SceneObject node, int milliseconds) =>
        node.Get<RigidBody>().AddTimeTask(node.Destroy, milliseconds, DiningRoomTimeUnit.Millisecond);
}
