namespace Skarnwardens.MiniGames;

// A card's life: in face down, turned over by a tap, away into the bag by another. Its clip stops itself at each
// resting point, so a tap while it moves does nothing.
sealed partial class BonusCCard
{
    BonusChestScr? bWind;
    bool useParticle;

    /// <summary>Lies face down and waits for a tap.</summary>
    public bool readyToOpen { get; private set; }

    /// <summary>Lies face up and waits for a tap.</summary>
    public bool readyToFly { get; private set; }

    public void Listen(BonusChestScr window)
    {
        bWind = window;
        Clicked += ClickCard;
        anim.On("EndShowCard", EndShowCard).On("PlayParticle", PlayParticle)
            .On("EndOpenedCard", EndOpenedCard).On("CardFlyed", CardFlyed);
        PutAway();
    }

    /// <summary>
    /// What the face shows once the card is turned. Its frame is gold for legendary things and for gold, violet for
    /// epic ones, and blue for the rest.
    /// </summary>
    public void Fill(ItemQuality quality, string topName, string botName, Picture picture, bool particle)
    {
        var face = quality switch
        {
            ItemQuality.Gold => "faceGold",
            ItemQuality.Purple => "facePurple",
            _ => "faceBlue",
        };
        Frame.Picture = Art.Picture($"miniGames/chestCard#{face}");
        (TopName.Text, BotName.Text, Picture.Picture, useParticle) = (topName, botName, picture, particle);
        TopName.Color = botName == "" ? Theme.Cream : Theme.Gold;
    }

    /// <summary>Out of sight at the end of its clip, and out of the pointer's way.</summary>
    public void PutAway()
    {
        anim.Play(AnimState, 1);
        (readyToOpen, readyToFly, Active) = (false, false, false);
    }

    public void StartShowCard()
    {
        Active = true;
        anim.Speed = 1;
        anim.Play(AnimState);
        readyToOpen = readyToFly = false;
    }

    public void ClickCard()
    {
        if (readyToOpen)
        {
            (anim.Speed, readyToOpen) = (1, false);
            bWind?.PlaySound(SoundId.buff);
        }
        else if (readyToFly)
        {
            (anim.Speed, readyToFly) = (1, false);
            bWind?.PlaySound(SoundId.reward);
        }
    }

    void EndShowCard() => (anim.Speed, readyToOpen) = (0, true);

    void PlayParticle()
    {
        if (useParticle)
            part.Play();
    }

    void EndOpenedCard()
    {
        (anim.Speed, readyToFly) = (0, true);
        bWind?.ShowCloseBut();
    }

    void CardFlyed()
    {
        Active = false;
        bWind?.CardFlyedReload(num);
    }
}
