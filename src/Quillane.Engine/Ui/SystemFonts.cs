using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>The fonts installed on the system, searched by hand for a script our typeface lacks.</summary>
/// <remarks>The drawing library is built without the system's font configuration, so it cannot ask for a font that
/// has a character; this looks through the usual font folders instead, once, and keeps what it opened.</remarks>
internal static class SystemFonts
{
    private static readonly Lazy<string[]> Files = new(FindFiles);
    private static readonly Dictionary<string, (SKTypeface Face, SKFont Probe)?> Opened = new(StringComparer.Ordinal);

    /// <summary>A system typeface that has <paramref name="codePoint"/>, bold when one is, or null.</summary>
    public static SKTypeface? Covering(int codePoint, bool bold)
    {
        SKTypeface? regular = null;
        foreach (var file in Files.Value)
        {
            var opened = Open(file);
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

    private static (SKTypeface Face, SKFont Probe)? Open(string file)
    {
        lock (Opened)
        {
            if (!Opened.TryGetValue(file, out var opened))
            {
                var face = SKTypeface.FromFile(file);
                opened = face is null ? null : (face, new SKFont(face));
                Opened[file] = opened;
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
        ];
        var files = new List<string>();
        foreach (var root in roots.Where(r => r.Length > 0 && Directory.Exists(r)).Distinct())
        {
            try
            {
                files.AddRange(Directory.EnumerateFiles(root, "*.*", SearchOption.AllDirectories)
                    .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder we may not read holds no font for us.
            }
        }

        // Sans faces read best beside ours; serif and mono ones only when nothing else has the character.
        return [.. files.OrderBy(f => Rank(Path.GetFileName(f))).ThenBy(f => f, StringComparer.Ordinal)];
    }

    private static int Rank(string name) =>
        name.Contains("Mono", StringComparison.OrdinalIgnoreCase) ? 3
        : name.Contains("Serif", StringComparison.OrdinalIgnoreCase) && !name.Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 2
        : name.Contains("Sans", StringComparison.OrdinalIgnoreCase) || name.Contains("Noto", StringComparison.OrdinalIgnoreCase) ? 0
        : 1;
}
