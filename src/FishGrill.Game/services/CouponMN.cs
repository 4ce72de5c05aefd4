using System.Globalization;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// Coupons: a typed code is checked for form, then redeemed with the coupon service. An accepted coupon is recorded
/// in the player record together with its rewards before anything is given; the player then collects each reward
/// from its entry in the coupon popup.
/// </summary>
public sealed class CouponMN : IActionTarget
{
    public const int EntryCount = 3;
    private const int ShortestCode = 5;
    private static readonly string[] GradeLetters = ["E", "D", "C", "B", "A", "S"];

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly LoadingDelay _loadingCover;
    private readonly LocalizationBuilder _texts;
    private readonly ICouponService _service;
    private readonly ICouponGifts _gifts;

    public CouponMN(GameData gameData, GM gm, UIMN ui, LoadingDelay loadingCover, LocalizationBuilder texts, ICouponService service, ICouponGifts gifts)
    {
        _gameData = gameData;
        (_gm, _ui, _loadingCover, _texts) = (gm, ui, loadingCover, texts);
        _service = service;
        _gifts = gifts;
        for (var i = 0; i < EntryCount; i++) _rewardObjs.Add(new RewardObj(this, i));
    }

    public ActionTable Actions { get; } = new();

    public TextInput _codeInput = new("CouponCode", 34f) { MaxLength = 24 };
    /// <summary>The amount or index of the reward being collected.</summary>
    public int couponValue;
    /// <summary>The reward entries of the coupon popup; they show the rewards waiting to be collected.</summary>
    public List<RewardObj> _rewardObjs = new();
    public Label _pendingLabel = new("CouponPending");
    /// <summary>The picture in the list's place while no reward waits.</summary>
    public Node _emptyArt = new("CouponEmpty");
    /// <summary>The entry whose reward is being collected, from its button until the confirmation's answer.</summary>
    public RewardObj? _rewardObj;

    private PlayerData Player => _gameData._playerData;
    private UIMN UI => _ui;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Build(string key, params string[] parameters) => _texts.SentenceBuild(Text(key), parameters);

    public static string GrantActionOf(int kind) => "GetCouponReward_" + kind.ToString(CultureInfo.InvariantCulture);

    /// <summary>The options' coupon button: the popup with an empty field and the rewards still waiting.</summary>
    public void OpenCouponPopup()
    {
        if (!UI._couponPopup.Active) UI.OnOffCouponPopup();
        _codeInput.Text = "";
        _codeInput.Placeholder = Text("COUPON_INPUT");
        _codeInput.Focused = true;
        ShowRewards();
    }

    /// <summary>The popup's confirm button: a code of five characters or more goes to the coupon service.</summary>
    public void ChkCoupon()
    {
        _loadingCover.LoadingOnOff(true);
        var code = _codeInput.Text.Trim();
        if (code.Length < ShortestCode || code == Text("COUPON_INPUT"))
        {
            ErrorRespon(CouponError.BadCode);
            return;
        }
        _service.Redeem(code, Player._usedCoupons, OnAnswer);
    }

    private void OnAnswer(CouponAnswer answer)
    {
        if (!answer.Accepted)
        {
            ErrorRespon(answer.ErrorCode);
            return;
        }
        var unfit = answer.Rewards.FirstOrDefault(r => !RewardFits(r.RewardType, r.RewardValue) && !UnknownGrade(r.RewardType, r.RewardValue));
        if (answer.Rewards.Count == 0 || unfit != null)
        {
            // Not recorded as used: a later build that can give the reward may still redeem it.
            _gameData.Log.LogWarning("Coupon {Coupon} was refused: a reward of kind {Kind} with {Value} cannot be given", answer.CouponId, unfit?.RewardType, unfit?.RewardValue);
            Notice("COUPON_NOT_USABLE");
            return;
        }
        // Recorded with its rewards in one save before any of them is given, so neither a second use nor a lost reward can follow.
        Player._usedCoupons.Add(answer.CouponId);
        foreach (var reward in answer.Rewards)
            Player._couponRewards.Add(new CouponRewardData { couponId = answer.CouponId, rewardType = reward.RewardType, rewardValue = reward.RewardValue, originIndex = reward.OriginIndex });
        _gameData.SaveData();
        _service.Confirm(answer.CouponId);
        _gameData.Log.LogInformation("Coupon {Coupon} redeemed with {Count} rewards", answer.CouponId, answer.Rewards.Count);
        Notice("COUPON_ACCEPTED");
        ShowRewards();
    }

    /// <summary>A service error: its notice, an empty input, the busy indicator gone.</summary>
    public void ErrorRespon(int type)
    {
        var key = type switch
        {
            CouponError.BadCode => "COUPONE_RETURN_0",
            CouponError.UnknownCode => "COUPONE_RETURN_1",
            CouponError.AlreadyUsed => "COUPONE_RETURN_2",
            CouponError.Exhausted => "COUPONE_RETURN_3",
            _ => null,
        };
        UI.NoticePopupOpen(0, key == null ? "" : Text(key), null, UIMN.DefaultNoticeAction, 1);
        _codeInput.Text = "";
        _loadingCover.LoadingOnOff(false);
    }

    private void Notice(string key)
    {
        _codeInput.Text = "";
        _loadingCover.LoadingOnOff(false);
        UI.NoticePopupOpen(0, Text(key));
    }

    /// <summary>
    /// A reward the game can give: one of the five kinds, an amount above 0 and within the cap, a staff member or
    /// theme that exists, a grade 1 to 6 that has staff to draw.
    /// </summary>
    public bool RewardFits(int kind, int value)
    {
        if (!CouponRewards.KindFits(kind, value)) return false;
        var values = _gameData.Scene.Services;
        return kind switch
        {
            CouponRewards.Gold => value <= values.couponMaxGold,
            CouponRewards.Diamond => value <= values.couponMaxDiamonds,
            CouponRewards.Staff => _gameData._staffLoadDataDic.ContainsKey(value),
            CouponRewards.StaffGrade => _gifts.GradeHasStaff(value),
            _ => _gameData._storeLoadDataDic.ContainsKey(value),
        };
    }

    /// <summary>A recruitment of a grade this game does not have: listed with an empty grade, never given.</summary>
    private static bool UnknownGrade(int kind, int value) => kind == CouponRewards.StaffGrade && GradeLetter(value).Length == 0;

    public static string GradeLetter(int grade) => grade is >= CouponRewards.LowestGrade and <= CouponRewards.HighestGrade ? GradeLetters[grade - 1] : "";

    /// <summary>What a reward entry says it brings.</summary>
    public string RewardExplain(int rewardType, int rewardValue) => rewardType switch
    {
        CouponRewards.Gold => Build("REWARD_EXPLAIN_0", Text("UI_TITLE_97"), Amount(rewardValue)),
        CouponRewards.Diamond => Build("REWARD_EXPLAIN_0", Text("UI_TITLE_96"), Amount(rewardValue)),
        CouponRewards.Staff => Build("REWARD_EXPLAIN_1", StaffName(rewardValue)),
        CouponRewards.StaffGrade => Build("REWARD_EXPLAIN_2", GradeLetter(rewardValue)),
        _ => Build("REWARD_EXPLAIN_3", ThemeName(rewardValue)),
    };

    private string Confirmation(int rewardType, int rewardValue) => rewardType switch
    {
        CouponRewards.Gold => Build("COUPONE_SUCCES_0", Text("UI_TITLE_97"), Amount(rewardValue)),
        CouponRewards.Diamond => Build("COUPONE_SUCCES_0", Text("UI_TITLE_96"), Amount(rewardValue)),
        CouponRewards.Staff => Build("COUPONE_SUCCES_1", StaffName(rewardValue)),
        CouponRewards.StaffGrade => Build("COUPONE_SUCCES_2", GradeLetter(rewardValue)),
        _ => Build("COUPONE_SUCCES_3", ThemeName(rewardValue)),
    };

    /// <summary>A reward entry's button: asks before the reward is collected.</summary>
    public void ConfirmCouponUse(int couponType, int couponCount, bool rewardChk)
    {
        couponValue = couponCount;
        UI.NoticePopupOpen(1, Confirmation(couponType, couponCount), this, GrantActionOf(couponType), 0);
    }

    /// <summary>Fills a reward entry from the service's answer; without a text of its own it explains itself.</summary>
    public void InitRewardObj(RewardObj entry, int index, int rewardType, int rewardValue, int originIndex, string text)
    {
        entry._index = index;
        entry._rewardType = rewardType;
        entry._rewardValue = rewardValue;
        entry._originIndex = originIndex;
        entry._indexLabel.Text = _gameData.Numbers.Whole(index + 1);
        entry._rewardExplain.Text = text.Length > 0 ? text : RewardExplain(rewardType, rewardValue);
        entry.Root.Active = true;
    }

    /// <summary>The entries show the first rewards waiting; the rest follow as these are collected.</summary>
    public void ShowRewards()
    {
        var waiting = Player._couponRewards;
        for (var i = 0; i < _rewardObjs.Count; i++)
        {
            if (i < waiting.Count) InitRewardObj(_rewardObjs[i], i, waiting[i].rewardType, waiting[i].rewardValue, waiting[i].originIndex, "");
            else _rewardObjs[i].Root.Active = false;
        }
        _pendingLabel.Text = waiting.Count > 0 ? Text("COUPON_COLLECT_HINT") : Text("COUPON_INPUT_HINT");
        _emptyArt.Active = waiting.Count == 0;
    }

    public void GetCouponReward_0() => GetCouponReward(CouponRewards.Gold);

    public void GetCouponReward_1() => GetCouponReward(CouponRewards.Diamond);

    public void GetCouponReward_2() => GetCouponReward(CouponRewards.Staff);

    public void GetCouponReward_3() => GetCouponReward(CouponRewards.StaffGrade);

    public void GetCouponReward_4() => GetCouponReward(CouponRewards.StoreTheme);

    /// <summary>
    /// Collects the confirmed reward: it leaves the record's waiting list in the same save that gives it. The question was
    /// the one dialog: what it brought is written in the popup, and a reward this game cannot give is dropped with a word.
    /// </summary>
    private void GetCouponReward(int kind)
    {
        var entry = _rewardObj;
        var waiting = Player._couponRewards;
        if (entry == null || entry._index >= waiting.Count || waiting[entry._index].rewardType != kind)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        var value = waiting[entry._index].rewardValue;
        waiting.RemoveAt(entry._index);
        _rewardObj = null;
        UI.CloseAllNoticePopup();
        var fits = RewardFits(kind, value);
        var result = fits ? Grant(kind, value) : Text("COUPON_NOT_USABLE");
        if (!fits) _gameData.Log.LogWarning("A coupon reward of kind {Kind} with {Value} cannot be given; it is dropped", kind, value);
        _gameData.SaveData();
        _codeInput.Text = "";
        ShowRewards();
        if (result.Length > 0) _pendingLabel.Text = result;
    }

    /// <summary>Gives one reward; the text says what it brought, empty where the game shows it itself (a new member).</summary>
    private string Grant(int kind, int value)
    {
        switch (kind)
        {
            case CouponRewards.Gold:
                _gm.GoldGet(value, LedgerEntry.Coupon);
                return Build("COUPONE_REWARD_0", Amount(value));
            case CouponRewards.Diamond:
                _gm.DiaGet(value, DiamondEntry.Coupon);
                return Build(_gameData.Engine.Localization.ForCount("COUPONE_REWARD_1", value), Amount(value));
            case CouponRewards.Staff:
                _gifts.GiveStaff(value);
                _gameData.Engine.Clock.TimeScale = 0f;
                return "";
            case CouponRewards.StaffGrade:
                _gifts.DrawStaffOfGrade(value);
                return "";
            default:
                _gifts.GiveTheme(value);
                return Build("UI_TITLE_257", ThemeName(value));
        }
    }

    private string StaffName(int key) => _gameData._staffLoadDataDic.TryGetValue(key, out var row) ? Text(row.nameCode) : "";

    private string ThemeName(int index) => _gameData._storeLoadDataDic.TryGetValue(index, out var row) ? Text(row.nameCode) : "";

    private string Amount(int value) => _gameData.Numbers.Whole(value);
}
