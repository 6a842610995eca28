namespace GrabArm;

/// <summary>Small operations on scene objects.</summary>
public static class TransformExt
{
    /// <summary>
    /// Destroys the children from the last to the first, calling <paramref name="beforeDestroyFunc"/> before each.
    /// </summary>
    public static void DestroyAllChilds(this SceneObject node, bool destroyImmediate = false, Action? beforeDestroyFunc = null)
    {
        foreach (var child in node.Children.Reverse().ToList())
        {
            beforeDestroyFunc?.Invoke();
            if (destroyImmediate)
            {
                child.DestroyNow();
            }
            else
            {
                child.Destroy();
            }
        }
    }

    /// <summary>Hides all of a node's children except one, if one is given.</summary>
    public static void ShowOnly(this SceneObject node, SceneObject? shown)
    {
        foreach (var child in node.Children)
        {
            child.Active = child == shown;
        }
    }

    /// <summary>The first component of a type in the node's tree whose object has the name.</summary>
    public static Component? FindComponent(this SceneObject node, Type type, string name, bool includeInactive) =>
        node.AllInTree<Component>().FirstOrDefault(component =>
            type.IsInstanceOfType(component) && component.Node.Name == name && (includeInactive || component.Node.IsActiveInScene));

    /// <summary>Sets the turns about the three axes, in degrees. In a flat world the one about x has no effect.</summary>
    public static void setLocalRotation(this SceneObject node, float x, float y, float z) =>
        (node.Yaw, node.LocalRotation) = (y, z);

    public static void rotateZ(this SceneObject node, float angle) => node.LocalRotation += angle;
}
