namespace Skarnwardens.Model;

/// <summary>The state of each secret key, by its number.</summary>
sealed class KeysData() : StoredList<int>(count: 15)
{
    public new KeyState this[int key] { get => (KeyState)values[key]; set => values[key] = (int)value; }
}
