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
    public const string PngFile = "fishgrill.png", IcoFile = "fishgrill.ico", IcnsFile = "fishgrill.icns";
    /// <summary>Sizes inside the Windows icon; Explorer picks the nearest.</summary>
    private static readonly int[] IcoSizes = [256, 64, 48, 32, 16];

    public static void SetOnWindow(ArtBook art) => WithImage(art, 64, image => Raylib.SetWindowIcon(image));

    /// <summary>Writes the three icon files into the folder; needs no window.</summary>
    public static void Write(ArtBook art, string folder)
    {
        Directory.CreateDirectory(folder);
        var png256 = Png(art, 256);
        File.WriteAllBytes(Path.Combine(folder, PngFile), png256);
        File.WriteAllBytes(Path.Combine(folder, IcoFile), Ico(IcoSizes.Select(s => (s, s == 256 ? png256 : Png(art, s))).ToList()));
        File.WriteAllBytes(Path.Combine(folder, IcnsFile), Icns([("ic08", png256), ("ic07", Png(art, 128))]));
    }

    private static byte[] Png(ArtBook art, int size)
    {
        byte[] bytes = [];
        WithImage(art, size, image =>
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

    private static void WithImage(ArtBook art, int size, Action<Image> use)
    {
        var canvas = art.Paint(DesktopArt.Icon);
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

    /// <summary>An ICNS of PNG entries (type ic08 is 256 pixels, ic07 128).</summary>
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
