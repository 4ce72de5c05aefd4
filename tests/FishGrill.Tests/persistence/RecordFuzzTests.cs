/*
 * Feeds the game records that decode properly but hold values its tables or ranges do not allow,
 * and checks that a launch repairs them or sets them aside. One test runs a batch of generated
 * mutants through RecordFuzz. A theory takes named cases from the Hostile table, breaks a fresh
 * copy of the played record, writes it to an empty folder, launches on it and plays. The last test
 * makes start-up itself throw, so the main record is put aside and its .bak is played. The bytes
 * in Played are built once and shared, so a test edits only decoded copies of them.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Services;
using FishGrill.Sim;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

/// <summary>Records that pass the checksum but not the game's own rules: each must start and play, repaired or set aside.</summary>
public class RecordFuzzTests
{
    /// <summary>The record of a restaurant the bot has run: staff at work, ovens, clients, research, a loan.</summary>
    private static readonly Lazy<byte[]> Played = new(() => RecordFuzz.PlayedRecord());

    /// <summary>
    /// Decodes the shared bytes again on each call, so a test can break one copy and keep another
    /// as the untouched state to compare with.
    /// </summary>
    private static PlayerData PlayedCopy() => RecordSerializer.TryDeserialize(Played.Value, out _)!;

    [Fact]
    public void MutatedRecords_LoadedAndPlayed_NeverCrashNorLogAnError()
    {
        var report = RecordFuzz.Run(cases: 200, seed: 1, frames: 200, record: Played.Value);
        // The message carries the whole report but only the first ten failures, which keeps a
        // badly broken run readable.
        Assert.True(report.Failures.Count == 0, report + "\n" + string.Join("\n", report.Failures.Take(10).Select(f => $"case {f.Case}: {f.What}")));
        // Most mutants must load: a fuzz whose records are all refused would test only the envelope.
        Assert.True(report.SetAside < report.Cases / 2, report.ToString());
    }

    /// <summary>
    /// Only the names go out as theory data; the test looks up the delegates again by name. Being
    /// computed on each read, the property sees Hostile after the static fields are set, although
    /// that field is declared below it.
    /// </summary>
    public static TheoryData<string> HostileCases => new(Hostile.Keys);

    /// <summary>A change to the played record, the field the repair must name, and what the game must hold after playing.</summary>
    private static readonly Dictionary<string, (Action<PlayerData> Break, string Field, Func<PlayerData, PlayerData, bool> Holds)> Hostile = new()
    {
        ["staff at an oven with an index not in the table"] = (r => EditWorker(r, s => s with { index = 9999 }), ".index",
            (before, after) => after._staffDataList.All(e => e.Value.index == e.Key)),
        ["staff key not in the table"] = (r => r._staffDataList[5000] = new StaffSaveData { index = 5000, purchased = true, workingType = 1, currentOrder = 0 }, "_staffDataList names 5000",
            (_, after) => !after._staffDataList.ContainsKey(5000)),
        ["staff at a slot that does not exist"] = (r => EditWorker(r, s => s with { currentOrder = 42 }), "slot 42",
            (_, after) => after._staffDataList.Values.All(s => s.currentOrder < 6)),
        ["kept slot naming unknown staff"] = (r => r._reOpenClienIndex[0] = 7777, "_reOpenClienIndex[0]", (_, after) => after._reOpenClienIndex[0] == 0),
        ["fish records of an unknown fish"] = (r =>
        {
            // The unknown type 9999 goes into three collections. The log is searched for the
            // first, and the state check covers the fish list and the grilled fish.
            r._fishDataList[9999] = new FishSaveData { index = 9999, level = 1 };
            r._collectionDataList[9999] = new CollectionData { type = 9999, count = 5 };
            // Count is the next free key only while the keys run from 0 without gaps; the indexer
            // would otherwise replace an entry.
            r._grilledFishData[r._grilledFishData.Count] = new GrilledFishData { type = 9999, price = 10 };
        }, "_fishDataList names 9999", (_, after) => !after._fishDataList.ContainsKey(9999) && after._grilledFishData.Values.All(f => f.type != 9999)),
        ["oven slots out of range"] = (r =>
        {
            // Two breaks in one case: key 17 lies past the last slot, 5, and must be gone
            // afterwards, while slot 1 exists and must stay, with its type put back to 0.
            r._ovenSpaceDataDic[17] = new OvenSpaceData { order = 17, type = 1, purchased = true };
            r._ovenSpaceDataDic[1] = r._ovenSpaceDataDic[1] with { type = 55, currentMecroFishType = 999 };
        }, "_ovenSpaceDataDic[1].type", (_, after) => after._ovenSpaceDataDic.Keys.All(k => k < 6) && after._ovenSpaceDataDic[1].type == 0),
        ["client ordering an unknown fish"] = (r => r._clientDataList[0] = new ClientData { orderTypeCount = 1, orderType_0 = 999, orderCount_0 = 1, waitingTime = 30, remainWatingTime = 30 },
            "_clientDataList[0]", (_, _) => true),
        ["selections that do not exist"] = (r => (r.currentStoreTheme, r.currentPartTimeJobIndex, r.currentSelectLoan) = (999, -5, 99), "currentStoreTheme 999",
            (_, after) => after.currentStoreTheme == 0 && after.currentPartTimeJobIndex == 0),
        ["achievement, fame and research beyond the tables"] = (r =>
        {
            // Three tables are broken at once, and a single log line about the research level is
            // what the test looks for. The invented tier must disappear, while research entry 0
            // must stay with a level below 999.
            r._achievementSaveData["no-such-tier"] = new AchievementSaveData { index = "no-such-tier" };
            r._famousDataList[77] = new FamousData { type = 77, achieve = true };
            r._reserachLevel[0] = 999;
        }, "_reserachLevel[0] 999", (_, after) => !after._achievementSaveData.ContainsKey("no-such-tier") && after._reserachLevel[0] < 999),
        ["play time not a number"] = (r => r._totalPlayTime = double.NaN, "_totalPlayTime NaN", (_, after) => double.IsFinite(after._totalPlayTime)),
        ["dust not a number"] = (r => r.microDust = double.NaN, "microDust NaN", (_, after) => double.IsFinite(after.microDust)),
        ["fame experience not a number"] = (r => r.totalFameExp = double.NaN, "totalFameExp NaN",
            (before, after) => after.playerFameLevel == before.playerFameLevel && after.playerFameLevel > 0),
        ["gold at the top of its type"] = (r => r.gold = long.MaxValue, "gold", (_, after) => after.gold > 0 && after._bankurupcyCount == 0),
        ["diamonds at the bottom of their type"] = (r => r.diamond = long.MinValue, "diamond", (_, after) => after.diamond >= -RecordRanges.Wealth),
        ["staff figures out of range"] = (r => EditWorker(r, s => s with { fatigue = float.PositiveInfinity, exp = 5000, crush = float.NaN }), ".fatigue",
            (_, after) => after._staffDataList.Values.All(s => s.fatigue is >= 0 and <= 100 && s.exp <= 100 && float.IsFinite(s.crush))),
        ["fame level and guest trust beyond their tops"] = (r =>
        {
            r.playerFameLevel = 99;
            // The key and the value both come from the first entry, so the changed copy goes back
            // where it was read.
            r._specialGuestData[r._specialGuestData.Keys.First()] = r._specialGuestData.Values.First() with { trustLevel = 99 };
        }, "playerFameLevel 99", (_, after) => after.playerFameLevel <= 40 && after._specialGuestData.Values.All(g => g.trustLevel <= 10)),
    };

    /// <summary>Changes the first staff member working at an oven.</summary>
    private static void EditWorker(PlayerData record, Func<StaffSaveData, StaffSaveData> edit)
    {
        // First throws when nobody is at an oven, so the cases using this helper depend on the
        // played record holding a purchased worker with workingType 1.
        var (key, staff) = record._staffDataList.First(e => e.Value.purchased && e.Value.workingType == 1);
        // The edited copy is stored under the old key even when the edit changes index. That
        // produces the mismatch of the first case: an entry whose key is valid but whose index
        // says 9999.
        record._staffDataList[key] = edit(staff);
    }

    /// <summary>
    /// A repair passes only if four things hold after play: no file was set aside, one log line
    /// tells of the repair and names the field, the case's own check succeeds, and the highest
    /// purse has not dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileCases))]
    public void Launch_HostileRecord_IsRepairedWithItsProgressAndPlaysOn(string name)
    {
        var (breakIt, field, holds) = Hostile[name];
        var before = PlayedCopy();
        // Decoded separately from the copy above, because the break changes its argument in place
        // and would spoil the comparison.
        var record = PlayedCopy();
        breakIt(record);
        using var install = new EmptyInstallation();
        // The record must be in the folder before TestGame is built, since the launch reads what
        // it finds there.
        TestGame.WriteRecord(install.Folder, record);

        using var game = new TestGame(dataFolder: install.Folder);
        // The checks come after play rather than straight after loading, so a repaired value must
        // also survive the running game.
        game.Step(30f, dt: 0.1f);

        Assert.Empty(SaveFixture.SetAside(install.Folder));
        // Both fragments must stand in the same log line; a repair of some other field does not
        // satisfy the case.
        Assert.Contains(game.Logs.Lines, l => l.Text.Contains("was repaired") && l.Text.Contains(field));
        Assert.True(holds(before, game.Player), name);
        // The restaurant played on is the saved one, not a new game.
        Assert.True(game.Player.maxGold >= before.maxGold, $"highest purse {game.Player.maxGold} after, {before.maxGold} before");
    }

    /// <summary>Analytics that fail once, at the start-up's login: whatever record is in play at that moment cannot start.</summary>
    private sealed class FailingOnce(IAnalytics inner) : IAnalytics
    {
        /// <summary>
        /// Set by the first login, so the login made with the replacement record goes through.
        /// </summary>
        private bool _failed;
        public bool HasDeviceToken => inner.HasDeviceToken;
        public void SetUserId(string userId) => inner.SetUserId(userId);
        public void LogEvent(string name, string parameterName, string parameterValue) => inner.LogEvent(name, parameterName, parameterValue);
        public void SubscribeTopic(string topic) => inner.SubscribeTopic(topic);

        public void LogLogin()
        {
            // The assignment yields true, so the first call sets the flag and throws. On later
            // calls the left side is false, the assignment is skipped and the inner service is
            // reached.
            if (!_failed && (_failed = true)) throw new InvalidOperationException("start-up fault");
            inner.LogLogin();
        }
    }

    /// <summary>
    /// The main file holds 333 gold and the .bak 111, so the purse alone tells which record is in
    /// play.
    /// </summary>
    [Fact]
    public void Launch_RecordThatCannotStart_IsSetAsideAndThePreviousCopyPlays()
    {
        using var install = new EmptyInstallation();
        var main = Path.Combine(install.Folder, SaveFiles.MainFileName);
        var mainBytes = SaveFixture.Bytes(333);
        File.WriteAllBytes(main, mainBytes);
        File.WriteAllBytes(main + ".bak", SaveFixture.Bytes(111));

        using (var game = new TestGame(dataFolder: install.Folder, services: s => s with { Analytics = new FailingOnce(s.Analytics) }))
        {
            Assert.Equal(111, game.Player.gold);
            // Single demands exactly one file set aside, and the byte comparison shows that the
            // rejected record was kept unchanged.
            Assert.Equal(mainBytes, File.ReadAllBytes(Assert.Single(SaveFixture.SetAside(install.Folder))));
            Assert.True(game.Data._uiMN._noticePopupState);
            Assert.Contains(game.Logs.Lines, l => l.Text.Contains("could not start"));
        }
        // The next launch plays the restored restaurant: no second failure, no loop.
        using var again = new TestGame(dataFolder: install.Folder);
        // Launched with the ordinary services and after the first game was disposed, so 111 has to
        // come from what that game left on disk.
        Assert.Equal(111, again.Player.gold);
    }
}
