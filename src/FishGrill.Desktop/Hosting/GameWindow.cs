using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Desktop.Input;
using FishGrill.Desktop.Rendering;
using FishGrill.Desktop.Sound;
using FishGrill.Engine;
using FishGrill.Engine.Text;
using FishGrill.Game.Scene;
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
    private readonly ILoggerFactory _loggers;
    private readonly ILogger _log;

    public GameWindow(HostOptions options, string dataFolder, ILoggerFactory loggers)
    {
        _options = options;
        _dataFolder = dataFolder;
        _loggers = loggers;
        _log = loggers.CreateLogger("Window");
    }

    public void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Fish Grill");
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
        var font = GameFont.Load(engine, _loggers.CreateLogger("Font"));
        var scene = new MainScene(engine);
        using var input = new PointerInput(scene);
        var renderer = new NodeRenderer(art, new LabelDrawer(font.Font));
        _log.LogInformation("Started {Version}, data in {Folder}", platform.AppVersion, _dataFolder);

        var frame = 0;
        var closedByWindow = false;
        while (!platform.QuitRequested)
        {
            if (Raylib.WindowShouldClose()) { closedByWindow = true; break; }
            if (_options.Frames is { } limit && frame >= limit) break;
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Poll(box);
            foreach (var tap in _options.Taps)
            {
                if (tap.Frame == frame) scene.QueueTap(tap.Point);
            }
            scene.Frame(Math.Min(Raylib.GetFrameTime(), MaxFrameTime));
            sound.Update();
            renderer.Hovered = input.Hovered;
            renderer.Pressed = input.Held;
            DrawFrame(canvas, renderer, engine.Root, box);
            frame++;
        }
        if (_options.Screenshot != null) SaveScreenshot(canvas, _options.Screenshot);
        // The game itself asking to quit has saved already; anything else leaves through the normal exit, which saves.
        if (!platform.QuitRequested) scene.Quit();
        _log.LogInformation("Closed after {Frames} frames{How}", frame, closedByWindow ? " (window closed)" : "");
        Raylib.UnloadRenderTexture(canvas);
        art.Dispose();
        font.Dispose();
        sound.Dispose();
        Raylib.CloseWindow();
    }

    private static void DrawFrame(RenderTexture2D canvas, NodeRenderer renderer, Engine.Nodes.Node root, Letterbox box)
    {
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(Margin);
        renderer.Draw(root, Raylib.GetTime());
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
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder != null) Directory.CreateDirectory(folder);
        var saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (saved) _log.LogInformation("Screenshot written to {File}", file);
        else _log.LogError("Could not write the screenshot {File}", file);
    }
}
