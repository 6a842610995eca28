namespace GrabArm.AIModeTest;

/// <summary>A web in flight. It keeps its first direction, and spreads if it passes close to its target.</summary>
public sealed class SpiderLunch : Component
{
    const float Speed = 50;
    const float HitDistance = 1.12f;
    const float LostDistance = 80;

    public SceneObject target = null!;

    /// <summary>The target's side.</summary>
    public BindingType BindingType;

    /// <summary>The web to leave.</summary>
    public Template obj = null!;

    public Vector2 dir;

    public void Init(Template obj, BindingType side, SceneObject target) => (this.obj, BindingType, this.target) = (obj, side, target);

    protected override void OnStart() => dir = (target.Position - Node.Position).Normalized();

    protected override void OnFrame()
    {
        Node.Position += dir * Speed * Time.Delta;
        float distance = Vector2.Distance(Node.Position, target.Position);
        if (distance <= HitDistance)
        {
            obj.Create(Node.Position).Get<SpiderWeb>().ConfigSpiderWeb(BindingType, target);
        }

        if (distance is <= HitDistance or >= LostDistance)
        {
            Node.Destroy();
        }
    }
}
