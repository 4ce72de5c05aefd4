/*
 * Takes a draw from its button to the candidates on the interview page. GotCha checks roster,
 * reach and price, then opens a popup whose confirm action names the matching draw method; that
 * method calls Draw, which charges and picks. InitEachGradeGotchaRate must have run before,
 * because until then every draw counts as unreachable.
 */
using System.Globalization;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Staff;

// Choosing and paying for a draw.
public sealed partial class GotChaMN
{
    private static readonly string[] ConfirmActions = { nameof(NormarGotcha), nameof(PrimiumGotcha), nameof(UltraGotcha) };

    private PlayerData Player => _gameData._playerData;

    public void NormarGotChaBtn() => GotCha(0);

    public void PrimiumGotchaBtn() => GotCha(1);

    public void UltraGotchaBtn() => GotCha(2);

    /// <summary>Checks the roster limit, the draw's reach and the price, then asks for confirmation.</summary>
    public void GotCha(int type)
    {
        var ui = _ui;
        var limit = _research.StaffLimitCount();
        // Owning exactly the limit already refuses: with a limit of 10, 9 staff pass and 10 do
        // not.
        if (_staff.OwnedKeys().Count() >= limit)
        {
            ui.NoticePopupOpen(0, Build(_gameData.Engine.Localization.ForCount("STAFF_GET_LIMIT", limit), limit.ToString(CultureInfo.InvariantCulture)), null, "CloseAllNoticePopup", 1);
            return;
        }
        // Types above 2 become the diamond draw; negative ones are not caught, so callers pass 0
        // or more.
        type = Math.Min(type, 2);
        if (!_drawReachable[type])
        {
            ui.NoticePopupOpen(0, Text("STAFF_GOTCHA_EMPTY"), null, "CloseAllNoticePopup", 1);
            return;
        }
        var price = _gotchaCost[type].ToString("n0", CultureInfo.CurrentCulture);
        if (type < 2)
        {
            if (Player.gold >= _gotchaCost[type]) ui.NoticePopupOpen(1, Build("STAFF_INTERVIEW_GOLD", price), this, ConfirmActions[type]);
            else ui.NoticePopupOpen(0, Text("GOLD_LACK"), null, "CloseAllNoticePopup", 1);
        }
        else if (Player.diamond >= _gotchaCost[2]) ui.NoticePopupOpen(1, Build(_gameData.Engine.Localization.ForCount("STAFF_INTERVIEW_DIA", _gotchaCost[2]), price), this, ConfirmActions[2]);
        else ui.NoticePopupOpen(0, Text("DIA_LACK"), null, "CloseAllNoticePopup", 1);
    }

    public void NormarGotcha() => Draw(0);

    /// <summary>Charges nothing: its quoted gold price is only the bar to reach it, and an advert grants it too.</summary>
    public void PrimiumGotcha() => Draw(1);

    public void UltraGotcha() => Draw(2);

    private void Draw(int type)
    {
        // Checked again before anything is charged, since a draw can start without GotCha.
        // DrawCandidates loops until it has four distinct staff and would never return from an
        // unreachable draw.
        if (!_drawReachable[type]) return;
        var staff = _staff;
        staff.ClearCandidates();
        _analytics.LogEvent(DrawEvents[type]);
        staff.ShowGotchaBackground(type);
        if (type == 0) _gm.GoldGet(-_gotchaCost[0], LedgerEntry.StaffDraw);
        if (type == 2)
        {
            // Must come before DrawCandidates: UltraGrade reads these shares, and while they are
            // all 0 any roll above 0 gives grade 6.
            TotalServerRate();
            _gm.DiaGet(-_gotchaCost[2], DiamondEntry.StaffDraw);
        }
        _ui.CloseAllNoticePopup();
        staff.ViewStaffList(DrawCandidates(type));
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Build(string key, string parameter) => _text.SentenceBuild(Text(key), parameter);
}
