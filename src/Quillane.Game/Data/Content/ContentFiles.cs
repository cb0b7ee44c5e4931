using System.Reflection;

namespace Quillane.Game.Data.Content;

/// <summary>Where authored content is read from: the files packed into the game, a folder, or a set made in memory.</summary>
public sealed class ContentFiles
{
    private readonly Func<string, string?> read;
    private readonly Func<IEnumerable<string>> names;

    private ContentFiles(Func<string, string?> read, Func<IEnumerable<string>> names)
    {
        this.read = read;
        this.names = names;
    }

    /// <summary>The content packed into the game.</summary>
    public static ContentFiles Packed { get; } = FromAssembly(typeof(ContentFiles).Assembly);

    /// <summary>The files of a folder laid out as content/ is.</summary>
    public static ContentFiles FromFolder(string root) => new(
        path => File.Exists(Path.Combine(root, path)) ? File.ReadAllText(Path.Combine(root, path)) : null,
        () => Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            : []);

    /// <summary>Files given as path and text.</summary>
    public static ContentFiles FromMemory(IReadOnlyDictionary<string, string> files) => new(
        path => files.TryGetValue(path, out var text) ? text : null,
        () => files.Keys);

    /// <summary>The text of a file by its path under content/ (such as "tasks.json"), or null when there is none.</summary>
    public string? Read(string path) => read(path);

    /// <summary>The paths of the files in <paramref name="folder"/>, in name order.</summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. names().Where(n => n.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>The text of a file that must be there.</summary>
    public string Require(string path) => Read(path) ?? throw new ContentException(path, "", "the file is missing");

    private static ContentFiles FromAssembly(Assembly assembly)
    {
        const string Prefix = "content/";
        return new(
            path =>
            {
                using var stream = assembly.GetManifestResourceStream(Prefix + path);
                if (stream is null)
                {
                    return null;
                }

                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            },
            () => assembly.GetManifestResourceNames().Where(n => n.StartsWith(Prefix, StringComparison.Ordinal)).Select(n => n[Prefix.Length..]));
    }
}
