using System.Numerics;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// What the window shows instead of the game when it cannot go on (a data file it cannot use, an error): the problem
/// as the log has it, on a sheet of paper. The texts are not looked up, since the broken file may be a language file.
/// </summary>
public static class FailureScreen
{
    public const string Title = "The game data could not be read";
    /// <summary>Problems beyond these are left to the log, so the sheet stays readable.</summary>
    public const int ShownLines = 14;
    public const string Hint = "Your saved game is kept. Repair or restore the file named above, then start the game again. Close the window to quit.";
    private static readonly Rgba Ink = Rgba.FromHex("#4a2c17");

    public static Node Build(string problem) => Build(problem, Title, Hint);

    public static Node Build(string problem, string title, string hint)
    {
        var root = new Node("DataFailure") { Size = new Vector2(EngineContext.CanvasWidth, EngineContext.CanvasHeight) };
        root.Add(new Sprite("DataFailurePaper", "ui_paper") { Size = new Vector2(660, 1080) });
        root.Add(new Sprite("DataFailureIcon", "notice_warning") { Position2 = new Vector2(0, -430), Size = new Vector2(96, 96) });
        root.Add(new Label("DataFailureTitle", title, 36f) { Position2 = new Vector2(0, -340), Size = new Vector2(600, 48), Color = Ink });
        root.Add(new Label("DataFailureProblem", Shorten(problem), 22f) { Position2 = new Vector2(0, 20), Size = new Vector2(580, 620), Wrap = true, Align = TextAlign.Left, Color = Ink });
        root.Add(new Label("DataFailureHint", hint, 22f) { Position2 = new Vector2(0, 420), Size = new Vector2(580, 120), Wrap = true, Color = Ink });
        return root;
    }

    private static string Shorten(string problem)
    {
        var lines = problem.Split('\n');
        return lines.Length <= ShownLines ? problem
            : string.Join('\n', lines.Take(ShownLines - 1)) + $"\n  … and {lines.Length - ShownLines + 1} more in the log";
    }
}
