/*
 * Keeps one fame level's row in step with that level's saved record. The achieved and reward-taken
 * flags live both here and in Player._famousDataList, keyed by _type; SaveFamousObj and
 * GetDiaReward change both and redraw through InitFamouseObj, which ends in ApplyUI.
 * InitFamouseObj does not read the saved record, so its caller must pass the flags in.
 */
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>One entry of the fame-title list: a level's figures, its state and its one-time diamond.</summary>
public sealed class FamousObjMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly FamousMN _fame;
    private readonly GM _gm;

    public FamousObjMN(GameData gameData, FamousMN fame, GM gm, int level)
    {
        _gameData = gameData;
        _fame = fame;
        _gm = gm;
        _type = level;
        Actions.Add(GetDiaReward);
    }

    public ActionTable Actions { get; } = new();
    public FamousObjView View { get; } = new();

    public int _type;
    public bool _achieveChk;
    public bool _getRewardChk;

    private PlayerData Player => _gameData._playerData;

    /// <summary>
    /// Omitted arguments clear the flags, which is why the calls inside this class pass the current
    /// ones. If the table has no row for the level, the labels keep their text but the flags and
    /// buttons are still updated.
    /// </summary>
    public void InitFamouseObj(bool achieveChk = false, bool getRewardChk = false)
    {
        if (_gameData._fameDataDic.TryGetValue(_type, out var row))
        {
            View._levelLabel.Text = "Lv." + _gameData.Numbers.Whole(_type);
            View._expLabel.Text = _gameData.Numbers.Whole(row.promotionPower);
            View._titleLabel.Text = _gameData.Engine.Localization.Get(row.fameTitleCode);
            View._clientComeLabel.Text = _fame.Seconds(row.clientCome);
            View._sellPriceLabel.Text = _gameData.Numbers.Whole(row.sellPrice);
        }
        _achieveChk = achieveChk;
        _getRewardChk = getRewardChk;
        ApplyUI();
    }

    public void ApplyUI()
    {
        foreach (var b in View._btnList) b.Active = false;
        if (!_achieveChk)
        {
            View._btnList[0].Active = true;
            View._rewardBtn.Active = false;
            return;
        }
        View._btnList[1].Active = _type == Player.playerFameLevel;
        // Level 0 leaves the reward button as it was. For example, an achieved level 3 with its
        // reward untaken shows the button, and marker 1 as well only if the player's fame level is
        // 3.
        if (_type != 0) View._rewardBtn.Active = !_getRewardChk;
    }

    public void SaveFamousObj(bool achieve)
    {
        _achieveChk = achieve;
        var saved = Player._famousDataList.GetValueOrDefault(_type, new FamousData { type = _type });
        saved.achieve = achieve;
        // Needed when GetValueOrDefault handed back a new record, which is not in the dictionary
        // until it is stored here.
        Player._famousDataList[_type] = saved;
        InitFamouseObj(_achieveChk, _getRewardChk);
    }

    /// <summary>The reward button: once per level, so the flag is stored before the diamond is paid.</summary>
    public void GetDiaReward()
    {
        if (_getRewardChk || !_achieveChk) return;
        _getRewardChk = true;
        InitFamouseObj(_achieveChk, _getRewardChk);
        var saved = Player._famousDataList.GetValueOrDefault(_type, new FamousData { type = _type, achieve = true });
        saved.getReward = true;
        Player._famousDataList[_type] = saved;
        _gm.DiaGet(1, DiamondEntry.FameTitle);
        _fame.FamouseGradeChk();
    }
}
