/*
 * Holds the name and version that the window, the messages and the crash log share.
 */
using System.Reflection;

namespace Skarnwardens.Desktop;

/// <summary>What the program calls itself.</summary>
static class Product
{
    public const string Name = "Skarnwardens";

    /// <summary>
    /// Read from the assembly once, when the class is initialised.
    /// </summary>
    public static string Version { get; } =
        typeof(Product).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
}
