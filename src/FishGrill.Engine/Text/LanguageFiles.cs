using System.Text.Json;
using System.Text.RegularExpressions;

namespace FishGrill.Engine.Text;

/// <summary>
/// The language files data/lang/&lt;Language&gt;.json, read and checked together: each a flat object of texts with
/// exactly the keys of the reference language and, per key, the same placeholders, so no language shows a key
/// instead of a text or drops a number from a sentence.
/// </summary>
public static partial class LanguageFiles
{
    public const string Folder = "lang";
    /// <summary>The language every other one is checked against.</summary>
    public const string Reference = LocalizationTable.FallbackLanguage;
    /// <summary>Far above the longest sentence of a popup; a longer text is a damaged file, not a translation.</summary>
    public const int MaxTextLength = 2000;

    /// <summary>Every language by name; any file that breaks a rule stops start-up, each problem named.</summary>
    /// <exception cref="GameDataException">One or more language files cannot be used.</exception>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Read(ResourceFolder resources)
    {
        var faults = new DataFaults();
        var languages = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        var files = resources.List(Folder, "*.json").ToList();
        foreach (var file in files)
        {
            if (faults.Read(() => ReadTexts(resources, file)) is { } texts) languages[Path.GetFileNameWithoutExtension(file)] = texts;
        }
        var referenceFile = $"{Folder}/{Reference}.json";
        if (files.Count > 0 && !resources.Exists(referenceFile))
            faults.Add(new DataFileException(referenceFile, "is missing: every language is checked against it"));
        // A reference that could not be read is named already; the others are then checked text by text only.
        var reference = languages.GetValueOrDefault(Reference);
        foreach (var file in files)
        {
            if (languages.TryGetValue(Path.GetFileNameWithoutExtension(file), out var texts))
                faults.Run(() => Check(file, texts, reference));
        }
        faults.ThrowIfAny();
        return languages;
    }

    private static Dictionary<string, string> ReadTexts(ResourceFolder resources, string file)
    {
        Dictionary<string, string?>? texts;
        try
        {
            texts = JsonSerializer.Deserialize(resources.ReadText(file), TextsJsonContext.Default.DictionaryStringString);
        }
        catch (JsonException e)
        {
            throw DataFileException.FromJson(file, e);
        }
        if (texts == null) throw new DataFileException(file, "holds null instead of an object of texts");
        var missing = texts.Where(t => t.Value == null).Select(t => $"text {t.Key}: null instead of a text").ToList();
        if (missing.Count > 0) throw new DataFileException(file, missing);
        return texts.ToDictionary(t => t.Key, t => t.Value!, StringComparer.Ordinal);
    }

    private static void Check(string file, IReadOnlyDictionary<string, string> texts, IReadOnlyDictionary<string, string>? reference)
    {
        var problems = new List<string>();
        foreach (var (key, text) in texts)
        {
            if (text.Length > MaxTextLength) problems.Add($"text {key}: {text.Length} characters, more than the {MaxTextLength} a text may have");
            if (BrokenBrace(text) is var at and >= 0) problems.Add($"text {key}: the '{text[at]}' at character {at + 1} is not part of a placeholder {{0}}, {{1}}, ... (a brace itself is written twice)");
        }
        if (reference != null && !ReferenceEquals(texts, reference))
        {
            problems.AddRange(reference.Keys.Where(k => !texts.ContainsKey(k)).Order(StringComparer.Ordinal).Select(k => $"text {k}: missing ({Reference} has it)"));
            problems.AddRange(texts.Keys.Where(k => !reference.ContainsKey(k)).Order(StringComparer.Ordinal).Select(k => $"text {k}: not a key of {Reference}"));
            foreach (var (key, text) in texts)
            {
                if (!reference.TryGetValue(key, out var original)) continue;
                var expected = Placeholders(original);
                var actual = Placeholders(text);
                if (!expected.SetEquals(actual))
                    problems.Add($"text {key}: placeholders {Listed(actual)}, {Reference} has {Listed(expected)}");
            }
        }
        if (problems.Count > 0) throw new DataFileException(file, problems);
    }

    /// <summary>The numbers of the text's placeholders; "{{" and "}}" are braces, not placeholders.</summary>
    public static SortedSet<int> Placeholders(string text) =>
        new(Placeholder().Matches(text).Where(m => m.Groups[1].Success).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>Where the first brace is that is neither doubled nor part of a placeholder (the text builder would refuse it), or -1.</summary>
    private static int BrokenBrace(string text)
    {
        var from = 0;
        foreach (Match m in Placeholder().Matches(text))
        {
            var at = text.IndexOfAny(['{', '}'], from, m.Index - from);
            if (at >= 0) return at;
            from = m.Index + m.Length;
        }
        return text.IndexOfAny(['{', '}'], from);
    }

    private static string Listed(SortedSet<int> numbers) => numbers.Count == 0 ? "none" : string.Join(", ", numbers.Select(n => $"{{{n}}}"));

    [GeneratedRegex(@"\{\{|\}\}|\{(\d{1,2})\}")]
    private static partial Regex Placeholder();
}
