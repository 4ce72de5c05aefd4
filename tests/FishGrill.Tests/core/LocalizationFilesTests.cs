/*
 * Compares the text keys used by the game with the language files. UsedKeys searches the C#
 * sources for key-shaped literals and the data tables for *Code members, while LoadLanguages reads
 * the five files; both start from the folder RepoRoot finds. One test then looks for used keys
 * that a language lacks, the other holds each translation against the English file. Both collect
 * all faults before failing, so one run shows the whole list.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace FishGrill.Tests.Core;

/// <summary>Every text key the game uses exists in every language, with the placeholders of the English text.</summary>
public partial class LocalizationFilesTests
{
    /// <summary>
    /// These are also the file names, without .json, under data/lang. A language not listed here is
    /// not checked.
    /// </summary>
    private static readonly string[] Languages = ["Korean", "English", "Japanese", "ChineseTraditional", "ChineseSimplified"];

    // A key-shaped literal; one followed by "+" is the prefix of keys built at run time ("ORDER_FIRST_" + index).
    [GeneratedRegex("\"([A-Z][A-Z0-9]*_[A-Z0-9_]*)\"(\\s*\\+)?")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// Captures the number alone, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    [Fact]
    public void LanguageFiles_HoldEveryKeyUsedInCodeAndData()
    {
        var texts = LoadLanguages();
        var (keys, prefixes) = UsedKeys();
        var missing = new List<string>();
        foreach (var language in Languages)
        {
            missing.AddRange(keys.Where(k => !HasKeyOrNumbered(texts[language], k)).Select(k => $"{k} (in {language})"));
            // The full key behind a prefix is not known here, so one key beginning with it is
            // enough: "ORDER_FIRST_" is satisfied by "ORDER_FIRST_0".
            missing.AddRange(prefixes.Where(p => !texts[language].Keys.Any(k => k.StartsWith(p, StringComparison.Ordinal)))
                .Select(p => $"{p}* (in {language})"));
        }
        Assert.True(missing.Count == 0, "missing text keys:\n" + string.Join("\n", missing.Order()));
    }

    [Fact]
    public void LanguageFiles_MatchEnglishKeysAndPlaceholders()
    {
        var texts = LoadLanguages();
        var english = texts["English"];
        var faults = new List<string>();
        foreach (var language in Languages.Where(l => l != "English"))
        {
            var other = texts[language];
            // Keys are compared in both directions, so a leftover key in a translation is reported
            // as well as a missing one.
            faults.AddRange(english.Keys.Except(other.Keys).Select(k => $"{k} missing in {language}"));
            faults.AddRange(other.Keys.Except(english.Keys).Select(k => $"{k} in {language} but not in English"));
            foreach (var (key, text) in english)
            {
                // A missing key has been reported above; there is no text to compare.
                if (!other.TryGetValue(key, out var translated)) continue;
                var expected = Placeholders(text);
                var actual = Placeholders(translated);
                // Compared as sets: a translation may reorder or repeat placeholders, but may not
                // drop or add one.
                if (!expected.SetEquals(actual))
                    faults.Add($"{key} in {language} has placeholders {{{string.Join(",", actual)}}}, English has {{{string.Join(",", expected)}}}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A literal handed on as a prefix ("BUFF_MENT", then + kind) is present when its numbered keys are.</summary>
    private static bool HasKeyOrNumbered(Dictionary<string, string> texts, string key) =>
        texts.ContainsKey(key) || texts.ContainsKey(key + "0");

    private static HashSet<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(m => m.Groups[1].Value).ToHashSet();

    private static Dictionary<string, Dictionary<string, string>> LoadLanguages() =>
        Languages.ToDictionary(l => l, l => JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(RepoRoot(), "data", "lang", l + ".json")))!);

    /// <summary>
    /// Returns complete keys and prefixes apart, because they are looked up differently. Sets merge
    /// a key used in several places.
    /// </summary>
    private static (HashSet<string> Keys, HashSet<string> Prefixes) UsedKeys()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var prefixes = new HashSet<string>(StringComparer.Ordinal);
        var source = Path.Combine(RepoRoot(), "src", "FishGrill.Game");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            // Build output under obj is not source of the game and is left out.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            foreach (Match m in KeyLiteral().Matches(File.ReadAllText(file)))
            {
                // A literal counts as a prefix when a "+" follows or when it ends in an
                // underscore; anything else is taken as a complete key.
                var literal = m.Groups[1].Value;
                (m.Groups[2].Success || literal.EndsWith('_') ? prefixes : keys).Add(literal);
            }
        }
        // Without a search option only the top folder is read, which keeps the files in data/lang
        // out of the tables.
        foreach (var table in Directory.EnumerateFiles(Path.Combine(RepoRoot(), "data"), "*.json"))
            CollectCodeFields(JsonDocument.Parse(File.ReadAllText(table)).RootElement, keys);
        return (keys, prefixes);
    }

    /// <summary>The *Code members of the data tables name text keys; an achievement's andCode is a game-services identifier.</summary>
    private static void CollectCodeFields(JsonElement element, HashSet<string> keys)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) CollectCodeFields(item, keys);
                break;
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    // Only a non-empty string counts as a key. Other values go to the else branch,
                    // which searches objects and lists further and ignores plain values.
                    if (member.Name.EndsWith("Code", StringComparison.Ordinal) && member.Name != "andCode" && member.Value.ValueKind == JsonValueKind.String && member.Value.GetString() is { Length: > 0 } key)
                        keys.Add(key);
                    else CollectCodeFields(member.Value, keys);
                }
                break;
        }
    }

    private static string RepoRoot()
    {
        // Climbs from the folder of the running tests until one holds the solution file. Past the
        // drive's root dir is null, which ends the loop and leads to the exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "FishGrill.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("the repository root (FishGrill.sln) was not found");
    }
}
