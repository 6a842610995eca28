namespace GrabArm.Engine.Drawing;

/// <summary>Turns the scene into a <see cref="DrawList"/>, one pass per camera.</summary>
sealed class SceneDrawer
{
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
