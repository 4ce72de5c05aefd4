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
    /// <summary>Time a frame may spend sending freshly baked pictures to the GPU.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);
    private static readonly Color Margin = new(24, 16, 12, 255);

    private readonly HostOptions _options;
    private readonly string _dataFolder;
    private readonly ILoggerFactory _loggers;
    private readonly ILogger _log;
    private Opened? _open;
    private int _frame;
    private bool _startButtonLogged;

    public GameWindow(HostOptions options, string dataFolder, ILoggerFactory loggers)
    {
        _options = options;
        _dataFolder = dataFolder;
        _loggers = loggers;
        _log = loggers.CreateLogger("Window");
    }

    /// <summary>Frames as fast as they go, without the cap at the monitor's refresh rate (for measuring).</summary>
    public bool Uncapped { get; init; }

    public MainScene Scene => Open.Scene;

    /// <summary>Parts of the last frame drawn from cached layers.</summary>
    public int CachedLayers => Open.Renderer.CachedLayers;

    private Opened Open => _open ?? throw new InvalidOperationException("the window is not open");

    public void Run()
    {
        OpenWindow();
        var closedByWindow = false;
        while (!Open.Platform.QuitRequested)
        {
            if (Raylib.WindowShouldClose()) { closedByWindow = true; break; }
            if (_options.Frames is { } limit && _frame >= limit) break;
            RunFrame();
        }
        Close(closedByWindow);
    }

    public void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var resources = ResourceFolder.BesideProgram();
        var platform = new DesktopPlatform(_loggers.CreateLogger("Platform"));
        var sound = SynthSound.Open(_loggers.CreateLogger("Sound"));
        var engine = new EngineContext(new EngineOptions(_dataFolder, platform, _loggers, resources, sound, _options.Seed ?? Environment.TickCount));
        var fontFile = engine.Settings.GetString(FontFinder.SettingKey, "");
        // The window opens while these are made on worker threads.
        var glyphs = Task.Run(() => GameFont.Rasterize(fontFile, resources, _loggers.CreateLogger("Font")));
        var scene = Task.Run(() => new MainScene(engine));
        var pictures = Task.Run(() => StartBaking(resources));

        // The window has no multisampling: it draws a single quad, the canvas.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (Uncapped ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Fish Grill");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);
        Raylib.SetTargetFPS(Uncapped ? 0 : RefreshRate());
        var canvas = Raylib.LoadRenderTexture((int)EngineContext.CanvasWidth, (int)EngineContext.CanvasHeight);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        var art = pictures.GetAwaiter().GetResult();
        art.CreateFirstPage();
        var font = glyphs.GetAwaiter().GetResult().Upload();
        var opened = new Opened(platform, engine, scene.GetAwaiter().GetResult(), art, font, sound, canvas, new NodeRenderer(art, new LabelDrawer(font.Font)));
        opened.Input = new PointerInput(opened.Scene);
        _open = opened;
        _log.LogInformation("Started {Version}, data in {Folder}", platform.AppVersion, _dataFolder);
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

    /// <summary>One frame: input, scripted taps, the game's frame, sound, pictures baked since the last one, drawing.</summary>
    public void RunFrame()
    {
        var o = Open;
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        o.Input.Poll(box);
        var taps = _options.Taps;
        for (var i = 0; i < taps.Count; i++)
        {
            if (taps[i].Frame == _frame) o.Scene.QueueTap(taps[i].Point);
        }
        o.Scene.Frame(Math.Min(Raylib.GetFrameTime(), MaxFrameTime));
        o.Sound.Update();
        o.Art.Update(UploadBudget);
        o.Renderer.Hovered = o.Input.Hovered;
        o.Renderer.Pressed = o.Input.Held;
        DrawFrame(o.Canvas, o.Renderer, o.Engine.Root, box);
        if (_frame == 0) _log.LogInformation("First frame on screen {Ms:F0} ms after the process started", SinceProcessStart());
        LogStartButton(o.Scene.GameData);
        _frame++;
    }

    /// <summary>A frame that only clears the window and shows it: the floor of what any frame costs.</summary>
    public static void DrawEmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Margin);
        Raylib.EndDrawing();
    }

    /// <summary>Leaves the normal way: the screenshot, the save of the exit path, then every GPU resource.</summary>
    public void Close(bool closedByWindow = false)
    {
        var o = Open;
        if (_options.Screenshot != null) SaveScreenshot(o.Canvas, _options.Screenshot);
        // The game itself asking to quit has saved already; anything else leaves through the normal exit, which saves.
        if (!o.Platform.QuitRequested) o.Scene.Quit();
        _log.LogInformation("Closed after {Frames} frames{How}", _frame, closedByWindow ? " (window closed)" : "");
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
        if (_startButtonLogged || data._gameLoadingState != 2) return;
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
        renderer.Prepare(root, Raylib.GetTime());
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

    private void SaveScreenshot(RenderTexture2D canvas, string file)
    {
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder != null) Directory.CreateDirectory(folder);
        var saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (saved) _log.LogInformation("Screenshot written to {File}", file);
        else _log.LogError("Could not write the screenshot {File}", file);
    }

    /// <summary>What an open window holds.</summary>
    private sealed record Opened(DesktopPlatform Platform, EngineContext Engine, MainScene Scene, ArtBook Art, GameFont Font, SynthSound Sound, RenderTexture2D Canvas, NodeRenderer Renderer)
    {
        public PointerInput Input { get; set; } = null!;
    }
}
