using FishGrill.Tests.Support;

namespace FishGrill.Tests.Scene;

public class FolderEdgeTests
{
    /// <summary>
    /// Which game folder may use which. Arrows point from the user to the used; <c>scene</c> is the composition root
    /// with every feature module. A use that is not listed fails, naming where it is written. To see every use, set
    /// FOLDER_USES_OUT to a file name: the test writes one line per use into it.
    /// </summary>
    private static readonly string[] AllowedEdges =
    [
        "clients -> core",
        "clients -> events",
        "clients -> kitchen",
        "clients -> persistence",
        "clients -> progression",
        "clients -> staff",
        "clients -> ui",
        "events -> core",
        "events -> kitchen",
        "events -> persistence",
        "events -> progression",
        "events -> services",
        "events -> staff",
        "events -> ui",
        "kitchen -> core",
        "kitchen -> persistence",
        "kitchen -> progression",
        "kitchen -> services",
        "kitchen -> ui",
        "persistence -> core",
        "progression -> core",
        "progression -> persistence",
        "progression -> services",
        "progression -> ui",
        "scene -> clients",
        "scene -> core",
        "scene -> events",
        "scene -> kitchen",
        "scene -> persistence",
        "scene -> progression",
        "scene -> services",
        "scene -> staff",
        "scene -> tutorial",
        "scene -> ui",
        "services -> core",
        "services -> persistence",
        "services -> ui",
        "staff -> core",
        "staff -> kitchen",
        "staff -> persistence",
        "staff -> progression",
        "staff -> services",
        "staff -> ui",
        "tutorial -> clients",
        "tutorial -> core",
        "tutorial -> events",
        "tutorial -> kitchen",
        "tutorial -> persistence",
        "tutorial -> progression",
        "tutorial -> services",
        "tutorial -> staff",
        "tutorial -> ui",
        "ui -> core",
        "ui -> persistence",
    ];

    /// <summary>
    /// The folder pairs that use each other both ways, each with the reason it stays: none today. A pair that has to
    /// appear is named here with its reason; no other may.
    /// </summary>
    private static readonly Dictionary<string, string> TwoWayPairs = new();

    [Fact]
    public void Folders_UseOnlyTheAllowedFolders()
    {
        if (Environment.GetEnvironmentVariable("FOLDER_USES_OUT") is { Length: > 0 } listing)
            File.WriteAllLines(listing, FolderGraph.Uses.Select(u => $"{u.From}\t{u.To}\t{u.File}:{u.Line}\t{u.Symbol}"));
        var allowed = Allowed();
        var unexpected = FolderGraph.Uses.Where(u => !allowed.Contains((u.From, u.To)))
            .GroupBy(u => $"{u.From} -> {u.To}")
            .Select(g => $"{g.Key}: " + string.Join("; ", g.Take(5).Select(u => $"{u.File}:{u.Line} {u.Symbol}")))
            .ToList();
        Assert.True(unexpected.Count == 0, "Uses between folders that are not allowed:\n" + string.Join("\n", unexpected));
    }

    /// <summary>An edge no longer used comes off the list, so the list never allows more than the code does.</summary>
    [Fact]
    public void Folders_EveryAllowedEdge_IsStillUsed() =>
        Assert.Empty(Allowed().Where(e => !FolderGraph.Edges.ContainsKey(e)).Select(e => $"{e.From} -> {e.To}"));

    [Fact]
    public void Folders_UseEachOtherBothWays_OnlyInTheNamedPairs_AtMostFive()
    {
        var allowed = Allowed();
        var twoWay = allowed.Where(e => string.CompareOrdinal(e.From, e.To) < 0 && allowed.Contains((e.To, e.From)))
            .Select(e => $"{e.From} ↔ {e.To}").Order(StringComparer.Ordinal);
        Assert.Equal(TwoWayPairs.Keys.Order(StringComparer.Ordinal), twoWay);
        Assert.True(TwoWayPairs.Count <= 5, $"{TwoWayPairs.Count} two-way folder pairs");
    }

    private static HashSet<(string From, string To)> Allowed() =>
        AllowedEdges.Select(e => e.Split(" -> ")).Select(p => (p[0], p[1])).ToHashSet();
}
