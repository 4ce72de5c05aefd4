/*
 * Checks SaveWriter against real files in a temporary folder: many quick submissions to one path
 * must leave just the last bytes, and rented buffers must come back into use. Both tests call
 * Drain before reading, because a submitted write may not have reached the disk yet.
 */
using System.Buffers;
using FishGrill.Engine.Storage;

namespace FishGrill.Tests.Persistence;

public class SaveWriterTests
{
    /// <summary>
    /// Three equal bytes per submission make a mixed or appended file visible; the result must be
    /// the same with durable writing on and off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Submit_DurableOrNot_LeavesExactlyTheNewestBytes(bool durable)
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-writer-").FullName;
        try
        {
            var writer = new SaveWriter(durable);
            var path = Path.Combine(folder, "file.dat");
            for (byte i = 1; i <= 20; i++) writer.Submit(path, [i, i, i], (_, e) => throw e);
            writer.Drain();
            Assert.Equal([20, 20, 20], File.ReadAllBytes(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void RentBuffer_AfterItsBytesAreWrittenOrSuperseded_HandsTheSameBuffersOutAgain()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-writer-").FullName;
        try
        {
            var writer = new SaveWriter(durable: false);
            var path = Path.Combine(folder, "file.dat");
            var seen = new HashSet<ArrayBufferWriter<byte>>();
            for (var i = 0; i < 200; i++)
            {
                var buffer = writer.RentBuffer();
                // A reused buffer must come back empty, or bytes from an earlier round would stand
                // before the new one.
                Assert.Equal(0, buffer.WrittenCount);
                seen.Add(buffer);
                buffer.Write([(byte)i]);
                writer.Submit(path, buffer, (_, e) => throw e);
            }
            // The last index, 199, still fits a byte, so the file names the final submission
            // exactly.
            writer.Drain();
            Assert.Equal([199], File.ReadAllBytes(path));
            // One being written, one waiting, one being filled: superseded copies go straight back.
            Assert.InRange(seen.Count, 1, 3);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
