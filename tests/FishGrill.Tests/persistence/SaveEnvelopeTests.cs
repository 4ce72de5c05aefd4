/*
 * Round-trips a record through RecordSerializer, with scalar values and dictionary entries, while
 * zero bytes follow the serialized data.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;

namespace FishGrill.Tests.Persistence;

public class SaveEnvelopeTests
{
    [Fact]
    public void Serialize_RoundTripsNestedRecordsAndIgnoresTrailingZeros()
    {
        // The gold value is beyond the 32-bit range, so a field narrowed to an int would fail the
        // comparison below.
        var record = new PlayerData { gold = 123456789012, diamond = 77, _nickName = "Kim" };
        record._staffDataList[3] = new StaffSaveData { index = 3, exp = 1.5f, purchased = true };
        record._achievementSaveData["A1"] = new AchievementSaveData { index = "A1", getReward = true };
        var bytes = RecordSerializer.Serialize(record).Concat(new byte[64]).ToArray();

        var back = RecordSerializer.TryDeserialize(bytes, out var problem);

        // The reader's own problem text becomes the assertion message when it returns null.
        Assert.True(back != null, problem);
        Assert.Equal(123456789012, back.gold);
        Assert.Equal(77, back.diamond);
        Assert.Equal("Kim", back._nickName);
        Assert.Equal(1.5f, back._staffDataList[3].exp);
        Assert.True(back._achievementSaveData["A1"].getReward);
    }
}
