/*
 * Fills one shared set of guest labels for both the request and the verdict, so each popup
 * overwrites the texts the other left. Texts are written before the panel is opened.
 * SpecialGuestResult stores the verdict that SpecialGuestEnd later reads to decide on fever time.
 * The explanation is driven by a step counter: a guest near the front of the queue triggers step
 * 0, and each button press advances it until step 8 records it as seen.
 */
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
    private UIMN UI => _ui;
    private Node _specialGuestExplainPopup => GuestPanels.ExplainPopup;
    private Node _specialGuestPointer => GuestPanels.Pointer;

    /// <summary>The special guest's request and its order lines (fish type and count).</summary>
    public void OpenSpecialGuestPopup(OrderObj orderObj, int index, int designNum)
    {
        // Pairs the two lists by position: types 3, 5 with counts 2, 1 give the lines (3, 2) and
        // (5, 1).
        var order = orderObj.orderTypeCount.Zip(orderObj.orderCount, (type, count) => (Type: type, Count: count));
        var v = GuestPanels;
        v.Name.Text = GuestName(index);
        v.Message.Text = Text("ORDER_FIRST_" + index);
        v.Trust.Text = Plain(GuestTrust(index));
        v.Effect.Text = string.Join("\n", order.Select(line =>
            _catalogue.FishName(line.Type) + " " + Plain(line.Count) + Text("UI_TITLE_265")));
        UI.OpenPanel(PanelId.SpecialGuest, sound: false);
    }

    /// <summary>Shows the guest's verdict, which the main loop has applied: the new trust and the fame it brought or cost.</summary>
    public void SpecialGuestResult(int index, bool pass, int trust, long fameChange)
    {
        var name = GuestName(index);
        var v = GuestPanels;
        v.Name.Text = name;
        v.Message.Text = Text((pass ? "ORDER_SUCCESS_" : "ORDER_FAIL_") + index);
        // The sentence says whether fame rose or fell, so the number loses its sign: -30 is passed
        // on as 30.
        v.Effect.Text = _sentences.SentenceBuild(Text(pass ? "ORDER_EFFECT_SUCCESS" : "ORDER_EFFECT_FAIL"),
            name, _gameData.Numbers.Whole(Math.Abs(fameChange)));
        v.Trust.Text = Plain(trust);
        specialGuestResult = pass;
        _gm._specialGuestPopupChk = true;
        _gm._specialGuestPopupTimer = 0f;
        UI.OpenPanel(PanelId.SpecialGuestResult, sound: false);
    }

    /// <summary>
    /// Closes the verdict and undoes the popup flag and timer set with it; only a passed guest goes
    /// on to fever time.
    /// </summary>
    public void SpecialGuestEnd()
    {
        UI.CloseAllPopup();
        var gm = _gm;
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
        var text = GuestPanels.Explain;
        if (step == 0)
        {
            _specialGuestExplainPopup.Active = true;
            _specialGuestExplainPopup.SetAsLastSibling();
            _specialGuestPointer.Active = true;
            PointAtCurrentClient();
            text.Text = Text("SPECIAL_GEUST_EXP_START");
            _backKey.SpecialExp();
            // Stops scaled time, so the arrival timer does not advance while the player reads.
            _gameData.Engine.Clock.TimeScale = 0f;
        }
        else if (step >= 1 && step <= 7)
        {
            // Text keys run one behind the step: step 1 shows EXP0, step 7 shows EXP6.
            text.Text = Text("SPECIAL_GEUST_EXP" + (step - 1));
            if (step == 1 && _currentOrderObj is { } client) _currentSelectClientOrder = client.listOrder;
            if (step == 7) _specialGuestPointer.Active = false;
        }
        else if (step == 8)
        {
            // Saved so that SpecialGuestExplainChk returns early from now on, in later sessions
            // too.
            Player._specialGuestExplain = true;
            _gameData.SaveData();
            _specialGuestExplainPopup.Active = false;
            _backKey.Normal();
            UI.ResumeWhenNothingModal();
        }
    }

    /// <summary>
    /// Without a current client the pointer stays where it was.
    /// </summary>
    private void PointAtCurrentClient()
    {
        if (_currentOrderObj is not { } client) return;
        var at = client.Root.WorldPosition;
        _specialGuestPointer.LocalPosition = new Vector3(at.X, at.Y - 150f, 0f);
    }

    /// <summary>
    /// Counts up first, because step 0 was already shown without a press; the first press therefore
    /// shows step 1.
    /// </summary>
    public void SpecialGuestBtn()
    {
        specialGuestExplainCount++;
        SpecialGuestExplain();
    }

    /// <summary>
    /// A guest without a record counts as trust 0, the same value SpecialGuestInfo gives a new
    /// record.
    /// </summary>
    private int GuestTrust(int index) => Player._specialGuestData.TryGetValue(index, out var guest) ? guest.trustLevel : 0;

    private string GuestName(int index) => Text("ORDER_" + index);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Plain(double value) => _gameData.Numbers.Whole(value);
}
