using Skarnwardens.Platform.Audio;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Platform;

/// <summary>Short names for the running host's services, meant for <c>using static</c>.</summary>
public static class Engine
{
    public static FrameClock Time => Host.Current.Time;

    /// <inheritdoc cref="Host.Random"/>
    public static RandomSource Rng => Host.Current.Random;

    /// <inheritdoc cref="Host.VisualRandom"/>
    public static RandomSource VisualRng => Host.Current.VisualRandom;

    public static Preferences Prefs => Host.Current.Prefs;

    public static ArtLibrary Art => Host.Current.Art;

    public static SoundLibrary Sounds => Host.Current.Sounds;

    public static IDevice Device => Host.Current.Device;
}
