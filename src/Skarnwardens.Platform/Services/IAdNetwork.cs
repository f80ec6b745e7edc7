namespace Skarnwardens.Platform.Services;

/// <summary>What an advertising network tells about a rewarded video that it was asked to show.</summary>
public interface IAdListener
{
    /// <summary>The video was watched to the end. It comes before <see cref="OnClosed"/>.</summary>
    void OnFinished();

    void OnClosed();

    /// <summary>The video could not be shown after all; no close follows.</summary>
    void OnShowFailed();
}

/// <summary>An advertising network that offers rewarded videos.</summary>
public interface IAdNetwork
{
    /// <summary>The network has started and can be asked for videos.</summary>
    bool IsStarted { get; }

    /// <summary>A video is at hand to be shown now.</summary>
    bool IsVideoReady { get; }

    /// <summary>Starts the network once; later calls do nothing.</summary>
    void Start(string appKey, bool consent, IAdListener listener);

    /// <summary>Shows a video, whose end the listener hears of.</summary>
    void Show();
}
