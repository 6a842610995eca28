namespace GrabArm.Engine.Drawing;

/// <summary>Turns the scene into a <see cref="DrawList"/>, one pass per camera.</summary>
sealed class SceneDrawer
{
    /// <summary>How far the surroundings reach beyond each edge of the screen, in screen units.</summary>
    const float SurroundingsMargin = 1200;

    readonly PaintOrder order = new();
    readonly Painter painter = new();

    public void Draw(SceneGraph scene, DrawList list)
    {
        list.Clear();
        var items = order.Of(scene);
        foreach (var camera in scene.Cameras)
        {
            if (camera.Target is not null)
            {
                DrawPass(camera, items, list);
            }
        }

        if (Camera.MainOrNull is { } main)
        {
            DrawPass(main, items, list);
        }
    }

    public void DrawSurroundings(SceneGraph scene, DrawList list)
    {
        list.Clear();
        if (Camera.MainOrNull is { } main)
        {
            var margin = new Vector2(SurroundingsMargin);
            painter.BeginPass(list, main.WorldToTarget * Matrix3x2.CreateTranslation(margin), main.TargetSize + 2 * margin);
            foreach (var root in scene.Roots)
            {
                PaintTree(root);
            }
        }
    }

    void PaintTree(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A drawable that has not been created yet may be unable to paint, unless all it shows is its own settings.
            if (node.Components[i] is Drawable drawable and ({ IsRunning: true } or SpriteRenderer or Image))
            {
                painter.Paint(new PaintItem(drawable, 0, 0, 1, null, false, null));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            PaintTree(node.Children[i]);
        }
    }

    void DrawPass(Camera camera, ReadOnlySpan<PaintItem> items, DrawList list)
    {
        int first = list.CommandList.Count;
        painter.BeginPass(list, camera.WorldToTarget, camera.TargetSize);
        foreach (ref readonly var item in items)
        {
            if (camera.Target is null || !item.IsOnScreenCanvas)
            {
                painter.Paint(item);
            }
        }

        list.PassList.Add(new(camera.Target, camera.Background, first, list.CommandList.Count - first));
    }
}
