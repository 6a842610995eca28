/*
 * Keeps one texture for each changing picture, made when it is first asked for. Of uploads pixels
 * only when their version has moved on, and stamps the entry with the frame, by which
 * DropUnusedSince later disposes those left idle.
 */
using Microsoft.Xna.Framework.Graphics;

namespace GrabArm.Desktop.Rendering;

/// <summary>The textures of pictures that change: pixel pictures and render textures.</summary>
sealed class LiveTextures(GraphicsDevice device) : IDisposable
{
    readonly Dictionary<Picture, Entry> entries = [];

    /// <summary>The picture's texture, brought up to date.</summary>
    public Texture2D Of(Picture picture, long frame)
    {
        if (!entries.TryGetValue(picture, out var entry))
        {
            var (width, height) = ((int)picture.PixelSize.X, (int)picture.PixelSize.Y);
            entry.Texture = picture is RenderTexture ? new RenderTarget2D(device, width, height) : new Texture2D(device, width, height);
        }

        // A new entry's version is null, which equals no number, so the first call always uploads.
        if (picture is PixelPicture pixels && entry.Version != pixels.Version)
        {
            entry.Texture.SetData(pixels.Pixels);
            entry.Version = pixels.Version;
        }

        // The entry is a struct, so the changes above are lost unless it is written back.
        entries[picture] = entry with { LastUsed = frame };
        return entry.Texture;
    }

    public void DropUnusedSince(long frame)
    {
        foreach (var (picture, entry) in entries)
        {
            if (entry.LastUsed < frame)
            {
                entry.Texture.Dispose();
                entries.Remove(picture);
            }
        }
    }

    /// <summary>
    /// Every real frame number is below this, so all entries go.
    /// </summary>
    public void Dispose() => DropUnusedSince(long.MaxValue);

    record struct Entry(Texture2D Texture, int? Version, long LastUsed);
}
