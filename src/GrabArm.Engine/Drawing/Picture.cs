namespace GrabArm.Engine.Drawing;

/// <summary>Anything that can be drawn as a texture.</summary>
public abstract class Picture
{
    /// <summary>Its natural size in pixels.</summary>
    public abstract Vector2 PixelSize { get; }
}

/// <summary>A picture that a <see cref="Camera"/> draws into.</summary>
public sealed class RenderTexture(int width, int height) : Picture
{
    /// <inheritdoc/>
    public override Vector2 PixelSize => new(width, height);
}

/// <summary>A picture whose pixels can be read and changed.</summary>
public sealed class PixelPicture(int width, int height) : Picture
{
    /// <summary>Its width in pixels.</summary>
    public int Width => width;

    /// <summary>Its height in pixels.</summary>
    public int Height => height;

    /// <summary>Premultiplied RGBA, four bytes a pixel, the top row first.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Counts the changes, so that a screen knows when to upload it again.</summary>
    public int Version { get; private set; }

    /// <inheritdoc/>
    public override Vector2 PixelSize => new(width, height);

    /// <summary>Announces that <see cref="Pixels"/> has been written to.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>The device that turns a sprite into pixels.</summary>
public interface IRasterizer
{
    /// <summary>The sprite stretched over a new picture of the given size.</summary>
    PixelPicture Rasterize(Sprite sprite, int width, int height);
}
