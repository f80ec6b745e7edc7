using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>
/// Turns the fortune wheel and pays the segment that stops under the pointer. The spin advances one fixed step each
/// frame, whatever the time scale, so it turns while the window holds the game still; it rests while the window is
/// closed, and goes on where it stopped when the window opens again.
/// </summary>
sealed class FortuneScr : Component
{
    public const float maxWheelSpeed = 5;
    const float ShortestHold = 1, LongestHold = 5;
    const float OfferCheckSeconds = 3;
    const int FirstTick = 5;
    const float dt = FrameClock.FixedDelta;

    readonly Game game;
    readonly FortuneView view;
    List<int> listR = [];
    bool offerMissing;
    float loadVideoTimer = OfferCheckSeconds;
    int lastPos = FirstTick;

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

    /// <summary>Frames until the window shows a change made from outside, such as a granted spin.</summary>
    public int reload { get; set; }

    public bool startWheel { get; private set; }

    public float curWheelSpeed { get; private set; }

    /// <summary>0 speeds up, 1 holds the top speed, 2 slows down.</summary>
    public int wheelPhase { get; private set; }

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

    public void ReloadWind()
    {
        view.Spins.Text = $"{GameText.SpinsLabel} {GSave.wheelNum}";
        view.Spin.Alpha = GSave.wheelNum < 1 ? 0.5f : 1;
        view.Spin.Enabled = GSave.wheelNum > 0;
        cheackVideo();
    }

    void cheackVideo()
    {
        offerMissing = !SC.AdsCheack(AdRewardTag.Wheel);
        view.Offer.Active = !offerMissing;
        view.OfferMissing.Active = offerMissing;
    }

    public void RollWheel()
    {
        startWheel = true;
        view.Spin.Active = view.HelpButton.Active = false;
        curWheelSpeed = 0;
        GSave.wheelNum -= 1;
        wheelPhase = 0;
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
            loadVideoTimer -= dt;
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
            case 0:
                curWheelSpeed += dt;
                if (curWheelSpeed >= maxWheelSpeed)
                    (curWheelSpeed, wheelPhase) = (maxWheelSpeed, 1);
                break;
            case 1:
                timeWheel -= dt;
                if (timeWheel <= 0)
                    (wheelPhase, timeWheel) = (2, 0);
                break;
            default:
                // The braking weakens as the wheel slows, so it creeps over the last few pegs.
                curWheelSpeed -= dt / (maxWheelSpeed + 1 - curWheelSpeed);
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
        if (wheelAngle < -360)
            (wheelAngle, lastPos) = (wheelAngle + 360, FirstTick);
        TurnDisc();
    }

    const float StrongestBlur = 0.8f;

    void TurnDisc()
    {
        view.Disc.Pose.Rotation = -wheelAngle;
        view.Disc.Blur.Alpha = StrongestBlur * curWheelSpeed / maxWheelSpeed;
    }

    public void CheackReward() => rewardNum = WheelPrizes.SegmentAt(wheelAngle, rewardNum);

    /// <summary>Pays the segment under the pointer and shows it; or, from the prize's button, goes back to the wheel.</summary>
    public void ShowRewardWind(bool show)
    {
        view.Spin.Active = view.HelpButton.Active = true;
        if (!show)
        {
            ReloadWind();
            view.Prize.Active = false;
            return;
        }
        CheackReward();
        var prize = view.Prize;
        prize.Title = GameText.MessageTitle;
        prize.Continue.Text = GameText.Continue;
        var segment = WheelPrizes.Segments[rewardNum];
        prize.Picture.Picture = WheelPrizes.PictureOf(segment.Picture);
        prize.Caption.Text = segment.Caption;
        prize.Description.Text = segment.Description;
        Pay(segment);

        SC.RequestRunSave();
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
        prize.Active = true;
        prize.BringToFront();
        game.audioM.PlaySnd(segment.Kind == WheelPrizeKind.Nothing ? SoundId.click : SoundId.reward);
    }

    void Pay(WheelSegment segment)
    {
        switch (segment.Kind)
        {
            case WheelPrizeKind.Gold:
                game.hpPanel.ChangeGold(segment.Amount);
                break;
            case WheelPrizeKind.Potions:
                GSave.persData.potions += segment.Amount;
                game.skillPanelScr.cheackBottle();
                break;
            case WheelPrizeKind.Chests:
                GiveChests(segment.Amount);
                break;
            case WheelPrizeKind.Spins:
                GSave.wheelNum += segment.Amount;
                break;
            case WheelPrizeKind.Weapon:
                GiveItem(SC.generateItem(ItemType.Weapon, Rng.Range(0, WheelKinds), segment.Quality, PrizeVariant));
                break;
            case WheelPrizeKind.Armour:
                var type = (ItemType)Rng.Range((int)ItemType.Shield, (int)ItemType.Boots + 1);
                GiveItem(SC.generateItem(type, Rng.Range(0, WheelKinds), segment.Quality, PrizeVariant));
                break;
            case WheelPrizeKind.Pet:
                var model = (int)GD.petsNums[Rng.Range(0, GD.petsNums.Count)];
                GiveItem(SC.generateItem(ItemType.Pet, model, segment.Quality, GSave.persData.level));
                break;
            case WheelPrizeKind.SuperPrize:
                FillList();
                AddRewardWin(listR[Rng.Range(0, listR.Count)]);
                break;
        }
    }

    /// <summary>The wheel's gear is of the first nine kinds, in the third variant of each.</summary>
    const int WheelKinds = 9, PrizeVariant = 2;

    /// <summary>A wheel item is no find: it counts toward no statistic, quest or collection.</summary>
    void GiveItem(ItemRecord item)
    {
        GSave.inventoryItems.Insert(0, item);
        SC.InventoryChange = true;
        game.ItemsTabMarked = true;
    }

    void GiveChests(int count)
    {
        GSave.persData.chests += count;
        game.ShowChestBadge();
    }

    /// <summary>Every hero and feature is there from the start, so the pool holds only the gold and the chests.</summary>
    public void FillList() => listR = [0, 1];

    public void AddRewardWin(int num)
    {
        var description = view.Prize.Description;
        if (num == 0)
        {
            game.hpPanel.ChangeGold(WheelPrizes.SuperGold);
            description.Text += $"\n{GameText.GoldPrize} {WheelPrizes.Spaced(WheelPrizes.SuperGold)}";
        }
        else
        {
            GiveChests(WheelPrizes.SuperChests);
            description.Text += $"\n{GameText.ChestPrize} {WheelPrizes.SuperChests}";
        }
    }

    public void ShowHelpWind(bool show)
    {
        var help = view.Help;
        help.Active = show;
        if (!show)
            return;
        help.BringToFront();
        help.Title = GameText.WheelHelpTitle;
        string[] rows =
        [
            $"{GameText.GoldPrize} {WheelPrizes.Spaced(100000)}",
            $"{GameText.GoldPrize} {WheelPrizes.Spaced(5000)} - {WheelPrizes.Spaced(50000)}",
            $"{GameText.SpinPrize} 1 - 3",
            GameText.NoPrize,

            // Of the super prizes that the pool once held, only the gold and the chests can still be drawn.
            $"{GameText.SuperPrize}. {GameText.OneOf} {GameText.GoldPrize} {WheelPrizes.Spaced(WheelPrizes.SuperGold)}, "
                + $"{GameText.ChestPrize} {WheelPrizes.SuperChests}",
            $"{GameText.ChestPrize} 1 - 3",
            $"{GameText.PetPrize}. {GameText.EpicQuality} - {GameText.LegendaryQuality}",
            $"{GameText.WeaponPrize}. {GameText.EpicQuality} - {GameText.LegendaryQuality}",
            $"{GameText.ArmourPrize}. {GameText.EpicQuality} - {GameText.LegendaryQuality}",
            $"{GameText.PotionPrize} 1 - 3",
        ];
        for (var r = 0; r < rows.Length; r++)
            help.Rows[r].Text = rows[r];
    }
}
