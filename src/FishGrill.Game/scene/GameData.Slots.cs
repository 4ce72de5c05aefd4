using FishGrill.Engine;
using FishGrill.Game.Clients;
using FishGrill.Game.Events;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.Staff;
using FishGrill.Game.Tutorial;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>
/// The registry's slot for every manager and the current selections: entered by the feature modules, read by them,
/// the tests and the simulator. A manager is handed what it uses and never reads these.
/// </summary>
public sealed partial class GameData
{
    // Managers, entered by the feature that creates them.
    public GM _gm = null!;
    public UIMN _uiMN = null!;
    public OrderMN _orderMN = null!;
    public CollectionMN _collectionMN = null!;
    public PurchaseMN _purchaseMN = null!;
    public KitchenMN _kitchenMN = null!;
    public TaxMN _taxMN = null!;
    public FamousMN _famouesMN = null!;
    public SoundMN _soundMN = null!;
    public StaffMN _staffMN = null!;
    public ManagerMN _managerMN = null!;
    public StoreMN _storeMN = null!;
    public GotChaMN _gotchaMN = null!;
    public StaffBuffMN _staffBuffMN = null!;
    public PartTimeJobMN _partTimeJobMN = null!;
    public UnitChangeMN _unitChangeMN = null!;
    public LoadingMN _loadingMN = null!;
    public AdsManager _adsManager = null!;
    public SocialMN _socialMN = null!;
    public MicrodustMN _microdustMN = null!;
    public BankMN _bankMN = null!;
    public LocalizationBuilder _localizationBuilder = null!;
    public TutorialMN _tutorialMN = null!;
    public GodBlessMN _godBlessMN = null!;
    public AnalyticsMN _analyticsMN = null!;
    public LoadingDelay _loadingDelay = null!;
    public BackKeyMN _backKeyMN = null!;
    public ResearchCenterMN _researchCenterMN = null!;
    public AchievementMN _achievementMN = null!;
    public NoticeMN _noticeMN = null!;
    public CouponMN _couponMN = null!;
    public SpriteLoadMN _spriteLoadMN = null!;
    public AnimationMN _animationMN = null!;

    // Current selections, set by the item the player picked last.
    public EmptyOvenMN? _emptyOvenMN
    {
        get => _kitchenMN._emptyOvenMN;
        set => _kitchenMN._emptyOvenMN = value;
    }
    public PurchaseObj? _purchaseObj
    {
        get => _purchaseMN._purchaseObj;
        set => _purchaseMN._purchaseObj = value;
    }
}
