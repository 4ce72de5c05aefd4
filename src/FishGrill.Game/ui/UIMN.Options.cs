using FishGrill.Engine.Nodes;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    public static readonly string[] LanguageNames = ["Korean", "English", "Japanese", "ChineseTraditional", "ChineseSimplified"];

    public Node _languagePopup = new("LanguagePopup") { Active = false };
    /// <summary>Selection marks of the language popup, by button index.</summary>
    public List<Node> _languageSelectList = new();
    /// <summary>The options panel's language button; regional builds have one language only.</summary>
    public Node _languageButton = new("LanguageButton");

    public void OpenOptionPopup()
    {
        OpenPanel(PanelId.Option);
        _socialCloudObj.Active = !_gameData.Scene.Ui._oneStore;
        _socialCloudNew.Active = false;
        _labelList[LabelSlot.OptionTitle].Text = Text("UI_TITLE_350");
        _languageButton.Active = !_gameData.Scene.Ui._day7Chk;
        SerNotifiText();
    }

    /// <summary>Shows the language popup with the stored language marked.</summary>
    public void OpenLangugeSet()
    {
        _languagePopup.Active = true;
        _languagePopup.SetAsLastSibling();
        RestartTweens(_languagePopup);
        _languageNumber = LanguageIndex(_gameData.Engine.Settings.GetString("LanguageChange"));
        ListOrder(_languageSelectList, _languageNumber);
    }

    public void CloseLanguagePopup()
    {
        _gameData._soundMN.ClickSOund(1);
        _languagePopup.Active = false;
        _labelList[LabelSlot.OptionTitle].Text = Text("UI_TITLE_350");
    }

    /// <summary>Button index of a language name; anything unknown marks English.</summary>
    public static int LanguageIndex(string language)
    {
        var index = Array.IndexOf(LanguageNames, language);
        return index < 0 ? 1 : index;
    }
}
