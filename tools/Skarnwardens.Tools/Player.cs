using System.Runtime.CompilerServices;
using Skarnwardens.Adventure;
using Skarnwardens.Tools.Monkey;

namespace Skarnwardens.Tools;

/// <summary>
/// Plays a <see cref="Tools.Stage"/> as a person does, and fails where a person could not go on. What belongs to one
/// area of the game is in that area's file.
/// </summary>
sealed partial class Player(Stage stage) : IDisposable
{
    const int PatienceFrames = 1800;

    public Stage Stage => stage;

    /// <summary>The running adventure.</summary>
    public Game Game => field is { Node.IsDestroyed: false } ? field : field = stage.Find<Game>();

    /// <summary>A freshly installed game, at its first screen.</summary>
    public static Player Start(int seed = 0) => new(new Stage(new HostSettings { Seed = seed }));

    /// <summary>A freshly installed game on the first cell of a run, with the opening story read.</summary>
    public static Player NewRun(GameMode mode = GameMode.Story, HeroId hero = HeroId.Corwin, int seed = 0) =>
        Start(seed).StartRun(mode, hero);

    /// <summary>Starts a run without the menu, and reads its opening story.</summary>
    /// <param name="prepare">Changes the new run before the adventure starts.</param>
    public Player StartRun(GameMode mode = GameMode.Story, HeroId hero = HeroId.Corwin, Action? prepare = null)
    {
        OpenRun(mode, hero, prepare).ReadStory();
        return this;
    }

    /// <summary>Starts a run without the menu, and stops at its opening story.</summary>
    public Player OpenRun(GameMode mode = GameMode.Story, HeroId hero = HeroId.Corwin, Action? prepare = null)
    {
        SC.CreatePersData(mode, hero, loadLvl: true, sMode: false);
        prepare?.Invoke();
        WaitForAdventure();
        return this;
    }

    /// <summary>Loads a saved run without the menu.</summary>
    public void Continue(GameMode mode = GameMode.Story)
    {
        if (!RunSlots.HoldsRun(mode) || !SC.LoadGame(loadL: true, afterDeath: false, money: 0, mode))
            throw new InvalidOperationException($"There is no {mode} run to continue.");
        WaitForAdventure();
    }

    /// <summary>Waits until the adventure has started and its fade has cleared.</summary>
    public void WaitForAdventure()
    {
        WaitForScene(SceneIndex.Adventure);
        WaitUntil(() => Game.afterInitGame && !Game.obj.fade.Active);
    }

    public void WaitForScene(SceneIndex scene) =>
        WaitUntil(() => stage.Host.Scenes is { IsLoading: false } scenes && scenes.Index == (int)scene);

    /// <inheritdoc cref="Stage.Restart"/>
    public void QuitAndRestart() => stage.Restart();

    /// <summary>Clicks a control. It fails if the control is hidden, disabled, covered or off the screen.</summary>
    public void Tap(Node control, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        if (Obstacle(control) is { } obstacle)
            throw new InvalidOperationException($"{name} cannot be tapped: it is {obstacle}.");
        stage.Tap(control);
    }

    public bool CanTap(Node control) => Obstacle(control) is null;

    public void Back() => stage.Back();

    public void Play(float seconds) => stage.Play(seconds);

    /// <summary>Plays until the condition holds, and fails if it does not within so many frames.</summary>
    public void WaitUntil(
        Func<bool> condition,
        int frames = PatienceFrames,
        [CallerArgumentExpression(nameof(condition))] string name = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == frames)
                throw new TimeoutException($"Still waiting after {frames} frames for {name}.");
            stage.Step();
        }
    }

    public void Dispose() => stage.Dispose();

    string? Obstacle(Node control) => Reach.Obstacle(stage.Host, control);
}
