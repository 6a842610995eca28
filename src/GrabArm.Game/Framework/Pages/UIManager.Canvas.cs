namespace GrabArm;

// The canvas, and the layers on it that hold the pages.
public sealed partial class UIManager
{
    /// <summary>The mode of the next manager's canvas. Only with <c>camera</c> can world objects be drawn over the pages.</summary>
    public static UIRenderType renderType = UIRenderType.overlay;

    /// <summary>The canvas scales with the screen's width alone.</summary>
    public const float matchWidthOrHeight = 0;

    static readonly Vector2 resolution = new(Screen.ShortSide, Screen.LongSide);
    static UIManager? current;

    /// <summary>The object that carries the running scene's manager and its canvas.</summary>
    public static SceneObject? holder;

    readonly Dictionary<UIWindowType, WindowRootInfo> m_WindowRootDic =
        Enum.GetValues<UIWindowType>().ToDictionary(type => type, type => new WindowRootInfo((int)type));

    /// <summary>The running scene's manager, made on first use.</summary>
    public static UIManager instance => current.Exists() ? current : current = Create();

    /// <summary>The canvas.</summary>
    public SceneObject rootTrans => Node;

    /// <summary>The node that holds the pages of one layer, made on first use; none for a number that is no layer.</summary>
    public SceneObject? GetTargetWindowRoot(UIWindowType type)
    {
        if (!m_WindowRootDic.TryGetValue(type, out var info))
        {
            return null;
        }

        if (!info.root.Exists())
        {
            int layersBelow = m_WindowRootDic.Values.Count(other => other.root.Exists() && other.startDepth < info.startDepth);
            info.root = new SceneObject($"{info.startDepth}");
            UITools.AddChildToTarget(rootTrans, info.root, resetPosition: true, setLayerFromParent: true);
            UITools.FillInCanvas(info.root);
            info.root.SiblingIndex = layersBelow;
        }

        return info.root;
    }

    static UIManager Create()
    {
        holder = new SceneObject(nameof(UIManager));
        holder.Add<Canvas>(canvas =>
        {
            canvas.ReferenceResolution = resolution;
            canvas.Order = renderType == UIRenderType.camera ? Canvas.ScreenOrder : int.MaxValue;
        });
        return holder.Add<UIManager>();
    }

    sealed class WindowRootInfo(int startDepth)
    {
        public readonly int startDepth = startDepth;
        public SceneObject? root;
    }
}
