namespace Skarnwardens.Adventure;

/// <summary>The adventure's controller: it starts the scene, runs its frame and links its other controllers.</summary>
sealed partial class Game : Component
{
    public readonly AdventureView obj;
    public readonly AudioManager audioM;

    /// <summary>Banner texts that wait to be shown, oldest first.</summary>
    public readonly List<string> messageList = [];

    Game(Node root)
    {
        obj = root.AddChild(new AdventureView());
        audioM = root.AddComponent(new AudioManager());

        // The board.

        // The road and what stands on it.

        // The windows.
    }

    public static void Build(Node root) => root.AddComponent(new Game(root));

    public void Click() => audioM.PlaySnd(SoundId.click);
}
