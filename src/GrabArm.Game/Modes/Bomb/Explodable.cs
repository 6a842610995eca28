using GrabArm.BombMode;

namespace GrabArm;

/// <summary>
/// A picture that a blast breaks into shards. A target is cut ahead of play, in two plies: standing pieces that together show
/// the picture, each holding the hidden shards that fall when it is hit.
/// </summary>
public sealed partial class Explodable : Component
{
    const float RemovalSeconds = 4;
    const float FadeSeconds = 0.6f;
    const float WinningShare = 0.01f;

    public bool allowRuntimeFragmentation;

    /// <summary>Whether a blast only hides the object at first, and leaves its shards some seconds to fall.</summary>
    public bool IsDelayDestroy;

    /// <summary>The holder of the pieces that an immediate explosion has released.</summary>
    public SceneObject? trans;
    public bool isFirst;
    public int pliesNum = 1;

    /// <summary>The pieces of the last cut, and those that a target still had at the last count.</summary>
    public int childCnt;
    public int curChildCnt;

    bool hasWon;

    bool IsRoot => isFirst && pliesNum == 2;

    bool IsCutOnImpact => fragments.Count == 0 && allowRuntimeFragmentation;

    public void explode()
    {
        if (IsDelayDestroy)
        {
            Delayexplode();
            return;
        }

        if (IsCutOnImpact)
        {
            generateFragments();
        }
        else
        {
            trans = new SceneObject(Node.Name, Node.Parent);
            fragments.ForEach(piece => piece.SetParent(trans));
            fragments.ForEach(piece => piece.Active = true);
        }

        if (fragments.Count > 0)
        {
            // It lasts until the end of the frame, but the rest of a chain of blasts must not find it again.
            DesComponent();
            Node.Destroy();
        }
    }

    public void Delayexplode()
    {
        if (IsCutOnImpact)
        {
            generateFragments();
            return;
        }

        Drawable picture = Node.GetOrNull<SpriteRenderer>() ?? (Drawable)Node.Get<MeshRenderer>();
        picture.Enabled = false;
        DesComponent();
        fragments.ForEach(piece => piece.Active = true);
        DelayDestroy().Forget();
    }

    public async Task DelayDestroy()
    {
        Node.FadeTo(0, FadeSeconds).Delayed(RemovalSeconds - FadeSeconds);
        await Delay(RemovalSeconds);
        Node.Destroy();
    }

    public void DesComponent() => Node.Get<PolygonCollider>().Enabled = false;

    public void CheckCnt()
    {
        // One child is the backdrop.
        int standing = Node.Children.Count - 1;
        if (!IsRoot || standing == curChildCnt)
        {
            return;
        }

        curChildCnt = standing;
        if (!hasWon && (standing == 0 || (childCnt * WinningShare >= standing && BombEnter.instance is { isStartCheck: true })))
        {
            hasWon = true;
            Demolition.AnnounceWin();
        }
    }

    protected override void OnFrame() => CheckCnt();
}
