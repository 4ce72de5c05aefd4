/*
 * Fills the panels for staff talks, fish-search results and the special guest by writing into the
 * shared label list and then opening a panel. A staff talk starts in ShowStaffMent and ends
 * through an answer or gift button. A special guest goes from the request to SpecialGuestResult,
 * which settles trust and fame and stores the outcome that SpecialGuestEnd reads when the player
 * leaves. The guest explanation is a separate walk driven by a step counter. Buttons reach these
 * handlers through the action table filled in RegisterGuestActions.
 */
using System.Numerics;
using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Displays of the staff dialogue, the fish-search result and the special guest.</summary>
public sealed partial class UIMN
{
    /// <summary>
    /// These constants are positions in _labelList, so the list must hold the matching labels in
    /// this order. The guest labels from 18 to 21 serve both the request and its result.
    /// </summary>
    public const int SearchNameLabel = 10;
    public const int SearchLevelLabel = 11;
    public const int SearchExplainLabel = 12;
    public const int SearchEffectLabel = 13;
    public const int MentTextLabel = 14;
    public const int MentNameLabel = 15;
    public const int MentCrushLabel = 16;
    public const int MentToastLabel = 17;
    public const int GuestNameLabel = 18;
    public const int GuestMessageLabel = 19;
    public const int GuestEffectLabel = 20;
    public const int GuestTrustLabel = 21;
    public const int GuestExplainLabel = 22;
    /// <summary>
    /// Since a pass earns a tenth of total fame per trust level, a guest at this cap brings in the
    /// whole of totalFameExp again; raising the cap raises that reward too.
    /// </summary>
    public const int MaxGuestTrust = 10;

    /// <summary>Answer groups of the dialogue panel (0, 1, 2) and its event groups (event type − 1).</summary>
    public List<Node> _mentAnswerGroup = new();
    public List<Node> _mentEventGroup = new();
    public Node _specialGuestExplainPopup = new("SpecialGuestExplain") { Active = false };
    /// <summary>Portrait of the dialogue speaker; the scene gives it a breathing tween.</summary>
    public Sprite _mentPortrait = new("MentPortrait");

    /// <summary>Shows a staff member's (or the manager's) line of dialogue with its answers.</summary>
    public void ShowStaffMent(int type, bool staffMent = true)
    {
        // No staff object counts as speaker 0, and for 0 the panel is never opened.
        var speaker = staffMent ? _gameData._staffObjMN?.type ?? 0 : _gameData._managerMN.index;
        if (speaker == 0)
        {
            _gameData._staffObjMN?.HideMentDialog(false);
            return;
        }
        OpenPanel(StaffMentPanel, sound: false);
        var rows = _gameData._staffMentDataDic;
        // An unknown line type falls back to row 1 of the dialogue data.
        if (!rows.TryGetValue(type, out var ment) && !rows.TryGetValue(1, out ment)) return;

        var toast = "";
        if (ment.type == 2)
        {
            // Type 2 marks an event line: its event group is eventType − 1, so event 1 shows group
            // 0. Event 2 holds a fraction that is told times 100, so 0.5 reads "50".
            ListOrder(_mentAnswerGroup, 2);
            ListOrder(_mentEventGroup, ment.eventType - 1);
            toast = ment.eventType switch
            {
                2 => Sentence("TOAST_TITLE_1", Plain(ment.eventValue * 100f)),
                1 => Sentence("TOAST_TITLE_0", Plain(Core.GM.GiftGold(ment))),
                _ => "",
            };
        }
        else
        {
            ListOrder(_mentAnswerGroup, ment.type);
            // Ordinary lines carry no event, so they pass 100 in place of an event index, as the
            // notice popup does for its layouts on closing.
            ListOrder(_mentEventGroup, 100);
        }
        _labelList[MentTextLabel].Text = Text(ment.mentCode);
        _labelList[MentNameLabel].Text = _gameData._staffMN.StaffName(speaker);
        // Crush is rounded to a whole number for display only; a speaker without a staff record
        // shows "0".
        _labelList[MentCrushLabel].Text = Player._staffDataList.TryGetValue(speaker, out var record)
            ? record.crush.ToString("0", CultureInfo.InvariantCulture) : "0";
        _labelList[MentToastLabel].Text = toast;
        ShowPortrait(_mentPortrait, StaffPortrait(speaker), Staff.StaffLook.HappyFrame);
        if (toast.Length > 0) PopupToast(toast);
    }

    /// <summary>An answer button: the speaker weighs the answer, then the talk ends.</summary>
    public void StaffMentYes()
    {
        _gameData._staffMN.MentAnswerYes();
        CloseStaffMent();
    }

    public void StaffMentNo()
    {
        _gameData._staffMN.MentAnswerNo();
        CloseStaffMent();
    }

    /// <summary>The gift buttons of an event line; the main loop's event closes the panels.</summary>
    public void StaffMentGold()
    {
        _gameData._gm.GetGoldMentEvent();
        _gameData._staffMN.ResetStaffObjMNMentTimer();
    }

    public void StaffMentDust()
    {
        _gameData._gm.MicrodustDecreaseMentEvent();
        _gameData._staffMN.ResetStaffObjMNMentTimer();
    }

    /// <summary>Leaving the talk: the speaker's bubble goes and the game resumes.</summary>
    public void CloseStaffMent()
    {
        _gameData._staffMN.ResetStaffObjMNMentTimer();
        CloseAllPopup();
    }

    /// <summary>The result of a fish search, laid over the catalogue.</summary>
    public void ShowSearchFishResult(int type)
    {
        _gameData._soundMN.ClickSOund(7);
        if (!_gameData._fishLoadDataList.TryGetValue(type, out var fish)) return;
        // The label tells the step just made, so the record must already hold the new level: a
        // stored 3 reads "Lv 2-> Lv 3".
        var level = Player._fishDataList.TryGetValue(type, out var record) ? record.level : 0;
        _labelList[SearchNameLabel].Text = Text(fish.nameCode);
        _labelList[SearchLevelLabel].Text = "Lv " + Plain(level - 1) + "-> Lv " + Plain(level);
        _labelList[SearchExplainLabel].Text = Text(fish.explainCode);
        _labelList[SearchEffectLabel].Text = _gameData._collectionMN.EffectText(fish) ?? "-";
        OpenOverlay(SearchFishResultPanel);
    }

    /// <summary>The special guest's request and its order lines (fish type and count).</summary>
    public void OpenSpecialGuestPopup(Clients.OrderObj orderObj, int index, int designNum)
    {
        // Types and counts are paired by position, and pairing stops at the end of the shorter
        // list. Each pair becomes one line of the effect label.
        var order = orderObj.orderTypeCount.Zip(orderObj.orderCount, (type, count) => (Type: type, Count: count));
        _labelList[GuestNameLabel].Text = GuestName(index);
        _labelList[GuestMessageLabel].Text = Text("ORDER_FIRST_" + index);
        _labelList[GuestTrustLabel].Text = Plain(GuestTrust(index));
        _labelList[GuestEffectLabel].Text = string.Join("\n", order.Select(line =>
            FishName(line.Type) + " " + Plain(line.Count) + Text("UI_TITLE_265")));
        OpenPanel(SpecialGuestPanel, sound: false);
    }

    /// <summary>A pass raises the guest's trust (at most 10) and earns fame; a fail lowers it (at least 0) and costs 10.</summary>
    public void SpecialGuestResult(int index, bool pass)
    {
        // The new trust is worked out first because the reward depends on it. With trust 3 and
        // totalFameExp 1000, a pass gives trust 4 and 1000 × 0.4 = 400 fame; a fail gives trust 2
        // and −10 fame whatever the trust was. The cast drops fractions.
        var trust = Math.Clamp(GuestTrust(index) + (pass ? 1 : -1), 0, MaxGuestTrust);
        Player._specialGuestData[index] = new SpecialGuest { index = index, trustLevel = trust };
        var fameChange = pass ? (int)(Player.totalFameExp * (trust * 0.1)) : -10;
        _gameData._famouesMN.CalculatePlayerFameous(fameChange);
        // Saved before the panel opens, so the outcome does not depend on how the player leaves
        // the result.
        _gameData.SaveData();

        var name = GuestName(index);
        _labelList[GuestNameLabel].Text = name;
        _labelList[GuestMessageLabel].Text = Text((pass ? "ORDER_SUCCESS_" : "ORDER_FAIL_") + index);
        // The amount goes in without its sign, as the choice of sentence already tells gain from
        // loss.
        _labelList[GuestEffectLabel].Text = Sentence(pass ? "ORDER_EFFECT_SUCCESS" : "ORDER_EFFECT_FAIL",
            name, Math.Abs(fameChange).ToString("N0", CultureInfo.InvariantCulture));
        _labelList[GuestTrustLabel].Text = Plain(trust);
        // Kept for SpecialGuestEnd, which has no parameter and learns from this field whether to
        // start the fever.
        specialGuestResult = pass;
        _gameData._gm._specialGuestPopupChk = true;
        OpenPanel(SpecialGuestResultPanel, sound: false);
    }

    /// <summary>
    /// Clears the guest timer and the popup flag after either outcome, but starts fever time only
    /// after a pass.
    /// </summary>
    public void SpecialGuestEnd()
    {
        CloseAllPopup();
        var gm = _gameData._gm;
        gm._specialGuestPopupTimer = 0f;
        gm._specialGuestPopupChk = false;
        if (!specialGuestResult) return;
        gm._feverTimeChk = true;
        gm.FeverOnOff();
    }

    /// <summary>Points at the client being explained; the scene places it in canvas coordinates.</summary>
    public Node _specialGuestPointer = new("SpecialGuestPointer");

    /// <summary>Walks the first special-guest explanation one step per press of its button.</summary>
    public void SpecialGuestExplain()
    {
        // The counter is raised by SpecialGuestBtn, not here. Step 0 sets the scene and pauses,
        // steps 1 to 7 change the text, step 8 finishes; higher values do nothing.
        var step = specialGuestExplainCount;
        if (step == 0)
        {
            _specialGuestExplainPopup.Active = true;
            _specialGuestExplainPopup.SetAsLastSibling();
            _specialGuestPointer.Active = true;
            PointAtCurrentClient();
            _labelList[GuestExplainLabel].Text = Text("SPECIAL_GEUST_EXP_START");
            _gameData._backKeyMN.SpecialExp();
            Pause();
        }
        else if (step >= 1 && step <= 7)
        {
            // Text keys run one behind the step: step 1 shows "SPECIAL_GEUST_EXP0" and step 7
            // "SPECIAL_GEUST_EXP6".
            _labelList[GuestExplainLabel].Text = Text("SPECIAL_GEUST_EXP" + (step - 1));
            // Step 1 also selects the current client's order, if there is a client; step 7 takes
            // the pointer away while the text stays.
            if (step == 1 && _gameData._orderMN._currentOrderObj is { } client) _gameData._currentSelectClientOrder = client.listOrder;
            if (step == 7) _specialGuestPointer.Active = false;
        }
        else if (step == 8)
        {
            // The explanation is recorded as seen only at this last step, so leaving the game
            // earlier does not mark it.
            Player._specialGuestExplain = true;
            _gameData.SaveData();
            _specialGuestExplainPopup.Active = false;
            _gameData._backKeyMN.Normal();
            // Undoes the pause of step 0, unless a panel or notice still holds the game.
            ResumeWhenNothingModal();
        }
    }

    private void PointAtCurrentClient()
    {
        // Without a current client the pointer stays where it was.
        if (_gameData._orderMN._currentOrderObj is not { } client) return;
        var at = client.Root.WorldPosition;
        // A world position is written as a local one, so the pointer meets the client only while
        // its parent adds no offset or scale. The 150 is taken off Y to keep it clear of the
        // client's own point.
        _specialGuestPointer.LocalPosition = new Vector3(at.X, at.Y - 150f, 0f);
    }

    /// <summary>
    /// Advances first and then shows, so step 0 must be started by a direct call to
    /// SpecialGuestExplain.
    /// </summary>
    public void SpecialGuestBtn()
    {
        specialGuestExplainCount++;
        SpecialGuestExplain();
    }


    /// <summary>
    /// A key without a staff row uses the figure of design 0.
    /// </summary>
    private string StaffPortrait(int staffKey) =>
        Staff.StaffLook.Figure(_gameData._staffLoadDataDic.TryGetValue(staffKey, out var row) ? row.design : 0);

    /// <summary>Puts a character into a portrait frame and starts its animation.</summary>
    private void ShowPortrait(Sprite portrait, string textureKey, int frame)
    {
        portrait.TextureKey = textureKey;
        portrait.Frame = frame;
        portrait.Active = true;
        foreach (var tween in Tweens.Of(portrait)) tween.Restart();
    }

    /// <summary>
    /// A guest without a stored entry has trust 0, so a first pass gives 1 and a first fail stays
    /// at 0.
    /// </summary>
    private int GuestTrust(int index) => Player._specialGuestData.TryGetValue(index, out var guest) ? guest.trustLevel : 0;

    private string GuestName(int index) => Text("ORDER_" + index);

    private string FishName(int type) => _gameData._collectionMN.FishName(type);

    private string Sentence(string key, string par1) => _gameData._localizationBuilder.SentenceBuild(Text(key), par1);

    private string Sentence(string key, string par1, string par2) => _gameData._localizationBuilder.SentenceBuild(Text(key), par1, par2);

    /// <summary>
    /// Invariant culture keeps the decimal point the same whatever the device's region.
    /// </summary>
    private static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keys are the method names, so renaming a handler also changes the ActionName its button must
    /// carry.
    /// </summary>
    private void RegisterGuestActions()
    {
        Actions.Add(nameof(SpecialGuestEnd), SpecialGuestEnd)
            .Add(nameof(StaffMentYes), StaffMentYes)
            .Add(nameof(StaffMentNo), StaffMentNo)
            .Add(nameof(StaffMentGold), StaffMentGold)
            .Add(nameof(StaffMentDust), StaffMentDust)
            .Add(nameof(CloseStaffMent), CloseStaffMent)
            .Add(nameof(SpecialGuestBtn), SpecialGuestBtn);
    }
}
