/*
 * Turns the runtime's draw list into pixels. Draw surveys the surroundings now and then, has the
 * runtime fill the list, lets Prepare upload what the commands show, then draws the passes that go
 * to a texture and finally the screen. Within a pass, FindVisible walks the commands from the
 * topmost down and stacks what is left uncovered, and DrawCommands pops that stack to send them
 * bottom first. Artworks are looked up by command index after Prepare, so they hold only for the
 * list as it stood then.
 */
using Microsoft.Xna.Framework.Graphics;

namespace GrabArm.Desktop.Rendering;

/// <summary>Draws the running game on a graphics device.</summary>
sealed class Renderer : IDisposable
{
    const int FramesBetweenSurveys = 20;

    static readonly Color BarColor = Color.Hex(0x141A33);

    readonly GraphicsDevice device;
    readonly StampCache cache;
    readonly PaintShop shop;
    readonly LiveTextures liveTextures;
    readonly TriangleBatch batch;
    readonly DrawList list = new();
    /// <summary>
    /// Holds one entry for each command, at the command's own index, with null where there is no
    /// sprite or text to show. That works only while the passes cover the list's commands in order
    /// from the first.
    /// </summary>
    readonly List<Artwork?> artworks = [];
    readonly Occlusion occlusion = new();
    readonly Stack<(int Command, Stamp? Stamp, Range Pieces)> visible = [];
    /// <summary>
    /// Scratch space for text and background quads, overwritten by the next one, so a text's
    /// vertices must be used before VerticesOf is called again.
    /// </summary>
    readonly Vertex[] spareQuad = new Vertex[Quad.VertexCount];
    long frame;
    (Runtime Runtime, string Name)? surveyedScene;
    Vector2 screenScale;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        cache = new StampCache(new Atlas(device));
        shop = new PaintShop(cache);
        liveTextures = new LiveTextures(device);
        batch = new TriangleBatch(device);
    }

    /// <summary>The number of batches that the last frame took.</summary>
    public int Batches => batch.Sent;

    /// <summary>Draws one frame into an area of <paramref name="target"/>, or of the window if that is null.</summary>
    public void Draw(Runtime runtime, RenderTarget2D? target, Region area, bool isStill = false)
    {
        shop.Frame = ++frame;
        screenScale = new Vector2(area.Width, area.Height) / Screen.Size;
        shop.NaturalScale = screenScale.Y;
        // The first frame surveys too, as surveyedScene is still null. Otherwise, with KeepSince
        // at 40, the next survey comes at frame 60 unless the scene or runtime changes earlier.
        if (isStill || frame >= cache.KeepSince + FramesBetweenSurveys || (runtime, Stage.Name) != surveyedScene)
        {
            Survey(runtime, isStill);
        }

        runtime.Draw(list);
        Prepare(isStill);

        batch.Sent = 0;
        foreach (var pass in list.Passes)
        {
            if (pass.Target is not null)
            {
                device.SetRenderTarget((RenderTarget2D)liveTextures.Of(pass.Target, frame));
                device.Clear(TriangleBatch.Premultiplied(pass.Background));
                DrawCommands(pass);
            }
        }

        device.SetRenderTarget(target);
        DrawScreen(area, target?.Bounds ?? device.PresentationParameters.Bounds);
    }

    public void Dispose()
    {
        cache.Dispose();
        liveTextures.Dispose();
        batch.Dispose();
    }

    Vector2 ScaleOf(in DrawPass pass) => pass.Target is null ? screenScale : Vector2.One;

    /// <summary>
    /// A text's matrix may turn it, so the longer of its two transformed axes counts: doubled and
    /// turned by 90 degrees, M11 is 0 and M12 is 2, which still gives 2.
    /// </summary>
    static float ShownScale(in DrawCommand command, Vector2 passScale) => passScale.Y * (command.Text is { ToTarget: var matrix }
        ? MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length())
        : command.Scale);

    /// <summary>Looks beyond the edges of the view, to paint ahead what lies there and to learn what is no longer needed.</summary>
    void Survey(Runtime runtime, bool isStill)
    {
        // Sweeping comes before KeepSince moves, so that whatever was used since the last survey
        // survives. ClearIfScattered comes after, when rasters of earlier frames count as unused
        // and can all go.
        cache.SweepTexts();
        liveTextures.DropUnusedSince(cache.KeepSince);
        cache.KeepSince = frame;
        if ((runtime, Stage.Name) != surveyedScene)
        {
            surveyedScene = (runtime, Stage.Name);
            cache.ClearIfScattered();
        }

        if (isStill)
        {
            return;
        }

        runtime.DrawSurroundings(list);
        foreach (ref readonly var command in list.Commands)
        {
            if (cache.ArtworkOf(command) is { } artwork && ShownScale(command, screenScale) is > 0 and var shown)
            {
                shop.Expect(artwork, shown);
            }
        }
    }

    /// <summary>Does all uploads before the first triangle, since an upload makes the device finish its work.</summary>
    void Prepare(bool isStill)
    {
        artworks.Clear();
        foreach (var pass in list.Passes)
        {
            foreach (ref readonly var command in list.Commands.Slice(pass.FirstCommand, pass.CommandCount))
            {
                float shown = ShownScale(command, ScaleOf(pass));
                var artwork = shown > 0 ? cache.ArtworkOf(command) : null;
                // Null is added as well, or later entries would slip out of step with their
                // commands.
                artworks.Add(artwork);
                if (artwork is not null)
                {
                    shop.Need(artwork, shown, isStill);
                }
                else if (command.Picture is PixelPicture)
                {
                    // Only the upload matters here; DrawCommands asks for the texture again.
                    liveTextures.Of(command.Picture, frame);
                }
            }
        }

        shop.Deliver();
    }

    void DrawScreen(Region area, Microsoft.Xna.Framework.Rectangle whole)
    {
        var pass = list.Passes is [.., { Target: null } last] ? last : new DrawPass(null, Color.Black, 0, 0);
        var background = pass.Background with { A = 1 };
        bool hasBars = area.Width < whole.Width || area.Height < whole.Height;
        // The clear must precede the narrower viewport, so that it reaches the bars. With bars,
        // the background is then a quad over the area alone.
        device.Clear(TriangleBatch.Premultiplied(hasBars ? BarColor : background));
        device.Viewport = new Viewport(area.X, area.Y, area.Width, area.Height);
        if (hasBars)
        {
            batch.Begin(screenScale);
            var screen = new Rect(Vector2.Zero, Screen.Size);
            batch.Use(cache.White.Texture, cache.White.Uvs, additive: false);
            batch.Add(Quad.Spread(spareQuad, screen, Matrix3x2.Identity, background), screen);
        }

        DrawCommands(pass);
    }

    /// <summary>The raster that a command shows, or null if its picture is a live one.</summary>
    Stamp? StampOf(int index, Vector2 passScale)
    {
        ref readonly var command = ref list.Commands[index];
        // Null sends DrawCommands to the live textures. A command without a picture gets the white
        // pixel, which leaves the colours of its vertices as they are.
        return artworks[index] is { } artwork ? artwork.Nearest(artwork.IdealScale(ShownScale(command, passScale)))
            : command.Picture is PixelPicture or RenderTexture ? null : cache.White;
    }

    ReadOnlySpan<Vertex> VerticesOf(int index, Stamp? stamp, Vector2 passScale)
    {
        ref readonly var command = ref list.Commands[index];
        return command.Text is { } run && artworks[index] is not null
            ? Quad.Spread(spareQuad, stamp!.Bounds, TextArtwork.Placement(run, stamp, passScale), run.Tint)
            : list.Vertices.Slice(command.FirstVertex, command.VertexCount);
    }

    void FindVisible(in DrawPass pass, Vector2 scale)
    {
        occlusion.Begin(pass.Target?.PixelSize ?? Screen.Size, scale);
        // Later commands lie on top, so going backwards lets occlusion know what covers a command
        // before that command is added.
        for (int i = pass.FirstCommand + pass.CommandCount - 1; i >= pass.FirstCommand; i--)
        {
            ref readonly var command = ref list.Commands[i];
            // A camera that sees its own texture leaves it out.
            if (pass.Target is null || command.Picture != pass.Target)
            {
                var stamp = StampOf(i, scale);
                visible.Push((i, stamp, occlusion.Add(VerticesOf(i, stamp, scale), command, stamp?.Coverage)));
            }
        }
    }

    void DrawCommands(in DrawPass pass)
    {
        var scale = ScaleOf(pass);
        FindVisible(pass, scale);
        batch.Begin(scale);
        while (visible.TryPop(out var next))
        {
            // A wholly covered command is skipped before Use, so its texture can't break up a
            // batch.
            if (occlusion.PiecesOf(next.Pieces) is { IsEmpty: false } pieces)
            {
                ref readonly var command = ref list.Commands[next.Command];
                batch.Use(next.Stamp?.Texture ?? liveTextures.Of(command.Picture!, frame), next.Stamp?.Uvs ?? Rect.Unit, command.Additive);
                batch.Add(VerticesOf(next.Command, next.Stamp, scale), pieces);
            }
        }

        // Whatever remains must go out before the caller switches to another target.
        batch.Flush();
    }
}
