using Microsoft.Extensions.Logging;

namespace FishGrill.Engine.Text;

/// <summary>
/// Key → text per language from data/lang/&lt;Language&gt;.json. A key missing in the current language falls
/// back to English, then to the key itself, and is logged once.
/// </summary>
public sealed class LocalizationTable
{
    public const string FallbackLanguage = "English";

    /// <summary>
    /// Keyed by file name without extension and compared by exact case, so lang/English.json is
    /// found only as "English".
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> _languages = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMisses = new(StringComparer.Ordinal);
    private readonly ILogger _log;
    private Dictionary<string, string> _current = new();
    private Dictionary<string, string> _fallback = new();

    public LocalizationTable(ILogger log)
    {
        _log = log;
    }

    public string CurrentLanguage { get; private set; } = FallbackLanguage;

    public IReadOnlyCollection<string> Languages => _languages.Keys;

    public event Action? LanguageChanged;

    /// <summary>Takes the languages read and checked by <see cref="LanguageFiles.Read"/>.</summary>
    public void Load(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> languages)
    {
        foreach (var (language, texts) in languages) _languages[language] = new Dictionary<string, string>(texts, StringComparer.Ordinal);
        _fallback = _languages.GetValueOrDefault(FallbackLanguage) ?? new Dictionary<string, string>();
        SetLanguage(CurrentLanguage);
    }

    public void Add(string language, IReadOnlyDictionary<string, string> texts)
    {
        if (!_languages.TryGetValue(language, out var table)) _languages[language] = table = new Dictionary<string, string>();
        foreach (var (k, v) in texts) table[k] = v;
        if (language == FallbackLanguage) _fallback = table;
    }

    public bool HasLanguage(string language) => _languages.ContainsKey(language);

    public void SetLanguage(string language)
    {
        CurrentLanguage = language;
        // A language without a table still becomes CurrentLanguage, but its texts come from the
        // fallback. The event follows last, so handlers already read the new texts.
        _current = _languages.GetValueOrDefault(language) ?? _fallback;
        LanguageChanged?.Invoke();
    }

    public bool HasKey(string key) => _current.ContainsKey(key) || _fallback.ContainsKey(key);

    /// <summary>
    /// The key of the text to show for <paramref name="count"/> things: a text with a count has a
    /// <c>KEY_ONE</c> form for exactly one ("1 diamond", not "1 diamonds"); other counts use the key itself.
    /// </summary>
    public string ForCount(string key, long count) =>
        count == 1 && HasKey(key + OneSuffix) ? key + OneSuffix : key;

    public const string OneSuffix = "_ONE";

    public string Get(string key)
    {
        if (_current.TryGetValue(key, out var text)) return text;
        // Add returns false for a pair already seen. The language is part of the pair, so a key
        // missing in two languages is logged once for each.
        if (_reportedMisses.Add(CurrentLanguage + "\u0000" + key))
            _log.LogWarning("Missing text {Key} in {Language}", key, CurrentLanguage);
        return _fallback.TryGetValue(key, out text) ? text : key;
    }

    public IReadOnlyDictionary<string, string> TextsOf(string language) =>
        _languages.GetValueOrDefault(language) ?? new Dictionary<string, string>();
}
