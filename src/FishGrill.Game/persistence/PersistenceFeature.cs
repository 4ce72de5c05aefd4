using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Persistence;

/// <summary>The save file and its backup need no managers of their own; once the screen exists, their notices go to it.</summary>
public sealed class PersistenceFeature : IGameFeature
{
    public void Create(FeatureContext context) { }

    public void Wire(FeatureContext context) => context.Game.SaveNotices = new ScreenSaveNotices(context.Game);

    /// <summary>The saves' notices on the popup service, under its busy cover.</summary>
    private sealed class ScreenSaveNotices(GameData g) : ISaveNotices
    {
        public bool CanTell => g._loadingMN.Ended && !g._uiMN._noticePopupState;

        public void Notice(string text, bool restartsTheGame = false)
        {
            if (restartsTheGame) g._uiMN.NoticePopupOpen(0, text, g._gm, nameof(GM.LoadSceneAgain), 1);
            else g._uiMN.NoticePopupOpen(0, text, null, UIMN.DefaultNoticeAction, 1);
        }

        public void Toast(string text) => g._uiMN.ToastPopup(text);

        public void Busy(bool on) => g._loadingDelay.LoadingOnOff(on);
    }
}
