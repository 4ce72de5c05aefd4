using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace FishGrill.Engine.Text;

/// <summary>
/// Key → text per language from data/lang/&lt;Language&gt;.json. A key missing in the current language falls
/// back to English, then to the key itself, and is logged once.
/// </summary>
public sealed class LocalizationTable
{
    public const string FallbackLanguage = "English";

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

    /// <summary>Reads every language file; one that is not a flat object of texts stops start-up naming the file.</summary>
    public void LoadFrom(ResourceFolder resources)
    {
        foreach (var file in resources.List("lang", "*.json"))
            _languages[Path.GetFileNameWithoutExtension(file)] = ReadTexts(resources, file);
        _fallback = _languages.GetValueOrDefault(FallbackLanguage) ?? new Dictionary<string, string>();
        SetLanguage(CurrentLanguage);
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(file, "could not be read: " + e.Message, e);
        }
        if (texts == null) throw new DataFileException(file, "holds null instead of an object of texts");
        var missing = texts.Where(t => t.Value == null).Select(t => $"text {t.Key}: null instead of a text").ToList();
        if (missing.Count > 0) throw new DataFileException(file, missing);
        return texts.ToDictionary(t => t.Key, t => t.Value!, StringComparer.Ordinal);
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
        _current = _languages.GetValueOrDefault(language) ?? _fallback;
        LanguageChanged?.Invoke();
    }

    public bool HasKey(string key) => _current.ContainsKey(key) || _fallback.ContainsKey(key);

    public string Get(string key)
    {
        if (_current.TryGetValue(key, out var text)) return text;
        if (_reportedMisses.Add(CurrentLanguage + "\u0000" + key))
            _log.LogWarning("Missing text {Key} in {Language}", key, CurrentLanguage);
        return _fallback.TryGetValue(key, out text) ? text : key;
    }

    public IReadOnlyDictionary<string, string> TextsOf(string language) =>
        _languages.GetValueOrDefault(language) ?? new Dictionary<string, string>();
}
