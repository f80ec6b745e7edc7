/*
 * Binds the matching Prefs getter and setter once for each T, so generic saving code calls them
 * without testing the type again.
 */
namespace Skarnwardens.Model;

/// <summary>The store's getter and setter for one of its three types.</summary>
static class StoredType<T>
{
    public static readonly Func<string, T, T> Get = (Func<string, T, T>)Pick(
        (string key, int fallback) => Prefs.GetInt(key, fallback),
        (string key, float fallback) => Prefs.GetFloat(key, fallback),
        (string key, string fallback) => Prefs.GetString(key, fallback));

    public static readonly Action<string, T> Set = (Action<string, T>)Pick(
        (string key, int value) => Prefs.SetInt(key, value),
        (string key, float value) => Prefs.SetFloat(key, value),
        (string key, string value) => Prefs.SetString(key, value));

    /// <summary>
    /// Any T but int and float gets the string delegate, so for an enum or bool the cast in Get and
    /// Set fails when the type is first used.
    /// </summary>
    static Delegate Pick(Delegate forInt, Delegate forFloat, Delegate forString) =>
        typeof(T) == typeof(int) ? forInt : typeof(T) == typeof(float) ? forFloat : forString;
}
