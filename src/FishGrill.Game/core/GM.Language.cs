namespace FishGrill.Game.Core;

public sealed partial class GM
{
    /// <summary>
    /// Applies the stored language; neutral (no title logos, no system-language choice) until language
    /// selection is built. The intro has already stored it under "LanguageChange".
    /// </summary>
    public void SetLanguage()
    {
        var stored = _gameData.Engine.Settings.GetString("LanguageChange");
        if (stored.Length <= 1) return;
        _gameData.Engine.Localization.SetLanguage(stored);
        Player._language = stored;
    }
}
