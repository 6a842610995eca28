namespace GrabArm.Engine.Assets;

/// <summary>A load in progress, which a routine can watch frame by frame or wait for by yielding its task.</summary>
public abstract class CatalogueLoad
{
    /// <summary>Completes or fails with the load.</summary>
    public Task Task { get; private protected init; } = Task.CompletedTask;

    /// <summary>The finished fraction, from 0 to 1.</summary>
    public abstract float Progress { get; }

    /// <summary>Whether it has ended, well or badly.</summary>
    public bool IsDone => Task.IsCompleted;

    /// <summary>Whether it has ended well.</summary>
    public bool Succeeded => Task.IsCompletedSuccessfully;
}

/// <summary>The load of a label's assets, spread over a few frames. A label that no asset bears fails.</summary>
public sealed class LabelLoad : CatalogueLoad
{
    const int AssetsPerFrame = 8;

    float progress;

    internal LabelLoad(string label, List<CatalogueEntry> entries, Action<CatalogueEntry> deliver) => Task = Run(label, entries, deliver);

    /// <inheritdoc/>
    public override float Progress => progress;

    async Task Run(string label, List<CatalogueEntry> entries, Action<CatalogueEntry> deliver)
    {
        if (await Catalogue.Later(() => entries.Count == 0))
        {
            throw new KeyNotFoundException($"No asset bears the label \"{label}\".");
        }

        int delivered = 0;
        foreach (var batch in entries.Chunk(AssetsPerFrame))
        {
            Array.ForEach(await Catalogue.Later(() => batch), deliver);
            delivered += batch.Length;
            progress = (float)delivered / entries.Count;
        }
    }
}

/// <summary>The load of a scene that starts only when it is told to.</summary>
public sealed class SceneLoad : CatalogueLoad
{
    readonly Task<SceneTemplate> scene;

    internal SceneLoad(Task<SceneTemplate> scene) => Task = this.scene = scene;

    /// <inheritdoc/>
    public override float Progress => IsDone ? 1 : 0;

    /// <summary>Replaces the running scene with the loaded one.</summary>
    public void Activate() => Stage.Load(Succeeded ? scene.Result : throw new InvalidOperationException("The scene is not loaded."));
}
