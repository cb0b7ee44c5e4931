using System.Xml;

namespace Quillane.Engine.Ui;

/// <summary>The font folders the system's font configuration names: its <c>dir</c> entries, read through its
/// <c>include</c>s, with the user's folders where it names them.</summary>
internal static class FontConfig
{
    /// <summary>The configuration read when none is named in <c>FONTCONFIG_FILE</c>.</summary>
    public const string DefaultFile = "/etc/fonts/fonts.conf";

    /// <summary>The folders named by the configuration at <paramref name="file"/>, in order; empty when it is absent
    /// or unreadable.</summary>
    public static List<string> Dirs(string file)
    {
        var dirs = new List<string>();
        Read(Path.GetFullPath(file), dirs, new HashSet<string>(StringComparer.Ordinal));
        return [.. dirs.Distinct(StringComparer.Ordinal)];
    }

    /// <summary>The folders of the configuration in use here.</summary>
    public static List<string> SystemDirs() =>
        Dirs(Environment.GetEnvironmentVariable("FONTCONFIG_FILE") is { Length: > 0 } named ? named : DefaultFile);

    private static void Read(string file, List<string> dirs, HashSet<string> seen)
    {
        if (!seen.Add(file) || seen.Count > 200)
        {
            return;
        }

        if (Directory.Exists(file))
        {
            // A folder of configurations: the numbered ones, in name order, as the configuration reads them.
            foreach (var f in Directory.EnumerateFiles(file, "*.conf").Where(f => char.IsDigit(Path.GetFileName(f)[0])).Order(StringComparer.Ordinal))
            {
                Read(f, dirs, seen);
            }

            return;
        }

        if (!File.Exists(file))
        {
            return;
        }

        try
        {
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.Name is not ("dir" or "include"))
                {
                    continue;
                }

                bool isDir = reader.Name == "dir";
                string? prefix = reader.GetAttribute("prefix");
                string text = reader.ReadElementContentAsString().Trim();
                if (text.Length == 0)
                {
                    continue;
                }

                string path = Resolve(text, prefix, Path.GetDirectoryName(file)!, isDir ? "XDG_DATA_HOME" : "XDG_CONFIG_HOME", isDir ? ".local/share" : ".config");
                if (isDir)
                {
                    dirs.Add(path);
                }
                else
                {
                    Read(path, dirs, seen);
                }
            }
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            // A configuration we cannot read names no folder for us.
        }
    }

    private static string Resolve(string text, string? prefix, string configFolder, string xdgVariable, string xdgDefault)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (prefix == "xdg")
        {
            string root = Environment.GetEnvironmentVariable(xdgVariable) is { Length: > 0 } set ? set : Path.Combine(home, xdgDefault);
            return Path.GetFullPath(Path.Combine(root, text));
        }

        if (text == "~" || text.StartsWith("~/", StringComparison.Ordinal))
        {
            return Path.GetFullPath(Path.Combine(home, text.TrimStart('~').TrimStart('/')));
        }

        return Path.GetFullPath(Path.IsPathRooted(text) ? text : Path.Combine(prefix is "default" or "cwd" ? Environment.CurrentDirectory : configFolder, text));
    }
}
