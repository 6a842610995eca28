namespace GrabArm.Engine.Animation;

/// <summary>Plays one of its clips at a time. The first clip is the state that it starts in, and returns to after being hidden.</summary>
public sealed class Animator : Component
{
    readonly List<BoundTrack> tracks = [];
    readonly List<(string? From, string To, Func<Animator, bool> Condition)> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    Clip? clip;
    double plays;

    /// <summary>Its states.</summary>
    public List<Clip> Clips { get; } = [];

    /// <summary>The current state's name.</summary>
    public string State => clip?.Name ?? "";

    /// <summary>The time in the current state, in play-throughs. It keeps growing past 1.</summary>
    public float NormalizedTime => (float)plays;

    /// <summary>Enters a state from its beginning, or from <paramref name="startAt"/>. An empty or unknown name does nothing.</summary>
    public void Play(string? state, float startAt = 0)
    {
        if (Clips.Find(candidate => candidate.Name == state) is not { } next)
        {
            return;
        }

        Leave();
        (clip, plays) = (next, startAt);
        tracks.AddRange(next.Tracks.Select(track => track.Bind(Node[track.Path])));
        Apply(next);
    }

    /// <summary>Adds a change of state that happens by itself when a condition holds; from null means from any other state.</summary>
    public void When(string? from, string to, Func<Animator, bool> condition) => transitions.Add((from, to, condition));

    /// <summary>Sets a parameter for the transitions to read.</summary>
    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Sets a parameter for the transitions to read.</summary>
    public void SetInt(string name, int value) => parameters[name] = value;

    /// <summary>Sets a parameter for the transitions to read.</summary>
    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>A parameter; false until set.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>A parameter; 0 until set.</summary>
    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>A parameter; 0 until set.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (clip is null && Clips.Count > 0)
        {
            Play(Clips[0].Name);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        // An animator that is merely switched off keeps its pose.
        if (!IsDestroyed && !Node.IsActiveInScene)
        {
            Leave();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        foreach (var (from, to, condition) in transitions)
        {
            if ((from ?? State) == State && to != State && condition(this))
            {
                Play(to);
                break;
            }
        }

        if (clip is not { } playing)
        {
            return;
        }

        double before = plays;
        plays += (double)Time.Delta / Math.Max(playing.Seconds, Time.FrameLength);
        Apply(playing);
        if ((long)plays > (long)before && (playing.Loops || before < 1))
        {
            Play(playing.Next);
            playing.Ended?.Invoke(Node);
        }
    }

    void Apply(Clip playing)
    {
        float t = (float)(playing.Loops ? plays % 1 : Math.Min(plays, 1));
        for (int i = 0; i < tracks.Count; i++)
        {
            tracks[i].Apply(t);
        }
    }

    void Leave()
    {
        for (int i = tracks.Count - 1; i >= 0; i--)
        {
            tracks[i].Restore();
        }

        tracks.Clear();
        (clip, plays) = (null, 0);
    }
}
