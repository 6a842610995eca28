using System.Collections;

namespace GrabArm;

/// <summary>The line that fades where an item is about to fall, and has the item made when it is gone.</summary>
public sealed class WarningBottomLine : Component
{
    const int FadeSteps = 8;

    public SpriteRenderer spriteRenderer = null!;
    public bool isShowEffecting;
    public Action<Vector2>? endCallblack;
    public Vector2 genneratorPos;

    readonly Wait forSeconds = Wait.Seconds(0.1f);

    protected override void OnStart()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();
        Run(Fade());
    }

    IEnumerator Fade()
    {
        isShowEffecting = true;
        var start = spriteRenderer.Color;
        for (int step = 1; step <= FadeSteps; step++)
        {
            yield return step == 1 ? null : forSeconds;
            spriteRenderer.Color = Color.Lerp(start, Color.White.Faded(0), (float)step / FadeSteps);
        }

        isShowEffecting = false;
        endCallblack?.Invoke(genneratorPos);
        Node.Destroy();
    }
}
