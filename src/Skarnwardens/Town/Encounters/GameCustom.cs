using System.Globalization;
using Skarnwardens.Adventure;
using Skarnwardens.Services;

namespace Skarnwardens.Towns;

/// <summary>
/// The travellers of the road: a merchant of chests and potions, a trainer of the hero's stats and one of pets. Which
/// one comes depends on what the hero can afford. The game stands still meanwhile, so the timers run on real time.
/// </summary>
sealed partial class GameCustom
{
    const int SecondMerchantGold = 500000, FirstMerchantGold = 50000;
    const int StockPerMeeting = 3;
    const float SecondsToAnswer = 10;
    const float HaggleDelay = 0.1f;
    const int OfferRecheckFrames = 60;
    const int PortraitsPerKind = 2;

    static readonly EnumTable<EncounterKind, string> PortraitNames = new()
    {
        [EncounterKind.None] = "traveller",
        [EncounterKind.Plain] = "traveller",
        [EncounterKind.HeroTrainer] = "heroTrainer",
        [EncounterKind.PetTrainer] = "petTrainer",
        [EncounterKind.Merchant] = "merchant",
    };

    readonly Game game;
    readonly EncounterView view;
    readonly EncounterQuestionView question;

    int rndFace;
    int bottleMax, chestMax;
    float waitTimer, saleTimer;
    bool changeSale;
    int videoTimer;

    /// <summary>Frames until the window is rebuilt at full prices, after a haggling video left before its end.</summary>
    int timerForGW;

    public GameCustom(Game game, EncounterView view, EncounterQuestionView question)
    {
        (this.game, this.view, this.question) = (game, view, question);
        game.OnClick(view.Close, RejectMeet);
        game.OnClick(view.Haggle, ShowVideo);
        game.OnClick(view.ChestRow.Action, () => BuyRareItem(ChestOffer));
        game.OnClick(view.PotionRow.Action, () => BuyRareItem(PotionOffer));
        game.OnClick(view.PetRow.Action, () => ChangePetLevel(ItemType.Pet));
        game.OnClick(view.FlyingPetRow.Action, () => ChangePetLevel(ItemType.FlyingPet));
        foreach (var stat in Enum.GetValues<MainStat>())
            game.OnClick(view.StatRows[(int)stat].Action, () => ChangePersParam(stat));
        game.OnClick(question.Meet, ConfirmMeet);
        game.OnClick(question.WalkOn, RejectMeet);
    }

    // The merchant's two buttons.
    const int ChestOffer = 0, PotionOffer = 12;

    /// <summary>The traveller of this meeting, an <see cref="EncounterKind"/>; -1 before the first.</summary>
    int windNum = -1;

    EncounterKind Kind => (EncounterKind)Math.Max(0, windNum);

    /// <summary>This meeting's prices are halved.</summary>
    public bool sale { get; private set; }

    static float Gold => GSave.persData.gold;

    /// <summary>Chooses whom the hero meets, and shows the meeting or first asks about it.</summary>
    /// <param name="typeW">A traveller forced by the mode, or null to choose by what the hero can afford.</param>
    public void CalculateChances(EncounterKind? typeW)
    {
        var canBy = Candidates();
        windNum = (int)(typeW ?? canBy[Rng.Range(0, canBy.Count)]);
        rndFace = Rng.Range(0, PortraitsPerKind);
        (saleTimer, changeSale, timerForGW, bottleMax, chestMax) = (0, false, 0, StockPerMeeting, StockPerMeeting);

        if (Kind == EncounterKind.None)
        {
            game.ShowCustomWind(false);
            return;
        }
        var portrait = Art.Picture($"people/portraits#{PortraitNames[Kind]}{rndFace + 1}");
        (view.Portrait.Picture, question.Portrait.Picture) = (portrait, portrait);
        if (game.dControll.autoStart)
        {
            view.Active = false;
            question.Active = true;
            question.BringToFront();
            waitTimer = SecondsToAnswer;
            question.Title = GameText.EncounterTitle;
            ShowCountdown();
            question.Meet.Text = GameText.MeetTraveller;
            question.WalkOn.Text = GameText.WalkOn;
            return;
        }
        question.Active = false;
        GenerateWind(false);
    }

    /// <summary>
    /// Who may come, one entry for each thing the hero can afford, so that each entry is as likely as the others.
    /// </summary>
    public static List<EncounterKind> Candidates()
    {
        var canBy = new List<EncounterKind>();
        if (Gold >= FirstMerchantGold)
            canBy.Add(EncounterKind.Merchant);
        if (Gold >= SecondMerchantGold)
            canBy.Add(EncounterKind.Merchant);
        foreach (var slot in (ReadOnlySpan<ItemType>)[ItemType.Pet, ItemType.FlyingPet])
        {
            var pet = GSave.persesEquip[slot];
            if (!pet.IsEmpty && Level > pet.petLevel && Gold >= ReturnPetTrainPrice(pet))
                canBy.Add(EncounterKind.PetTrainer);
        }
        foreach (var stat in Enum.GetValues<MainStat>())
        {
            if (Gold >= ReturnPersTrainPrice(stat))
                canBy.Add(EncounterKind.HeroTrainer);
        }
        if (canBy.Count == 0)
            canBy.Add(EncounterKind.None);
        return canBy;
    }

    /// <summary>Fills the window of this meeting, at full or halved prices.</summary>
    public void GenerateWind(bool s)
    {
        sale = s;
        videoTimer = OfferRecheckFrames;
        view.Active = true;
        view.Title = GameText.EncounterTitle;
        view.ShowKind(Kind);
        switch (Kind)
        {
            case EncounterKind.Merchant:
                view.Description.Text = GameText.MerchantIntro;
                FillMerchant();
                break;
            case EncounterKind.PetTrainer:
                view.Description.Text = GameText.PetTrainerIntro;
                FillPetRow(view.PetRow, ItemType.Pet);
                FillPetRow(view.FlyingPetRow, ItemType.FlyingPet);
                break;
            case EncounterKind.HeroTrainer:
                view.Description.Text = GameText.HeroTrainerIntro;
                foreach (var stat in Enum.GetValues<MainStat>())
                    FillStatRow(view.StatRows[(int)stat], stat);
                break;
            case EncounterKind.None:
                game.ShowCustomWind(false);
                return;
        }
        view.Gold.Text = ChangePriceText(Gold.Truncate());
        view.HaggleOffer.Text = GameText.HaggleOffer;
        view.Haggle.Text = GameText.Haggle;
        view.Haggle.Active = !sale && SC.AdsCheack(AdRewardTag.Price);
        view.HaggleOffer.Active = !sale;
    }

    /// <summary>Each frame, whatever the time scale.</summary>
    public void Update()
    {
        if (question.Active && waitTimer > 0)
        {
            waitTimer -= Time.UnscaledDelta;
            ShowCountdown();
            if (waitTimer <= 0)
                RejectMeet();
        }
        if (changeSale)
        {
            saleTimer += Time.UnscaledDelta;
            if (saleTimer >= HaggleDelay)
            {
                changeSale = false;
                GenerateWind(true);
            }
        }
        // A window closed meanwhile stays closed.
        if (timerForGW > 0 && --timerForGW == 0 && view.Active)
            GenerateWind(false);
        if (view.Active && !view.Haggle.Active && !sale && --videoTimer <= 0)
        {
            videoTimer = OfferRecheckFrames;
            view.Haggle.Active = SC.AdsCheack(AdRewardTag.Price);
        }
    }

    void ConfirmMeet()
    {
        waitTimer = 0;
        question.Active = false;
        GenerateWind(false);
    }

    void RejectMeet()
    {
        waitTimer = 0;
        game.ShowCustomWind(false);
    }

    /// <summary>Closes whatever of the meeting is shown.</summary>
    public void Hide() => view.Active = question.Active = false;

    void ShowCountdown() =>
        question.Countdown.Text = $"{GameText.EncounterCountdown}\n{MathF.Ceiling(waitTimer).ToString(CultureInfo.InvariantCulture).In(Theme.InkBad)}";

    /// <summary>Haggling is granted at once, or once its video was watched; the window is rebuilt a moment later.</summary>
    void ShowVideo()
    {
        if (GSave.noVideoAds == 1)
            changeSale = true;
        else
            SC.AdsRedirect(AdCommand.Show, AdRewardTag.Price, AdRewardTag.Price);
    }

    /// <summary>The ads manager's word that a haggling video was watched.</summary>
    public void GrantSale() => changeSale = true;

    /// <summary>The ads manager's word that a haggling video was left before its end.</summary>
    public void KeepPrices() => timerForGW = AdsInit.DispatchFrames;
}
