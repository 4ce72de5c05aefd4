/*
 * Reads one stored save in two ways: directly through SaveFiles, comparing the record field by
 * field, and through a full launch, comparing what the player finds in the running game. The first
 * catches values lost in decoding, the second values changed by the start-up that follows it. The
 * expected numbers belong to the stored file, so they change only if that file does.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

/// <summary>
/// A save written by an hour of play with the first save format (seed 3 of the simulator) must keep loading with
/// its values, whatever later builds add to the record.
/// </summary>
public class SaveFormatTests
{
    /// <summary>
    /// The path starts at the test binaries' folder, so the stored save has to be copied to the
    /// output along with them.
    /// </summary>
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "persistence", "fixtures", "SaveFile0.format1.dat");

    [Fact]
    public void TryRead_FirstFormatSave_KeepsEveryValue()
    {
        var record = SaveFiles.TryRead(Fixture, out var problem);

        Assert.True(record != null, problem);
        Assert.Equal((25761L, 70000L, 7L), (record.gold, record.maxGold, record.diamond));
        Assert.Equal((7, 9807d), (record.playerFameLevel, record.totalFameExp));
        // Fractional values are compared to three decimals, the others exactly.
        Assert.Equal(3420.0068, record._totalPlayTime, 3);
        Assert.Equal(1057.8366, record.microDust, 3);
        Assert.Equal(("English", "sim"), (record._language, record._gameVersion));
        Assert.Equal((6, 18, 504), (record.gotchaCount, record.searchFishCount, record.grilledSuccessCount));
        // Dictionary order is not part of the format, so keys are sorted before comparing, here
        // and in the lists below.
        Assert.Equal([11, 18, 23, 29, 61, 65], record._staffDataList.Where(s => s.Value.purchased).Select(s => s.Key).Order());
        var worker = record._staffDataList[23];
        Assert.Equal((1, 3, 68f, 100f, 12f), (worker.workingType, worker.currentOrder, worker.fatigue, worker.crush, worker.sense));
        Assert.Equal(43.5f, worker.exp, 3);
        Assert.Equal([(1, 4), (2, 1), (3, 5), (4, 1), (5, 1), (6, 2), (7, 1), (9, 2), (12, 2)],
            record._fishDataList.Where(f => f.Value.level > 0).Select(f => (f.Key, f.Value.level)).Order());
        // Sorted by key, the two oven lists line up: the sixth entry has type 0 and is the one not
        // purchased.
        Assert.Equal([100, 3, 3, 3, 2, 0], record._ovenSpaceDataDic.OrderBy(o => o.Key).Select(o => o.Value.type));
        Assert.Equal([true, true, true, true, true, false], record._ovenSpaceDataDic.OrderBy(o => o.Key).Select(o => o.Value.purchased));
        Assert.Equal([15, 14], record._clientDataList.OrderBy(c => c.Key).Select(c => c.Value.type));
        Assert.Equal((41, 8), (record._famousDataList.Count, record._famousDataList.Count(f => f.Value.achieve)));
        Assert.Equal([111, 112, 113, 114, 115, 131, 143], record._specialGuestData.Keys.Order());
    }

    /// <summary>
    /// Covers the step after decoding, where the game puts the loaded state back to work, as with
    /// worker 23, read above at order 3 and expected there again.
    /// </summary>
    [Fact]
    public void Startup_FirstFormatSave_ThePlayerCarriesOnWhereTheyLeft()
    {
        using var install = new EmptyInstallation();
        // The game gets a copy in a folder of its own, because a running game may save over its
        // main file.
        File.Copy(Fixture, Path.Combine(install.Folder, SaveFiles.MainFileName));

        using var game = new TestGame(dataFolder: install.Folder);

        var p = game.Player;
        Assert.Equal((25761L, 7L, 7), (p.gold, p.diamond, p.playerFameLevel));
        Assert.Equal(9807d, p.totalFameExp);
        // The workers are back at their ovens: a post that could not be taken again would have turned idle.
        Assert.Equal([(18, 1), (23, 3), (29, 4)], p._staffDataList.Where(s => s.Value.workingType == 1).Select(s => (s.Key, s.Value.currentOrder)).Order());
        Assert.Equal(5, p._fishDataList[3].level);
        // None means that the launch took the main file as it was, without falling back on another
        // copy.
        Assert.Equal(SaveRecovery.None, game.Data.PendingSaveRecovery);
    }
}
