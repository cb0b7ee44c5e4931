namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>The authored names of an enumeration's values: PascalCase turned into lower-case words joined by hyphens
/// (HighArch is "high-arch").</summary>
internal static class Names<T>
    where T : struct, Enum
{
    private static readonly T[] Values = Enum.GetValues<T>();

    /// <summary>Every name, in the enumeration's order.</summary>
    public static readonly IReadOnlyList<string> All = Values.Select(v => Hyphenate(v.ToString())).ToArray();

    /// <summary>The value named <paramref name="name"/>, or false when the name is unknown.</summary>
    public static bool TryParse(string name, out T value)
    {
        int index = Array.IndexOf((string[])All, name);
        value = index >= 0 ? Values[index] : default;
        return index >= 0;
    }

    private static string Hyphenate(string pascal) =>
        string.Concat(pascal.Select((c, i) => char.IsUpper(c) ? (i > 0 ? "-" : string.Empty) + char.ToLowerInvariant(c) : c.ToString()));
}
