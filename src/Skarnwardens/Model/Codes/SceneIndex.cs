namespace Skarnwardens.Model;

/// <summary>The game's scenes, by the number that the host loads them by.</summary>
enum SceneIndex
{
    MainMenu,
    Adventure,
}
