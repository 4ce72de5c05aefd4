using System.Buffers.Binary;
using FishGrill.Desktop.Art;
using Raylib_cs;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// The game's icon, painted by the same code as every other picture: set on the window at start-up, and written as
/// the files the release packages need (a PNG for Linux, an ICO for Windows, an ICNS for macOS).
/// </summary>
public static unsafe class AppIcon
{
    public const string IcoFile = "fishgrill.ico", IcnsFile = "fishgrill.icns";
    /// <summary>Sizes inside the Windows icon; Explorer picks the nearest.</summary>
    private static readonly int[] IcoSizes = [256, 64, 48, 32, 16];
    /// <summary>Sizes of the Linux icon theme's pictures, written as fishgrill-SIZE.png.</summary>
    public static readonly int[] ThemeSizes = [48, 64, 128, 256];
    /// <summary>The macOS icon's entries: 128, 256, 512 and 1024 pixels (the last is the 512-point Retina one).</summary>
    private static readonly (string Type, int Size)[] IcnsEntries = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void SetOnWindow(ArtBook art) => WithImage(art.Paint(DesktopArt.Icon), 64, image => Raylib.SetWindowIcon(image));

    public static string ThemeFile(int size) => $"fishgrill-{size}.png";

    /// <summary>Writes the icon files into the folder, each size scaled down from one large painting; needs no window.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var large = DesktopArt.PaintIcon(IcnsEntries.Max(e => e.Size));
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int size) => pngs.TryGetValue(size, out var png) ? png : pngs[size] = ToPng(large, size);
        foreach (var size in ThemeSizes) File.WriteAllBytes(Path.Combine(folder, ThemeFile(size)), Png(size));
        File.WriteAllBytes(Path.Combine(folder, IcoFile), Ico(IcoSizes.Select(s => (s, Png(s))).ToList()));
        File.WriteAllBytes(Path.Combine(folder, IcnsFile), Icns(IcnsEntries.Select(e => (e.Type, Png(e.Size))).ToList()));
    }

    private static byte[] ToPng(ArtCanvas canvas, int size)
    {
        byte[] bytes = [];
        WithImage(canvas, size, image =>
        {
            var length = 0;
            fixed (byte* ext = ".png\0"u8)
            {
                var data = Raylib.ExportImageToMemory(image, (sbyte*)ext, &length);
                bytes = new ReadOnlySpan<byte>(data, length).ToArray();
                Raylib.MemFree(data);
            }
        });
        return bytes;
    }

    private static void WithImage(ArtCanvas canvas, int size, Action<Image> use)
    {
        var rgba = canvas.ToRgba8();
        fixed (byte* data = rgba)
        {
            var painted = new Image { Data = data, Width = canvas.StripWidth, Height = canvas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var image = Raylib.ImageCopy(painted);
            if (image.Width != size) Raylib.ImageResize(ref image, size, size);
            use(image);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>An ICO whose entries are PNG images (read by every Windows since Vista).</summary>
    private static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        var header = 6 + 16 * images.Count;
        var ico = new byte[header + images.Sum(i => i.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(4), (ushort)images.Count);
        var offset = header;
        for (var i = 0; i < images.Count; i++)
        {
            var (size, png) = images[i];
            var entry = ico.AsSpan(6 + 16 * i);
            entry[0] = (byte)(size >= 256 ? 0 : size);
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(ico.AsSpan(offset));
            offset += png.Length;
        }
        return ico;
    }

    /// <summary>An ICNS of PNG entries.</summary>
    private static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var icns = new byte[8 + images.Sum(i => 8 + i.Png.Length)];
        "icns"u8.CopyTo(icns);
        BinaryPrimitives.WriteUInt32BigEndian(icns.AsSpan(4), (uint)icns.Length);
        var offset = 8;
        foreach (var (type, png) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(icns.AsSpan(offset));
            BinaryPrimitives.WriteUInt32BigEndian(icns.AsSpan(offset + 4), (uint)(8 + png.Length));
            png.CopyTo(icns.AsSpan(offset + 8));
            offset += 8 + png.Length;
        }
        return icns;
    }
}
