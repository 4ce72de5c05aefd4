using MessagePack;

namespace FishGrill.Game.Core;

// Nested records of the player record are value types: reading one out of a dictionary copies it,
// and a change is stored back by replacing the entry.
/// <summary>One grilled fish waiting in the stock.</summary>
[MessagePackObject]
public struct GrilledFishData
{
    [Key(0)]
    public int type;

    [Key(1)]
    public float totalScore;

    [Key(2)]
    public int grilledState;

    [Key(3)]
    public int price;

    [Key(4)]
    public int taste;
}

/// <summary>One oven slot; the key of its dictionary entry is its order.</summary>
[MessagePackObject]
public struct OvenSpaceData
{
    [Key(0)]
    public int currentBranch;

    [Key(1)]
    public int currentStoreTheme;

    [Key(2)]
    public int currentMecroFishType;

    [Key(3)]
    public int order;

    [Key(4)]
    public int type;

    [Key(5)]
    public int level;

    [Key(6)]
    public bool purchased;

    [Key(7)]
    public bool canClick;
}

/// <summary>Raw fish of one type in stock.</summary>
[MessagePackObject]
public struct CollectionData
{
    [Key(0)]
    public int type;

    [Key(1)]
    public int count;
}

/// <summary>One waiting client, written when the queue is saved. Lines beyond orderTypeCount carry no meaning.</summary>
[MessagePackObject]
public struct ClientData
{
    [Key(0)]
    public int type;

    [Key(1)]
    public float waitingTime;

    [Key(2)]
    public int taste;

    [Key(3)]
    public int gold;

    [Key(4)]
    public int purhcaseCount;

    [Key(5)]
    public float remainWatingTime;

    [Key(6)]
    public int orderTypeCount;

    [Key(7)]
    public int orderType_0;

    [Key(8)]
    public int orderType_1;

    [Key(9)]
    public int orderType_2;

    [Key(10)]
    public int orderCount_0;

    [Key(11)]
    public int orderCount_1;

    [Key(12)]
    public int orderCount_2;
}

/// <summary>The account of one game month.</summary>
[MessagePackObject]
public struct TaxData
{
    [Key(0)]
    public int countMonth;

    [Key(1)]
    public int currentSellCost;

    [Key(2)]
    public int monthToMinute;

    [Key(3)]
    public int purchaseFishCount;

    [Key(4)]
    public int purchaseOven;

    [Key(5)]
    public int ovenUpgrade;

    [Key(6)]
    public int purchaseDeco;

    [Key(7)]
    public int humanSalary;

    [Key(8)]
    public int purchaseStore;

    [Key(9)]
    public float currentDiscountMicrodust;

    [Key(10)]
    public float microDustDecreaseValue;

    [Key(11)]
    public int sellFish;

    [Key(12)]
    public int sellOven;

    [Key(13)]
    public int companyHelp;

    [Key(14)]
    public int totalIncome;

    [Key(15)]
    public int visitCount;

    [Key(16)]
    public int sellLevel;

    [Key(17)]
    public float currentSpendTime;

    [Key(18)]
    public bool isCanCharggedTax;

    [Key(19)]
    public int totalUsingGold;
}

/// <summary>One staff member.</summary>
[MessagePackObject]
public struct StaffSaveData
{
    [Key(0)]
    public int index;

    [Key(1)]
    public float exp;

    [Key(2)]
    public float crush;

    [Key(3)]
    public float sense;

    [Key(4)]
    public float fatigue;

    [Key(5)]
    public float currentCrushChkTimer;

    [Key(6)]
    public int grilledFishCount;

    [Key(7)]
    public int griiledScoreTotal;

    [Key(8)]
    public int currentOrder;

    [Key(9)]
    public bool purchased;

    [Key(10)]
    public bool firstGet;

    [Key(11)]
    public bool expMaxRewardGet;

    [Key(12)]
    public int workingType;

    [Key(13)]
    public bool oneMorGotchaed;
}

/// <summary>One store theme.</summary>
[MessagePackObject]
public struct StoreData
{
    [Key(0)]
    public int type;

    [Key(1)]
    public int currentBranch;

    [Key(2)]
    public bool purchased;
}

/// <summary>One fame level reached.</summary>
[MessagePackObject]
public struct FamousData
{
    [Key(0)]
    public int type;

    [Key(1)]
    public bool achieve;

    [Key(2)]
    public bool getReward;
}

/// <summary>One fish type's progress.</summary>
[MessagePackObject]
public struct FishSaveData
{
    [Key(0)]
    public int index;

    [Key(1)]
    public int level;

    [Key(2)]
    public float tasteExp;

    [Key(3)]
    public float microdust;
}

/// <summary>One achievement.</summary>
[MessagePackObject]
public struct AchievementSaveData
{
    [Key(0)]
    public string? index;

    [Key(1)]
    public int type;

    [Key(2)]
    public int order;

    [Key(3)]
    public bool getReward;

    [Key(4)]
    public bool toastChk;
}

/// <summary>One notice of the notice feed.</summary>
[MessagePackObject]
public struct NoticeData
{
    [Key(0)]
    public int id;

    [Key(1)]
    public int notifyType;

    [Key(2)]
    public int contentType;

    [Key(3)]
    public string? content;

    [Key(4)]
    public string? content2;

    [Key(5)]
    public bool readChk;
}

/// <summary>One special guest's trust (0 to 10).</summary>
[MessagePackObject]
public struct SpecialGuest
{
    [Key(0)]
    public int index;

    [Key(1)]
    public int trustLevel;
}
