/*
 * Builds the folder layouts of the release packages in a temporary directory and checks which data
 * folder ResourceFolder.FindData picks for each program folder.
 */
using FishGrill.Engine.Text;

namespace FishGrill.Desktop.Tests;

/// <summary>Where each release package keeps the game's data relative to the program.</summary>
public class PackageLayoutTests
{
    [Fact]
    public void The_data_is_found_beside_the_program_or_in_a_macos_bundles_resources()
    {
        var root = Directory.CreateTempSubdirectory("fishgrill-layout").FullName;
        var macos = Directory.CreateDirectory(Path.Combine(root, "Fish Grill.app", "Contents", "MacOS")).FullName;
        var resources = Directory.CreateDirectory(Path.Combine(root, "Fish Grill.app", "Contents", "Resources", "data")).FullName;
        var plain = Directory.CreateDirectory(Path.Combine(root, "fishgrill", "data")).FullName;

        Assert.Equal(resources, ResourceFolder.FindData(macos));
        Assert.Equal(plain, ResourceFolder.FindData(Path.GetDirectoryName(plain)!));
        // Created only now, because a data folder beside the program wins over the bundle's
        // Resources; made earlier, it would have hidden the case tested first.
        Directory.CreateDirectory(Path.Combine(macos, "data"));
        Assert.Equal(Path.Combine(macos, "data"), ResourceFolder.FindData(macos));
    }
}
