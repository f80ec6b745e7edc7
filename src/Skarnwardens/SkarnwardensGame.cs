using Skarnwardens.Adventure;
using Skarnwardens.Menu;
using Skarnwardens.Services;

namespace Skarnwardens;

/// <summary>The game as a host sees it: what lives for the whole process, and the scenes by index.</summary>
/// <param name="debug">Whether to offer the developer's overlay.</param>
public sealed class SkarnwardensGame(bool debug = false) : IGame
{
    readonly Action<Node>[] scenes = [MainMenu.Build, root => Game.Build(root, debug)];

    public void Start(Host host)
    {
        MenuBackdrop.Prepare(host.Screen.PixelScale);
        FrontView.Prepare(host.Screen.PixelScale);
        ProcessState.Reset();
        StorageNotices.Build(host.Scenes.Persistent);
        AdsInit.Build(host.Scenes.Persistent);
        GPS.Build(host.Scenes.Persistent);
    }

    public void BuildScene(int index, Node root)
    {
        // The scene before may have been left under a window that had stopped the game.
        Time.Scale = 1;
        scenes[index](root);
    }
}
