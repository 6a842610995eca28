namespace GrabArm.MatchMode;

/// <summary>A delivered fruit in the rack. It glides to the middle of whichever slot is its parent.</summary>
public sealed class Card : Component
{
    public const float AccelerSpeed = 8;

    public int m_fruitType;
    public bool isRun;

    protected override void OnFrame()
    {
        if (isRun && Node.LocalPosition != Vector2.Zero)
        {
            var rest = Node.LocalPosition * (1 - AccelerSpeed * Time.Delta);
            Node.LocalPosition = rest.LengthSquared() <= 1 ? Vector2.Zero : rest;
        }
    }
}

/// <summary>Marks a slot of a rack.</summary>
public sealed class Container : Component;
