namespace GrabArm.Content;

/// <summary>Keeps its object in the middle of the view, left to right. It lags a little, like something towed.</summary>
sealed class TrailsCamera : Component
{
    const float CatchUpRate = 6;
    const float LongestLag = 0.7f;

    static float Goal => Camera.Main.Node.Position.X;

    protected override void OnStart() => Node.Position = Node.Position with { X = Goal };

    protected override void OnLateFrame()
    {
        float x = float.Lerp(Node.Position.X, Goal, CatchUpRate * Time.Delta);
        Node.Position = Node.Position with { X = Math.Clamp(x, Goal - LongestLag, Goal + LongestLag) };
    }
}
