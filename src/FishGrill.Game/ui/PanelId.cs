namespace FishGrill.Game.UI;

/// <summary>
/// The fixed index of each panel in the panel set; saves, tests and the parking places depend on these numbers.
/// Slots 22 and 26 are not used and keep the numbering.
/// </summary>
public enum PanelId
{
    EmptySpace = 0,
    Recipe = 1,
    Purchase = 2,
    Staff = 3,
    /// <summary>The recruitment result lies over the staff panel and is only hidden when everything closes.</summary>
    InterviewResult = 4,
    Tax = 5,
    Option = 6,
    PartTimeJob = 7,
    FameLevelChange = 8,
    FameTitle = 9,
    ManagerInfo = 10,
    StaffMent = 11,
    Microdust = 12,
    Bank = 13,
    Bankurupcy = 14,
    SearchFishResult = 15,
    GodBless = 16,
    Research = 17,
    Achievement = 18,
    SelectStaffPos = 19,
    BankurupcySelect = 20,
    InputName = 21,
    RankList = 23,
    SocialShare = 24,
    StarScore = 25,
    SpecialGuestResult = 27,
    SpecialGuest = 28,
}
