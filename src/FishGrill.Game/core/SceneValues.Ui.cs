using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("ui")]
    public required UiSceneValues Ui { get; init; }
}

/// <summary>Timing of the panels and notices, and the build-variant flags.</summary>
public sealed class UiSceneValues : SceneSection
{
    public required float panelSlideSeconds { get => Read(field); init; }
    public required float pageSlideSeconds { get => Read(field); init; }
    public required float noticePopSeconds { get => Read(field); init; }
    public required float backdropAlpha { get => Read(field); init; }
    /// <summary>The market the build is for.</summary>
    public required VersionSetting _versionSetting { get => Read(field); init; }
    /// <summary>Regional build: the game is always in Traditional Chinese. Only the Taiwanese variant keeps it.</summary>
    public required bool _day7Chk { get => Read(field); init; }
    /// <summary>Store build without the game-services platform.</summary>
    public required bool _oneStore { get => Read(field); init; }

    /// <summary>The regional flag as the build variant leaves it: the Korean and global builds clear it.</summary>
    public bool IsRegionalBuild() => _versionSetting == VersionSetting.tiwan && _day7Chk;

}

/// <summary>The markets a build is made for; the numbers are the configuration's.</summary>
public enum VersionSetting
{
    korea = 0,
    global = 1,
    tiwan = 2,
}
