namespace Quillane.Engine.Scenes;

/// <summary>Packaged resources by path: node trees built on demand, and data assets.</summary>
public sealed class Resources(Stage stage)
{
    private readonly Dictionary<string, Func<Node>> prefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object?>> assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object?> loaded = new(StringComparer.Ordinal);

    /// <summary>Registers a node tree that can be instantiated by path.</summary>
    public void AddPrefab(string path, Func<Node> build) => prefabs[path] = build;

    /// <summary>Registers a data asset, made once on first load.</summary>
    public void AddAsset(string path, Func<object?> make) => assets[path] = make;

    /// <summary>True when something is registered under <paramref name="path"/>.</summary>
    public bool Has(string path) => prefabs.ContainsKey(path) || assets.ContainsKey(path);

    /// <summary>Builds the tree registered under <paramref name="path"/> and puts it under <paramref name="parent"/>
    /// (under the root of the scene when null); null, logged, when there is no such resource.</summary>
    public Node? Instantiate(string path, Node? parent = null)
    {
        if (!prefabs.TryGetValue(path, out var build))
        {
            stage.Log.Error($"No resource at \"{path}\".");
            return null;
        }

        var node = build();
        (parent ?? stage.Root).Add(node);
        return node;
    }

    /// <summary>Loads the asset at <paramref name="path"/>, or null when there is none of that kind.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!loaded.TryGetValue(path, out var value))
        {
            value = assets.TryGetValue(path, out var make) ? make() : null;
            loaded[path] = value;
        }

        return value as T;
    }
}
