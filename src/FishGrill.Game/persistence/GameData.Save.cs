namespace FishGrill.Game.Core;

public sealed partial class GameData
{
    /// <summary>Saves the player record; nothing is written until saving is built.</summary>
    public void SaveData()
    {
    }
}
