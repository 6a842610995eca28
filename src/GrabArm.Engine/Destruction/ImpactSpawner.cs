namespace GrabArm.Engine.Destruction;

/// <summary>Notices when its body strikes a <see cref="DestructibleSprite"/> hard enough, and creates an effect there.</summary>
public sealed class ImpactSpawner : Component
{
    /// <summary>Raised at each impact, after the effect has been created.</summary>
    public event Action? Impacted;

    /// <summary>The lowest relative speed that counts.</summary>
    public float Threshold { get; set; }

    /// <summary>What is created at the point of impact, if anything.</summary>
    public Template? Effect { get; set; }

    /// <inheritdoc/>
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Speed >= Threshold && contact.Other.Node.GetOrNull<DestructibleSprite>() is not null)
        {
            Effect?.Create(contact.Point);
            Impacted?.Invoke();
        }
    }
}
