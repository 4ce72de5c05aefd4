using System.Buffers.Binary;
using System.Diagnostics;
using FishGrill.Engine.Text;

namespace FishGrill.Desktop.Rendering;

/// <summary>Finds a font file that can show Korean, Japanese and Chinese text, or a Latin one as the last resort.</summary>
public static class FontFinder
{
    public const string SettingKey = "FontPath";
    public const string EnvironmentVariable = "FISHGRILL_FONT";
    public const string ShippedFolder = "font";

    private static readonly string[] KnownCjkFonts =
    [
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
    ];

    private static readonly string[] KnownLatinFonts =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];

    /// <summary>The game's own font: the cut of a CJK font in the data folder's <c>font</c> folder, where the release has it.</summary>
    public static string? Shipped(ResourceFolder resources) =>
        resources.List(ShippedFolder, "*.otf").Select(f => Path.Combine(resources.Root, f)).FirstOrDefault();

    /// <summary>
    /// The first existing candidate: the setting's file, the environment, the shipped font, fontconfig, then known
    /// paths. The shipped font comes before the system's so the game looks the same everywhere.
    /// </summary>
    public static string? FindCjk(string settingFile, Func<string, string?> getEnvironment, string? shipped, Func<string, string?> fontconfig)
    {
        IEnumerable<string?> Candidates()
        {
            yield return settingFile;
            yield return getEnvironment(EnvironmentVariable);
            yield return shipped;
            foreach (var lang in new[] { "ko", "ja", "zh" })
            {
                var file = fontconfig(lang);
                // fontconfig answers with its best Latin font when nothing covers the language.
                if (file != null && IsCjkName(file)) yield return PreferBold(file);
            }
            foreach (var known in KnownCjkFonts) yield return known;
        }
        return Candidates().FirstOrDefault(f => !string.IsNullOrWhiteSpace(f) && File.Exists(f));
    }

    public static string? FindLatin() => KnownLatinFonts.FirstOrDefault(File.Exists);

    /// <summary>Asks fontconfig for the sans font of a language; null when fontconfig is not there.</summary>
    public static string? AskFontconfig(string lang)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans:lang=" + lang])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            return output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The font's bytes ready for the rasterizer, which reads only a plain font at offset 0: of a collection
    /// (.ttc) the first face's table directory is copied to the front. Its tables keep their absolute offsets.
    /// </summary>
    public static byte[] ReadFirstFace(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 16 || BinaryPrimitives.ReadUInt32BigEndian(data) != 0x74746366) return data; // "ttcf"
        var faceOffset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(faceOffset + 4));
        var directoryLength = 12 + 16 * tableCount;
        var firstTable = Enumerable.Range(0, tableCount)
            .Min(i => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(faceOffset + 12 + 16 * i + 8)));
        if (firstTable < directoryLength) throw new InvalidDataException($"{path}: first face's tables overlap the file header");
        Array.Copy(data, faceOffset, data, 0, directoryLength);
        return data;
    }

    private static bool IsCjkName(string file)
    {
        var name = Path.GetFileName(file).ToLowerInvariant();
        return name.Contains("cjk") || name.Contains("wqy") || name.Contains("droidsansfallback") || name.Contains("uming") || name.Contains("ukai");
    }

    private static string PreferBold(string file)
    {
        var bold = file.Replace("-Regular.", "-Bold.", StringComparison.Ordinal);
        return bold != file && File.Exists(bold) ? bold : file;
    }
}
