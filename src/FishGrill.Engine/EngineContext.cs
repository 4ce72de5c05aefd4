/*
 * Builds the services of one running game from its options and holds them behind get-only
 * properties, so the same instances serve for the context's whole life. The constructor's order
 * matters: the writer precedes the settings store that saves through it, and the root node
 * precedes the input router that searches it.
 */
using System.Numerics;
using FishGrill.Engine.Input;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Platform;
using FishGrill.Engine.Routines;
using FishGrill.Engine.Storage;
using FishGrill.Engine.Text;
using FishGrill.Engine.Time;
using FishGrill.Engine.Tweens;
using Microsoft.Extensions.Logging;

namespace FishGrill.Engine;

/// <summary>Everything the engine gives one running game: time, routines, tweens, the node tree, input, storage, texts.</summary>
public sealed class EngineContext
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    public EngineContext(EngineOptions options)
    {
        DataFolder = options.DataFolder;
        Platform = options.Platform;
        Loggers = options.Loggers;
        Random = new GameRandom(options.Seed);
        Resources = options.Resources;
        Sound = options.Sound;
        // Runs before this context has a writer, so none of its own writes can be under way while
        // temporaries are removed.
        var stale = AtomicFile.RemoveStaleTemporaries(DataFolder);
        if (stale > 0) Loggers.CreateLogger("Storage").LogInformation("Removed {Count} temporary files left by an interrupted write", stale);
        Writer = new SaveWriter(options.DurableWrites);
        // The time is passed as a function, so it is read when the store asks for it, not fixed
        // here.
        Settings = new SettingsStore(Path.Combine(DataFolder, "settings.json"), Loggers.CreateLogger("Settings"), () => Platform.UtcNow, Writer);
        Localization = new LocalizationTable(Loggers.CreateLogger("Localization"));
        Root = new Node("Canvas") { Size = new Vector2(CanvasWidth, CanvasHeight) };
        Input = new InputRouter(Root);
    }

    public string DataFolder { get; }
    public IPlatform Platform { get; }
    public ILoggerFactory Loggers { get; }
    /// <summary>
    /// Property initializers run before the constructor body, so the clock and both runners need
    /// nothing from the options.
    /// </summary>
    public Clock Clock { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public GameRandom Random { get; }
    public ResourceFolder Resources { get; }
    /// <summary>Writes the data folder's files off the game thread: saves and settings alike, newest bytes first.</summary>
    public SaveWriter Writer { get; }
    public SettingsStore Settings { get; }
    public LocalizationTable Localization { get; }
    public ISoundOutput Sound { get; }
    /// <summary>The canvas: centre (0, 0), 720 × 1280, y downwards.</summary>
    public Node Root { get; }
    public InputRouter Input { get; }
}

/// <summary>
/// What the host must supply. The seed has no default, so each caller chooses one; DurableWrites
/// goes straight to the SaveWriter.
/// </summary>
public sealed record EngineOptions(
    string DataFolder,
    IPlatform Platform,
    ILoggerFactory Loggers,
    ResourceFolder Resources,
    ISoundOutput Sound,
    int Seed,
    bool DurableWrites = true);
