namespace Quillane.Game.Data.Content;

/// <summary>A mistake in authored content, naming the file and the field.</summary>
public sealed class ContentException(string file, string field, string problem, Exception? inner = null)
    : Exception(field.Length > 0 ? $"{file}: {field}: {problem}" : $"{file}: {problem}", inner)
{
    /// <summary>The file under content/.</summary>
    public string File { get; } = file;

    /// <summary>The field, as a path such as items[3].look.cut; empty for the file as a whole.</summary>
    public string Field { get; } = field;
}
