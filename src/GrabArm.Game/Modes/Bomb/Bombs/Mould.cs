namespace GrabArm.BombMode;

/// <summary>A hidden object of the scene that stands for a template. Its copies take its name and its scale.</summary>
public sealed class Mould : Component
{
    public Template template = null!;

    public SceneObject Copy(Vector2 position, SceneObject? parent) => template.Create(parent, copy =>
    {
        (copy.Name, copy.Scale) = (Node.Name, Node.Scale);
        (copy.Position, copy.Rotation) = (position, 0);
    });
}
