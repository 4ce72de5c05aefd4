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
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Hosting;

/// <summary>The game in a window: start-up, the frame loop, and leaving the normal way (which saves).</summary>
public sealed class GameWindow
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const float MaxFrameTime = 0.1f;
    private static readonly Color Margin = new(24, 16, 12, 255);

    private readonly HostOptions _options;
    private readonly string _dataFolder;
    private readonly string _servicesFolder;
    private readonly ILoggerFactory _loggers;
    private readonly ILogger _log;

    public GameWindow(HostOptions options, string dataFolder, string servicesFolder, ILoggerFactory loggers)
    {
        _options = options;
        _dataFolder = dataFolder;
        _servicesFolder = servicesFolder;
        _loggers = loggers;
        _log = loggers.CreateLogger("Window");
    }

    /// <summary>Why no window can open here, or null. Checked first: without a display the native window code crashes.</summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        return string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland)
            ? "No display to open the game's window on (DISPLAY is not set). Run it on a desktop, or under a virtual display: xvfb-run -a dotnet run --project src/FishGrill.Desktop"
            : null;
    }

    /// <summary>Runs until the window closes or the game quits, and says how it ended.</summary>
    public WindowOutcome Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Fish Grill");
        if (!Raylib.IsWindowReady())
        {
            _log.LogCritical("The game's window could not be opened (is a display available?)");
            return WindowOutcome.NoWindow;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);
        var canvas = Raylib.LoadRenderTexture((int)EngineContext.CanvasWidth, (int)EngineContext.CanvasHeight);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        var sound = SynthSound.Open(_loggers.CreateLogger("Sound"));
        var resources = ResourceFolder.BesideProgram();
        var platform = new DesktopPlatform(_loggers.CreateLogger("Platform"));
        var engine = new EngineContext(new EngineOptions(_dataFolder, platform, _loggers, resources, sound, _options.Seed ?? Environment.TickCount));
        var art = new ArtBook(Path.Combine(resources.Root, "art"), _loggers.CreateLogger("Art"));
        ArtSets.RegisterAll(art);
        art.LoadAll();
        AppIcon.SetOnWindow(art);
        var font = GameFont.Load(engine, _loggers.CreateLogger("Font"));
        var renderer = new NodeRenderer(art, new LabelDrawer(font.Font));
        _log.LogInformation("Started {Version}, data in {Folder}", platform.AppVersion, _dataFolder);

        var loop = new FrameLoop(_options.Frames);
        var played = true;
        try
        {
            var values = SceneValues.Load(resources);
            var scene = new MainScene(engine, values, GameServices.Local(engine, values, _servicesFolder));
            Play(scene, platform, sound, renderer, canvas, loop);
            // A screenshot that cannot be written is only logged: the save on quitting must still run.
            if (_options.Screenshot != null) SaveScreenshot(canvas, _options.Screenshot);
            // The game itself asking to quit has saved already; anything else leaves through the normal exit, which saves.
            if (!platform.QuitRequested) scene.Quit();
        }
        catch (DataFileException e)
        {
            // No exit save: the start-up stopped half way, so the record in memory may not be the player's whole one.
            _log.LogCritical("The game data could not be read: {Problem}", e.Message);
            played = false;
            ShowFailure(FailureScreen.Build(e.Message), renderer, canvas, loop);
            if (_options.Screenshot != null) SaveScreenshot(canvas, _options.Screenshot);
        }
        _log.LogInformation("Closed after {Frames} frames{How}", loop.Frame, loop.ClosedByWindow ? " (window closed)" : "");
        Raylib.UnloadRenderTexture(canvas);
        art.Dispose();
        font.Dispose();
        sound.Dispose();
        Raylib.CloseWindow();
        return played ? WindowOutcome.Played : WindowOutcome.DataUnusable;
    }

    private void Play(MainScene scene, DesktopPlatform platform, SynthSound sound, NodeRenderer renderer, RenderTexture2D canvas, FrameLoop loop)
    {
        using var input = new PointerInput(scene);
        var controls = new DesktopControls(scene, sound, renderer.Labels, _loggers);
        while (!platform.QuitRequested && loop.Continues())
        {
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (controls.Update()) PlayFrame(scene, input, box, loop.Frame);
            sound.Update();
            renderer.Hovered = input.Hovered;
            renderer.Pressed = input.Held;
            DrawFrame(canvas, renderer, scene.Engine.Root, box);
            loop.Frame++;
        }
        controls.Close();
    }

    private void PlayFrame(MainScene scene, PointerInput input, Letterbox box, int frame)
    {
        input.Poll(box);
        foreach (var tap in _options.Taps)
        {
            if (tap.Frame == frame) scene.QueueTap(tap.Point);
        }
        scene.Frame(Math.Min(Raylib.GetFrameTime(), MaxFrameTime));
    }

    /// <summary>Shows the problem until the window is closed (or the frame limit of a scripted run is reached).</summary>
    private static void ShowFailure(Engine.Nodes.Node screen, NodeRenderer renderer, RenderTexture2D canvas, FrameLoop loop)
    {
        while (loop.Continues())
        {
            DrawFrame(canvas, renderer, screen, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            loop.Frame++;
        }
    }

    private static void DrawFrame(RenderTexture2D canvas, NodeRenderer renderer, Engine.Nodes.Node root, Letterbox box)
    {
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(Margin);
        // Colour blends as usual, but coverage only adds up: a translucent glow must not make the canvas itself
        // translucent (it would darken over the margin and show through in screenshots).
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        renderer.Draw(root, Raylib.GetTime());
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Margin);
        var source = new Rectangle(0, 0, canvas.Texture.Width, -canvas.Texture.Height);
        var size = Letterbox.CanvasSize * box.Scale;
        Raylib.DrawTexturePro(canvas.Texture, source, new Rectangle(box.Offset.X, box.Offset.Y, size.X, size.Y), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    private void SaveScreenshot(RenderTexture2D canvas, string file)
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
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (saved) _log.LogInformation("Screenshot written to {File}", file);
        else _log.LogError("Could not write the screenshot {File}", file);
    }

    /// <summary>Counts frames and says when to stop: the window was closed, or a scripted run reached its frame limit.</summary>
    private sealed class FrameLoop(int? limit)
    {
        public int Frame { get; set; }
        public bool ClosedByWindow { get; private set; }

        public bool Continues()
        {
            if (Raylib.WindowShouldClose()) ClosedByWindow = true;
            return !ClosedByWindow && (limit is not { } frames || Frame < frames);
        }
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
}
