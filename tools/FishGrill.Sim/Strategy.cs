namespace FishGrill.Sim;

public enum AdvertChoice { Always, Never, Half }
public enum GuestChoice { Accept, Refuse }
public enum StaffChoice { Hire, None }
public enum ManagerChoice { Yes, No }
/// <summary>Needed: clean air when the air is dusty, rest for a tired crew, otherwise gold.</summary>
public enum BlessingChoice { Needed, Gold, Dust, Refuse }

/// <summary>How the bot plays where a player has a choice; the default is the bot's own judgement.</summary>
public sealed record Strategy
{
    public AdvertChoice Adverts { get; init; }
    public GuestChoice Guests { get; init; }
    public StaffChoice Staff { get; init; }
    public ManagerChoice Manager { get; init; }
    public BlessingChoice Blessing { get; init; }

    public static readonly Strategy Default = new();

    /// <summary>
    /// "adverts=never+staff=none" (pairs joined by '+' or ','), each choice changed from <paramref name="from"/>;
    /// "default" alone is the bot's own judgement.
    /// </summary>
    public static Strategy Parse(string text, Strategy? from = null)
    {
        var strategy = from ?? Default;
        if (text.Trim() == "default") return strategy;
        foreach (var pair in text.Split(['+', ','], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = pair.Split('=', 2);
            if (parts.Length != 2) throw new FormatException($"--strategy needs CHOICE=WAY pairs such as adverts=never, not '{pair}'");
            strategy = parts[0] switch
            {
                "adverts" => strategy with { Adverts = Choice<AdvertChoice>(parts) },
                "guests" => strategy with { Guests = Choice<GuestChoice>(parts) },
                "staff" => strategy with { Staff = Choice<StaffChoice>(parts) },
                "manager" => strategy with { Manager = Choice<ManagerChoice>(parts) },
                "blessing" => strategy with { Blessing = Choice<BlessingChoice>(parts) },
                _ => throw new FormatException($"--strategy knows adverts, guests, staff, manager and blessing, not '{parts[0]}'"),
            };
        }
        return strategy;
    }

    private static T Choice<T>(string[] pair) where T : struct, Enum =>
        Enum.TryParse<T>(pair[1], ignoreCase: true, out var v) && Enum.IsDefined(v)
            ? v
            : throw new FormatException($"--strategy {pair[0]} is one of {string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()))}, not '{pair[1]}'");

    /// <summary>The choices that differ from the default, as Parse reads them; "default" when none does.</summary>
    public override string ToString()
    {
        var changed = new List<string>();
        if (Adverts != Default.Adverts) changed.Add("adverts=" + Adverts.ToString().ToLowerInvariant());
        if (Guests != Default.Guests) changed.Add("guests=" + Guests.ToString().ToLowerInvariant());
        if (Staff != Default.Staff) changed.Add("staff=" + Staff.ToString().ToLowerInvariant());
        if (Manager != Default.Manager) changed.Add("manager=" + Manager.ToString().ToLowerInvariant());
        if (Blessing != Default.Blessing) changed.Add("blessing=" + Blessing.ToString().ToLowerInvariant());
        return changed.Count == 0 ? "default" : string.Join("+", changed);
    }
}
