using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.UI;

/// <summary>
/// The notice board at the start of play: the unread notices one after the other, then, once per record, the word
/// on staff salaries. The notices come from the shipped list (scene.json); a notice read is remembered in the record
/// and never shown again.
/// </summary>
public sealed class NoticeMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly BackKeyMN _back;
    private readonly SoundMN _sound;
    private bool _fetched;

    public NoticeMN(GameData gameData, UIMN ui, BackKeyMN back, SoundMN sound)
    {
        _gameData = gameData;
        _ui = ui;
        _back = back;
        _sound = sound;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>The notice window, its text and its icons (one per notice type; the board shows the first).</summary>
    public Node _noticePopup = new("NoticeBoard") { Active = false };
    public Label _noticeText = new("NoticeBoardText");
    public List<Node> _noticeType = new();

    private PlayerData Player => _gameData._playerData;
    private List<int> Queue => _gameData._noticeIndex;
    private Dictionary<int, NoticeData> Notices => _gameData._noticeDataDic;

    /// <summary>Start of play, and after each notice read: the next notice, else the salary word, else the game.</summary>
    public void ShowNoticePopup()
    {
        FetchOnce();
        DropUnknown();
        if (Queue.Count > 0)
        {
            ShowFirst();
            return;
        }
        var clock = _gameData.Engine.Clock;
        if (Player.staffSalaryFirstInfo) clock.TimeScale = 1f;
        else
        {
            // Salaries begin at fame level 5: a player already past it has met them.
            if (Player.playerFameLevel <= 4) _ui.NoticePopupOpen(0, Text("UI_TITLE_241"));
            else clock.TimeScale = 1f;
            Player.staffSalaryFirstInfo = true;
            _gameData.SaveData();
        }
        _back.Normal();
        _noticePopup.Active = false;
        Queue.Clear();
        Notices.Clear();
    }

    /// <summary>The notice's button (and the back key on the board): this one is read, on to the next.</summary>
    public void ReadChk()
    {
        if (Queue.Count == 0) return;
        _sound.ClickSOund(ClickSound.Close);
        Player._noticeSaveDataList.Add(Queue[0]);
        Queue.RemoveAt(0);
        _gameData.SaveData();
        ShowNoticePopup();
    }

    private void ShowFirst()
    {
        _gameData.Engine.Clock.TimeScale = 0f;
        _back.Notice();
        _noticeText.Text = Text(Notices[Queue[0]].content ?? "");
        UIMN.ListOrder(_noticeType, 0);
        if (_noticePopup.Active) return;
        _noticePopup.Active = true;
        _noticePopup.SetAsLastSibling();
        _ui.RestartTweens(_noticePopup);
        _sound.PlaySound(GameSound.Notice);
    }

    /// <summary>The shipped notices not read yet, once per launch.</summary>
    private void FetchOnce()
    {
        if (_fetched) return;
        _fetched = true;
        foreach (var notice in _gameData.Scene.Notices.notices)
        {
            if (Player._noticeSaveDataList.Contains(notice.id) || Notices.ContainsKey(notice.id)) continue;
            Notices[notice.id] = new NoticeData { id = notice.id, content = notice.content };
            Queue.Add(notice.id);
        }
    }

    /// <summary>An id without its notice would show nothing and block the queue: it is passed over.</summary>
    private void DropUnknown()
    {
        while (Queue.Count > 0 && !Notices.ContainsKey(Queue[0]))
        {
            _gameData.Log.LogWarning("Notice {Id} is queued but unknown; skipped", Queue[0]);
            Queue.RemoveAt(0);
        }
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
