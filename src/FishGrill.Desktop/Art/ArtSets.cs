namespace FishGrill.Desktop.Art;

/// <summary>Every set of pictures the game registers, one line per subsystem, in the order they are baked.</summary>
public static class ArtSets
{
    public static readonly IReadOnlyList<Action<ArtBook>> All =
    [
        // The logo and the loading screen come first on screen.
        IntroArt.Register,
        CoreArt.Register,
        ClientArt.Register,
        CatalogueArt.Register,
        StaffArt.Register,
        StaffOfficeArt.Register,
        KitchenArt.Register,
        UiArt.Register,
        StoreArt.Register,
        GrowthIconArt.Register,
        ServicesArt.Register,
        BankArt.Register,
        EventArt.Register,
        DesktopArt.Register,
        BlessArt.Register,
        TutorialArt.Register,
    ];

    public static void RegisterAll(ArtBook book)
    {
        foreach (var register in All) register(book);
    }
}
