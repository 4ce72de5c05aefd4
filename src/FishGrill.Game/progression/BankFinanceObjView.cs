using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>One gold package's row in the exchange tab: its gold and its diamond price.</summary>
public sealed class BankFinanceObjView
{
    public Label _goldLabel = new("PackageGold");
    public Label _priceLabel = new("PackagePrice");
}
