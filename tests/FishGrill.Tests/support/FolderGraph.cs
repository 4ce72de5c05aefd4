using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace FishGrill.Tests.Support;

/// <summary>
/// Which game folder uses which: the game's sources are compiled here and every name in a file is resolved to the
/// folder of the file that declares it. A member counts where its own part is written, so a partial class spread
/// over folders is judged part by part. A feature module (<c>XxxFeature.cs</c>) is its folder's share of the composition
/// root: it creates and connects the folder's managers, so it is counted with <c>scene/</c>.
/// </summary>
public static class FolderGraph
{
    /// <summary>One name in <paramref name="File"/> (at <paramref name="Line"/>) that another folder declares.</summary>
    public sealed record Use(string From, string To, string File, int Line, string Symbol);

    private static readonly Lazy<IReadOnlyList<Use>> Cached = new(Build);

    /// <summary>Every use from one folder into another; same-folder uses are left out.</summary>
    public static IReadOnlyList<Use> Uses => Cached.Value;

    /// <summary>Uses from one folder into another, counted per name.</summary>
    public static IReadOnlyDictionary<(string From, string To), int> Edges => CountedEdges.Value;

    private static readonly Lazy<IReadOnlyDictionary<(string, string), int>> CountedEdges =
        new(() => Uses.CountBy(u => (u.From, u.To)).ToDictionary());

    public static string GameSourceRoot
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "FishGrill.sln")))
                dir = dir.Parent;
            return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("FishGrill.sln not found above the tests"),
                "src", "FishGrill.Game");
        }
    }

    /// <summary>Pairs of folders that use each other, each written once as "a ↔ b".</summary>
    public static IReadOnlyList<string> TwoWayPairs() =>
        Edges.Keys.Where(e => string.CompareOrdinal(e.From, e.To) < 0 && Edges.ContainsKey((e.To, e.From)))
            .Select(e => $"{e.From} ↔ {e.To}").Order(StringComparer.Ordinal).ToList();

    private static IReadOnlyList<Use> Build()
    {
        var root = GameSourceRoot;
        var trees = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => FolderOf(root, f) is not ("bin" or "obj" or ""))
            .Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), path: f))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings))
            .ToList();
        var compilation = CSharpCompilation.Create("GameSources", trees, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var uses = new List<Use>();
        foreach (var tree in trees.Where(t => t.FilePath.Length > 0))
        {
            var from = FolderOf(root, tree.FilePath);
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var to = DeclaringFolder(root, Resolve(model, name));
                if (to == null || to == from)
                    continue;
                var line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                uses.Add(new Use(from, to, Path.GetRelativePath(root, tree.FilePath), line, Resolve(model, name)!.ToDisplayString()));
            }
        }
        return uses;
    }

    private static ISymbol? Resolve(SemanticModel model, SimpleNameSyntax name)
    {
        var info = model.GetSymbolInfo(name);
        return info.Symbol ?? (info.CandidateSymbols.Length > 0 ? info.CandidateSymbols[0] : null);
    }

    private static string? DeclaringFolder(string root, ISymbol? symbol)
    {
        switch (symbol)
        {
            case null or ILocalSymbol or IParameterSymbol or INamespaceSymbol or ITypeParameterSymbol or IRangeVariableSymbol
                or ILabelSymbol or IDiscardSymbol:
                return null;
            case IMethodSymbol { ReducedFrom: { } extension }:
                symbol = extension;
                break;
        }
        symbol = symbol.OriginalDefinition;
        var locations = symbol.Locations.Where(l => l.IsInSource && l.SourceTree?.FilePath.Length > 0).ToList();
        if (locations.Count == 0)
            return null;
        // A partial type is placed by the part named after it (GM.cs for GM), else by its first part.
        var home = symbol is INamedTypeSymbol type
            ? locations.FirstOrDefault(l => Path.GetFileNameWithoutExtension(l.SourceTree!.FilePath) == type.Name) ?? locations[0]
            : locations[0];
        return FolderOf(root, home.SourceTree!.FilePath);
    }

    public const string Composition = "scene";

    private static string FolderOf(string root, string file)
    {
        if (file.EndsWith("Feature.cs", StringComparison.Ordinal))
            return Composition;
        var relative = Path.GetRelativePath(root, file);
        var slash = relative.IndexOfAny(['/', '\\']);
        return slash < 0 ? "" : relative[..slash];
    }

    private static ImmutableArray<MetadataReference> References()
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var beside = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
            .Where(f => !Path.GetFileName(f).StartsWith("FishGrill.Game", StringComparison.Ordinal));
        return [.. platform.Concat(beside).DistinctBy(Path.GetFileName).Select(f => MetadataReference.CreateFromFile(f))];
    }

    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;
}
