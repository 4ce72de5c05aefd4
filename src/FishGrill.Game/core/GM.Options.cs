using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

// The options panel and its language popup.
public sealed partial class GM
{
    /// <summary>The five languages of the game, in the order of the language buttons.</summary>
    public static readonly string[] LanguageNames = ["Korean", "English", "Japanese", "ChineseTraditional", "ChineseSimplified"];

    public Node _languagePopup = new("LanguagePopup") { Active = false };
    /// <summary>Selection marks of the language popup, by button index.</summary>
    public List<Node> _languageSelectList = new();
    /// <summary>The options panel's language button; regional builds have one language only.</summary>
    public Node _languageButton = new("LanguageButton");
    /// <summary>Kept for the language popup; no rule reads it.</summary>
    public int _languageNumber;

    public void OpenOptionPopup()
    {
        UI.OpenPanel(PanelId.Option);
        UI._socialCloudObj.Active = !_gameData.Scene.Ui._oneStore;
        UI._socialCloudNew.Active = false;
        UI._labelList[LabelSlot.OptionTitle].Text = Text("UI_TITLE_350");
        _languageButton.Active = !RegionalBuild;
        UI.SerNotifiText();
    }

    /// <summary>Shows the language popup with the stored language marked.</summary>
    public void OpenLangugeSet()
    {
        _languagePopup.Active = true;
        _languagePopup.SetAsLastSibling();
        UI.RestartTweens(_languagePopup);
        _languageNumber = LanguageIndex(_gameData.Engine.Settings.GetString(LanguageKey));
        UIMN.ListOrder(_languageSelectList, _languageNumber);
    }

    public void CloseLanguagePopup()
    {
        _gameData._soundMN.ClickSOund(ClickSound.Close);
        _languagePopup.Active = false;
        UI._labelList[LabelSlot.OptionTitle].Text = Text("UI_TITLE_350");
    }

    /// <summary>Button index of a language name; anything unknown marks English.</summary>
    public static int LanguageIndex(string language)
    {
        var index = Array.IndexOf(LanguageNames, language);
        return index < 0 ? 1 : index;
    }
}
