using Microsoft.Xna.Framework.Graphics;
using Quintar.Game;
using Xna = Microsoft.Xna.Framework;

namespace Quintar.Desktop;

/// <summary>The desktop window. It steps the running game at its fixed rate and draws it.</summary>
public sealed class GameWindow : Xna.Game
{
    const float ShareOfDesktop = 0.88f;
    const float IconDensity = 0.5f;

    /// <summary>While the window's edge is being dragged, the pictures stretch; they are made anew once it rests.</summary>
    const int FramesBeforeSharpening = 12;

    /// <summary>Frames presented before a disposed texture is gone.</summary>
    const int FramesUntilFreed = 2;

    readonly Xna.GraphicsDeviceManager graphics;
    readonly FrameRecord? frames = FrameRecord.FromEnvironment();
    Controls controls = null!;
    Speaker? speaker;
    Letterbox lastFrame;
    int steadyFrames;
    bool isPlaying;
    bool isResting;

    GameWindow(int? height)
    {
        height ??= (int)(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfDesktop);
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Scalar.Round(height.Value * Canvas.Width / Canvas.Height),
            PreferredBackBufferHeight = height.Value,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        InactiveSleepTime = TimeSpan.Zero;
        MaxElapsedTime = TimeSpan.FromSeconds(0.1);
    }

    public Renderer Renderer { get; private set; } = null!;

    /// <summary>The window that is open now, if any.</summary>
    public static GameWindow? Opened { get; private set; }

    Letterbox Frame => new(Math.Max(Window.ClientBounds.Width, 1), Math.Max(Window.ClientBounds.Height, 1));

    /// <param name="height">Absent: as tall as fits the desktop.</param>
    /// <exception cref="NoScreenException" />
    public static GameWindow Open(int? height = null)
    {
        NativeHeap.KeepLargeBlocksApart();
        try
        {
            Sdl.InsistOnADisplay();
            var window = new GameWindow(height);
            window.RunOneFrame();
            return Opened = window;
        }
        catch (Exception exception)
        {
            throw new NoScreenException(exception);
        }
    }

    /// <summary>Draws the stage as it is now, off screen, at any size.</summary>
    public Raster Capture(Letterbox frame)
    {
        using var target = new RenderTarget2D(GraphicsDevice, frame.Width, frame.Height);
        GraphicsDevice.SetRenderTarget(target);
        Atlas.SetScale(frame.Scale);
        Renderer.DrawStage(frame);
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[frame.Width * frame.Height * 4];
        target.GetData(pixels);
        FreeDroppedTextures();
        return new Raster(frame.Width, frame.Height, pixels, Canvas.Frame);
    }

    /// <summary>Runs the game in this window until it is closed.</summary>
    public void Play()
    {
        isPlaying = true;
        speaker = Speaker.Open();
        Atlas.SetScale(Frame.Scale);
        MakeFirstFrame();
        Run();
    }

    /// <summary>
    /// The title's first frame, made while the window opens and before it shows: the title's tree built and its
    /// pictures put into the atlas, the driver's first shader and texture uploads done, and the garbage of the start
    /// collected. A player waits for the window either way; this way the first frame that shows is as quick as the rest.
    /// </summary>
    void MakeFirstFrame()
    {
        Step();
        Draw(new Xna.GameTime());
        // Read back, so that the driver has done the drawing rather than queued it.
        GraphicsDevice.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new Xna.Color[1], 0, 1);
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        // The time this took is no game time: the loop would otherwise catch up on it with frames of updates.
        ResetElapsedTime();
    }

    protected override void Initialize()
    {
        Window.Title = WardenTowersGame.Title;
        Sdl.SetIcon(Window.Handle, Sprite.Get("icons/app").Rasterise(IconDensity));
        Renderer = new Renderer(GraphicsDevice);
        controls = new Controls(Window);
        base.Initialize();
    }

    protected override void Update(Xna.GameTime time)
    {
        if (isPlaying && Host.Current.QuitRequested)
            Exit();
        if (!isPlaying || Rests())
            return;

        frames?.Updating();
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Time.FrameRate);
        Step();
        frames?.Updated();
    }

    void Step()
    {
        controls.Poll();
        Runtime.Step();
        speaker?.Feed();
    }

    protected override void Draw(Xna.GameTime time)
    {
        if (!isPlaying)
            return;

        steadyFrames = Frame == lastFrame ? steadyFrames + 1 : 0;
        lastFrame = Frame;
        if (steadyFrames == FramesBeforeSharpening)
            Atlas.SetScale(Frame.Scale);
        GraphicsDevice.Viewport = new Viewport(0, 0, Frame.Width, Frame.Height);
        Renderer.DrawStage(Frame);
    }

    protected override void EndDraw()
    {
        if (isPlaying)
            frames?.Drawn();
        base.EndDraw();
        if (isPlaying)
            frames?.Presented();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            if (Opened == this)
                Opened = null;
            speaker?.Dispose();
            Renderer?.Dispose();
            frames?.Write();
        }

        base.Dispose(disposing);
    }

    /// <summary>Waits until what was drawn is on the screen: a measure of whole frames waits for each.</summary>
    public void Finish()
    {
        GraphicsDevice.Present();
        Sdl.FinishDrawing();
    }

    /// <summary>
    /// The graphics library frees a disposed texture only when a frame is presented, one frame late, and the driver
    /// only once another texture is drawn from. A capture, or a game driven by hand without drawing, does neither, so
    /// it would keep every atlas page that it ever dropped.
    /// </summary>
    public void FreeDroppedTextures()
    {
        Renderer.LetGo();
        for (int i = 0; i < FramesUntilFreed; i++)
            GraphicsDevice.Present();
    }

    bool Rests()
    {
        bool minimised = Sdl.IsMinimised(Window.Handle);
        if (minimised != isResting)
            Runtime.Pause(minimised);
        if (minimised)
        {
            SuppressDraw();
            Thread.Sleep(MaxElapsedTime);
        }

        return isResting = minimised;
    }
}
