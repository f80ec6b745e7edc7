using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Platform.Services;

namespace Skarnwardens.Services;

/// <summary>
/// The ads manager: it starts the advertising network once the player has consented, plays a video for an offer,
/// and when the video closes writes the result into the window that asked for it, which grants the reward itself a
/// few frames later. It lives for the whole process, beside the scenes.
/// </summary>
sealed class AdsInit : Component, IAdListener
{
    const float PollSeconds = 1;

    /// <summary>Frames after a close before a window acts on it, so that no reward lands in the middle of a tap.</summary>
    public const int DispatchFrames = 3;

    Game? game;
    bool adsInit;
    float initCheackTimer;

    AdsInit() { }

    /// <summary>The one ads manager of the process.</summary>
    public static AdsInit ApIn { get; private set; } = null!;

    /// <summary>Called once, when the network first reports itself started: the game services may connect.</summary>
    public static Action? NetworkReady { get; set; }

    /// <summary>The offer of the video shown last; null before the first. It stays after the video closes.</summary>
    public AdRewardTag? curVid { get; private set; }

    /// <summary>The video of <see cref="curVid"/> was watched to the end.</summary>
    public bool addReward { get; private set; }

    static IAdNetwork Network => Host.Current.Ads;

    public static void Build(Node persistent) => ApIn = persistent.AddComponent(new AdsInit());

    /// <summary>Points the manager at the running adventure, whose windows receive the results.</summary>
    public void Link(Game adventure) => game = adventure;

    public void AppInit()
    {
        GSave.noAds = 1;
        if (!Network.IsStarted)
            Network.Start(Config.AdAppKey, consent: GD.gdrpAgree > 0, this);
    }

    /// <summary>Whether an offer can be made. Without videos every offer is granted, and the network is not asked.</summary>
    public bool CheackSingleVideo()
    {
        if (GSave.noVideoAds == 1)
            return true;
        if (Network.IsStarted)
            return Network.IsVideoReady;
        AppInit();
        return false;
    }

    /// <summary>
    /// Plays a video for <paramref name="tag"/>; the adventure stands still until it closes. A network that is not
    /// started yet is started, and a network that is ready as soon as it starts shows the video at once.
    /// </summary>
    public void ShowSingleVideo(AdRewardTag tag)
    {
        if (!Network.IsStarted)
            AppInit();
        if (!Network.IsVideoReady)
            return;
        curVid = tag;
        if (game is not null)
            game.globalPause = true;
        if (tag == AdRewardTag.Death && game is not null)
        {
            game.dScreen.rewardVideoPlay = deathScreen.VideoPlaying;
            Time.Scale = 0;
        }
        addReward = false;
        Network.Show();
    }

    protected override void OnUpdate()
    {
        if (adsInit)
            return;
        if (initCheackTimer < PollSeconds)
        {
            initCheackTimer += Time.UnscaledDelta;
            return;
        }
        initCheackTimer = 0;
        if (!Network.IsStarted)
            return;
        adsInit = true;
        NetworkReady?.Invoke();
    }

    public void OnFinished()
    {
        // The extra spin is granted however the video ends, so it is never marked as watched.
        if (curVid is not (null or AdRewardTag.Wheel))
            addReward = true;
    }

    public void OnClosed()
    {
        Log.Line("Vid closed 1");
        if (game is not null)
            game.globalPause = false;
        Log.Line("Vid closed 2");
        if (game is not null && curVid is { } tag)
            Dispatch(game, tag, addReward);
    }

    /// <summary>A video that could not be shown counts as one closed before its end, so the run never stays paused.</summary>
    public void OnShowFailed()
    {
        addReward = false;
        OnClosed();
    }

    static void Dispatch(Game game, AdRewardTag tag, bool finished)
    {
        switch (tag)
        {
            case AdRewardTag.Gold:
                game.hideSpecButton = DispatchFrames;
                if (finished)
                    game.specOffer.canTake = DispatchFrames;
                break;
            case AdRewardTag.Craft:
                game.hideSpecButton = DispatchFrames;
                if (finished)
                    game.GrantCraftGift();
                break;
            case AdRewardTag.Death:
                game.dScreen.rewardVideoPlay = finished ? deathScreen.VideoWatched : deathScreen.VideoLeft;
                break;
            case AdRewardTag.Bonus:
                game.hideSpecButton = DispatchFrames;
                if (finished)
                    game.rewardBonus.timerForEV = DispatchFrames;
                else
                    game.rewardBonus.timerForSRW = DispatchFrames;
                break;
            case AdRewardTag.Price:
                game.hideSpecButton = DispatchFrames;
                if (finished)
                    game.custom.GrantSale();
                else
                    game.custom.KeepPrices();
                break;
            case AdRewardTag.Relax:
                game.addRelaxReward = finished;
                break;
            case AdRewardTag.Wheel:
                game.GrantWheelSpin();
                break;
        }
    }
}
