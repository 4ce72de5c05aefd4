using System.Collections;
using System.Globalization;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using static FishGrill.Game.Progression.AchievementObjMN;

namespace FishGrill.Game.Progression;

/// <summary>
/// Achievements: loads the tier table, keeps one record per tier, checks the counters on the main loop's save
/// timer (a toast for each newly reached tier, the new-reward marker while a reached tier is unclaimed) and
/// counts the A- and S-grade staff held.
/// </summary>
public sealed class AchievementMN
{
    public const int StaffGradeA = 5;
    public const int StaffGradeS = 6;

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly SocialMN _social;
    private readonly LocalizationBuilder _texts;

    public AchievementMN(GameData gameData, GM gm, UIMN ui, AnalyticsMN analytics, SocialMN social, LocalizationBuilder texts)
    {
        _gameData = gameData;
        _ui = ui;
        _social = social;
        _texts = texts;
        Values = gameData.Scene.Achievements;
        foreach (var kind in Enum.GetValues<AchieveType>()) _achievList.Add(new AchievementObjMN(gameData, this, gm, ui, analytics, social, texts, kind));
    }

    /// <summary>The tier table's file name.</summary>
    public AchievementSceneValues Values { get; }
    public AchievementView View { get; } = new();
    /// <summary>One panel entry per kind.</summary>
    public List<AchievementObjMN> _achievList = new();
    public int totalAStaffCount;
    public int totalSStaffCount;

    private PlayerData Player => _gameData._playerData;
    private Dictionary<int, AchievementData> Table => _gameData._achieveDataDic;

    /// <summary>Start-up: the table, the records built on it, the staff counts, and claimed tiers reported again.</summary>
    public IEnumerator LoadAchievementeData()
    {
        yield return null;
        GetAchievementData(_gameData.Tables.Achievements);
        ApplyAchievementData();
        SetStaffCount();
        ReportClaimedTiers();
    }

    /// <summary>Rows keyed by their position in the table.</summary>
    public void GetAchievementData(IReadOnlyList<AchievementData> rows)
    {
        Table.Clear();
        for (var i = 0; i < rows.Count; i++) Table[i] = rows[i];
    }

    /// <summary>The panel opens: every kind shows its current tier.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Achievement) InitAchievemnt();
    }

    /// <summary>A record for every tier that has none; existing records are kept as they are.</summary>
    public void ApplyAchievementData()
    {
        Player._achievementSaveData ??= new Dictionary<string, AchievementSaveData>();
        var records = Player._achievementSaveData;
        foreach (var row in Table.Values)
        {
            if (!records.ContainsKey(row.index))
                records[row.index] = new AchievementSaveData { index = row.index, type = row.type, order = row.order };
        }
    }

    /// <summary>
    /// The counter a kind compares with its targets. The sign-in kind reads the record's flag, which a successful
    /// sign-in sets; nothing here counts referrals, shared links or invited friends, so those kinds stay out of the table.
    /// </summary>
    public long Counter(AchieveType kind) => kind switch
    {
        AchieveType.gotcha => Player.gotchaCount,
        AchieveType.grilled => Player.grilledSuccessCount,
        AchieveType.searchFish => Player.searchFishCount,
        AchieveType.research => Player.researchCount,
        AchieveType.gold => Player.maxGold,
        AchieveType.recommand => _gameData._presenterCount,
        AchieveType.facebookLogin => Player.facebookLogin ? 1 : 0,
        AchieveType.facebookLink => Player.shareFacebookLink ? 1 : 0,
        AchieveType.invite => Player._faceBookFriendList.Count,
        AchieveType.grilledFail => Player.grilledFailCount,
        AchieveType.staffA => totalAStaffCount,
        AchieveType.staffS => totalSStaffCount,
        _ => 0,
    };

    /// <summary>A counter equal to the target counts as reached; a flag kind is reached once its flag is set.</summary>
    public bool Reached(AchievementData row)
    {
        var kind = (AchieveType)row.type;
        var counter = Counter(kind);
        return kind is AchieveType.facebookLogin or AchieveType.facebookLink ? counter > 0 : counter >= row.trigger;
    }

    public bool IsClaimed(AchievementData row) => Player._achievementSaveData.TryGetValue(row.index, out var r) && r.getReward;

    /// <summary>
    /// The save-timer check: each tier reached for the first time is marked and named in one toast (the last one
    /// found), and the new-reward marker shows while any reached tier is unclaimed.
    /// </summary>
    public void AchieveStateChk()
    {
        if (Table.Count == 0 || !Player._achievementSaveData.ContainsKey(Table[0].index)) return;
        string? toast = null;
        foreach (var row in Table.Values)
        {
            if (!Reached(row) || !Player._achievementSaveData.TryGetValue(row.index, out var record)) continue;
            if (record.toastChk) continue;
            toast = TierTitle(row);
            record.toastChk = true;
            Player._achievementSaveData[row.index] = record;
        }
        if (toast != null)
        {
            _ui.ToastPopup(toast + " " + Text("UI_TITLE_137"));
            _gameData.SaveData();
        }
        RefreshNewSign();
    }

    /// <summary>The marker shows while a reached tier holds its diamonds.</summary>
    public void RefreshNewSign() => View._newSign.Active = Table.Values.Any(row => Reached(row) && !IsClaimed(row));

    /// <summary>The panel opens: every entry moves to its current tier and the list closes ranks over finished kinds.</summary>
    public void InitAchievemnt()
    {
        foreach (var entry in _achievList) entry.InitAchivement();
        Relayout();
    }

    public void Relayout()
    {
        if (View.Grid is not { } grid || View.List is not { } list) return;
        list.ContentHeight = grid.Reposition();
        list.ScrollBy(0f);
    }

    /// <summary>The referral list of the sharing panel; referral tiers are not in the table (nothing counts referrals), so there is none to fill.</summary>
    public void InitRecommandRewardList()
    {
    }

    /// <summary>Recounts the A- and S-grade staff the restaurant holds.</summary>
    public void SetStaffCount()
    {
        totalAStaffCount = 0;
        totalSStaffCount = 0;
        foreach (var (key, record) in Player._staffDataList)
        {
            if (!record.purchased || !_gameData._staffLoadDataDic.TryGetValue(key, out var row)) continue;
            if (row.grade == StaffGradeS) totalSStaffCount++;
            else if (row.grade == StaffGradeA) totalAStaffCount++;
        }
    }

    /// <summary>A record restored from elsewhere (a cloud copy) may hold claims this machine never reported.</summary>
    private void ReportClaimedTiers()
    {
        if (_gameData._isNowTutorial) return;
        foreach (var row in Table.Values.Where(IsClaimed)) _social.AchievementsRecord(row.code);
    }

    public string TierTitle(AchievementData row) =>
        _texts.SentenceBuild(Text("ACHIEVE_TITLE_" + row.type.ToString(CultureInfo.InvariantCulture)), _gameData.Numbers.Whole(row.order + 1));

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
