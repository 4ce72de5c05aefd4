namespace FishGrill.Game.Progression;

/// <summary>
/// What the ways out of a bankruptcy and the restart ask of the parts above progression (the kitchen, the clients,
/// the staff and the dust), step by step in the order the reset needs them.
/// </summary>
public interface IRestaurantReset
{
    /// <summary>The advert revival: the whole queue walks out without costing fame.</summary>
    void SendEveryoneAway();

    /// <summary>Every item past the first slot comes off, the slot records restart and the clients go; returns what the items resell for.</summary>
    int ClearRestaurant();

    /// <summary>The bankruptcy's closing: the raw fish and the staff go and the kitchen starts over.</summary>
    void CloseForBankruptcy();

    /// <summary>The staff kept through the bankruptcy come back.</summary>
    void RehireKeptStaff(IReadOnlySet<int> ownedBefore);

    /// <summary>The restart's clearing: the fish records return to the table (when asked) and the workers leave.</summary>
    void ClearForRestart(bool resetFishRecords);

    /// <summary>The restart's kitchen: the auto-grill state is read again and the kitchen starts over.</summary>
    void ReopenKitchen();

    /// <summary>The staff popup shows the roster as it now is.</summary>
    void RefreshStaff();

    /// <summary>The dust shows its level from the record again.</summary>
    void RefreshDust();
}
