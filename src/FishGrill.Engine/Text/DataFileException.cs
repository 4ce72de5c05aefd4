using System.Text.Json;
using System.Text.RegularExpressions;

namespace FishGrill.Engine.Text;

/// <summary>
/// A data file (table, scene values, texts) the game cannot run on. It stops start-up; the message names the
/// file and, for each problem, where in the file it is.
/// </summary>
public sealed partial class DataFileException : Exception
{
    public DataFileException(string file, IReadOnlyList<string> problems, Exception? inner = null)
        : base(Describe(file, problems), inner)
    {
        File = file;
        Problems = problems;
    }

    public DataFileException(string file, string problem, Exception? inner = null) : this(file, [problem], inner)
    {
    }

    public string File { get; }
    public IReadOnlyList<string> Problems { get; }

    /// <summary>Where a row's field is, rows counted from 1 as a designer reads the file.</summary>
    public static string AtRow(int row, string field) => $"row {row + 1}, field {field}";

    /// <summary>A file the reader refused: the line, the row and field (or the path) and the reader's reason.</summary>
    public static DataFileException FromJson(string file, JsonException e)
    {
        var line = e.LineNumber is { } n ? $"line {n + 1}, " : "";
        return new DataFileException(file, line + Where(e.Path) + ": " + Reason(e.Message), e);
    }

    /// <summary>"$[3].level" is "row 4, field level"; "$.kitchen._rareTimer[1]" is "field kitchen._rareTimer[1]".</summary>
    private static string Where(string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$") return "at the top";
        var row = RowPath().Match(path);
        if (row.Success)
        {
            var index = int.Parse(row.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            return row.Groups[2].Length > 0 ? AtRow(index, row.Groups[2].Value) : $"row {index + 1}";
        }
        return "field " + path.TrimStart('$', '.');
    }

    /// <summary>
    /// The reader's message without the position it appends (the prefix says it already) and with type names
    /// shortened to what a designer recognises.
    /// </summary>
    private static string Reason(string message)
    {
        var at = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return QualifiedName().Replace(at >= 0 ? message[..at] : message, "'$1'");
    }

    private static string Describe(string file, IReadOnlyList<string> problems) => problems.Count == 1
        ? $"data file '{file}': {problems[0]}"
        : $"data file '{file}' has {problems.Count} problems:" + string.Concat(problems.Select(p => "\n  " + p));

    [GeneratedRegex(@"^\$\[(\d+)\]\.?(.*)$")]
    private static partial Regex RowPath();

    [GeneratedRegex(@"'(?:[A-Za-z_][A-Za-z0-9_]*\.)+([A-Za-z_][A-Za-z0-9_]*)'")]
    private static partial Regex QualifiedName();
}
