namespace FishGrill.Game.UI;

/// <summary>
/// Roles in the popup service's label list. The numbers are fixed: the layouts place these labels and every owner
/// writes into its own slots by them.
/// </summary>
public static class LabelSlot
{
    public const int Count = 80;

    public const int NoticeText = 0;
    public const int GrilledStock = 1;
    public const int Notification = 2;
    public const int OptionTitle = 3;
    public const int Gold = 4;
    public const int Diamond = 5;
    public const int Dust = 6;
    public const int Fame = 7;
    public const int InterviewTitle = 8;
    public const int InputResult = 9;
    public const int SearchName = 10;
    public const int SearchLevel = 11;
    public const int SearchExplain = 12;
    public const int SearchEffect = 13;
    public const int MentText = 14;
    public const int MentName = 15;
    public const int MentCrush = 16;
    public const int MentToast = 17;
    public const int GuestName = 18;
    public const int GuestMessage = 19;
    public const int GuestEffect = 20;
    public const int GuestTrust = 21;
    public const int GuestExplain = 22;
    /// <summary>The three draw prices of the interview page, normal, premium and ultra.</summary>
    public const int DrawPrice = 26;
    /// <summary>The income tick's two floating figures: salaries, then the running cost or gain of the air.</summary>
    /// <summary>The manager's grilling speed ("-" with the post vacant).</summary>
    public const int GrillSpeed = 34;
    public const int SalaryTick = 35;
    public const int AirCostTick = 36;
    public const int IncomeRate = 37;
    public const int TotalCostRate = 38;
    public const int BankruptAdsCheck = 40;
    public const int BankruptHelp = 41;
    public const int BankruptTitle = 42;
    public const int BankruptNextTitle = 43;
    public const int BankruptGold = 44;
    public const int BankruptDia = 45;
    public const int SearchDiaPrice = 50;
    public const int SearchGoldPrice = 51;
    public const int LoadingMent = 59;
    public const int LoadingProgress = 60;
    public const int Version = 62;
    /// <summary>The options' cloud save: the switch's state, then the slot's status.</summary>
    public const int CloudState = 67;
    public const int CloudMessage = 68;
}
