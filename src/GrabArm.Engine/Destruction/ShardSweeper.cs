namespace GrabArm.Engine.Destruction;

/// <summary>A component that is handed the shards each time its object is cut.</summary>
public interface IShardAddOn
{
    /// <summary>Works on the new shards.</summary>
    void OnShardsCut(IReadOnlyList<SceneObject> shards);
}

/// <summary>Clears its object's shards away once they have had time to settle.</summary>
public sealed class ShardSweeper : Component, IShardAddOn
{
    /// <summary>How long a shard lasts.</summary>
    const float Seconds = 4;

    /// <inheritdoc/>
    public void OnShardsCut(IReadOnlyList<SceneObject> shards)
    {
        foreach (var shard in shards)
        {
            shard.Add<SelfDestruct>(end => end.Seconds = Seconds);
        }
    }
}
