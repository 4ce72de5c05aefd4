namespace FishGrill.Game.Progression;

/// <summary>One loan product.</summary>
public sealed class BankLoanObjMN
{
}
