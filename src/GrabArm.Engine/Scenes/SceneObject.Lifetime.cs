namespace GrabArm.Engine.Scenes;

// Showing, hiding and ending an object.
public sealed partial class SceneObject
{
    bool active = true;
    bool isEnding;

    /// <summary>Its own on/off switch. An inactive object and all below it are not drawn, simulated or called.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and everything above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether it has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root outlives scene changes.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>Destroys it, with all below it, at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Runtime.Current.Scene.Doom(this, 0);

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => Runtime.Current.Scene.Doom(this, seconds);

    /// <summary>Destroys it inside this call.</summary>
    public void DestroyNow()
    {
        if (isEnding)
        {
            return;
        }

        // The tree stays whole until every hook has run, so that a hook can still look around.
        var tree = Tree().Where(static node => !node.isEnding).ToList();
        tree.ForEach(static node => node.isEnding = true);
        foreach (var node in tree)
        {
            for (int i = 0; i < node.components.Count; i++)
            {
                node.components[i].End();
            }
        }

        foreach (var node in tree)
        {
            node.IsDestroyed = true;
            node.IsActiveInScene = false;
        }

        Siblings.Remove(this);
    }

    /// <summary>Sets the switch of an object that is still being built, without running any hook.</summary>
    internal void BuildInactive() => active = IsActiveInScene = false;

    /// <summary>Lets every component on it and below it catch up with its object's activity, parents first.</summary>
    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        // A hook may add, remove or reorder children.
        foreach (var child in children.Count == 0 ? [] : children.ToArray())
        {
            if (child.active)
            {
                child.RefreshComponents();
            }
        }
    }

    void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    bool MarkActivity()
    {
        bool isActive = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = isActive;
        foreach (var child in children)
        {
            child.MarkActivity();
        }

        return true;
    }
}
