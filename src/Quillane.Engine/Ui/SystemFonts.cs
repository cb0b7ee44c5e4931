using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>The fonts installed on the system, searched by hand for a script our typeface lacks.</summary>
/// <remarks>The drawing library is built without the system's font configuration, so it cannot ask for a font that
/// has a character; this looks through the folders that configuration names and the usual font folders instead,
/// once, and keeps what it opened.</remarks>
internal static class SystemFonts
{
    private static readonly Lazy<string[]> Files = new(FindFiles);
    private static readonly Dictionary<(string File, int Index), (SKTypeface Face, SKFont Probe)?> Opened = [];

    /// <summary>A system typeface that has <paramref name="codePoint"/>, bold when one is, or null.</summary>
    public static SKTypeface? Covering(int codePoint, bool bold)
    {
        SKTypeface? regular = null;
        foreach (var (file, index) in Faces())
        {
            var opened = Open(file, index);
            if (opened is not { } font || !font.Probe.ContainsGlyph(codePoint))
            {
                continue;
            }

            if (font.Face.IsBold == bold)
            {
                return font.Face;
            }

            regular ??= font.Face;
        }

        return regular;
    }

    /// <summary>Every face of every file: a collection (the usual packing of large scripts) holds several.</summary>
    private static IEnumerable<(string File, int Index)> Faces()
    {
        foreach (var file in Files.Value)
        {
            bool collection = file.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otc", StringComparison.OrdinalIgnoreCase);
            for (int index = 0; index == 0 || (collection && index < 32 && Open(file, index - 1) is not null); index++)
            {
                yield return (file, index);
            }
        }
    }

    private static (SKTypeface Face, SKFont Probe)? Open(string file, int index)
    {
        lock (Opened)
        {
            if (!Opened.TryGetValue((file, index), out var opened))
            {
                var face = SKTypeface.FromFile(file, index);
                opened = face is null ? null : (face, new SKFont(face));
                Opened[(file, index)] = opened;
            }

            return opened;
        }
    }

    private static string[] FindFiles()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] roots =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".fonts"), Path.Combine(home, ".local/share/fonts"),
            "/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            .. OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? FontConfig.SystemDirs() : [],
        ];
        var files = new List<string>();
        foreach (var root in Outermost(roots.Where(r => r.Length > 0 && Directory.Exists(r))))
        {
            try
            {
                files.AddRange(Directory.EnumerateFiles(root, "*.*", SearchOption.AllDirectories)
                    .Where(f => Path.GetExtension(f).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc" or ".otc"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder we may not read holds no font for us.
            }
        }

        // Sans faces read best beside ours; serif and mono ones only when nothing else has the character.
        return [.. files.OrderBy(f => Rank(Path.GetFileName(f))).ThenBy(f => f, StringComparer.Ordinal)];
    }

    /// <summary>The folders, less those inside another, which is searched through them already.</summary>
    private static IEnumerable<string> Outermost(IEnumerable<string> folders)
    {
        var all = folders.Select(f => Path.TrimEndingDirectorySeparator(Path.GetFullPath(f))).Distinct(StringComparer.Ordinal).ToList();
        return all.Where(f => !all.Any(o => o != f && f.StartsWith(o + Path.DirectorySeparatorChar, StringComparison.Ordinal)));
    }

    private static int Rank(string name) =>
        name.Contains("Mono", StringComparison.OrdinalIgnoreCase) ? 3
        : name.Contains("Serif", StringComparison.OrdinalIgnoreCase) && !name.Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 2
        : name.Contains("Sans", StringComparison.OrdinalIgnoreCase) || name.Contains("Noto", StringComparison.OrdinalIgnoreCase) ? 0
        : 1;
}
