namespace FishGrill.Game.UI;

// What the start-up sequence asks of the popup service.
public sealed partial class UIMN
{
    /// <summary>The whole-screen input collider; neutral until the popup service has one.</summary>
    public void AllScreenColliderOnOff(bool on)
    {
    }
}
