using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("bank")]
    public BankSceneValues Bank { get; init; } = new();
}

/// <summary>The bank's gold packages, loan products and loan period, and where the loan timer slides.</summary>
public sealed class BankSceneValues
{
    /// <summary>Diamond price of gold package i.</summary>
    public List<int> _needDiaValue { get; init; } = [1, 10, 100];
    /// <summary>Gold of gold package i.</summary>
    public List<int> _purchaseGoldCount { get; init; } = [1000, 15000, 200000];
    /// <summary>Text key of loan product i; products 0..2 are simple-interest loans, 3 and up compound.</summary>
    public List<string> _loanTitle { get; init; } = ["LOAN_TITLE_0", "LOAN_TITLE_1", "LOAN_TITLE_2", "LOAN_TITLE_3", "LOAN_TITLE_4"];
    public List<int> _needCreaditPoint { get; init; } = [1, 1, 1, 0, 0];
    /// <summary>Interest rate per period, a fraction (read in double precision, so 0.02 charges exactly 2 %).</summary>
    public List<double> _interest { get; init; } = [0.02, 0.03, 0.04, 0.04, 0.05];
    /// <summary>Principal of loan product i.</summary>
    public List<float> _loanGold { get; init; } = [5000f, 15000f, 40000f, 80000f, 250000f];
    /// <summary>Seconds of play in one interest period.</summary>
    public float loanTimerLimit { get; init; } = 300f;
    /// <summary>The loan timer's x on screen and off screen (to the right), and its y.</summary>
    public float loanTimerShownX { get; init; } = 128f;
    public float loanTimerHiddenX { get; init; } = 800f;
    public float loanTimerY { get; init; } = -470f;
}
