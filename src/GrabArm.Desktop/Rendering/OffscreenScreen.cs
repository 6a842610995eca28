using GrabArm.Desktop.Window;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace GrabArm.Desktop.Rendering;

/// <summary>
/// The game's real renderer without a window, at 540 x 1170 pixels or the reverse. A process makes one, uses it on one thread,
/// and may show it any number of runtimes.
/// </summary>
public sealed class OffscreenScreen : IDisposable
{
    const float PixelsPerUnit = 0.5f;

    readonly Xna.Game host;
    readonly Renderer renderer;
    RenderTarget2D? target;

    public OffscreenScreen()
    {
        NativeHeap.Limit();
        // Other systems always have a display, on which the host's window simply stays hidden.
        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        }

        host = new Xna.Game();
        var graphics = new Xna.GraphicsDeviceManager(host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        renderer = new Renderer(host.GraphicsDevice);
    }

    /// <summary>The number of batches that the last picture took.</summary>
    public int Batches => renderer.Batches;

    /// <summary>Draws one frame just as the window would, and waits until it is finished.</summary>
    public void DrawFrame(Runtime runtime)
    {
        Draw(runtime, isStill: false);
        Sdl.FinishDrawing();
    }

    /// <summary>Writes the present picture, fully sharp, to a PNG file. Its folder is made if need be.</summary>
    public void SavePng(Runtime runtime, string path)
    {
        var picture = Draw(runtime, isStill: true);
        byte[] pixels = new byte[picture.Width * picture.Height * sizeof(uint)];
        picture.GetData(pixels);
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    RenderTarget2D Draw(Runtime runtime, bool isStill)
    {
        var (width, height) = ((int)(Screen.Size.X * PixelsPerUnit), (int)(Screen.Size.Y * PixelsPerUnit));
        if (target is null || target.Width != width)
        {
            target?.Dispose();
            target = new RenderTarget2D(host.GraphicsDevice, width, height);
        }

        renderer.Draw(runtime, target, new Region(0, 0, width, height), isStill);
        // The device frees disposed textures only when it presents.
        host.GraphicsDevice.SetRenderTarget(null);
        host.GraphicsDevice.Present();
        return target;
    }
}
