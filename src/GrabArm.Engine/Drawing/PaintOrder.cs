/*
 * Flattens the scene tree into one list, sorted for painting. Each root is walked depth first,
 * handing canvas order, opacity, clip and squeeze down by value, so siblings don't affect each
 * other. The list is reused, so a returned span holds only until the next call.
 */
using System.Runtime.InteropServices;

namespace GrabArm.Engine.Drawing;

/// <summary>A drawable with what it inherits from the objects above it.</summary>
readonly record struct PaintItem(
    Drawable Drawable, int Order, int Sequence, float Opacity, Rect? WorldClip, bool IsOnScreenCanvas, SceneObject? Squeezed);

/// <summary>Lists a scene's visible drawables back to front. Drawing and pointer hits share it, so they can't disagree.</summary>
sealed class PaintOrder
{
    readonly List<PaintItem> items = [];

    public ReadOnlySpan<PaintItem> Of(SceneGraph scene)
    {
        items.Clear();
        foreach (var root in scene.Roots)
        {
            Collect(root, null, 1, null, false, null);
        }

        var sorted = CollectionsMarshal.AsSpan(items);
        // The sort is unstable, so the place in the walk breaks ties; it is never negative, so
        // subtracting can't overflow, as it could with Order.
        sorted.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);
        return sorted;
    }

    void Collect(SceneObject node, int? canvasOrder, float opacity, Rect? clip, bool isOnScreenCanvas, SceneObject? squeezed)
    {
        if (!node.Active)
        {
            return;
        }

        opacity *= node.Opacity;
        // The nearest squeezed object replaces one further up, whereas opacities multiply: 0.5
        // below 0.5 gives 0.25.
        squeezed = node.Squeeze == 1 ? squeezed : node;
        // Component order matters: a canvas or clip area affects the drawables after it here and
        // all children, but not drawables before it.
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { IsRunning: true } canvas:
                    canvasOrder = canvas.Order;
                    isOnScreenCanvas |= canvas.FillsScreen;
                    break;
                case ClipArea { IsRunning: true }:
                    clip = clip?.Intersect(node.WorldRect) ?? node.WorldRect;
                    break;
                case Drawable { IsRunning: true } drawable:
                    items.Add(new(drawable, canvasOrder ?? drawable.Order, items.Count, opacity, clip, isOnScreenCanvas, squeezed));
                    break;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], canvasOrder, opacity, clip, isOnScreenCanvas, squeezed);
        }
    }
}
