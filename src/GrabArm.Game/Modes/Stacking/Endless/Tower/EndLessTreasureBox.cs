namespace GrabArm;

/// <summary>The chest that swings up the screen and opens the treasure page when it is tapped.</summary>
public sealed class EndLessTreasureBox : Component
{
    const float StopsBelowTop = 4.25f;

    /// <summary>The strip at the top of the view that it keeps out of, because the run panel's display lies over it.</summary>
    const float DisplayHeight = 5;
    const float SwingTime = 0.5f;
    const float Speed = 2.5f;

    public float x = -1.5f;
    public float y = 1;
    public float physicTimer;
    public Button transBtn = null!;

    SceneObject min = null!;

    public void DestroyTreasureGameobject() => Node.Destroy();

    protected override void OnCreate()
    {
        min = EndLessDefine.Landmark("Map/min");
        transBtn = Node.Get<Button>();
        transBtn.Clicked += () =>
        {
            UIManager.instance.OpenPage(UIName.TreasurePanel);
            DestroyTreasureGameobject();
        };
    }

    protected override void OnFrame()
    {
        float belowDisplay = Camera.Main.View.Max.Y - DisplayHeight;
        if (Node.Position.Y < MathF.Min(min.Position.Y - StopsBelowTop, belowDisplay))
        {
            SwingUp();
        }

        Node.Position = Node.Position with { Y = MathF.Min(Node.Position.Y, belowDisplay) };
    }

    void SwingUp()
    {
        physicTimer += Time.Delta;
        if (physicTimer >= SwingTime)
        {
            (physicTimer, x) = (0, -x);
        }

        Node.Position += new Vector2((1 - physicTimer / SwingTime) * x, y) * Time.Delta * Speed;
    }
}
