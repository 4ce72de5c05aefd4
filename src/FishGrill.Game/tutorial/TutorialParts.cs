using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>The parts of the game the tutorial steers and points at, handed in by the composition.</summary>
public sealed record TutorialParts(
    UIMN UI,
    BackKeyMN BackKey,
    GM GM,
    LocalizationBuilder Sentences,
    AnalyticsMN Analytics,
    TaxMN Tax,
    BankMN Bank,
    KitchenMN Kitchen,
    StaffMN Staff,
    ManagerMN Manager,
    GotChaMN Draw,
    OrderMN Orders);
