namespace FishGrill.Game.Services;

/// <summary>Where the outdoor fine-dust measurement of a region comes from.</summary>
public interface IOutdoorDust
{
    /// <summary>The current reading of region <paramref name="regionCode"/>, or null when there is none.</summary>
    double? Read(int regionCode);
}
