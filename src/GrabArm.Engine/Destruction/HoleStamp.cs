namespace GrabArm.Engine.Destruction;

/// <summary>Cuts a hole into every <see cref="DestructibleSprite"/> at its object's place when it starts.</summary>
public sealed class HoleStamp : Component
{
    DestructibleSprite[] targets = [];
    Vector2 stampedAt;

    /// <summary>The hole's radius in local units.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The local point to which the hole is drawn out; the origin gives a round one.</summary>
    public Vector2 Tip { get; set; }

    /// <summary>Whether it cuts again each time it has moved a little, like a blade.</summary>
    public bool KeepsCutting { get; set; }

    float WorldRadius => Radius * Node.WorldScale.X;

    /// <inheritdoc/>
    protected internal override void OnStart()
    {
        targets = [.. Stage.All<DestructibleSprite>()];
        Stamp();
    }

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        if (KeepsCutting && Vector2.Distance(Node.Position, stampedAt) >= WorldRadius / 2)
        {
            Stamp();
        }
    }

    void Stamp()
    {
        stampedAt = Node.Position;
        foreach (var target in targets.Where(static target => target.IsRunning))
        {
            target.Carve(stampedAt, Node.PointToWorld(Tip), WorldRadius);
        }
    }
}
