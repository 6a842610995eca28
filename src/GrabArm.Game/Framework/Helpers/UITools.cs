namespace GrabArm;

/// <summary>Helps to place interface nodes. Every operation ignores a node that is missing.</summary>
public static class UITools
{
    public static void AddChildToTarget(SceneObject? target, SceneObject? child, bool resetPosition, bool setLayerFromParent)
    {
        if (!target.Exists() || !child.Exists())
        {
            return;
        }

        child.SetParent(target, keepWorldPose: false);
        if (resetPosition)
        {
            child.Scale = Vector2.One;
            child.LocalPosition = Vector2.Zero;
            child.setLocalRotation(0, 0, 0);
        }

        if (setLayerFromParent)
        {
            SetLayer(child, target.Layer);
        }
    }

    /// <summary>Makes a node cover its parent exactly.</summary>
    public static void FillInCanvas(SceneObject? node)
    {
        if (node.Exists())
        {
            node.FillsParent = true;
            node.Anchor = node.Pivot;
            node.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>Puts a node and everything below it on one layer.</summary>
    public static void SetLayer(SceneObject? node, string layer)
    {
        if (node.Exists() && layer.Length > 0)
        {
            foreach (var part in node.Tree())
            {
                part.Layer = layer;
            }
        }
    }
}
