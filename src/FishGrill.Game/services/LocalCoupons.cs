using System.Text.Json;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The coupon service on this machine: a typed code is hashed and looked up in the coupon table; each coupon allows
/// a number of redemptions, counted in a small ledger of the services folder once the game has taken the coupon. It
/// answers at once.
/// </summary>
public sealed class LocalCoupons : ICouponService
{
    public const string LedgerFileName = "coupon-ledger.json";

    private readonly CouponTable _table;
    private readonly Dictionary<string, CouponRow> _byHash;
    private readonly string _ledgerPath;
    private readonly ILogger _log;
    private Dictionary<string, int>? _ledger;

    public LocalCoupons(CouponTable table, string folder, ILogger log)
    {
        _table = table;
        _byHash = table.coupons.ToDictionary(c => c.codeHash);
        _ledgerPath = Path.Combine(folder, LedgerFileName);
        _log = log;
    }

    /// <summary>Redemptions this layer accepted since it was made.</summary>
    public int Redeemed { get; private set; }

    private Dictionary<string, int> Ledger => _ledger ??= LoadLedger();

    public void Redeem(string code, IReadOnlyCollection<string> usedCoupons, Action<CouponAnswer> done) => done(Answer(code, usedCoupons));

    private CouponAnswer Answer(string code, IReadOnlyCollection<string> usedCoupons)
    {
        if (!_byHash.TryGetValue(_table.Hash(code), out var coupon)) return CouponAnswer.Refused(CouponError.UnknownCode);
        if (usedCoupons.Contains(coupon.id)) return CouponAnswer.Refused(CouponError.AlreadyUsed);
        if (Ledger.GetValueOrDefault(coupon.id) >= coupon.uses) return CouponAnswer.Refused(CouponError.Exhausted);
        var rewards = coupon.rewards.Select((r, i) => new CouponReward(r.rewardType, r.rewardValue, i + 1)).ToList();
        return new CouponAnswer(CouponError.None, coupon.id, rewards);
    }

    public void Confirm(string couponId)
    {
        Ledger[couponId] = Ledger.GetValueOrDefault(couponId) + 1;
        SaveLedger();
        Redeemed++;
    }

    private Dictionary<string, int> LoadLedger()
    {
        if (!File.Exists(_ledgerPath)) return new Dictionary<string, int>();
        try
        {
            return JsonSerializer.Deserialize(BoundedFile.ReadAllText(_ledgerPath), ServicesJsonContext.Default.DictionaryStringInt32) ?? new Dictionary<string, int>();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Counting again from nothing only lets a coupon be used more often; a player's own record still stops a second use.
            _log.LogWarning(e, "Coupon ledger {Path} could not be read; counts start again", _ledgerPath);
            return new Dictionary<string, int>();
        }
    }

    private void SaveLedger()
    {
        try
        {
            AtomicFile.WriteAllText(_ledgerPath, JsonSerializer.Serialize(Ledger, ServicesJsonContext.Default.DictionaryStringInt32));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Coupon ledger {Path} could not be written", _ledgerPath);
        }
    }
}
