/*
 * Runs the layout builders in a fixed sequence, handing all but one of them the same Widgets, and
 * then reorders the two toasts.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;

namespace FishGrill.Game.UI;

/// <summary>Builds, in drawing order, the bottom bar, the panel set, the modals and finally the toasts on top.</summary>
public sealed class PopupLayout
{
    private readonly GameData _gameData;

    public PopupLayout(GameData gameData)
    {
        _gameData = gameData;
    }

    public void Build(Node root)
    {
        var widgets = new Widgets(_gameData);
        new BottomBarLayout(_gameData, widgets).Build(root);
        // Reads the panel declarations while building, so a panel declared after this call gets no
        // frame, title or close button.
        new PanelLayout(_gameData, widgets).Build(root);
        new BankruptcyLayout(_gameData, widgets).Build();
        new OptionLayout(_gameData, widgets).Build();
        new TalkLayout(_gameData, widgets).Build(root);
        new OvenInfoLayout(_gameData).Build();
        new StaffLayout(_gameData, widgets).Build();
        new NoticeLayout(_gameData, widgets).Build(root);
        var ui = _gameData._uiMN;
        // Must follow the builders, since a sibling added later would come after it; the second
        // call then goes last.
        ui._toastPopup.SetAsLastSibling();
        ui._popupToastPopup.SetAsLastSibling();
    }
}
