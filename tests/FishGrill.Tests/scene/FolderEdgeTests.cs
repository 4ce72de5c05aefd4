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
        "clients -> scene",
        "clients -> staff",
        "clients -> ui",
        "core -> clients",
        "core -> events",
        "core -> kitchen",
        "core -> persistence",
        "core -> progression",
        "core -> scene",
        "core -> services",
        "core -> staff",
        "core -> ui",
        "events -> clients",
        "events -> core",
        "events -> kitchen",
        "events -> persistence",
        "events -> progression",
        "events -> scene",
        "events -> services",
        "events -> staff",
        "events -> ui",
        "kitchen -> clients",
        "kitchen -> core",
        "kitchen -> persistence",
        "kitchen -> progression",
        "kitchen -> scene",
        "kitchen -> services",
        "kitchen -> staff",
        "kitchen -> ui",
        "persistence -> core",
        "persistence -> kitchen",
        "persistence -> progression",
        "persistence -> scene",
        "persistence -> services",
        "persistence -> staff",
        "persistence -> ui",
        "progression -> clients",
        "progression -> core",
        "progression -> events",
        "progression -> kitchen",
        "progression -> persistence",
        "progression -> scene",
        "progression -> services",
        "progression -> staff",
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
        "services -> events",
        "services -> persistence",
        "services -> progression",
        "services -> scene",
        "services -> staff",
        "services -> ui",
        "staff -> clients",
        "staff -> core",
        "staff -> kitchen",
        "staff -> persistence",
        "staff -> progression",
        "staff -> scene",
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
        "ui -> clients",
        "ui -> core",
        "ui -> events",
        "ui -> kitchen",
        "ui -> persistence",
        "ui -> progression",
        "ui -> scene",
        "ui -> services",
        "ui -> staff",
    ];

    [Fact]
    public void Folders_UseOnlyTheAllowedFolders()
    {
        if (Environment.GetEnvironmentVariable("FOLDER_USES_OUT") is { Length: > 0 } listing)
            File.WriteAllLines(listing, FolderGraph.Uses.Select(u => $"{u.From}\t{u.To}\t{u.File}:{u.Line}\t{u.Symbol}"));
        var allowed = AllowedEdges.Select(e => e.Split(" -> ")).Select(p => (p[0], p[1])).ToHashSet();
        var unexpected = FolderGraph.Uses.Where(u => !allowed.Contains((u.From, u.To)))
            .GroupBy(u => $"{u.From} -> {u.To}")
            .Select(g => $"{g.Key}: " + string.Join("; ", g.Take(5).Select(u => $"{u.File}:{u.Line} {u.Symbol}")))
            .ToList();
        Assert.True(unexpected.Count == 0, "Uses between folders that are not allowed:\n" + string.Join("\n", unexpected));
    }
}
