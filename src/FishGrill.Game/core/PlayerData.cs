/*
 * Holds one player's progress, settings and running timers as a single object that MessagePack
 * writes and reads as a whole. It only stores: ranges, list lengths and agreement between fields
 * are left to the code that uses it. The initializers give a fresh record its starting state.
 * Integer keys make MessagePack write an array with the key as position, so renaming a field
 * leaves the format alone, while changing its key or type does not. Most dictionaries hold the
 * small structs of PlayerRecords.cs.
 */
using MessagePack;

namespace FishGrill.Game.Core;

/// <summary>
/// The whole persisted state of one player. Keys follow the field order and are never reused, so a save
/// written by an older build still loads; reserved fields are carried through unchanged. A removed field's key
/// is retired with it: the save-format tests list every key ever used (persistence/fixtures/save-keys.txt).
/// </summary>
[MessagePackObject]
public sealed class PlayerData
{
    /// <summary>
    /// Double, so small additions still count on a large total: a float above 524,288 would drop an
    /// added 0.016.
    /// </summary>
    [Key(0)]
    public double _totalPlayTime;

    [Key(1)]
    public long _lastPlayTime;

    [Key(2)]
    public long _dailyChkTime;

    [Key(3)]
    public int _nowSaveNumber;

    [Key(4)]
    public int _bankurupcyCount;

    [Key(5)]
    public string _titleName = "";

    [Key(6)]
    public string _language = "";

    [Key(7)]
    public int _totalFishCount;

    [Key(8)]
    public bool _bgmOnOff = true;

    [Key(9)]
    public bool _soundOnOff = true;

    [Key(10)]
    public bool _nowAutoGrilled = true;

    [Key(11)]
    public bool nowLoan;

    /// <summary>
    /// Zero is also the index of the first loan product, so this value alone cannot tell that no
    /// loan is running; nowLoan is a separate flag.
    /// </summary>
    [Key(12)]
    public int currentSelectLoan;

    [Key(13)]
    public int interestCount;

    [Key(14)]
    public float nowLoanTimer;

    [Key(15)]
    public int creaditPoint = 1;

    [Key(16)]
    public int dailyFreeAdsCount = 10;

    [Key(17)]
    public int dailyFreeAdsDiaCount = 1;

    [Key(18)]
    public bool bottomAdsOnOff;

    [Key(19)]
    public float bannerTimer;

    [Key(20)]
    public int tutorialStep;

    [Key(21)]
    public int tutorialProgress;

    [Key(22)]
    public bool _tutorial;

    [Key(23)]
    public bool _tutorialEasy;

    [Key(24)]
    public List<int> _tutorialChk = new();

    [Key(25)]
    public bool sponserTap;

    [Key(26)]
    public bool starScorePopupChk;

    [Key(27)]
    public bool starScorePopupDone;

    /// <summary>
    /// Saved because the rating request waits for play time summed over every launch, not for one
    /// session.
    /// </summary>
    [Key(28)]
    public float starScorePopupTimerLimit;

    [Key(29)]
    public int reOpenCount;

    /// <summary>
    /// A fresh record has eight entries, index 0 to 7, but the type does not hold the list to that
    /// length.
    /// </summary>
    [Key(30)]
    public List<int> _reOpenClienIndex = new() { 0, 0, 0, 0, 0, 0, 0, 0 };

    /// <summary>
    /// Eight flags, with only the first slot open on a fresh record.
    /// </summary>
    [Key(31)]
    public List<bool> _canGetClientSlot = new() { true, false, false, false, false, false, false, false };

    /// <summary>
    /// Starts at 0, a level that counts as reached from the beginning. FameSceneValues checks that
    /// its lists cover 0 to MaxFameLevel.
    /// </summary>
    [Key(32)]
    public int playerFameLevel;

    [Key(33)]
    public double totalFameExp;

    [Key(34)]
    public int nowGodBless;

    [Key(35)]
    public int currentGodBlessType;

    [Key(36)]
    public float godBlessTimer;

    [Key(37)]
    public float godBlessDelayTimer;

    [Key(38)]
    public float godBlessDelayTimerLimit;

    [Key(39)]
    public int gotchaCount;

    [Key(40)]
    public int grilledSuccessCount;

    [Key(41)]
    public int searchFishCount;

    [Key(42)]
    public int researchCount;

    [Key(43)]
    public bool likeChk;

    [Key(44)]
    public int grilledFailCount;

    [Key(45)]
    public List<bool> _achiveRewardGet = new();

    /// <summary>
    /// The balance is 64-bit although research prices are checked to fit an int, so it can pass
    /// 2,147,483,647 while one such payment cannot.
    /// </summary>
    [Key(46)]
    public long gold = 20000;

    [Key(47)]
    public long maxGold;

    [Key(48)]
    public long diamond;

    [Key(49)]
    public long totalUsingDia;

    /// <summary>
    /// Null until a value is set, unlike _titleName, which starts as an empty string.
    /// </summary>
    [Key(50)]
    public string? _nickName;

    [Key(51)]
    public string? _uuid;

    [Key(52)]
    public bool staffSalaryFirstInfo;

    [Key(53)]
    public bool staffSalaryChk;

    /// <summary>
    /// Stored with the player, so a new starting value here reaches fresh records only; an existing
    /// save brings its own.
    /// </summary>
    [Key(54)]
    public int needForSearchFishGold = 1000;

    [Key(55)]
    public int needForSearchFishDia = 1;

    [Key(56)]
    public int currentBranch;

    [Key(57)]
    public int currentStoreTheme;

    [Key(58)]
    public int currentPartTimeJobIndex;

    [Key(59)]
    public int currentApplyBuff;

    [Key(60)]
    public int currentWeek;

    [Key(61)]
    public int currentYear;

    [Key(62)]
    public int currentMonth;

    [Key(63)]
    public double microDust;

    [Key(64)]
    public int microDustLevel = 1;

    /// <summary>
    /// A double here but a float in TaxData, so copying it there needs a cast and can lose digits.
    /// </summary>
    [Key(65)]
    public double currentDiscountMicrodust;

    [Key(66)]
    public bool facebookLogin;

    [Key(67)]
    public bool shareFacebookLink;

    [Key(68)]
    public bool firstEnterSocialBtn;

    [Key(69)]
    public int firstMessageReward;

    [Key(70)]
    public bool _cloudSaveIcon = true;

    [Key(71)]
    public bool _cloudSaveUse;

    [Key(72)]
    public string _cloudSaveMsg = "";

    [Key(73)]
    public bool _platformSocialChk;

    [Key(74)]
    public bool _enableMDMonitor = true;

    [Key(75)]
    public bool _useMDMonitor;

    [Key(76)]
    public int _useMDMonitorLocalCode;

    [Key(77)]
    public int _oneDaySelectRegionMicrodust;

    [Key(78)]
    public bool _notification = true;

    [Key(79)]
    public bool _specialGuestExplain;

    /// <summary>
    /// Starts empty, so it must be filled before it is indexed by ResearchItem, 0 to 8. A level of
    /// 2 makes the next gold item cost (2 + 1)² = 9 times its base price.
    /// </summary>
    [Key(80)]
    public List<int> _reserachLevel = new();

    [Key(81)]
    public Dictionary<int, GrilledFishData> _grilledFishData = new();

    [Key(82)]
    public Dictionary<int, OvenSpaceData> _ovenSpaceDataDic = new();

    /// <summary>
    /// A dictionary despite its name, and stored under its own key apart from _ovenSpaceDataDic:
    /// changing one leaves the other as it was.
    /// </summary>
    [Key(83)]
    public Dictionary<int, OvenSpaceData> _ovenSpaceDataList = new();

    [Key(84)]
    public Dictionary<int, CollectionData> _collectionDataList = new();

    /// <summary>
    /// A snapshot from when the queue was last saved, so it can lag behind the live queue.
    /// </summary>
    [Key(85)]
    public Dictionary<int, ClientData> _clientDataList = new();

    [Key(86)]
    public Dictionary<int, TaxData> _taxDataList = new();

    [Key(87)]
    public Dictionary<int, StaffSaveData> _staffDataList = new();

    [Key(88)]
    public Dictionary<int, StoreData> _storeDataList = new();

    [Key(89)]
    public Dictionary<int, FamousData> _famousDataList = new();

    [Key(90)]
    public Dictionary<int, FishSaveData> _fishDataList = new();

    /// <summary>
    /// Keyed by string, matching the string index inside AchievementSaveData.
    /// </summary>
    [Key(91)]
    public Dictionary<string, AchievementSaveData> _achievementSaveData = new();

    [Key(92)]
    public Dictionary<int, NoticeData> _noticeSaveData = new();

    [Key(93)]
    public Dictionary<int, SpecialGuest> _specialGuestData = new();

    [Key(94)]
    public List<int> _noticeSaveDataList = new();

    [Key(95)]
    public List<string> _faceBookFriendList = new();

    [Key(96)]
    public string? _gameVersion;

    /// <summary>Ids of the coupons this player has redeemed, recorded before their rewards are given.</summary>
    [Key(97)]
    public List<string> _usedCoupons = new();

    /// <summary>Rewards of redeemed coupons still waiting to be collected.</summary>
    [Key(98)]
    public List<CouponRewardData> _couponRewards = new();
}
