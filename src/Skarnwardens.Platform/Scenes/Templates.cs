namespace Skarnwardens.Platform.Scenes;

/// <summary>Recipes for scene objects, by resource path.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> recipes = [];

    public void Register(string path, Func<Node> make) => recipes[path] = make;

    /// <summary>Makes a new object as the last child of <paramref name="parent"/>.</summary>
    public Node Instantiate(string path, Node parent) => recipes.TryGetValue(path, out var make)
        ? parent.AddChild(make())
        : throw new KeyNotFoundException($"No template is registered as \"{path}\".");
}
