using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("bank")]
    public required BankSceneValues Bank { get; init; }
}

/// <summary>The bank's gold packages, loan products and loan period, and where the loan timer slides.</summary>
public sealed class BankSceneValues : SceneSection
{
    /// <summary>Diamond price of gold package i.</summary>
    public required List<int> _needDiaValue { get => Read(field); init; }
    /// <summary>Gold of gold package i.</summary>
    public required List<int> _purchaseGoldCount { get => Read(field); init; }
    /// <summary>Text key of loan product i; products 0..2 are simple-interest loans, 3 and up compound.</summary>
    public required List<string> _loanTitle { get => Read(field); init; }
    public required List<int> _needCreaditPoint { get => Read(field); init; }
    /// <summary>Interest rate per period, a fraction (read in double precision, so 0.02 charges exactly 2 %).</summary>
    public required List<double> _interest { get => Read(field); init; }
    /// <summary>Principal of loan product i.</summary>
    public required List<float> _loanGold { get => Read(field); init; }
    /// <summary>Seconds of play in one interest period.</summary>
    public required float loanTimerLimit { get => Read(field); init; }
    /// <summary>The loan timer's x on screen and off screen (to the right), and its y.</summary>
    public required float loanTimerShownX { get => Read(field); init; }
    public required float loanTimerHiddenX { get => Read(field); init; }
    public required float loanTimerY { get => Read(field); init; }

    /// <summary>A principal stays a whole gold amount that a gold change can carry with its interest on top.</summary>
    private const float MaxPrincipal = int.MaxValue / 2f;

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_needDiaValue, 1, "gold package");
        check.SameCount(_purchaseGoldCount, _needDiaValue);
        check.AllPositive(_needDiaValue);
        check.AllPositive(_purchaseGoldCount);
        check.AtLeast(_loanGold, 1, "loan product");
        check.SameCount(_loanTitle, _loanGold);
        check.SameCount(_interest, _loanGold);
        check.SameCount(_needCreaditPoint, _loanGold);
        check.AllPositive(_loanGold);
        check.AllAtMost(_loanGold, MaxPrincipal);
        check.AllAtLeast(_interest, 0.0);
        check.AllAtLeast(_needCreaditPoint, 0);
        check.Positive(loanTimerLimit);
    }
}
