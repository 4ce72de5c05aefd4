using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>
/// The parts the main loop's timed events act on. The main loop is made before all of them, so the events feature hands
/// them in once they exist.
/// </summary>
public sealed record TimedEventParts(UIMN Ui, ManagerMN Manager, KitchenMN Kitchen, FamousMN Fame, BankMN Bank, NoticeMN Notices, IGuestChallenge Guests,
    TimedEventsView View);
