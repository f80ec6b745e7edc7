namespace Skarnwardens.Model;

/// <summary>What <see cref="SC.AdsRedirect"/> asks of the advertising network.</summary>
enum AdCommand
{
    /// <summary>Starts the network, once the player has consented.</summary>
    Init,

    /// <summary>Plays a rewarded video for an offer.</summary>
    Show,

    /// <summary>Asks for nothing; kept so that a stored or sent command that is not understood does nothing.</summary>
    Hide,
}
