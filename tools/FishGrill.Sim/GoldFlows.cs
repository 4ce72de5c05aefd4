using System.Globalization;
using System.Text;
using FishGrill.Game.Core;

namespace FishGrill.Sim;

/// <summary>One line of flows.csv: in a minute, what one source brought of a currency ("gold", "source:sales") or one sink took.</summary>
public sealed record Flow(int Minute, string Currency, string Kind, long Amount);

/// <summary>
/// Where the gold, the diamonds and the fame came from and went, minute by minute, read off the kinds the game gives
/// each change as it makes it. What moved a currency without a kind (a record loaded, the fame a closing takes)
/// shows as "unbooked", so the sums always explain the purse.
/// </summary>
public sealed class GoldFlows
{
    public const string Source = "source:", Sink = "sink:", Unbooked = "unbooked";
    public const string Gold = "gold", Diamonds = "diamonds", Fame = "fame";

    /// <summary>The currencies in the order of the CSV and the report.</summary>
    public static readonly IReadOnlyList<string> Currencies = [Gold, Diamonds, Fame];

    /// <summary>The designer's name of each kind of gold change; its sign says whether it was a source or a sink.</summary>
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

    public static readonly IReadOnlyDictionary<DiamondEntry, string> DiamondNames = new Dictionary<DiamondEntry, string>
    {
        [DiamondEntry.Advert] = "adverts",
        [DiamondEntry.Coupon] = "coupons",
        [DiamondEntry.BankPresent] = "presents",
        [DiamondEntry.Achievement] = "achievements",
        [DiamondEntry.FameTitle] = "fame titles",
        [DiamondEntry.Blessing] = "blessing",
        [DiamondEntry.Promotion] = "promotion",
        [DiamondEntry.StaffReward] = "staff rewards",
        [DiamondEntry.Tutorial] = "tutorial",
        [DiamondEntry.BankruptcyHelp] = "bankruptcy help",
        [DiamondEntry.OvenSlot] = "ovens and slots",
        [DiamondEntry.Fish] = "fish",
        [DiamondEntry.GoldExchange] = "bank exchange",
        [DiamondEntry.Research] = "research",
        [DiamondEntry.StoreTheme] = "themes",
        [DiamondEntry.AirCleaning] = "cleaning",
        [DiamondEntry.StaffDraw] = "staff hire",
        [DiamondEntry.KeptStaffSlot] = "kept-staff slots",
        [DiamondEntry.TutorialEnd] = "tutorial",
        [DiamondEntry.Other] = "other",
    };

    public static readonly IReadOnlyDictionary<FameEntry, string> FameNames = new Dictionary<FameEntry, string>
    {
        [FameEntry.Sale] = "sales",
        [FameEntry.AngryClient] = "angry clients",
        [FameEntry.SpecialGuest] = "special guests",
        [FameEntry.Reset] = "closing",
        [FameEntry.Other] = "other",
        [FameEntry.None] = "other",
    };

    private readonly List<Flow> _flows = new();
    private readonly Purse[] _purses;

    public GoldFlows(GameData data)
    {
        var player = () => data._playerData;
        var (gold, diamonds, fame) = (new Purse(Gold, () => player().gold), new Purse(Diamonds, () => player().diamond),
            new Purse(Fame, () => (long)player().totalFameExp));
        _purses = [gold, diamonds, fame];
        data._gm.GoldChanged += (amount, kind) => gold.Add(amount, Names.GetValueOrDefault(kind, "other"));
        data._gm.DiamondsChanged += (amount, kind) => diamonds.Add(amount, DiamondNames.GetValueOrDefault(kind, "other"));
        // Fame moves in whole points, so the double adds up exactly.
        data._famouesMN.FameChanged += (amount, kind) => fame.Add((long)amount, FameNames.GetValueOrDefault(kind, "other"));
    }

    public IReadOnlyList<Flow> Flows => _flows;

    /// <summary>Starts counting from the purses as they are now.</summary>
    public void Begin()
    {
        foreach (var purse in _purses) purse.Begin();
    }

    /// <summary>The minute's flows, currency by currency in the order of their names, and what each purse did beyond them.</summary>
    public void EndMinute(int minute)
    {
        foreach (var purse in _purses) purse.EndMinute(minute, _flows);
    }

    /// <summary>One currency's tally: the minute's amounts by kind, and the purse at the minute's start.</summary>
    private sealed class Purse(string currency, Func<long> balance)
    {
        private readonly SortedDictionary<string, long> _minute = new(StringComparer.Ordinal);
        private long _start;

        public void Begin()
        {
            _minute.Clear();
            _start = balance();
        }

        public void Add(long amount, string name)
        {
            if (amount == 0) return;
            var kind = (amount > 0 ? Source : Sink) + name;
            _minute[kind] = _minute.GetValueOrDefault(kind) + Math.Abs(amount);
        }

        public void EndMinute(int minute, List<Flow> flows)
        {
            var net = 0L;
            foreach (var (kind, amount) in _minute)
            {
                flows.Add(new Flow(minute, currency, kind, amount));
                net += kind.StartsWith(Source, StringComparison.Ordinal) ? amount : -amount;
            }
            var now = balance();
            if (now - _start != net) flows.Add(new Flow(minute, currency, Unbooked, now - _start - net));
            _start = now;
            _minute.Clear();
        }
    }

    public static void WriteCsv(string path, IReadOnlyList<Flow> flows)
    {
        var sb = new StringBuilder("minute,currency,kind,amount\n");
        foreach (var f in flows) sb.Append(CultureInfo.InvariantCulture, $"{f.Minute},{f.Currency},{f.Kind},{f.Amount}\n");
        File.WriteAllText(path, sb.ToString());
    }

    /// <summary>A stacked chart of one currency's sources or sinks: one layer per kind, the largest in all at the bottom.</summary>
    public static string Chart(IReadOnlyList<Flow> flows, int minutes, string currency, string side)
    {
        var layers = flows.Where(f => f.Currency == currency && f.Kind.StartsWith(side, StringComparison.Ordinal)).GroupBy(f => f.Kind)
            .OrderByDescending(g => g.Sum(f => f.Amount)).ThenBy(g => g.Key, StringComparer.Ordinal)
            .Select(g =>
            {
                var perMinute = new double[minutes];
                foreach (var f in g) perMinute[f.Minute - 1] = f.Amount;
                return (g.Key[side.Length..], (IReadOnlyList<double>)perMinute);
            }).ToList();
        var title = side == Source ? $"Where the {currency} came from, per minute" : $"Where the {currency} went, per minute";
        var unit = char.ToUpperInvariant(currency[0]) + currency[1..] + " per minute";
        return SvgChart.Stacked(ChartName(currency, side), title, unit, Enumerable.Range(1, minutes).Select(m => (double)m).ToList(), layers);
    }

    /// <summary>"gold_sources", "fame_sinks": the chart's id and file name.</summary>
    public static string ChartName(string currency, string side) => currency + "_" + side.TrimEnd(':') + "s";
}
