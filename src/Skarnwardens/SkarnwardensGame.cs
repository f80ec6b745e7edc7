using Skarnwardens.Adventure;
using Skarnwardens.Menu;
using Skarnwardens.Services;

namespace Skarnwardens;

/// <summary>The game as a host sees it: what lives for the whole process, and the scenes by index.</summary>
public sealed class SkarnwardensGame : IGame
{
    static readonly Action<Node>[] Scenes = [TitleScreen.Build, Game.Build];

    public void Start(Host host)
    {
        ProcessState.Reset();
        StorageNotices.Build(host.Scenes.Persistent);
    }

    public void BuildScene(int index, Node root) => Scenes[index](root);
}
