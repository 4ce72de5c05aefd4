using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// The staff roster: the staff table merged with the saved records, the figures derived from them, hiring and
/// release, the workers at the ovens, their fatigue and dialogue, and the interview page of the draw.
/// </summary>
public sealed partial class StaffMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly StaffSceneValues _scene;
    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly LocalizationBuilder _text;
    private readonly TaxMN _tax;
    private readonly KitchenMN _kitchen;
    private readonly SoundMN _sound;
    private readonly AchievementMN _achievement;
    private readonly AnalyticsMN _analytics;
    private readonly BackKeyMN _backKey;
    private readonly AnimationMN _animation;
    // The manager post and its skill are made after the roster they read; the feature joins them at once.
    private ManagerMN _manager = null!;
    private StaffBuffMN _buff = null!;

    public StaffMN(GameData gameData, UIMN ui, GM gm, LocalizationBuilder text, TaxMN tax, KitchenMN kitchen, SoundMN sound,
        AchievementMN achievement, AnalyticsMN analytics, BackKeyMN backKey, AnimationMN animation)
    {
        _gameData = gameData;
        (_ui, _gm, _text, _tax, _kitchen, _sound) = (ui, gm, text, tax, kitchen, sound);
        (_achievement, _analytics, _backKey, _animation) = (achievement, analytics, backKey, animation);
        _scene = gameData.Scene.Staff;
    }

    public ActionTable Actions { get; } = new();

    public void Join(ManagerMN manager, StaffBuffMN buff) => (_manager, _buff) = (manager, buff);

    // Current selections: the roster entry, the worker whose bubble was tapped (none for the manager), the drawn card
    // and the kept-staff slot the player picked last.
    public StaffListObj? _staffListObj;
    public StaffObjMN? _staffObjMN;
    public StaffGotChaObj? _staffGotChaObj;
    public ReOpenStaffGetSlotObj? _reOpenStaffGetSlotObj;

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
