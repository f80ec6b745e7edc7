namespace Skarnwardens.Platform.Scenes;

/// <summary>An object of a scene. Children are drawn in order, each over the one before, and over their parent.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>What animation tracks call this object.</summary>
    public string Name { get; set; } = "";

    /// <summary>An inactive object and all below it are not updated, drawn or hit, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                OnShown();
            else
                StopRoutines();
        }
    } = true;

    public bool ActiveInHierarchy => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among the parent's children; setting it moves the object there.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children, taking each from its former parent.</summary>
    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Parent?.children.Remove(node);
            node.Parent = this;
            children.Add(node);
        }
    }

    /// <summary>Appends one child and returns it.</summary>
    public T AddChild<T>(T node) where T : Node
    {
        Add(node);
        return node;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This object and all below it, active or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Takes the object and all below it out of the scene for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        DestroyChildren();
        foreach (var component in components)
            component.OnDestroy();
        OnDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Called when <see cref="Active"/> turns true.</summary>
    protected virtual void OnShown() { }

    /// <summary>Frees what the object holds.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A widget's own motion. Called once a frame, after all updates, while the object is active.</summary>
    protected internal virtual void Animate() { }

    internal void CollectActive(List<Node>? nodes, List<Component> found)
    {
        if (!Active)
            return;
        nodes?.Add(this);
        foreach (var component in components)
            found.Add(component);
        foreach (var child in children)
            child.CollectActive(nodes, found);
    }

    void StopRoutines()
    {
        foreach (var component in components)
            component.StopRoutines();
        foreach (var child in children)
            child.StopRoutines();
    }
}
