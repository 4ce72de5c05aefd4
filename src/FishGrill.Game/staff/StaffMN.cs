using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>
/// The staff roster: the staff table merged with the saved records, the figures derived from them, hiring and
/// release, the workers at the ovens, their fatigue and dialogue, and the interview page of the draw.
/// </summary>
public sealed partial class StaffMN : IActionTarget
{
    private readonly GameData _gameData;

    public StaffMN(GameData gameData)
    {
        _gameData = gameData;
        var s = gameData.Scene.Staff;
        _fileName = s._fileName;
        _filename_ment = s._filename_ment;
        _normalGrilledFailRate = s._normalGrilledFailRate;
        _badGrilledFailRate = s._badGrilledFailRate;
        _veryBadGrilledFailRate = s._veryBadGrilledFailRate;
        _reGotchaReward = s._reGotchaReward;
        _diaForSlot = s._diaForSlot;
    }

    public ActionTable Actions { get; } = new();

    public string _fileName;
    public string _filename_ment;
    public List<float> _normalGrilledFailRate;
    public List<float> _badGrilledFailRate;
    public List<float> _veryBadGrilledFailRate;
    public List<int> _reGotchaReward;
    public bool chk = true;
    public int fatigueClearCost;
    public int nowSelected;
    public int tempChangeStaffIndex;

    /// <summary>One worker per oven slot, in slot order.</summary>
    public List<StaffObjMN> _staffList = new();
    /// <summary>The roster entries, one per owned staff member in key order.</summary>
    public List<StaffListObj> _getStaffList = new();

    private PlayerData Player => _gameData._playerData;

    /// <summary>Removes the hired staff's objects before a tutorial; neutral until staff are built.</summary>
    public void DestroyHiredStaffObjects()
    {
    }
}
