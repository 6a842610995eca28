/*
 * Runs the game on MonoGame's loop. Each Update hands over the queued SDL events, advances the
 * runtime by the real time elapsed and lets the window follow the screen's orientation; Draw then
 * paints into the letterboxed area. A single limiter sets the pace, from EndDraw while the game is
 * in front and from Update while it is in the background.
 */
using GrabArm.Content;
using GrabArm.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace GrabArm.Desktop.Window;

/// <summary>The window and its loop: input in, the frames that are due, a picture out.</summary>
sealed class GameWindow : Xna.Game
{
    const string Title = "Grab Arm";
    const string IconArt = "skins/1001";
    const int IconSize = 128;
    const int SmallestSide = 160;
    const int BackgroundWakeUpsPerSecond = 20;

    readonly Runtime runtime;
    readonly CancellationToken quit;
    readonly SdlEvents events = new();
    readonly FrameLimiter limiter = new();
    readonly WindowShape shape = new();
    Renderer? renderer;

    public GameWindow(Runtime runtime, CancellationToken quit)
    {
        this.runtime = runtime;
        this.quit = quit;
        var (width, height) = WindowShape.FirstSize(Window.Handle);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        // Without a fixed step each Update gets the time that really passed. The limiter does the
        // pacing, and a zero inactive sleep keeps MonoGame from slowing a window that has merely
        // lost focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    /// <summary>
    /// Worked out anew at each use, so a resized back buffer counts at once for both pointer
    /// positions and drawing.
    /// </summary>
    Letterbox Letterbox => Letterbox.Fit(Screen.Size, BackBuffer.BackBufferWidth, BackBuffer.BackBufferHeight);

    PresentationParameters BackBuffer => GraphicsDevice.PresentationParameters;

    protected override void Initialize()
    {
        base.Initialize();
        // The constructor has no graphics device yet, so the renderer is made here, before the
        // first Draw needs it.
        renderer = new Renderer(GraphicsDevice);
        Window.Title = Title;
        Sdl.SetIcon(Window.Handle, new SvgRasterizer().Rasterize(Art.Get(IconArt), IconSize, IconSize).Pixels, IconSize);
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, SmallestSide, SmallestSide);
        // Lets the click that focuses the window also count as a press in the game.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // An input method for Chinese would otherwise swallow the letter keys.
        Sdl.SDL_StopTextInput();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (quit.IsCancellationRequested)
        {
            // Exit only asks the loop to end; the rest of this Update still runs.
            Exit();
        }

        // Comes before the background check, so that a restored window advances in this same pass.
        events.Deliver(runtime, Letterbox);
        if (runtime.IsInBackground)
        {
            // Suppressing the draw also skips EndDraw and its wait, so the loop would spin without
            // the wait here.
            SuppressDraw();
            limiter.Wait(BackgroundWakeUpsPerSecond);
            return;
        }

        runtime.Advance(gameTime.ElapsedGameTime);
        shape.Follow(Window.Handle, BackBuffer.BackBufferWidth, BackBuffer.BackBufferHeight);
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer!.Draw(runtime, null, Letterbox.Area);

    protected override void EndDraw()
    {
        base.EndDraw();
        limiter.Wait(Screen.FrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }
}
