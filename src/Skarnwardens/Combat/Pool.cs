namespace Skarnwardens.Combat;

/// <summary>
/// Idle copies of a short-lived visual. A new one is made, under the layer, only while all the others are playing.
/// </summary>
/// <param name="create">Is given the pool, so that the new object can return itself when it has played.</param>
sealed class Pool<T>(Node layer, Func<Pool<T>, T> create) where T : Node
{
    readonly Queue<T> idle = [];

    public int IdleCount => idle.Count;

    /// <summary>An active object, on top of its layer.</summary>
    public T Take()
    {
        var item = idle.TryDequeue(out var waiting) ? waiting : create(this);
        layer.Add(item);
        item.Active = true;
        return item;
    }

    public void Return(T item)
    {
        item.Active = false;
        idle.Enqueue(item);
    }
}
