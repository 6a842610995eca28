namespace GrabArm;

/// <summary>Shows a row of sprites one after the other, for ever.</summary>
public sealed class Anim : Component
{
    /// <summary>Sprites per second.</summary>
    public float animSpeed = 10;

    /// <summary>The renderer to change; by default the object's own.</summary>
    public SpriteRenderer? animRenderer;
    public Sprite[] SpriteArray = [];

    float animTimeInterval;
    float animTimer;
    int frameIndex;

    protected override void OnStart()
    {
        animTimeInterval = 1 / animSpeed;
        animRenderer ??= Node.Get<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        animTimer += Time.Delta;
        if (animTimer > animTimeInterval)
        {
            animTimer -= animTimeInterval;
            frameIndex = (frameIndex + 1) % SpriteArray.Length;
            animRenderer!.Sprite = SpriteArray[frameIndex];
        }
    }
}
