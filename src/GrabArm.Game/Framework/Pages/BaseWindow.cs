using System.Reflection;

namespace GrabArm;

/// <summary>
/// The base of every page. When a page is first opened, its creation hook, <see cref="InitProperty"/>, the opener's
/// callback and <see cref="OnShow"/> run in that order.
/// </summary>
public abstract class BaseWindow : Component
{
    const string AutoLinkMark = "ui_";

    /// <summary>Runs each time the page becomes visible.</summary>
    public virtual void OnShow() { }

    /// <summary>Runs before the page is hidden or destroyed by the page manager.</summary>
    public virtual void OnClose() { }

    /// <summary>Runs once, when the page has been built.</summary>
    public virtual void InitProperty() { }

    /// <summary>Binds each field named "ui_NAME" to the component of its type on a node NAME below the root.</summary>
    public void AutoLinkUI(SceneObject uiRoot)
    {
        var fields = GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(field => field.Name.Contains(AutoLinkMark)))
        {
            string name = field.Name.Replace(AutoLinkMark, "");
            if (uiRoot.FindComponent(field.FieldType, name, includeInactive: true) is { } component)
            {
                field.SetValue(this, component);
            }
            else
            {
                Log.Warning($"window {GetType().Name},can not find：{name}");
            }
        }
    }

    /// <summary>A page with a creation hook of its own calls <see cref="NodePath.LinkNode(Component)"/> itself.</summary>
    protected override void OnCreate()
    {
        Log.Info("awake");
        NodePath.LinkNode(this);
    }
}
