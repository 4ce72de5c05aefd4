using FishGrill.Engine.Nodes;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

public sealed partial class GM
{
    public const string LanguageKey = "LanguageChange";
    private const string RegionalLanguage = "ChineseTraditional";

    /// <summary>Title logos by logo index (Korean, English, Japanese, Chinese).</summary>
    public List<Node> _titleType = new();

    private bool RegionalBuild => _gameData.Scene.Ui.IsRegionalBuild();

    /// <summary>Chooses the language at start-up: the regional one, the stored one, else the system's, else English.</summary>
    public void SetLanguage()
    {
        ShowTitleLogo(1);
        var settings = _gameData.Engine.Settings;
        string language;
        if (RegionalBuild) language = RegionalLanguage;
        else if (settings.HasKey(LanguageKey))
        {
            var stored = settings.GetString(LanguageKey);
            Log.LogInformation("Stored language {Language}", stored);
            // Anything but one of the five names (empty, damaged, an old build's) counts as no choice yet.
            language = IsGameLanguage(stored) ? stored : SystemLanguageOrEnglish();
        }
        else language = SystemLanguageOrEnglish();

        Player._language = language;
        ShowTitleLogo(TitleLogoIndex(language));
        settings.SetString(LanguageKey, language);
        _gameData.Engine.Localization.SetLanguage(language);
        AllInputInput();
    }

    /// <summary>The player picked language button <paramref name="tempLanguage"/> (0..4); any other index changes nothing.</summary>
    public void ChangeLanguage(int tempLanguage)
    {
        string language;
        if (RegionalBuild) language = RegionalLanguage;
        else if (tempLanguage >= 0 && tempLanguage < LanguageNames.Length) language = LanguageNames[tempLanguage];
        else return;

        _gameData.Engine.Localization.SetLanguage(language);
        _gameData.Engine.Settings.SetString(LanguageKey, language);
        _records.SaveData();
        RefreshBuiltTexts();
    }

    public void KoreanLan() => ChangeLanguage(0);
    public void EnglishLan() => ChangeLanguage(1);
    public void JapaneseLan() => ChangeLanguage(2);
    public void ChineseTLan() => ChangeLanguage(3);
    public void ChineseSLan() => ChangeLanguage(4);

    /// <summary>Re-applies every registered label's text from its key.</summary>
    public void AllInputInput()
    {
        var localization = _gameData.Engine.Localization;
        var count = Math.Min(_uiInputLabel.Count, _uiInputString.Count);
        for (var i = 0; i < count; i++) _uiInputLabel[i].Text = localization.Get(_uiInputString[i]);
    }

    /// <summary>Registers a label that shows a text key and follows every language change.</summary>
    public void AddLocalizedLabel(Label label, string key)
    {
        _uiInputLabel.Add(label);
        _uiInputString.Add(key);
        label.Text = _gameData.Engine.Localization.Get(key);
    }

    /// <summary>Every holder of built texts in its turn, the main loop's readouts before the option title.</summary>
    private void RefreshBuiltTexts()
    {
        var refresh = _gameData.Events.LanguageChanged;
        for (var step = TextRefresh.LanguagePopup; step < TextRefresh.OptionTitle; step++) refresh.Run(step);
        WriteTickTexts();
        refresh.Run(TextRefresh.OptionTitle);
        AllInputInput();
    }

    /// <summary>Shows the title logo of one index and hides the others.</summary>
    private void ShowTitleLogo(int index)
    {
        for (var i = 0; i < _titleType.Count; i++) _titleType[i].Active = i == index;
    }

    public static bool IsGameLanguage(string language) => Array.IndexOf(LanguageNames, language) >= 0;

    /// <summary>Logo index of a language: the two Chinese scripts share one logo.</summary>
    public static int TitleLogoIndex(string language) => Math.Min(LanguageIndex(language), 3);

    private string SystemLanguageOrEnglish()
    {
        var system = _gameData.Engine.Platform.SystemLanguage;
        return IsGameLanguage(system) ? system : "English";
    }
}
