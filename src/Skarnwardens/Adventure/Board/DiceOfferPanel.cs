/*
 * Shows the answers to an offer in one row whose buttons are all built at the start and hidden
 * until needed. Show switches on those that fit the offer, while DiceControll wires their clicks
 * in WireOffers and hides the row as soon as one is pressed.
 */
namespace Skarnwardens.Adventure;

/// <summary>The ways in which the dice skill lets the player bend a roll.</summary>
enum DiceOffer
{
    Reroll,
    PlusMinus,
    Choice,
}

/// <summary>Asks whether to keep the roll or to bend it.</summary>
sealed class DiceOfferPanel : Row
{
    const float ButtonWidth = 124;
    const float Rim = 12;

    public readonly TextButton Keep = Option(Tone.Confirm, GameText.KeepRoll);
    public readonly TextButton Reroll = Option(Tone.Blue, GameText.RollAgain);
    public readonly TextButton Plus = Option(Tone.Blue, GameText.RollPlusOne);
    public readonly TextButton Minus = Option(Tone.Blue, GameText.RollMinusOne);
    public readonly TextButton Choose = Option(Tone.Blue, GameText.ChooseCell);

    public DiceOfferPanel()
    {
        (Active, BlocksTaps, Padding) = (false, true, Rim);
        Add(Theme.Panel().Filling(), Reroll, Minus, Plus, Choose, Keep);
    }

    public void Show(DiceOffer offer)
    {
        // Keep is left alone here and so stays on with each offer: PlusMinus, for one, shows
        // Minus, Plus and Keep.
        Reroll.Active = offer == DiceOffer.Reroll;
        Plus.Active = Minus.Active = offer == DiceOffer.PlusMinus;
        Choose.Active = offer == DiceOffer.Choice;
        Active = true;
        BringToFront();
    }

    static TextButton Option(Tone tone, string text) => Theme.Button(tone, text).Wide(ButtonWidth);
}
