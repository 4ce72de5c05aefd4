/*
 * Checks the local leaderboard on its own, over a temporary folder, and then through the rank
 * panel of a running game. Scores go in through ReportScore and are written by a SaveWriter, which
 * must be drained before a second board on the same folder can read them back.
 */
using FishGrill.Game.Core;
using FishGrill.Engine.Storage;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Tests.Services;

public class LeaderboardTests
{
    /// <summary>
    /// The clock is fixed, so no result depends on the time of the run. A test that reports scores
    /// passes its own writer in order to drain it; boards that only read can do with a new one.
    /// </summary>
    private static LocalLeaderboard Board(string folder, SaveWriter? writer = null) =>
        new(folder, NullLogger.Instance, () => new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc), writer ?? new SaveWriter());

    [Fact]
    public void ReportScore_KeepsEachPlayersBest_HighestFirst_AndOnDisk()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-rank-").FullName;
        try
        {
            var writer = new SaveWriter();
            var board = Board(folder, writer);
            board.ReportScore("Mina", 30_000, 3);
            board.ReportScore("Joon", 50_000, 5);
            board.ReportScore("mina ", 20_000, 4); // the same player, lower: kept as it was
            board.ReportScore("Mina", 80_000, 7);
            // Waits for the queued writes; without it the next board could read an older file or
            // none.
            writer.Drain();
            var again = Board(folder).Top(10);
            Assert.Equal([("Mina", 80_000L, 7), ("Joon", 50_000L, 5)], again.Select(s => (s.Nickname, s.Gold, s.FameLevel)));
            // Two players are stored, so a single row shows that Top keeps to its limit.
            Assert.Single(Board(folder).Top(1));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Load_UnreadableFile_IsSetAsideAndTheBoardStartsEmpty()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-rank-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, LocalLeaderboard.FileName), "{ not json");
            var writer = new SaveWriter();
            var board = Board(folder, writer);
            Assert.Empty(board.Top(10));
            Assert.Single(Directory.GetFiles(folder, LocalLeaderboard.FileName + ".corrupt-*"));
            // The damaged file has been moved aside under a new name, so this score can be written
            // and read back as usual.
            board.ReportScore("Mina", 1_000, 0);
            writer.Drain();
            Assert.Single(Board(folder).Top(10));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void RankPanel_AfterANewHighestGold_ShowsThePlayerInThousandsWithTheFameTitle()
    {
        using var game = new TestGame();
        game.SignIn();
        game.Player._nickName = "Mina";
        // Lifts gold 5,000 above the highest so far, since it is a new record that puts the player
        // on the board.
        game.GM.GoldGet((int)(game.Player.maxGold - game.Player.gold) + 5_000, LedgerEntry.Other);
        game.Data._uiMN.OpenRankList();
        var row = game.Data._famouesMN.View.Ranks[0];
        Assert.True(row.Root.Active);
        Assert.Equal("Mina", row._nickLabel.Text);
        // The panel shows thousands: a highest gold of 25,000 reads "25K".
        Assert.Equal((game.Player.maxGold / 1000).ToString("#,0", System.Globalization.CultureInfo.InvariantCulture) + "K", row._goldLabel.Text);
        Assert.Equal(game.Data._famouesMN.TitleOf(game.Player.playerFameLevel), row._titleLabel.Text);
        Assert.False(game.Data._famouesMN.View.Ranks[1].Root.Active);
        Assert.True(game.Data._uiMN.Panel(PanelId.RankList).Node.Active);
    }
}
