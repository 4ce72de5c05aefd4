using System.Globalization;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>One kind's entry in the achievement panel: its first unclaimed tier, the progress towards it and the claim.</summary>
public sealed class AchievementObjMN : IActionTarget
{
    /// <summary>Button states: the tier can be claimed, or its target is still open.</summary>
    public const int Claimable = 0;
    public const int TargetOpen = 1;

    private readonly GameData _gameData;
    private readonly AchievementMN _achievements;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly AnalyticsMN _analytics;
    private readonly SocialMN _social;
    private readonly LocalizationBuilder _texts;

    public AchievementObjMN(GameData gameData, AchievementMN achievements, GM gm, UIMN ui, AnalyticsMN analytics, SocialMN social,
        LocalizationBuilder texts, AchieveType kind)
    {
        _gameData = gameData;
        _achievements = achievements;
        _gm = gm;
        _ui = ui;
        _analytics = analytics;
        _social = social;
        _texts = texts;
        type = (int)kind;
        _achieveType = kind;
        Actions.Add(GetReward).Add(ConfirmBtnInit);
    }

    public ActionTable Actions { get; } = new();
    public AchievementObjView View { get; } = new();

    public int type;
    public AchieveType _achieveType;
    /// <summary>Table key and name of the current tier; -1 and empty when every tier is claimed.</summary>
    public int currentOrder = -1;
    public string currentIndex = "";
    /// <summary>The kind's tiers in table order: their names and table keys.</summary>
    public List<string> _typeCodeList = new();
    public List<int> _typeOrderList = new();


    private PlayerData Player => _gameData._playerData;

    public AchievementData? CurrentTier => currentOrder >= 0 ? _gameData._achieveDataDic.GetValueOrDefault(currentOrder) : null;

    /// <summary>Moves to the kind's first unclaimed tier and shows it; a kind with every tier claimed leaves the panel.</summary>
    public void InitAchivement()
    {
        CollectTiers();
        currentOrder = -1;
        currentIndex = "";
        for (var i = 0; i < _typeOrderList.Count; i++)
        {
            if (_achievements.IsClaimed(_gameData._achieveDataDic[_typeOrderList[i]])) continue;
            currentOrder = _typeOrderList[i];
            currentIndex = _typeCodeList[i];
            break;
        }
        if (CurrentTier is not { } tier)
        {
            View.Root.Active = false;
            return;
        }
        BtnInit();
        var reward = _gameData.Numbers.Whole(tier.reward);
        foreach (var label in View._rewardLabels) label.Text = reward;
        View._titleLabel.Text = _achievements.TierTitle(tier);
        View._explainLabel.Text = _texts.SentenceBuild(Text(_gameData.Engine.Localization.ForCount("ACHIEVE_EXP_" + type.ToString(CultureInfo.InvariantCulture), tier.trigger)), Number(tier.trigger));
        View._medal.Frame = Math.Min(tier.order, GrowthArtKeys.MedalCount - 1);
    }

    /// <summary>The kind's tiers, read afresh so a table loaded again is never served stale.</summary>
    private void CollectTiers()
    {
        _typeCodeList.Clear();
        _typeOrderList.Clear();
        foreach (var (key, row) in _gameData._achieveDataDic.OrderBy(e => e.Key))
        {
            if (row.type != type) continue;
            _typeCodeList.Add(row.index);
            _typeOrderList.Add(key);
        }
    }

    /// <summary>The claim button's state and the progress towards the current tier.</summary>
    public void BtnInit()
    {
        if (CurrentTier is not { } tier || !Player._achievementSaveData.ContainsKey(tier.index))
        {
            View.Root.Active = false;
            return;
        }
        View.Root.Active = true;
        var counter = _achievements.Counter(_achieveType);
        var state = _achievements.Reached(tier) ? Claimable : TargetOpen;
        for (var i = 0; i < View._btnType.Count; i++) View._btnType[i].Active = i == state;
        View._questProgress.FillAmount = Math.Clamp((float)((double)counter / tier.trigger), 0f, 1f);
        // Past the target the tier is simply done: "1/1", never "6/1".
        View._progressLabel.Text = Number(Math.Min(counter, tier.trigger)) + "/" + Number(tier.trigger);
    }

    /// <summary>The claim button: refused while the target is open; a tier already claimed is never paid twice.</summary>
    public void GetReward()
    {
        if (CurrentTier is not { } tier || !Player._achievementSaveData.TryGetValue(tier.index, out var record) || record.getReward) return;
        var ui = _ui;
        if (!_achievements.Reached(tier))
        {
            ui.NoticePopupOpen(0, Text("ACHIEVE_LACK_TRIGGER"), this, nameof(ConfirmBtnInit), 1);
            return;
        }
        record.getReward = true;
        Player._achievementSaveData[tier.index] = record;
        _gm.DiaGet(tier.reward, DiamondEntry.Achievement);
        _analytics.LogEvent("quest" + tier.index);
        _social.AchievementsRecord(tier.code);
        _achievements.RefreshNewSign();
        ui.NoticePopupOpen(0, _texts.SentenceBuild(Text(_gameData.Engine.Localization.ForCount("ACHIEVE_REWARD", tier.reward)), _gameData.Numbers.Whole(tier.reward)), this, nameof(ConfirmBtnInit), 0);
    }

    /// <summary>Confirm action of both notices: the entry moves on (to its next tier after a claim), the notice closes.</summary>
    public void ConfirmBtnInit()
    {
        InitAchivement();
        _achievements.Relayout();
        _ui.CloseAllNoticePopup();
    }

    private string Number(long value) => _gameData.Numbers.Whole(value);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
