namespace FishGrill.Game.Core;

// What the saves tell the cloud side.
public sealed partial class GameEvents
{
    /// <summary>A cloud copy was read and checked: the player is to choose between it and this device's record.</summary>
    public event Action<PlayerData>? CloudCopyReady;

    /// <summary>A save fell on the cloud cadence while the cloud save is on.</summary>
    public event Action? CloudUploadDue;

    public void RaiseCloudCopyReady(PlayerData copy) => CloudCopyReady?.Invoke(copy);

    public void RaiseCloudUploadDue() => CloudUploadDue?.Invoke();
}
