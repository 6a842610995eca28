using System.Collections.Concurrent;

namespace GrabArm.Desktop.Rendering;

/// <summary>
/// Decides which rasters to paint, and when. A frame waits only for what has no raster at all; a better scale, and whatever
/// lies just out of sight, is painted in the background.
/// </summary>
sealed class PaintShop(StampCache cache)
{
    const int BackgroundThreads = 2;

    /// <summary>A raster enlarged beyond this is replaced without waiting for its scale to settle.</summary>
    const float BlurryEnlargement = 2;

    readonly TaskFactory background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, BackgroundThreads).ConcurrentScheduler);
    readonly ConcurrentQueue<Job> finished = new();
    readonly List<Job> urgent = [];
    readonly List<Job> deferred = [];

    /// <summary>The number of the frame being prepared.</summary>
    public long Frame { get; set; }

    /// <summary>The scale of a sprite at its natural size.</summary>
    public float NaturalScale { get; set; }

    /// <summary>Asks for something that this frame shows. A still picture has no later frame in which to get sharper.</summary>
    public void Need(Artwork artwork, float shown, bool isStill)
    {
        float ideal = artwork.IdealScale(shown);
        var stamp = Touch(artwork, ideal);
        if (stamp is not null && artwork.Serves(stamp.Scale, ideal))
        {
            return;
        }

        if (isStill || stamp is null)
        {
            PaintNow(artwork, isStill ? ideal : FirstScale(artwork, shown));
        }
        else if (artwork.HasSettledAt(ideal, Frame) || ideal > stamp.Scale * BlurryEnlargement)
        {
            PaintLater(artwork, ideal);
        }
    }

    /// <summary>Asks for something that may come into sight soon.</summary>
    public void Expect(Artwork artwork, float shown)
    {
        if (Touch(artwork, artwork.IdealScale(shown)) is null)
        {
            PaintLater(artwork, FirstScale(artwork, shown));
        }
    }

    /// <summary>Paints what the frame can't do without, on all cores, and uploads it with what the background has finished.</summary>
    public void Deliver()
    {
        if (urgent.Count > 0)
        {
            Parallel.ForEach(Partitioner.Create(urgent, loadBalance: true), static job => job.Run(hurry: true));
            urgent.ForEach(Store);
            urgent.Clear();
        }

        foreach (var job in deferred)
        {
            job.Artwork.IsBeingPainted = job.IsWanted;
            if (job.IsWanted)
            {
                Start(job);
            }
        }

        deferred.Clear();
        while (finished.TryDequeue(out var job))
        {
            job.Artwork.IsBeingPainted = false;
            Store(job);
        }
    }

    Stamp? Touch(Artwork artwork, float ideal)
    {
        var stamp = artwork.Nearest(ideal);
        stamp?.LastUsed = Frame;
        return stamp;
    }

    /// <summary>Something first seen tiny is most likely growing to its natural size.</summary>
    float FirstScale(Artwork artwork, float shown) =>
        artwork.IdealScale(shown < NaturalScale * artwork.SmallestAtRest ? NaturalScale : shown);

    void PaintNow(Artwork artwork, float scale)
    {
        foreach (var job in urgent)
        {
            if (job.Artwork == artwork && artwork.Serves(job.Scale, scale))
            {
                return;
            }
        }

        urgent.Add(new Job(artwork, scale));
    }

    void PaintLater(Artwork artwork, float scale)
    {
        if (!artwork.IsBeingPainted)
        {
            artwork.IsBeingPainted = true;
            deferred.Add(new Job(artwork, scale));
        }
    }

    void Start(Job job) => background.StartNew(() =>
    {
        job.Run(hurry: false);
        finished.Enqueue(job);
    });

    void Store(Job job)
    {
        if (!job.IsWanted)
        {
            return;
        }

        if (job.Fault is not null)
        {
            Log.Error($"Could not paint {job.Artwork}: {job.Fault}");
        }

        cache.Store(job.Artwork, job.Scale, job.Result ?? new Raster(1, 1), Frame);
    }

    sealed class Job(Artwork artwork, float scale)
    {
        public Artwork Artwork => artwork;

        public float Scale => scale;

        /// <summary>False once another job has made a raster that does as well.</summary>
        public bool IsWanted => artwork.Nearest(scale) is not { } stamp || !artwork.Serves(stamp.Scale, scale);

        public Raster? Result { get; private set; }

        public Exception? Fault { get; private set; }

        public void Run(bool hurry)
        {
            try
            {
                Result = artwork.Paint(scale, hurry);
            }
            catch (Exception exception)
            {
                Fault = exception;
            }
        }
    }
}
