using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// Saves for ever on a data folder, continuing from the record found there, and prints the gold of every
/// save once it is on disk. A crash test kills it at random moments and checks what survives.
/// </summary>
internal static class SaveLoop
{
    public static int Run(string folder)
    {
        var data = new HeadlessGame(new HeadlessOptions { DataFolder = folder }).Data;
        data.LoadProcess();
        while (true)
        {
            data._playerData.gold++;
            data.SaveData();
            data.FlushSaves();
            Console.Out.WriteLine(data._playerData.gold);
            Console.Out.Flush();
        }
    }
}
