using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>Builds sentences from a localized pattern and its parameters ({0}, {1}, {2}).</summary>
public sealed class LocalizationBuilder
{
    private readonly GameData _gameData;

    public LocalizationBuilder(GameData gameData)
    {
        _gameData = gameData;
    }

    public string SentenceBuild(string text) => text;

    public string SentenceBuild(string text, string par_1) => Format(text, par_1);

    public string SentenceBuild(string text, string par_1, string par_2) => Format(text, par_1, par_2);

    public string SentenceBuild(string text, string par_1, string par_2, string par_3) => Format(text, par_1, par_2, par_3);

    public string SentenceBuild(string text, params string[] parameters) => Format(text, parameters);

    /// <summary>A pattern whose placeholders do not fit its parameters is shown as it is, and logged.</summary>
    private string Format(string text, params object[] parameters)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            _gameData.Log.LogWarning("Text pattern {Pattern} does not fit its {Count} parameters", text, parameters.Length);
            return text;
        }
    }
}
