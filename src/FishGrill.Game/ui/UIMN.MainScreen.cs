using System.Collections;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Routines;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    /// <summary>The queue shows this many clients; more are told by the overflow badge.</summary>
    public const int VisibleClientCount = 5;
    /// <summary>Entry of <see cref="_uiTweenAlpha"/> that darkens the evening.</summary>
    public const int NightOverlayFade = 4;

    /// <summary>Overflow badges: entry k reads "+k"; entry 0 shows nothing.</summary>
    public List<Node> _remainClientCount = new();
    public Node _nowGrilledBlock = new("NowGrilled") { Active = false };
    public Node _feverPopup = new("FeverBanner") { Active = false };
    public Node _socialCloudObj = new("CloudSave");
    public Node _socialCloudNew = new("CloudSaveNew") { Active = false };
    /// <summary>Widgets that make room for the bottom sponsor banner, with their standard positions.</summary>
    public List<Node> _bottomAdsPopupPos = new();
    public List<Vector3> _bottomAdsPopupPos_Standard = new();
    /// <summary>The loading screen's panels (0 the title, 1..3 below it).</summary>
    public List<Node> _loadingPanelList = new();

    /// <summary>Refreshes the main-screen readouts.</summary>
    public void UIApply()
    {
        // Called on every fish and client: figures that did not change make no new string.
        _gameData.Numbers.ShowWhole(_labelList[LabelSlot.GrilledStock], GrilledStockCount());
        ShowRemainClientCount(WaitingClientCount());
        Span<char> gold = stackalloc char[Core.UnitChangeMN.MaxText];
        _labelList[LabelSlot.Gold].SetText(gold[.._units.ChangeUnit(Player.gold, gold)]);
        _gameData.Numbers.ShowWhole(_labelList[LabelSlot.Diamond], Player.diamond);
        _gameData.Numbers.ShowOneDecimal(_labelList[LabelSlot.Dust], Player.microDust);
        var settings = _gameData.Engine.Settings;
        if (!settings.HasKey("CloudSaveICon"))
        {
            _socialCloudNew.Active = true;
            settings.SetInt("CloudSaveICon", 1);
        }
        SerNotifiText();
    }

    /// <summary>Shows how many more clients wait than the queue shows.</summary>
    public void ShowRemainClientCount(int waiting) =>
        ListOrder(_remainClientCount, waiting > VisibleClientCount ? waiting - VisibleClientCount : 0);

    /// <summary>The readouts' counts, handed in by the counter and the kitchen; none until they are.</summary>
    public Func<int> WaitingClientCount { get; set; } = () => 0;
    public Func<int> GrilledStockCount { get; set; } = () => 0;

    /// <summary>The options panel's notification switch: 0 on, 1 off.</summary>
    public List<Node> _notificationSwitch = new();

    public void SerNotifiText()
    {
        _labelList[LabelSlot.Notification].Text = Text(Player._notification ? "NOTIFICATION_SWITCH_ON" : "NOTIFICATION_SWITCH_OFF");
        ListOrder(_notificationSwitch, Player._notification ? 0 : 1);
    }

    public void SetNotification()
    {
        Player._notification = !Player._notification;
        _gameData.SaveData();
        SerNotifiText();
        if (Player._notification) NoticePopupOpen(0, Text("NOTIFICATION_ON"), null, DefaultNoticeAction, 0);
    }

    public void ChkNowGrilledState(bool state) => _nowGrilledBlock.Active = state;

    public void FeverPopupOnOff(bool state)
    {
        if (state && !_feverPopup.Active) _sound.PlaySound(GameSound.Fever);
        _feverPopup.Active = state;
    }

    /// <summary>Lifts the bottom widgets above the sponsor banner (true) or puts them back.</summary>
    public void BannerPopupUpDown(bool direction)
    {
        var count = Math.Min(_bottomAdsPopupPos.Count, _bottomAdsPopupPos_Standard.Count);
        for (var i = 0; i < count; i++)
        {
            var node = _bottomAdsPopupPos[i];
            var standardY = _bottomAdsPopupPos_Standard[i].Y;
            node.LocalPosition = new Vector3(node.LocalPosition.X, standardY + (direction ? 100f : 0f), 0f);
        }
    }

    /// <summary>Hides the main screen's faded groups and lays out the loading panels.</summary>
    public void ReadyForLoadingUI()
    {
        for (var i = 1; i <= 2 && i < _uiTweenAlpha.Count; i++) _uiTweenAlpha[i].Target.Alpha = 0f;
        for (var i = 0; i < _loadingPanelList.Count; i++)
            _loadingPanelList[i].LocalPosition = i == 0 ? Vector3.Zero : new Vector3(0f, -780f, 0f);
    }

    /// <summary>Fades the main screen in at the end of loading.</summary>
    public IEnumerator LoadingEndUISetting()
    {
        for (var i = 1; i <= 2 && i < _uiTweenAlpha.Count; i++) _uiTweenAlpha[i].Duration = 0.3f;
        // The night overlay shares the list but follows the day cycle, not the loading.
        for (var i = 0; i < Math.Min(NightOverlayFade, _uiTweenAlpha.Count); i++) TweenAlpha(_uiTweenAlpha, i, true);
        yield return new WaitRealSeconds(1f);
    }
}
