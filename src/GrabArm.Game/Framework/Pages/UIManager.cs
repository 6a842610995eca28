namespace GrabArm;

/// <summary>
/// The pages of the running scene. The scene's entry registers each under a value of any enumeration; a page is built
/// when it is first opened, and from then on only shown and hidden.
/// </summary>
public sealed partial class UIManager : Component
{
    readonly Dictionary<Enum, PageBean> pages = [];

    public void RegistPage(Enum key, PageBean bean) => pages.Add(key, bean);

    /// <summary>Registers the page that is built from the template of that name.</summary>
    public void RegistPage(Enum key, string template, UIWindowType windowType = UIWindowType.Normal) =>
        RegistPage(key, new PageBean(key, PageBean.Factory(template, windowType)));

    public bool IsRegistered(Enum key) => pages.ContainsKey(key);

    public bool isLoad(Enum key) => pages.TryGetValue(key, out var bean) && bean._pageGo.Exists();

    public bool isOpen(Enum key) => pages.TryGetValue(key, out var bean) && bean.isOpen;

    /// <summary>
    /// Shows a page on top of its layer: inside this call if it is built, otherwise on a later frame. A request for a page
    /// that is still being built is dropped with its callback. Failures are logged.
    /// </summary>
    public void OpenPage(Enum key, PageOpenedCallback? callback = null) => Open(key, callback).Forget();

    public void ClosePage(Enum key, bool destroy = false)
    {
        if (destroy && pages[key] is { _pageGo: { IsDestroyed: false } built } doomed)
        {
            doomed.window?.OnClose();
            built.DestroyNow();
        }
        else if (pages.GetValueOrDefault(key) is { isOpen: true, _pageGo: { } page } bean)
        {
            bean.window?.OnClose();
            page.Active = false;
        }
    }

    async Task Open(Enum key, PageOpenedCallback? callback)
    {
        Log.Info($"Open Page: {key}");
        var bean = pages[key];
        bool wasOpen = bean.isOpen;
        if (bean._pageGo.Exists())
        {
            bean._pageGo.Active = true;
            bean._pageGo.BringToFront();
        }
        else if (bean.isLoading)
        {
            return;
        }
        else
        {
            bean._pageGo = await Build(bean);
        }

        callback?.Invoke(bean._pageGo);
        if (!wasOpen)
        {
            bean.window?.OnShow();
        }
    }

    async Task<SceneObject> Build(PageBean bean)
    {
        SceneObject page;
        bean.isLoading = true;
        try
        {
            page = await bean.openPageCallback(rootTrans);
        }
        finally
        {
            bean.isLoading = false;
        }

        bean.window = page.GetOrNull<BaseWindow>();
        bean.window?.InitProperty();
        page.Scale = Vector2.One;
        UITools.FillInCanvas(page);
        page.Active = true;
        return page;
    }
}
