namespace Quillane.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk never leaves a half-written one, keeping the last good copy.</summary>
public static class AtomicFile
{
    /// <summary>Called on this thread before a file is replaced, with its path: where a crash would leave the files.</summary>
    [ThreadStatic]
    internal static Action<string>? BeforeReplace;

    /// <summary>The name of the previous good copy kept beside a file.</summary>
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>: written to a temporary file, flushed,
    /// then renamed over the old one, whose last good copy is kept as a backup. Throws on failure, leaving the old
    /// file whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        BeforeReplace?.Invoke(path);
        if (File.Exists(path))
        {
            File.Copy(path, BackupOf(path), overwrite: true);
        }

        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file aside, bytes untouched, under a name that does not overwrite an earlier one.</summary>
    /// <returns>The new name.</returns>
    public static string SetAside(string path, string stamp)
    {
        string target = $"{path}.bad-{stamp}";
        for (int i = 1; File.Exists(target); i++)
        {
            target = $"{path}.bad-{stamp}-{i}";
        }

        File.Move(path, target);
        return target;
    }
}
