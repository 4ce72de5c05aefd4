using System.Globalization;
using System.Text;
using FishGrill.Game.Core;

namespace FishGrill.Sim;

/// <summary>One line of flows.csv: in a minute, the gold one source brought ("source:sales") or one sink took ("sink:fish").</summary>
public sealed record Flow(int Minute, string Kind, long Amount);

/// <summary>
/// Where the gold came from and went, minute by minute, read off the ledger's own kinds as the game books each change.
/// What moved the purse without a booking (a closing's direct reset) shows as "unbooked", so the sums always
/// explain the purse.
/// </summary>
public sealed class GoldFlows
{
    public const string Source = "source:", Sink = "sink:", Unbooked = "unbooked";

    /// <summary>The designer's name of each kind of change; its sign says whether it was a source or a sink.</summary>
    public static readonly IReadOnlyDictionary<LedgerEntry, string> Names = new Dictionary<LedgerEntry, string>
    {
        [LedgerEntry.FishSale] = "sales",
        [LedgerEntry.Income] = "sales",
        [LedgerEntry.SaleCost] = "sales",
        [LedgerEntry.Blessing] = "blessing",
        [LedgerEntry.PartTimeJob] = "part-time job",
        [LedgerEntry.BankPresent] = "presents",
        [LedgerEntry.Gift] = "presents",
        [LedgerEntry.DiamondExchange] = "bank exchange",
        [LedgerEntry.Loan] = "loans",
        [LedgerEntry.Advert] = "adverts",
        [LedgerEntry.AdvertRescue] = "adverts",
        [LedgerEntry.Coupon] = "coupons",
        [LedgerEntry.CompanyHelp] = "bankruptcy help",
        [LedgerEntry.FishPurchase] = "fish",
        [LedgerEntry.FishSearch] = "fish",
        [LedgerEntry.OvenPurchase] = "ovens and slots",
        [LedgerEntry.OvenUpgrade] = "ovens and slots",
        [LedgerEntry.OvenResale] = "ovens and slots",
        [LedgerEntry.DecoPurchase] = "ovens and slots",
        [LedgerEntry.StaffDraw] = "staff hire and rest",
        [LedgerEntry.StaffRest] = "staff hire and rest",
        [LedgerEntry.Salary] = "salaries",
        [LedgerEntry.DirtyAir] = "upkeep and dust cost",
        [LedgerEntry.FineDust] = "upkeep and dust cost",
        [LedgerEntry.Research] = "research",
        [LedgerEntry.StorePurchase] = "themes",
        [LedgerEntry.AirCleaning] = "cleaning",
        [LedgerEntry.LoanInterest] = "interest and repayment",
        [LedgerEntry.LoanRepayment] = "interest and repayment",
        [LedgerEntry.Other] = "other",
        [LedgerEntry.Closing] = "closing",
    };

    private readonly GameData _data;
    private readonly SortedDictionary<string, long> _minute = new(StringComparer.Ordinal);
    private readonly List<Flow> _flows = new();
    private long _purse;

    public GoldFlows(GameData data)
    {
        _data = data;
        data._gm.GoldChanged += OnChanged;
    }

    public IReadOnlyList<Flow> Flows => _flows;

    /// <summary>Starts counting from the purse as it is now.</summary>
    public void Begin()
    {
        _minute.Clear();
        _purse = _data._playerData.gold;
    }

    private void OnChanged(int amount, LedgerEntry kind)
    {
        if (amount == 0) return;
        var name = (amount > 0 ? Source : Sink) + Names.GetValueOrDefault(kind, "other");
        _minute[name] = _minute.GetValueOrDefault(name) + Math.Abs((long)amount);
    }

    /// <summary>The minute's flows, in the order of their names, and what the purse did beyond them.</summary>
    public void EndMinute(int minute)
    {
        var net = 0L;
        foreach (var (kind, amount) in _minute)
        {
            _flows.Add(new Flow(minute, kind, amount));
            net += kind.StartsWith(Source, StringComparison.Ordinal) ? amount : -amount;
        }
        var purse = _data._playerData.gold;
        if (purse - _purse != net) _flows.Add(new Flow(minute, Unbooked, purse - _purse - net));
        _purse = purse;
        _minute.Clear();
    }

    public static void WriteCsv(string path, IReadOnlyList<Flow> flows)
    {
        var sb = new StringBuilder("minute,kind,amount\n");
        foreach (var f in flows) sb.Append(CultureInfo.InvariantCulture, $"{f.Minute},{f.Kind},{f.Amount}\n");
        File.WriteAllText(path, sb.ToString());
    }

    /// <summary>A stacked chart of the sources or of the sinks: one layer per kind, the largest in all at the bottom.</summary>
    public static string Chart(IReadOnlyList<Flow> flows, int minutes, string side)
    {
        var layers = flows.Where(f => f.Kind.StartsWith(side, StringComparison.Ordinal)).GroupBy(f => f.Kind)
            .OrderByDescending(g => g.Sum(f => f.Amount)).ThenBy(g => g.Key, StringComparer.Ordinal)
            .Select(g =>
            {
                var perMinute = new double[minutes];
                foreach (var f in g) perMinute[f.Minute - 1] = f.Amount;
                return (g.Key[side.Length..], (IReadOnlyList<double>)perMinute);
            }).ToList();
        var title = side == Source ? "Where the gold came from, per minute" : "Where the gold went, per minute";
        return SvgChart.Stacked("gold_" + side.TrimEnd(':') + "s", title, "Gold per minute", Enumerable.Range(1, minutes).Select(m => (double)m).ToList(), layers);
    }
}
