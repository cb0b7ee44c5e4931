namespace Quillane.Engine.Storage;

/// <summary>Appends whole lines to a file of lines. What a full disk could not take is cut back off, and a torn last
/// line left by an earlier failure or a crash is cut off before new lines go on, so every line in the file is whole.</summary>
public static class LineFile
{
    /// <summary>Opens <paramref name="path"/> for <see cref="Append"/>, unbuffered, so a failure shows in the write.</summary>
    public static Stream Open(string path) =>
        new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    /// <summary>Appends <paramref name="lines"/>, each ending in a line break, to the lines held in
    /// <paramref name="stream"/>, which must seek, read and change its length.</summary>
    /// <exception cref="IOException">The disk did not take them; the file is as it was.</exception>
    public static void Append(Stream stream, ReadOnlySpan<byte> lines)
    {
        long end = WholeLinesEnd(stream);
        if (end < stream.Length)
        {
            stream.SetLength(end);
        }

        stream.Position = end;
        try
        {
            stream.Write(lines);
            stream.Flush();
        }
        catch
        {
            // A half-written line would have the next line run on from it.
            try
            {
                stream.SetLength(end);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // Left for the next append, which cuts a torn tail off first.
            }

            throw;
        }
    }

    /// <summary>Where the last whole line ends.</summary>
    private static long WholeLinesEnd(Stream stream)
    {
        long length = stream.Length;
        if (length == 0)
        {
            return 0;
        }

        Span<byte> chunk = stackalloc byte[4096];
        stream.Position = length - 1;
        if (stream.ReadByte() == '\n')
        {
            return length;
        }

        for (long end = length; end > 0;)
        {
            int n = (int)Math.Min(chunk.Length, end);
            stream.Position = end - n;
            stream.ReadExactly(chunk[..n]);
            int lastBreak = chunk[..n].LastIndexOf((byte)'\n');
            if (lastBreak >= 0)
            {
                return end - n + lastBreak + 1;
            }

            end -= n;
        }

        return 0;
    }
}
