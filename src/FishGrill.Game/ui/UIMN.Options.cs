using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

// The options panel and its language popup.
public sealed partial class UIMN
{
    public Node _languagePopup = new("LanguagePopup") { Active = false };
    /// <summary>Selection marks of the language popup, by button index.</summary>
    public List<Node> _languageSelectList = new();
    /// <summary>The options panel's language button; regional builds have one language only.</summary>
    public Node _languageButton = new("LanguageButton");
    /// <summary>Kept for the language popup; no rule reads it.</summary>
    public int _languageNumber;

    public void OpenOptionPopup()
    {
        OpenPanel(PanelId.Option);
        _socialCloudObj.Active = !_gameData.Scene.Ui._oneStore;
        _socialCloudNew.Active = false;
        ShowOptionTitle();
        _languageButton.Active = !_gameData.Scene.Ui.IsRegionalBuild();
        SerNotifiText();
    }

    /// <summary>Shows the language popup with the stored language marked.</summary>
    public void OpenLangugeSet()
    {
        _languagePopup.Active = true;
        _languagePopup.SetAsLastSibling();
        RestartTweens(_languagePopup);
        _languageNumber = GM.LanguageIndex(_gameData.Engine.Settings.GetString(GM.LanguageKey));
        ListOrder(_languageSelectList, _languageNumber);
    }

    public void CloseLanguagePopup()
    {
        _sound.ClickSOund(ClickSound.Close);
        _languagePopup.Active = false;
        ShowOptionTitle();
    }

    /// <summary>The option title in the language of the moment.</summary>
    public void ShowOptionTitle() => _labelList[LabelSlot.OptionTitle].Text = Text("UI_TITLE_350");
}
