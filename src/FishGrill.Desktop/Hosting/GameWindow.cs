using System.Diagnostics;
using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Desktop.Input;
using FishGrill.Desktop.Rendering;
using FishGrill.Desktop.Sound;
using FishGrill.Engine;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// The game in a window: start-up, the frame loop, and leaving the normal way (which saves). The scene, the font's
/// glyphs and the pictures are made on worker threads while the window opens, so the logo shows at once.
/// </summary>
public sealed class GameWindow
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const float MaxFrameTime = 0.1f;
    /// <summary>The frame-rate cap where the monitor does not tell its refresh rate.</summary>
    private const int FallbackRefreshRate = 60;
    /// <summary>How often a paused game with nothing changing looks at the window's events.</summary>
    private const double PausedPollInterval = 0.05;
    /// <summary>Time a frame may spend sending freshly baked pictures to the GPU.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);
    private static readonly Color Margin = new(24, 16, 12, 255);

    private readonly HostOptions _options;
    private readonly string _dataFolder;
    private readonly string _servicesFolder;
    private readonly ILoggerFactory _loggers;
    private readonly ILogger _log;
    private readonly FrameSkipper _skipper = new();
    private Opened? _open;
    private int _frame;
    /// <summary>Frames shown before the scene was made (the logo); scripted taps count the scene's frames only.</summary>
    private int _logoFrames;
    private int _drawnFrames;
    private int _frameRate = FallbackRefreshRate;
    private double? _previousFrameAt;
    /// <summary>What is shown instead of the game: the logo while the scene is made, or why the game cannot run.</summary>
    private Engine.Nodes.Node? _standIn;
    /// <summary>The scene, made on a worker thread while the window opens and shows the logo.</summary>
    private Task<MainScene>? _sceneMade;
    private bool _closedByWindow;
    private bool _stoppedBySystem;
    private bool _startButtonLogged;

    public GameWindow(HostOptions options, string dataFolder, string servicesFolder, ILoggerFactory loggers)
    {
        _options = options;
        _dataFolder = dataFolder;
        _servicesFolder = servicesFolder;
        _loggers = loggers;
        _log = loggers.CreateLogger("Window");
    }

    /// <summary>Frames as fast as they go, without the cap at the monitor's refresh rate (for measuring).</summary>
    public bool Uncapped { get; init; }

    /// <summary>Cancelled when the system asks the game to end: the loop stops and leaves the normal way.</summary>
    public CancellationToken Stop { get; init; }

    public MainScene Scene => Open.Scene ?? throw new InvalidOperationException("the scene is not made yet");

    /// <summary>Parts of the last frame drawn from cached layers.</summary>
    public int CachedLayers => Open.Renderer.CachedLayers;

    /// <summary>The frame-rate cap: the monitor's refresh rate.</summary>
    public int FrameRate => _frameRate;

    /// <summary>Frames drawn so far; the others showed what was already on screen and were not drawn again.</summary>
    public int DrawnFrames => _drawnFrames;

    private Opened Open => _open ?? throw new InvalidOperationException("the window is not open");

    /// <summary>What a player is told when the game finds no screen to open its window on.</summary>
    public const string NoDisplayMessage =
        "No display found: Fish Grill needs a desktop to open its window on. Start it from your desktop, not from a text console or a remote login without a screen.";

    /// <summary>Why no window can open here, or null. Checked first: without a display the native window code crashes.</summary>
    public static string? MissingDisplay()
    {
        if (OperatingSystem.IsWindows()) return WindowsDesktop.CanOpenWindow() ? null : NoDisplayMessage;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        // The window opens on X only (a Wayland desktop runs it through XWayland, which sets DISPLAY).
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(x) ? NoDisplayMessage : DisplayProbe.CannotOpen(x);
    }

    /// <summary>Runs until the window closes or the game quits, and says how it ended.</summary>
    public WindowOutcome Run()
    {
        try
        {
            if (!OpenWindow()) return WindowOutcome.NoWindow;
            if (!ShowLogoUntilTheSceneIsMade())
            {
                // Closed, stopped or out of frames before the scene existed: nothing was played, so nothing to save.
                Close();
                return WindowOutcome.Played;
            }
            var o = Open;
            if (o.DataProblem != null)
            {
                ShowFailure(FailureScreen.Build(o.DataProblem));
                Close();
                return WindowOutcome.DataUnusable;
            }
            while (!o.Platform.QuitRequested && Continues()) RunFrame();
            Close();
            return WindowOutcome.Played;
        }
        catch (Exception e) when (_open != null)
        {
            Crashed(e);
            return WindowOutcome.Crashed;
        }
    }

    /// <summary>
    /// An error the game did not expect: said in the log and on the error stream, then shown in the window until it is
    /// closed. No exit save, since the record in memory may be half changed; the last save stands.
    /// </summary>
    private void Crashed(Exception error)
    {
        var report = CrashReport.Describe(error, _dataFolder);
        _log.LogCritical(error, "The game stopped on an error");
        Console.Error.WriteLine(CrashReport.Title + Environment.NewLine + report);
        try
        {
            ShowFailure(FailureScreen.Build(report, CrashReport.Title, CrashReport.Hint));
        }
        catch (Exception drawing)
        {
            _log.LogError(drawing, "The error could not be shown in the window");
        }
        try
        {
            Close(exitSave: false);
        }
        catch (Exception closing)
        {
            _log.LogError(closing, "Closing the window after the error failed");
        }
    }

    /// <summary>
    /// Opens the window and starts making the game's scene in the background; false when no window could be opened.
    /// <see cref="AdoptScene"/> then waits for the scene.
    /// </summary>
    public bool OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var resources = ResourceFolder.BesideProgram();
        // The window opens while these are made on worker threads; the tables and the pictures need neither the
        // sound probe nor the settings, so they start first.
        var tablesRead = Task.Run(() => GameTables.Load(resources));
        var pictures = Task.Run(() => StartBaking(resources));
        var platform = new DesktopPlatform(_loggers.CreateLogger("Platform"));
        var sound = SynthSound.Open(_loggers.CreateLogger("Sound"));
        var engine = new EngineContext(new EngineOptions(_dataFolder, platform, _loggers, resources, sound, _options.Seed ?? Environment.TickCount));
        var fontFile = engine.Settings.GetString(FontFinder.SettingKey, "");
        var glyphs = Task.Run(() => GameFont.Rasterize(fontFile, resources, _loggers.CreateLogger("Font")));
        _sceneMade = Task.Run(() =>
        {
            var tables = tablesRead.GetAwaiter().GetResult();
            return new MainScene(engine, tables, GameServices.Local(engine, tables, _servicesFolder));
        });

        // The window has no multisampling: it draws a single quad, the canvas.
        // High DPI: the window takes the monitor's scale and draws at its full resolution, so a scaled display stays sharp.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (Uncapped ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Fish Grill");
        if (!Raylib.IsWindowReady())
        {
            _log.LogCritical("The game's window could not be opened (is a display available?)");
            sound.Dispose();
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowMemory.MinWidth, WindowMemory.MinHeight);
        // Placed before the first frame, so the window is seen only where it belongs.
        var window = new WindowControl(engine.Settings, _loggers.CreateLogger("Window"));
        window.Restore();
        _frameRate = RefreshRate();
        Raylib.SetTargetFPS(Uncapped ? 0 : _frameRate);
        var canvas = Raylib.LoadRenderTexture((int)EngineContext.CanvasWidth, (int)EngineContext.CanvasHeight);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        var art = pictures.GetAwaiter().GetResult();
        art.CreateFirstPage();
        AppIcon.SetOnWindow(art);
        var font = glyphs.GetAwaiter().GetResult().Upload();
        var o = new Opened(platform, engine, art, font, sound, canvas, new NodeRenderer(art, new LabelDrawer(font.Font)), window);
        _open = o;
        _log.LogInformation("Started {Version}, data in {Folder}", platform.AppVersion, _dataFolder);
        return true;
    }

    /// <summary>
    /// Shows the logo, frame by frame, until the scene is made, then takes it; false when the window closed, the
    /// system asked the game to end, or a scripted run's frames ran out first.
    /// </summary>
    private bool ShowLogoUntilTheSceneIsMade()
    {
        var o = Open;
        _standIn = IntroLayout.LogoScreen();
        while (!_sceneMade!.IsCompleted)
        {
            if (!Continues()) return false;
            o.Art.Update(UploadBudget);
            o.Renderer.Prepare(_standIn, Raylib.GetTime());
            Draw(o, _standIn, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            _frame++;
            _logoFrames++;
        }
        _standIn = null;
        AdoptScene();
        return true;
    }

    /// <summary>
    /// Waits for the scene and starts the game's input on it. Game data that cannot be read leaves the window without
    /// a scene, its problem in <see cref="Opened.DataProblem"/>.
    /// </summary>
    public void AdoptScene()
    {
        var o = Open;
        try
        {
            o.Scene = _sceneMade!.GetAwaiter().GetResult();
        }
        catch (GameDataException e)
        {
            // No exit save: the start-up stopped half way, so the record in memory may not be the player's whole one.
            _log.LogCritical("The game data could not be read: {Problem}", e.Message);
            o.DataProblem = e.Summary(FailureScreen.ShownLines);
            return;
        }
        o.Input = new PointerInput(o.Scene);
        o.Controls = new DesktopControls(o.Scene, o.Input, o.Sound, o.Renderer.Labels, o.Window);
    }

    /// <summary>Registers every picture and starts painting them.</summary>
    private ArtBook StartBaking(ResourceFolder resources)
    {
        var art = new ArtBook(Path.Combine(resources.Root, "art"), _loggers.CreateLogger("Art"));
        ArtSets.RegisterAll(art);
        // A third of the cores: the scene, the font and the compiler need the rest before the first frame, which
        // waits only for the intro's few pictures, painted first.
        art.StartBaking(Math.Max(1, Environment.ProcessorCount / 3));
        return art;
    }

    /// <summary>
    /// One frame: the desktop controls, input, scripted taps and the game's frame (none of them while the game is
    /// paused), sound, pictures baked since the last one, drawing. A frame that would show what is on screen
    /// already is not drawn: the loop then only reads the window's events and waits for the next frame's time
    /// (longer while the game is paused), so a still screen costs next to nothing.
    /// </summary>
    public void RunFrame()
    {
        var o = Open;
        var now = Raylib.GetTime();
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var box = Letterbox.Fit(width, height);
        var playing = o.Controls.Update();
        if (playing) PlayFrame(o, box, FrameTime(now));
        _previousFrameAt = now;
        o.Sound.Update();
        o.Art.Update(UploadBudget);
        o.Renderer.Hovered = o.Input.Hovered;
        o.Renderer.Pressed = o.Input.Held;
        // While paused nothing but the veil changes the tree, so the walk that fingerprints it is spared.
        if (playing) o.Renderer.Prepare(o.Engine.Root, now);
        var shown = new FrameSkipper.Shown(playing ? o.Renderer.SceneFingerprint : 0, width, height, o.Renderer.Labels.TextScale, Paused: !playing);
        if (Uncapped || _skipper.ShouldDraw(shown, playing && o.Renderer.SceneAnimating, Raylib.IsWindowMinimized(), now))
        {
            if (!playing) o.Renderer.Prepare(o.Engine.Root, now);
            Draw(o, o.Engine.Root, box);
        }
        else WaitForNextFrame(now, playing ? 1.0 / _frameRate : PausedPollInterval);
        LogStartButton(Scene.GameData);
        _frame++;
    }

    private void Draw(Opened o, Engine.Nodes.Node root, Letterbox box)
    {
        DrawFrame(o.Canvas, o.Renderer, root, box);
        if (_drawnFrames == 0) _log.LogInformation("First frame on screen {Ms:F0} ms after the process started", SinceProcessStart());
        _drawnFrames++;
    }

    /// <summary>
    /// A window that shows the canvas at its full size or smaller gets it drawn straight in, at the pixels it shows:
    /// a small window then costs what it shows. A larger one gets the full-size canvas texture, stretched.
    /// </summary>
    public static bool DrawsStraight(Letterbox box) => box.Scale <= 1f;

    /// <summary>The time since the last frame began, read from the clock since frames that are not drawn do not pass the window's own frame timer.</summary>
    private float FrameTime(double now) =>
        _previousFrameAt is { } previous ? (float)Math.Clamp(now - previous, 0, MaxFrameTime) : Math.Min(Raylib.GetFrameTime(), MaxFrameTime);

    /// <summary>A frame not drawn: the window's events are read as a drawn frame reads them, then the loop sleeps out the frame.</summary>
    private static void WaitForNextFrame(double frameStart, double period)
    {
        Raylib.PollInputEvents();
        var left = frameStart + period - Raylib.GetTime();
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    private void PlayFrame(Opened o, Letterbox box, float dt)
    {
        o.Input.Poll(box);
        var taps = _options.Taps;
        for (var i = 0; i < taps.Count; i++)
        {
            if (taps[i].Frame == _frame - _logoFrames) Scene.QueueTap(taps[i].Point);
        }
        Scene.Frame(dt);
    }

    /// <summary>Whether the loop goes on: the window was not closed, and a scripted run has not reached its frame limit.</summary>
    private bool Continues()
    {
        if (Raylib.WindowShouldClose()) _closedByWindow = true;
        if (Stop.IsCancellationRequested) _stoppedBySystem = true;
        return !_closedByWindow && !_stoppedBySystem && (_options.Frames is not { } limit || _frame < limit);
    }

    /// <summary>Shows the problem until the window is closed (or the frame limit of a scripted run is reached).</summary>
    private void ShowFailure(Engine.Nodes.Node screen)
    {
        var o = Open;
        _standIn = screen;
        while (Continues())
        {
            o.Art.Update(UploadBudget);
            o.Renderer.Prepare(screen, Raylib.GetTime());
            DrawFrame(o.Canvas, o.Renderer, screen, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            _frame++;
        }
    }

    /// <summary>A frame that only clears the window and shows it: the floor of what any frame costs.</summary>
    public static void DrawEmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Margin);
        Raylib.EndDrawing();
    }

    /// <summary>Leaves the normal way: the screenshot, the save of the exit path, then every GPU resource.</summary>
    public void Close() => Close(exitSave: true);

    private void Close(bool exitSave)
    {
        var o = Open;
        // A screenshot that cannot be written is only logged: the save on quitting must still run.
        if (_options.Screenshot != null) SaveScreenshot(o, _options.Screenshot);
        // The game itself asking to quit has saved already; anything else leaves through the normal exit, which
        // saves. Data that could not be read, or a window closed on the logo, started no game to save.
        if (exitSave && o.Scene != null && !o.Platform.QuitRequested) o.Scene.Quit();
        o.Controls?.Close();
        o.Input?.Dispose();
        var how = _closedByWindow ? " (window closed)" : _stoppedBySystem ? " (the system asked the game to end)" : "";
        _log.LogInformation("Closed after {Frames} frames{How}", _frame, how);
        Raylib.UnloadRenderTexture(o.Canvas);
        o.Renderer.Dispose();
        o.Art.Dispose();
        o.Font.Dispose();
        o.Sound.Dispose();
        Raylib.CloseWindow();
        _open = null;
    }

    private void LogStartButton(GameData data)
    {
        if (_startButtonLogged || data._gameLoadingState != LoadingState.WaitingForStart) return;
        _startButtonLogged = true;
        _log.LogInformation("Start button on screen {Ms:F0} ms after the process started", SinceProcessStart());
    }

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    private static int RefreshRate()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate > 0 ? rate : FallbackRefreshRate;
    }

    private static void DrawFrame(RenderTexture2D canvas, NodeRenderer renderer, Engine.Nodes.Node root, Letterbox box)
    {
        if (DrawsStraight(box))
        {
            // The canvas is shown at its own size or smaller: drawn straight into the window, it skips a texture the
            // size of the window that would be painted and then copied whole.
            renderer.PixelScale = box.Scale;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Margin);
            renderer.Draw(root, new Vector2(MathF.Round(box.Offset.X), MathF.Round(box.Offset.Y)));
            Raylib.EndDrawing();
            return;
        }
        renderer.PixelScale = 1f;
        Raylib.BeginTextureMode(canvas);
        if (!renderer.CanvasCovered) Raylib.ClearBackground(Margin);
        renderer.Draw(root);
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Margin);
        // The canvas is opaque everywhere: it replaces the window's pixels rather than blending over them.
        Blending.BeginOpaque();
        DrawCanvas(canvas, box);
        Blending.EndOpaque();
        Raylib.EndDrawing();
    }

    private static void DrawCanvas(RenderTexture2D canvas, Letterbox box)
    {
        var source = new Rectangle(0, 0, canvas.Texture.Width, -canvas.Texture.Height);
        var size = Letterbox.CanvasSize * box.Scale;
        Raylib.DrawTexturePro(canvas.Texture, source, new Rectangle(box.Offset.X, box.Offset.Y, size.X, size.Y), Vector2.Zero, 0f, Color.White);
    }

    /// <summary>The last frame at the canvas's full size, whatever size the window showed it at.</summary>
    private void SaveScreenshot(Opened o, string file)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _log.LogError("Could not write the screenshot {File}: {Reason}", file, e.Message);
            return;
        }
        var canvas = Raylib.LoadRenderTexture((int)EngineContext.CanvasWidth, (int)EngineContext.CanvasHeight);
        var scale = o.Renderer.PixelScale;
        o.Renderer.PixelScale = 1f;
        Raylib.BeginTextureMode(canvas);
        if (!o.Renderer.CanvasCovered) Raylib.ClearBackground(Margin);
        o.Renderer.Draw(_standIn ?? o.Engine.Root);
        Raylib.EndTextureMode();
        o.Renderer.PixelScale = scale;
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.UnloadRenderTexture(canvas);
        Raylib.ImageFlipVertical(ref image);
        var saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (saved) _log.LogInformation("Screenshot written to {File}", file);
        else _log.LogError("Could not write the screenshot {File}", file);
    }

    /// <summary>What an open window holds; the scene and its controls once the game data has been read.</summary>
    private sealed record Opened(DesktopPlatform Platform, EngineContext Engine, ArtBook Art, GameFont Font, SynthSound Sound, RenderTexture2D Canvas, NodeRenderer Renderer, WindowControl Window)
    {
        /// <summary>Null until the scene is made, and for good when the game data could not be read.</summary>
        public MainScene? Scene { get; set; }
        public PointerInput Input { get; set; } = null!;
        public DesktopControls Controls { get; set; } = null!;
        /// <summary>Why the game data could not be read, or null.</summary>
        public string? DataProblem { get; set; }
    }
}

/// <summary>How a run of the window ended.</summary>
public enum WindowOutcome
{
    Played,
    /// <summary>The game's data could not be read; the problem was shown instead of the game.</summary>
    DataUnusable,
    /// <summary>No window could be opened.</summary>
    NoWindow,
    /// <summary>The game stopped on an error it did not expect; it was shown and logged.</summary>
    Crashed,
}
