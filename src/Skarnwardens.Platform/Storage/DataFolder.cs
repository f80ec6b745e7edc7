using static System.Environment;

namespace Skarnwardens.Platform.Storage;

/// <summary>Where the player's files belong, by each system's convention.</summary>
public static class DataFolder
{
    const string Name = "Skarnwardens";

    public static string Default
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Path.Combine(Special(SpecialFolder.ApplicationData), Name);
            var home = Special(SpecialFolder.UserProfile);
            return OperatingSystem.IsMacOS()
                ? Path.Combine(home, "Library", "Application Support", Name)
                : ByXdg(GetEnvironmentVariable("XDG_DATA_HOME"), home);
        }
    }

    /// <summary>The convention counts an empty or relative XDG_DATA_HOME as unset.</summary>
    internal static string ByXdg(string? dataHome, string home) => Path.Combine(
        Path.IsPathRooted(dataHome) ? dataHome : Path.Combine(home, ".local", "share"), Name.ToLowerInvariant());

    // Verifying would turn a folder that does not exist yet into an empty path.
    static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
