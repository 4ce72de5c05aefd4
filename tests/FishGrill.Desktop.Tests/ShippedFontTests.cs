using System.Buffers.Binary;
using System.Text;
using FishGrill.Desktop.Rendering;
using FishGrill.Engine.Text;

namespace FishGrill.Desktop.Tests;

/// <summary>The font that travels with the game, cut at build time from the texts it has to show.</summary>
public class ShippedFontTests
{
    private static readonly ResourceFolder Shipped = ResourceFolder.BesideProgram();

    [Fact]
    public void The_shipped_font_holds_every_character_of_every_text_and_table()
    {
        var font = FontFinder.Shipped(Shipped);
        Assert.True(font != null, "no font in data/font: the build cuts it with pyftsubset (Debian: fonttools) from fonts-noto-cjk");
        var mapped = MappedCharacters(File.ReadAllBytes(font));

        var languageFiles = Shipped.List("lang", "*.json").ToList();
        // Runes are used instead of chars so that a surrogate pair counts as one character.
        // Control characters such as line breaks need no glyph and are left out.
        var wanted = languageFiles.SelectMany(f => Shipped.ReadText(f).EnumerateRunes()).Where(r => !Rune.IsControl(r)).Select(r => r.Value)
            .Concat(GlyphSet.Collect(Shipped)).ToHashSet();

        var missing = wanted.Where(c => !mapped.Contains(c)).Order().ToList();

        // Guards the result below: with language files not found, fewer characters would be wanted
        // and the font could pass too easily.
        Assert.Equal(5, languageFiles.Count);
        Assert.True(missing.Count == 0, "not in the shipped font: " + string.Join(" ", missing.Select(c => $"U+{c:X4} '{char.ConvertFromUtf32(c)}'")));
    }

    [Fact]
    public void The_shipped_font_comes_after_the_players_choice_and_before_the_systems_fonts()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-fonts").FullName;
        string Font(string name)
        {
            var path = Path.Combine(folder, name);
            // One byte is enough, since only the choice of path is tested and the file is never
            // parsed as a font here.
            File.WriteAllBytes(path, [0]);
            return path;
        }
        var chosen = Font("chosen.ttf");
        var shipped = Font("shipped.otf");
        var system = Font("NotoSansCJK-Regular.ttc");
        string? NoEnvironment(string _) => null;
        string? Fontconfig(string _) => system;

        // Each call takes away the source that won before: the explicit choice, then the
        // environment, then the shipped font, until the system's font is left.
        Assert.Equal(chosen, FontFinder.FindCjk(chosen, NoEnvironment, shipped, Fontconfig));
        Assert.Equal(chosen, FontFinder.FindCjk("", _ => chosen, shipped, Fontconfig));
        Assert.Equal(shipped, FontFinder.FindCjk("", NoEnvironment, shipped, Fontconfig));
        Assert.Equal(system, FontFinder.FindCjk("", NoEnvironment, null, Fontconfig));
    }

    /// <summary>The characters of the font's Unicode BMP character map (cmap format 4, platform 3 encoding 1).</summary>
    private static HashSet<int> MappedCharacters(byte[] font)
    {
        int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
        int U32(int at) => (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at));
        // The table directory starts at byte 12 with 16-byte records; a record's tag comes first
        // and its table offset 8 bytes later. Single throws unless exactly one record matches.
        var cmap = Enumerable.Range(0, U16(4)).Select(i => 12 + 16 * i)
            .Where(at => U32(at) == 0x636D6170).Select(at => U32(at + 8)).Single(); // "cmap"
        var table = cmap + Enumerable.Range(0, U16(cmap + 2)).Select(i => cmap + 4 + 8 * i)
            .Where(at => U16(at) == 3 && U16(at + 2) == 1).Select(at => U32(at + 4)).Single();
        Assert.Equal(4, U16(table));
        // The field holds twice the segment count. Four parallel arrays of 16-bit values follow,
        // with two bytes of padding between the ends and the starts.
        var segments = U16(table + 6) / 2;
        var ends = table + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var rangeOffsets = deltas + 2 * segments;
        var mapped = new HashSet<int>();
        for (var s = 0; s < segments; s++)
        {
            // 0xFFFF closes the last segment and is no character, so the loop stops before it.
            for (var c = U16(starts + 2 * s); c <= U16(ends + 2 * s) && c != 0xFFFF; c++)
            {
                var rangeOffset = U16(rangeOffsets + 2 * s);
                // A non-zero range offset counts in bytes from its own position in the array, so
                // that position is part of the address of the glyph entry.
                var index = rangeOffset == 0 ? c : U16(rangeOffsets + 2 * s + rangeOffset + 2 * (c - U16(starts + 2 * s)));
                // Glyph 0 means "missing". The delta is added modulo 65536: 0x4E00 with a delta of
                // 0xB200 wraps to 0 and is not mapped, while 0xB201 gives glyph 1.
                if (index != 0 && ((index + U16(deltas + 2 * s)) & 0xFFFF) != 0) mapped.Add(c);
            }
        }
        return mapped;
    }
}
