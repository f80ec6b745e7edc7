namespace Skarnwardens.Platform.Services;

/// <summary>The game services of this machine: a remembered local profile and a cloud folder.</summary>
public sealed class GameServices(ProfileStore profile, CloudFolder? cloud)
{
    /// <summary>Signed out, and with no cloud folder, as a run without a window starts.</summary>
    public GameServices() : this(new ProfileStore(null, "Player"), null) { }

    public ProfileStore Profile { get; } = profile;

    /// <summary>Null where no folder was given; every request then fails as with a missing folder.</summary>
    public CloudFolder? Cloud { get; } = cloud;
}
