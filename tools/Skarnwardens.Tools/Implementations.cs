namespace Skarnwardens.Tools;

/// <summary>Finds the tools' classes by their interface, so that adding one takes only its own file.</summary>
static class Implementations
{
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
