using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

/// <summary>
/// data/coupons.json: the coupons this build knows, each under the hash of its code, so the file does not give the
/// codes away. A code's hash is PBKDF2-SHA256 of the normalized code with the table's salt (see data/README.md).
/// </summary>
public sealed class CouponTable
{
    public const string FileName = "coupons.json";
    public const int HashBytes = 32;
    public const int MaxIterations = 1_000_000;

    [JsonPropertyName("_comment")]
    public string? Comment { get; init; }

    public required string salt { get; init; }
    public required int iterations { get; init; }
    public required List<CouponRow> coupons { get; init; }

    /// <summary>
    /// What is hashed: compatibility forms folded (full-width letters are the plain ones), then letters and digits only,
    /// upper case, so "welcome-grill ", "WELCOMEGRILL" and the full-width spelling are one code.
    /// </summary>
    public static string Normalize(string code) =>
        new(code.Normalize(NormalizationForm.FormKC).Where(char.IsLetterOrDigit).Select(char.ToUpperInvariant).ToArray());

    public string Hash(string code) =>
        Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Normalize(code)), Encoding.UTF8.GetBytes(salt), iterations, HashAlgorithmName.SHA256, HashBytes));

    public void Check(DataCheck check)
    {
        check.Require(salt.Length >= 8, "salt", "needs at least 8 characters");
        // Each code typed is hashed on the game thread: more rounds than this would freeze the popup.
        check.Require(iterations is >= 1000 and <= MaxIterations, "iterations", $"needs 1000 to {MaxIterations} rounds (has {iterations})");
        check.Require(coupons.Count > 0, "coupons", "the list needs at least one coupon, or no code can be redeemed");
        check.UniqueKeys(coupons, c => c.id, nameof(CouponRow.id));
        check.UniqueKeys(coupons, c => c.codeHash, nameof(CouponRow.codeHash));
        for (var i = 0; i < coupons.Count; i++)
        {
            var row = coupons[i];
            check.Row(row.id.Length > 0, i, nameof(row.id), "every coupon needs an id");
            check.Row(row.codeHash.Length == HashBytes * 2 && row.codeHash.All(char.IsAsciiHexDigitLower), i, nameof(row.codeHash), "must be 64 lower-case hex digits");
            check.Row(row.uses > 0, i, nameof(row.uses), $"must be above 0 (is {row.uses})");
            check.Row(row.rewards.Count > 0, i, nameof(row.rewards), "a coupon needs at least one reward");
            foreach (var reward in row.rewards)
                check.Row(CouponRewards.KindFits(reward.rewardType, reward.rewardValue), i, nameof(row.rewards), $"kind {reward.rewardType} cannot carry {reward.rewardValue}");
        }
    }
}

public sealed class CouponRow
{
    public required string id { get; init; }
    public required string codeHash { get; init; }
    /// <summary>How many redemptions the coupon allows on this machine.</summary>
    public required int uses { get; init; }
    public required List<CouponRewardRow> rewards { get; init; }
}

public sealed class CouponRewardRow
{
    public required int rewardType { get; init; }
    public required int rewardValue { get; init; }
}
