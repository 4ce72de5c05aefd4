using FishGrill.Engine.Text;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// The characters the game can show: Latin, the symbols of <c>glyphs.txt</c>, and every character of its texts and
/// tables. The shipped font is cut from the same files, so the two cannot drift apart.
/// </summary>
public static class GlyphSet
{
    public const string SymbolsFile = "glyphs.txt";

    public static int[] Collect(ResourceFolder resources)
    {
        var set = new SortedSet<int>();
        for (var c = 32; c < 127; c++) set.Add(c);
        for (var c = 160; c < 256; c++) set.Add(c);
        if (resources.Exists(SymbolsFile)) AddText(set, resources.ReadText(SymbolsFile));
        foreach (var file in resources.List("lang", "*.json").Concat(resources.List(".", "*.json")))
            AddText(set, TextOf(resources, file));
        return set.ToArray();
    }

    /// <summary>A file that cannot be read adds nothing: the game's load names it on the failure screen.</summary>
    private static string TextOf(ResourceFolder resources, string file)
    {
        try
        {
            return resources.ReadText(file);
        }
        catch (DataFileException)
        {
            return "";
        }
    }

    private static void AddText(SortedSet<int> set, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsControl(text[i])) continue;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length)
            {
                // Two UTF-16 units make one code point, as D83D DC1F gives 1F41F; the extra step
                // skips the second unit.
                set.Add(char.ConvertToUtf32(text[i], text[i + 1]));
                i++;
            }
            else if (!char.IsSurrogate(text[i])) set.Add(text[i]);
        }
    }
}
