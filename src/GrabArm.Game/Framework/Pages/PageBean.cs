namespace GrabArm;

/// <summary>Builds a page, given the page canvas, and completes with the page's object.</summary>
public delegate Task<SceneObject> OpenPageCallback(SceneObject canvas);

/// <summary>Receives a page's object when it has been opened, before its <see cref="BaseWindow.OnShow"/>.</summary>
public delegate void PageOpenedCallback(SceneObject page);

/// <summary>A page in the <see cref="UIManager"/>'s registry.</summary>
public sealed class PageBean(Enum pageType, OpenPageCallback openPageCallback)
{
    public readonly Enum _pageType = pageType;
    public readonly OpenPageCallback openPageCallback = openPageCallback;

    /// <summary>The page's object, once it is built.</summary>
    public SceneObject? _pageGo;
    public BaseWindow? window;

    /// <summary>The factory is running.</summary>
    public bool isLoading;

    public bool isOpen => _pageGo.Exists() && _pageGo.Active;

    /// <summary>The factory that loads a page's template and creates it on one layer of the canvas.</summary>
    public static OpenPageCallback Factory(string template, UIWindowType windowType) => async _ =>
    {
        var page = await GameLoader.Instance.LoadUI(template);
        return page.Create(UIManager.instance.GetTargetWindowRoot(windowType), UITools.FillInCanvas);
    };

    /// <summary>Registers a page with the scene's manager under its key, to be built by the named factory.</summary>
    public static void Regist(Enum key, OpenPageCallback factory) => UIManager.instance.RegistPage(key, new PageBean(key, factory));

    /// <summary>Loads a page's template and creates it on its layer. The canvas that the manager passes is not needed.</summary>
    public static Task<SceneObject> Build(string template, UIWindowType windowType, SceneObject root) =>
        Factory(template, windowType)(root);
}
