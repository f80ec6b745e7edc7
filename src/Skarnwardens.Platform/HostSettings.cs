using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Platform;

/// <summary>All that differs between a desktop run and a run without a window. The defaults suit the latter.</summary>
public sealed record HostSettings
{
    /// <summary>The save store. It stays the caller's to dispose.</summary>
    public Preferences Prefs { get; init; } = Preferences.InMemory();

    public IDevice Device { get; init; } = new ManualDevice();

    /// <summary>The advertising network, which a host starts only when the game asks.</summary>
    public IAdNetwork Ads { get; init; } = new StandInAdNetwork();

    /// <summary>The local profile and the cloud folder. The default is signed out, with no folder.</summary>
    public GameServices GameServices { get; init; } = new();

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    public int Seed { get; init; }

    /// <summary>The first width in pixels.</summary>
    public int Width { get; init; } = 960;

    /// <summary>The first height in pixels.</summary>
    public int Height { get; init; } = 540;
}
