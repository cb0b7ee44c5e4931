/*
 * Checks that line-based files stay readable when writes fail part way. FillingDisk keeps one file
 * in memory and hands out streams over it, so a test can take room away, let a writer fail, give
 * room back and then read what is left. The event writer and the log both get its Open method in
 * place of a real file, while the crash test uses a real file with a torn end.
 */
using System.Text;
using System.Text.Json;
using Quillane.Clients;
using Quillane.Desktop;
using Quillane.Engine.Scenes;
using Quillane.Engine.Storage;

namespace Quillane.Tests.Services;

/// <summary>The event files and the game's log on a disk that fills up and frees again.</summary>
public sealed class FullDiskTests
{
    [Fact]
    public async Task A_full_disk_leaves_no_torn_event_line_warns_once_a_run_and_writing_goes_on_once_there_is_room()
    {
        var disk = new FillingDisk();
        var warnings = new List<string>();
        var log = new Log(() => 0);
        log.AddSink(e => warnings.Add(e.Message));
        using (var lines = new JsonLines("analytics.jsonl", JsonLines.DefaultCap, log, disk.Open))
        {
            lines.Append("{\"name\":\"first\"}");
            // Waits until the first line is on the disk, since the capacity set next is counted
            // from the current length.
            await lines.FlushAsync();

            // Room for half of the next line: the disk takes what fits and fails.
            disk.Capacity = disk.Length + 10;
            // Eighty lost lines show that the warning is given once and not per line.
            for (int i = 0; i < 80; i++)
            {
                lines.Append($"{{\"name\":\"lost-{i}\"}}");
            }

            // The failing writes must be over before room returns; otherwise some of the lost
            // lines could still be written whole.
            await lines.FlushAsync();
            disk.Capacity = null;
            lines.Append("{\"name\":\"after\"}");
            await lines.FlushAsync();
            // A second shortage in the same run: it must again leave no torn line, and it must not
            // add a second warning.
            disk.Capacity = disk.Length + 10;
            lines.Append("{\"name\":\"lost-again\"}");
            await lines.FlushAsync();
            disk.Capacity = null;
            // Not flushed by hand: closing the writer at the end of the block has to write it.
            lines.Append("{\"name\":\"last\"}");
        }

        // Name parses each line as JSON, so a leftover fragment would throw here even before the
        // names are compared.
        Assert.Equal(["first", "after", "last"], disk.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Name));
        Assert.EndsWith("\n", disk.Text, StringComparison.Ordinal);
        Assert.Single(warnings, w => w.Contains("analytics.jsonl", StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_goes_on_after_a_failed_write_once_the_disk_has_room_again()
    {
        var disk = new FillingDisk { Capacity = 0 };
        using (var log = new FileLog("quillane.log", disk.Open))
        {
            log.Add(new LogEntry(LogLevel.Info, "while full", 1));
            // The log writes on its own time, so the test waits up to five seconds for a real
            // failure. Freeing the disk sooner could let the first entry through and leave nothing
            // to test.
            Assert.True(SpinWait.SpinUntil(() => disk.Failures > 0, 5000), "the log never tried to write");
            disk.Capacity = null;
            log.Add(new LogEntry(LogLevel.Error, "space again", 2));
        }

        var written = disk.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The entry logged while the disk was full has no line of its own; a notice about the
        // failed write stands before the later entry.
        Assert.Equal(2, written.Length);
        Assert.Contains("could not be written", written[0], StringComparison.Ordinal);
        Assert.Equal("0002.000 ERROR space again", written[1]);
    }

    [Fact]
    public void A_torn_last_line_left_by_a_crash_is_cut_off_before_the_next_line()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("quillane-lines-").FullName, "analytics.jsonl");
        // The first line ends in a line break and must survive. The text after that break is what
        // a write cut short leaves behind, and joining the next line to it would spoil both.
        File.WriteAllText(path, "{\"name\":\"whole\"}\n{\"name\":\"to");
        using (var stream = LineFile.Open(path))
        {
            LineFile.Append(stream, Encoding.UTF8.GetBytes("{\"name\":\"next\"}\n"));
        }

        Assert.Equal("{\"name\":\"whole\"}\n{\"name\":\"next\"}\n", File.ReadAllText(path));
        Directory.Delete(Path.GetDirectoryName(path)!, true);
    }

    private static string Name(string line)
    {
        using var doc = JsonDocument.Parse(line);
        return doc.RootElement.GetProperty("name").GetString()!;
    }

    /// <summary>One file on a disk with a settable amount of room: a write takes what fits, then fails as a full
    /// disk does; a shortened file frees its room.</summary>
    private sealed class FillingDisk
    {
        private readonly MemoryStream bytes = new();
        /// <summary>
        /// Guards the bytes and the failure count, because a writer may work on another thread
        /// while the test reads the text or the length.
        /// </summary>
        private readonly Lock gate = new();

        /// <summary>The most bytes the file may hold; null for plenty.</summary>
        public long? Capacity { get; set; }

        public int Failures { get; private set; }

        public long Length
        {
            get
            {
                lock (gate)
                {
                    return bytes.Length;
                }
            }
        }

        public string Text
        {
            get
            {
                lock (gate)
                {
                    return Encoding.UTF8.GetString(bytes.ToArray());
                }
            }
        }

        /// <summary>
        /// The path is ignored. Each handle starts at position zero over the same bytes, and
        /// closing one leaves them in place, so a writer may close and reopen its file without
        /// losing content.
        /// </summary>
        public Stream Open(string path) => new Handle(this);

        private sealed class Handle(FillingDisk disk) : Stream
        {
            private long position;

            public override bool CanRead => true;

            public override bool CanSeek => true;

            public override bool CanWrite => true;

            public override long Length => disk.Length;

            public override long Position
            {
                get => position;
                set => position = value;
            }

            public override void Flush()
            {
            }

            public override int Read(byte[] buffer, int offset, int count)
            {
                lock (disk.gate)
                {
                    disk.bytes.Position = position;
                    int n = disk.bytes.Read(buffer, offset, count);
                    position += n;
                    return n;
                }
            }

            /// <summary>
            /// Moves this handle's position only; for the end of the file, the offset is added to
            /// the current length.
            /// </summary>
            public override long Seek(long offset, SeekOrigin origin) => position = origin switch
            {
                SeekOrigin.Begin => offset,
                SeekOrigin.Current => position + offset,
                _ => Length + offset,
            };

            public override void SetLength(long value)
            {
                lock (disk.gate)
                {
                    // Room is worked out from the write position, so a writer that cuts off a torn
                    // tail and writes from the new end gets that space back.
                    disk.bytes.SetLength(value);
                }
            }

            public override void Write(byte[] buffer, int offset, int count)
            {
                lock (disk.gate)
                {
                    // With 17 bytes stored and a capacity of 27, an 18-byte write at the end has
                    // room for 10: those are stored, then the write fails. Without a capacity the
                    // whole count fits, and a position past the capacity gives zero room, not a
                    // negative number.
                    long room = disk.Capacity is { } cap ? Math.Max(0, cap - position) : count;
                    int taken = (int)Math.Min(room, count);
                    disk.bytes.Position = position;
                    disk.bytes.Write(buffer, offset, taken);
                    // Moved on before the failure is raised, so the caller finds the partial bytes
                    // in the file and its position after them, and has to clean up itself.
                    position += taken;
                    if (taken < count)
                    {
                        disk.Failures++;
                        throw new IOException("No space left on device");
                    }
                }
            }
        }
    }
}
