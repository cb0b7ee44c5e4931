namespace Quillane.Art.Wardrobe;

/// <summary>The name tables a category painter resolves an item's look against.</summary>
internal static class Lookup
{
    /// <summary>A table of <paramref name="items"/> by their authored names, which are case-sensitive.</summary>
    public static IReadOnlyDictionary<string, T> Index<T>(IEnumerable<T> items, Func<T, string> name) =>
        items.ToDictionary(name, StringComparer.Ordinal);

    /// <summary>The entry named <paramref name="name"/>; an unknown name is an error that says which category and field it was in.</summary>
    public static T Find<T>(IReadOnlyDictionary<string, T> table, string name, string category, string field) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException($"Unknown {category} {field} \"{name}\"; known: {string.Join(", ", table.Keys)}.");
}
