namespace GrabArm;

/// <summary>
/// Keeps the plate at the end of a height line whole on the screen: while the camera is off to one side of the tower, the plate
/// slides along its line away from the edge, and it goes back to its place when the camera returns.
/// </summary>
public sealed class EndLessLinePlate : Component
{
    const float Margin = 0.15f;

    float place;
    float left;
    float right;

    protected override void OnStart()
    {
        place = Node.LocalPosition.X;
        float x = Node.Position.X;
        foreach (var part in Node.Tree())
        {
            if (part != Node)
            {
                var rect = part.WorldRect;
                (left, right) = (MathF.Min(left, rect.Min.X - x), MathF.Max(right, rect.Max.X - x));
            }
        }
    }

    protected override void OnLateFrame()
    {
        var view = Camera.Main.View;
        float x = Node.Position.X - (Node.LocalPosition.X - place);
        float shift = MathF.Min(0, view.Max.X - Margin - (x + right)) + MathF.Max(0, view.Min.X + Margin - (x + left));
        Node.LocalPosition = Node.LocalPosition with { X = place + shift };
    }
}
