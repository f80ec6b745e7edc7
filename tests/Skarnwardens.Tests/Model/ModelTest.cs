namespace Skarnwardens.Tests.Model;

/// <summary>Gives each test a seeded host with empty scenes, and the state of a process that has just begun.</summary>
public abstract class ModelTest : IDisposable
{
    readonly EmptyGame game = new();

    protected ModelTest() => Host = new Host(game, new HostSettings { Seed = 1 });

    protected Host Host { get; private set; }

    private protected SceneIndex Scene => game.Scene;

    /// <summary>Starts over as a new process would, with another seed, store or device.</summary>
    protected void Restart(HostSettings settings)
    {
        Host.Dispose();
        Host = new Host(game, settings);
    }

    /// <summary>Starts over with a seed, and returns a twin of the game's source that draws what it will draw.</summary>
    protected RandomSource Reseed(int seed)
    {
        Restart(new HostSettings { Seed = seed });
        return new RandomSource(seed);
    }

    public virtual void Dispose() => Host.Dispose();

    sealed class EmptyGame : IGame
    {
        public SceneIndex Scene { get; private set; }

        public void Start(Host host) => ProcessState.Reset();

        public void BuildScene(int index, Node root) => Scene = (SceneIndex)index;
    }
}
