using FishGrill.Game.Core;

namespace FishGrill.Sim;

/// <summary>Popups and panels over the restaurant, and the ways out of them a player finds.</summary>
public static class Popups
{
    /// <summary>
    /// The ways out a player finds on a popup, the most specific first: a worker's gift is taken and a worker's
    /// question answered yes; the back key when nothing shows.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        "ReadChk", "StaffMentGold", "StaffMentDust", "StaffMentYes", "CloseLevelPopup", "SpecialGuestEnd", "SpecialGuestBtn", "CloseSerchFishResultPopup", "CloseAllNoticePopup", "CloseMicrodustPanel", "CloseStarScorePopup", "CloseAllPopup",
    ];

    /// <summary>Something is over the restaurant (the game pauses for it).</summary>
    public static bool Covering(GameData data) => data.Engine.Clock.TimeScale == 0f || data._uiMN._noticePopupState || data._uiMN._popupState;

    /// <summary>Presses the first way out that shows, else the back key.</summary>
    public static void Dismiss(Hands hands)
    {
        foreach (var action in WaysOut)
        {
            if (hands.Press(action)) return;
        }
        hands.Back();
    }
}
