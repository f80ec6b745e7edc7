using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>
/// Turns the fortune wheel and pays the segment that stops under the pointer. The spin advances one fixed step each
/// frame, whatever the time scale, so it turns while the window holds the game still; it rests while the window is
/// closed, and goes on where it stopped when the window opens again.
/// </summary>
sealed partial class FortuneScr : Component
{
    public const float maxWheelSpeed = 5;
    const float ShortestHold = 1, LongestHold = 5;
    const float OfferCheckSeconds = 3;
    const int FirstTick = 5;
    const float FullTurn = 360;
    const float Step = FrameClock.FixedDelta;
    const float StrongestBlur = 0.8f;

    /// <summary>The spin button stays in sight without spins, faded, so that the player sees where spins go.</summary>
    const float NoSpinsAlpha = 0.5f;

    readonly Game game;
    readonly FortuneView view;
    bool offerMissing;
    float loadVideoTimer = OfferCheckSeconds;
    int lastPos = FirstTick;
    WheelPhase wheelPhase;
    float curWheelSpeed;

    public FortuneScr(Game game, FortuneView view)
    {
        (this.game, this.view) = (game, view);
        game.OnClick(view.Spin, RollWheel);
        game.OnClick(view.Offer, ShowVideo);
        game.OnClick(view.Close, () => game.ShowFortuneWind(false));
        game.OnClick(view.Prize.Continue, () => ShowRewardWind(false));
        game.OnClick(view.HelpButton, () => ShowHelpWind(true));
        game.OnClick(view.Help.Close, () => ShowHelpWind(false));
    }

    /// <summary>A spin speeds up to its top speed, holds it for a while, and slows down to a stop.</summary>
    enum WheelPhase
    {
        SpeedingUp,
        Holding,
        SlowingDown,
    }

    /// <summary>Frames until the window shows a change made from outside, such as a granted spin.</summary>
    public int reload { get; set; }

    public bool startWheel { get; private set; }

    /// <summary>Seconds left at the top speed.</summary>
    public float timeWheel { get; private set; }

    /// <summary>Degrees, from -360 to 0; falling turns the disc clockwise. Tests set it to choose where a spin stops.</summary>
    public float wheelAngle
    {
        get;
        set
        {
            field = value;
            TurnDisc();
        }
    }

    /// <summary>The segment that the last spin stopped on.</summary>
    public int rewardNum { get; private set; } = -1;

    public void ShowWind()
    {
        view.Title = GameText.WheelTitle;
        view.Spin.Text = GameText.Spin;
        view.Intro.Text = GameText.WheelIntro;
        view.Offer.Text = GameText.ExtraSpin;
        view.OfferMissing.Text = GameText.NoExtraSpin;
        view.Spin.Active = view.HelpButton.Active = !startWheel;
        TurnDisc();
        ReloadWind();
    }

    void ReloadWind()
    {
        view.Spins.Text = $"{GameText.SpinsLabel} {GSave.wheelNum}";
        view.Spin.Alpha = GSave.wheelNum < 1 ? NoSpinsAlpha : 1;
        view.Spin.Enabled = GSave.wheelNum > 0;
        cheackVideo();
    }

    void cheackVideo()
    {
        offerMissing = !SC.AdsCheack(AdRewardTag.Wheel);
        view.Offer.Active = !offerMissing;
        view.OfferMissing.Active = offerMissing;
    }

    void RollWheel()
    {
        startWheel = true;
        view.Spin.Active = view.HelpButton.Active = false;
        curWheelSpeed = 0;
        GSave.wheelNum -= 1;
        wheelPhase = WheelPhase.SpeedingUp;
        timeWheel = Rng.Range(ShortestHold, LongestHold);
        ReloadWind();
    }

    /// <summary>
    /// The extra spin goes through the ads manager even without videos, which grants it however the video ends; the
    /// window shows it a few frames later.
    /// </summary>
    void ShowVideo() => SC.AdsRedirect(AdCommand.Show, AdRewardTag.Wheel, AdRewardTag.Wheel);

    protected override void OnUpdate()
    {
        if (reload > 0 && --reload == 0)
            ReloadWind();
        if (startWheel)
            Turn();
        else if (!offerMissing)
        {
            loadVideoTimer -= Step;
            if (loadVideoTimer <= 0)
            {
                loadVideoTimer = OfferCheckSeconds;
                ReloadWind();
            }
        }
    }

    void Turn()
    {
        switch (wheelPhase)
        {
            case WheelPhase.SpeedingUp:
                curWheelSpeed += Step;
                if (curWheelSpeed >= maxWheelSpeed)
                    (curWheelSpeed, wheelPhase) = (maxWheelSpeed, WheelPhase.Holding);
                break;
            case WheelPhase.Holding:
                timeWheel -= Step;
                if (timeWheel <= 0)
                    (wheelPhase, timeWheel) = (WheelPhase.SlowingDown, 0);
                break;
            default:
                // The braking weakens as the wheel slows, so it creeps over the last few pegs.
                curWheelSpeed -= Step / (maxWheelSpeed + 1 - curWheelSpeed);
                if (curWheelSpeed <= 0)
                {
                    curWheelSpeed = 0;
                    startWheel = false;
                    ShowRewardWind(true);
                }
                break;
        }
        wheelAngle -= curWheelSpeed;
        if (wheelAngle + WheelPrizes.SegmentDegrees < lastPos)
        {
            lastPos -= (int)WheelPrizes.SegmentDegrees;
            view.PointerAnim.Play("move");

            // The pointer clicks on every peg; the sound's own spacing thins the clicks at top speed.
            game.audioM.PlaySnd(SoundId.click);
        }
        if (wheelAngle < -FullTurn)
            (wheelAngle, lastPos) = (wheelAngle + FullTurn, FirstTick);
        TurnDisc();
    }

    void TurnDisc()
    {
        view.Disc.Pose.Rotation = -wheelAngle;
        view.Disc.Blur.Alpha = StrongestBlur * curWheelSpeed / maxWheelSpeed;
    }
}
