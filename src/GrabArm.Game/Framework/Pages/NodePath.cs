using System.Reflection;

namespace GrabArm;

/// <summary>
/// Names the node that a field refers to: by its path below the component's node, or else by its name anywhere in that tree,
/// which defaults to the field's own name. A base class's private fields are not bound; make them protected.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NodePath(string? path = null, string? name = null) : Attribute
{
    const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public readonly string? path = path;
    public readonly string? name = name;

    public static void LinkNode(Component component) => LinkNode(component, component.Node);

    /// <summary>
    /// Gives each marked <see cref="SceneObject"/> field its node, and each marked component field that node's component, or
    /// null if it has none.
    /// </summary>
    /// <exception cref="NullReferenceException">A node is missing; the fields from that one on stay unbound.</exception>
    public static void LinkNode(object target, SceneObject root)
    {
        foreach (var field in target.GetType().GetFields(AllFields))
        {
            bool wantsNode = field.FieldType == typeof(SceneObject);
            if (field.GetCustomAttribute<NodePath>() is not { } mark || !(wantsNode || field.FieldType.IsAssignableTo(typeof(Component))))
            {
                continue;
            }

            string wanted = mark.path ?? mark.name ?? field.Name;
            var node = (mark.path is null ? root.Tree().FirstOrDefault(candidate => candidate.Name == wanted) : root.Find(wanted))
                ?? throw new NullReferenceException($"\"{root.Path}\" has no node \"{wanted}\" for {target.GetType().Name}.{field.Name}.");
            field.SetValue(target, wantsNode ? node : node.Components.FirstOrDefault(field.FieldType.IsInstanceOfType));
        }
    }
}
