namespace GrabArm.Engine.Animation;

/// <summary>What a <see cref="ParticleEmitter"/> throws out. Lengths are in its object's units; a pair is a random range.</summary>
public sealed record ParticleStyle
{
    /// <summary>The pictures, one of which each particle takes.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>The tints, one of which each particle takes.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The particles thrown at once when a cycle begins.</summary>
    public int Burst { get; init; }

    /// <summary>The particles thrown per second during a cycle.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a cycle in seconds.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Whether one cycle follows another.</summary>
    public bool Loops { get; init; }

    /// <summary>The size of the rectangle in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>A particle's seconds of life.</summary>
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    /// <summary>Its direction at birth, in degrees from the x axis.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Its speed at birth.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Its width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>Its degrees of turn per second. A particle that turns also starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Its size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Its downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that it loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fraction of its life over which it fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The fraction of its life over which it fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether particles stay behind in the world when the emitter moves. Lengths are then world units.</summary>
    public bool Trails { get; init; }
}
