namespace Skarnwardens.Platform.Services;

/// <summary>
/// Stands in for an advertising network: it contacts nothing and shows nothing. It is ready as soon as it is
/// started, and answers every show at once as a video watched to the end, so that every offer is granted.
/// </summary>
public sealed class StandInAdNetwork : IAdNetwork
{
    IAdListener? listener;

    public bool IsStarted => listener is not null;

    public bool IsVideoReady => IsStarted;

    public void Start(string appKey, bool consent, IAdListener listener) => this.listener ??= listener;

    public void Show()
    {
        if (listener is null)
            return;
        listener.OnFinished();
        listener.OnClosed();
    }
}
