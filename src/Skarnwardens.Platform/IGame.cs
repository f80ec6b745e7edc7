namespace Skarnwardens.Platform;

/// <summary>What a <see cref="Host"/> runs.</summary>
public interface IGame
{
    /// <summary>Called once, before the first scene: makes what outlives the scenes.</summary>
    void Start(Host host);

    /// <summary>Fills the empty root of a scene. The host begins with scene 0.</summary>
    void BuildScene(int index, Node root);
}
