namespace Skarnwardens.Platform.Scenes;

/// <summary>Holds the running scene and the objects that outlive it, and calls their behaviours.</summary>
public sealed class SceneManager
{
    readonly IGame game;
    readonly Host host;
    readonly List<Node> activeNodes = [];
    readonly List<Component> activeComponents = [];
    int? asked;

    internal SceneManager(IGame game, Host host) => (this.game, this.host) = (game, host);

    public int Index { get; private set; }

    /// <summary>The running scene. It has the size of the visible world.</summary>
    public Node Root { get; private set; } = new();

    /// <summary>What hangs here outlives every scene and lies above it.</summary>
    public Node Persistent { get; } = new();

    public bool IsLoading => asked is not null;

    /// <summary>Asks for a scene, which replaces the running one before the next frame.</summary>
    public void Load(int index) => asked = index;

    /// <summary>The first behaviour of a type, active or not. It walks the whole scene, so keep the result.</summary>
    public T? Find<T>() where T : class => Root.Descendants().Concat(Persistent.Descendants())
        .Select(node => node as T ?? node.GetComponent<T>()).FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="Node.Layout"/>
    public void Layout()
    {
        Root.Layout();
        Persistent.Layout();
    }

    /// <summary>What a tap at a world point would land on.</summary>
    public Node? HitTest(Vector2 world)
    {
        if (!host.Screen.Shows(world))
            return null;
        return Persistent.HitTest(world) ?? Root.HitTest(world);
    }

    internal void SwitchIfAsked()
    {
        if (asked is not { } index)
            return;
        asked = null;
        Root.Destroy();
        host.Mixer.RemoveAll();
        host.Screen.FitWorld();
        host.Time.SinceSceneLoad = 0;
        Persistent.Size = host.Screen.WorldSize;
        Root = new Node { Size = host.Screen.WorldSize };
        Index = index;
        game.BuildScene(index, Root);
    }

    // Each pass walks a list made beforehand, so a callback may add, move, hide or destroy any object.
    internal void Update()
    {
        Collect(nodes: null);
        foreach (var component in activeComponents)
        {
            if (component.Node.ActiveInHierarchy)
                component.EnsureStarted();
        }
        foreach (var component in activeComponents)
        {
            if (component.Node.ActiveInHierarchy)
                component.OnUpdate();
        }
        foreach (var component in activeComponents)
            component.ResumeRoutines();
    }

    internal void Animate()
    {
        Collect(activeNodes);
        foreach (var component in activeComponents)
        {
            if (component.Node.ActiveInHierarchy)
                component.Animate();
        }
        foreach (var node in activeNodes)
        {
            if (!node.IsDestroyed)
                node.Animate();
        }
    }

    internal void Broadcast(Action<Component> notify)
    {
        Collect(nodes: null);
        activeComponents.ForEach(notify);
    }

    void Collect(List<Node>? nodes)
    {
        activeNodes.Clear();
        activeComponents.Clear();

        // What lies above the scene comes first, so that it can take the back key.
        Persistent.CollectActive(nodes, activeComponents);
        Root.CollectActive(nodes, activeComponents);
    }
}
