using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

// The special guest's request and result panels, and the first-time explanation of the special guest.
public sealed partial class OrderMN
{
    /// <summary>Step of the special-guest explanation (starts at 0).</summary>
    public int specialGuestExplainCount;
    /// <summary>The last special-guest result was a pass.</summary>
    public bool specialGuestResult;
    public Node _specialGuestExplainPopup = new("SpecialGuestExplain") { Active = false };
    /// <summary>Points at the client being explained; the scene places it in canvas coordinates.</summary>
    public Node _specialGuestPointer = new("SpecialGuestPointer");

    private UIMN UI => _gameData._uiMN;

    /// <summary>The special guest's request and its order lines (fish type and count).</summary>
    public void OpenSpecialGuestPopup(OrderObj orderObj, int index, int designNum)
    {
        var order = orderObj.orderTypeCount.Zip(orderObj.orderCount, (type, count) => (Type: type, Count: count));
        var labels = UI._labelList;
        labels[LabelSlot.GuestName].Text = GuestName(index);
        labels[LabelSlot.GuestMessage].Text = Text("ORDER_FIRST_" + index);
        labels[LabelSlot.GuestTrust].Text = Plain(GuestTrust(index));
        labels[LabelSlot.GuestEffect].Text = string.Join("\n", order.Select(line =>
            _gameData._collectionMN.FishName(line.Type) + " " + Plain(line.Count) + Text("UI_TITLE_265")));
        UI.OpenPanel(PanelId.SpecialGuest, sound: false);
    }

    /// <summary>Shows the guest's verdict, which the main loop has applied: the new trust and the fame it brought or cost.</summary>
    public void SpecialGuestResult(int index, bool pass, int trust, long fameChange)
    {
        var name = GuestName(index);
        var labels = UI._labelList;
        labels[LabelSlot.GuestName].Text = name;
        labels[LabelSlot.GuestMessage].Text = Text((pass ? "ORDER_SUCCESS_" : "ORDER_FAIL_") + index);
        labels[LabelSlot.GuestEffect].Text = _gameData._localizationBuilder.SentenceBuild(Text(pass ? "ORDER_EFFECT_SUCCESS" : "ORDER_EFFECT_FAIL"),
            name, _gameData.Numbers.Whole(Math.Abs(fameChange)));
        labels[LabelSlot.GuestTrust].Text = Plain(trust);
        specialGuestResult = pass;
        _gameData._gm._specialGuestPopupChk = true;
        _gameData._gm._specialGuestPopupTimer = 0f;
        UI.OpenPanel(PanelId.SpecialGuestResult, sound: false);
    }

    public void SpecialGuestEnd()
    {
        UI.CloseAllPopup();
        var gm = _gameData._gm;
        gm._specialGuestPopupTimer = 0f;
        gm._specialGuestPopupChk = false;
        if (!specialGuestResult) return;
        gm._feverTimeChk = true;
        gm.FeverOnOff();
    }

    /// <summary>Walks the first special-guest explanation one step per press of its button.</summary>
    public void SpecialGuestExplain()
    {
        var step = specialGuestExplainCount;
        var text = UI._labelList[LabelSlot.GuestExplain];
        if (step == 0)
        {
            _specialGuestExplainPopup.Active = true;
            _specialGuestExplainPopup.SetAsLastSibling();
            _specialGuestPointer.Active = true;
            PointAtCurrentClient();
            text.Text = Text("SPECIAL_GEUST_EXP_START");
            _gameData._backKeyMN.SpecialExp();
            _gameData.Engine.Clock.TimeScale = 0f;
        }
        else if (step >= 1 && step <= 7)
        {
            text.Text = Text("SPECIAL_GEUST_EXP" + (step - 1));
            if (step == 1 && _currentOrderObj is { } client) _gameData._currentSelectClientOrder = client.listOrder;
            if (step == 7) _specialGuestPointer.Active = false;
        }
        else if (step == 8)
        {
            Player._specialGuestExplain = true;
            _gameData.SaveData();
            _specialGuestExplainPopup.Active = false;
            _gameData._backKeyMN.Normal();
            UI.ResumeWhenNothingModal();
        }
    }

    private void PointAtCurrentClient()
    {
        if (_currentOrderObj is not { } client) return;
        var at = client.Root.WorldPosition;
        _specialGuestPointer.LocalPosition = new Vector3(at.X, at.Y - 150f, 0f);
    }

    public void SpecialGuestBtn()
    {
        specialGuestExplainCount++;
        SpecialGuestExplain();
    }

    private int GuestTrust(int index) => Player._specialGuestData.TryGetValue(index, out var guest) ? guest.trustLevel : 0;

    private string GuestName(int index) => Text("ORDER_" + index);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Plain(double value) => _gameData.Numbers.Whole(value);
}
