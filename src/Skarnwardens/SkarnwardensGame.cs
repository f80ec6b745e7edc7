namespace Skarnwardens;

/// <summary>The game as a host sees it: what lives for the whole process, and the scenes by index.</summary>
public sealed class SkarnwardensGame : IGame
{
    public void Start(Host host) { }

    public void BuildScene(int index, Node root) { }
}
