/*
 * Prepares the level's picture as a target of shards or of pixels, then sets the dispenser moving.
 * InitLevel must have set enterType and lvSprite before it calls InitEnter. From then on OnFrame
 * calls CheckCnt, which compares the pixels left with those at the start. It decides pixel levels
 * only, because a shard level leaves destructibleSprite empty.
 */
namespace GrabArm.BombMode;

// Building the target, and the win of the kind that loses its pixels.
public sealed partial class BombEnter
{
    const float WinningShare = 0.01f;

    /// <summary>The height in pixels that every picture is scaled to.</summary>
    public float MaxSpriteWidth = 1024;
    public Sprite lvSprite = null!;
    public DestructibleSprite? destructibleSprite;

    /// <summary>The solid pixels at the start, and now.</summary>
    public int AlphaCount;
    public int curAlphaCount;

    /// <summary>Whether the target has been built.</summary>
    public bool isStartCheck;
    public bool isWin;

    public void InitEnter()
    {
        // Without this root neither target nor dispenser starts, and isStartCheck stays false.
        if (Stage.Find("ItemRoot") is not { } root)
        {
            return;
        }

        var (shards, pixels) = (root.Find("type01"), root.Find("type02"));
        shards?.Active = !IsPixelLevel;
        pixels?.Active = IsPixelLevel;
        if (IsPixelLevel && pixels is not null)
        {
            BuildPixelTarget(pixels.Children[0]);
        }
        else if (!IsPixelLevel && shards is not null)
        {
            BuildShardTarget(shards.Children[0]);
        }

        isStartCheck = true;
        Mode3Spawn.instance.StartMove();
    }

    public void SetSizeWithHeight(Sprite sprite, SceneObject target, float maxHeight) =>
        Demolition.ScaleToHeight(sprite, target, maxHeight);

    public T ResetAddComponect<T>(SceneObject node)
        where T : Component, new() => Demolition.ResetComponent<T>(node);

    public void CheckCnt()
    {
        // Also covers the frames before the target is built. isWin keeps the win from being
        // announced again in later frames.
        if (isWin || !destructibleSprite.Exists())
        {
            return;
        }

        curAlphaCount = destructibleSprite.SolidCount;
        // Of 50000 solid pixels at the start, 500 or fewer must be left to win.
        if (AlphaCount * WinningShare >= curAlphaCount)
        {
            isWin = true;
            Demolition.AnnounceWin();
        }
    }

    void BuildPixelTarget(SceneObject target)
    {
        // Sent before the building begins, as the loading page waits for this event.
        EventCenter.Broadcast(BombEvent.StartLoad, BombLoadPanel.UsualPieces);
        target.LocalPosition = Vector2.Zero;
        SetSizeWithHeight(lvSprite, target, MaxSpriteWidth);
        destructibleSprite = Demolition.BuildPixelTarget(target, lvSprite);
        AlphaCount += destructibleSprite.StartingSolidCount;
    }

    void BuildShardTarget(SceneObject target)
    {
        Demolition.ShowPicture(target, lvSprite);
        SetSizeWithHeight(lvSprite, target, MaxSpriteWidth);
        ResetAddComponect<PolygonCollider>(target).FitToSprite();
        var explodable = target.Get<Explodable>();
        // The way of shattering must be chosen before the fragments are made.
        explodable.shatterType = Explodable.ShatterType.Voronoi;
        explodable.fragmentInEditor();
        // Turns off the drawing of the whole picture only; the node itself stays active.
        target.Get<SpriteRenderer>().Enabled = false;
    }
}
