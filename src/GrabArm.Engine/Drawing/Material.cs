namespace GrabArm.Engine.Drawing;

/// <summary>How a sprite is drawn, as properties that can be set by name. A name that it does not know is ignored.</summary>
public sealed class Material(SpriteRenderer renderer)
{
    /// <summary>The texture property that scrolls a tiled sprite.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The colour property that tints the sprite.</summary>
    public const string Tint = "_Color";

    /// <summary>The number property that fades the sprite, from 0 to 1.</summary>
    public const string Alpha = "_Alpha";

    /// <summary>Scrolls a texture, in tiles.</summary>
    public void SetTextureOffset(string name, Vector2 offset) =>
        renderer.TextureOffset = name == MainTexture ? offset : renderer.TextureOffset;

    /// <summary>Sets a colour property.</summary>
    public void SetColor(string name, Color color) => renderer.Color = name == Tint ? color : renderer.Color;

    /// <summary>Sets a number property.</summary>
    public void SetFloat(string name, float value) =>
        renderer.Color = name == Alpha ? renderer.Color with { A = value } : renderer.Color;
}
