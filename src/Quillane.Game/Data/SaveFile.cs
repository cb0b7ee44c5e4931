using Quillane.Engine.Storage;

namespace Quillane.Game.Data;

/// <summary>Where a loaded record came from.</summary>
public enum SaveSource
{
    /// <summary>There was no file: a first start.</summary>
    None,

    /// <summary>The file itself.</summary>
    File,

    /// <summary>The file could not be read; its previous good copy served.</summary>
    Backup,

    /// <summary>Neither the file nor its previous copy could be read; the defaults serve.</summary>
    Lost,
}

/// <summary>A record read from its save file, or why none was.</summary>
/// <param name="Record">The record, when one could be read.</param>
/// <param name="Source">Where it came from.</param>
/// <param name="Problems">What was wrong with the files set aside on the way.</param>
public sealed record SaveRead<T>(T? Record, SaveSource Source, IReadOnlyList<string> Problems)
    where T : class;

/// <summary>Reads and writes one save file so that no failure costs more than the progress since the last save:
/// writes replace the file atomically and keep its previous good copy; a file that cannot be read is set aside
/// with its bytes untouched, and its previous good copy serves.</summary>
public static class SaveFile
{
    /// <summary>Reads <paramref name="path"/>, else its previous good copy.</summary>
    /// <param name="path">The file.</param>
    /// <param name="parse">Reads the bytes; throws <see cref="FormatException"/> for a file that is not a record.</param>
    /// <param name="stamp">Marks the names of files set aside, such as the date and time.</param>
    public static SaveRead<T> Read<T>(string path, Func<byte[], T> parse, string stamp)
        where T : class
    {
        // A file set aside at the last start may not have been rewritten yet; its previous copy still serves.
        if (!File.Exists(path) && !File.Exists(AtomicFile.BackupOf(path)))
        {
            return new SaveRead<T>(null, SaveSource.None, []);
        }

        var problems = new List<string>();
        foreach (var (candidate, source) in new[] { (path, SaveSource.File), (AtomicFile.BackupOf(path), SaveSource.Backup) })
        {
            if (!File.Exists(candidate))
            {
                continue;
            }

            try
            {
                return new SaveRead<T>(parse(File.ReadAllBytes(candidate)), source, problems);
            }
            catch (Exception e)
            {
                // Whatever made it unreadable, a file left in place would fail again at every start and could not
                // be kept as the backup at the next save: it goes aside, bytes untouched, and its previous copy serves.
                try
                {
                    string aside = AtomicFile.SetAside(candidate, stamp);
                    problems.Add($"{Path.GetFileName(candidate)} could not be read ({e.Message}) and was moved to {Path.GetFileName(aside)}");
                }
                catch (Exception moveFailure)
                {
                    problems.Add($"{Path.GetFileName(candidate)} could not be read ({e.Message}) nor moved aside ({moveFailure.Message})");
                }
            }
        }

        return new SaveRead<T>(null, SaveSource.Lost, problems);
    }

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>; returns why it failed, or null.</summary>
    public static string? Write(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
