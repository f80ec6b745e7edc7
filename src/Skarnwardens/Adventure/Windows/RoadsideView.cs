/*
 * Lays a framed picture beside a message card, with Ok below. Both Place and Message start without
 * content and are filled from outside, and since the close button is hidden, Ok is the button left
 * for leaving.
 */
namespace Skarnwardens.Adventure;

/// <summary>Tells what came of exploring a statue, a grave, a tree or a well.</summary>
sealed class RoadsideView : GameWindow
{
    const float WindowWidth = 640;
    const float PictureMargin = 16;

    public readonly Label Message = Theme.Ink();
    public readonly TextButton Ok = Theme.Button(Tone.Confirm, GameText.Ok);
    public readonly Image Place = new();

    public RoadsideView() : base(WindowWidth)
    {
        (Title, Close.Active) = (GameText.MessageTitle, false);
        var setting = new Image("windows/roadside").With(Place.Filling(PictureMargin));
        // The card is at least as tall as the picture.
        var card = new Row { Padding = Margin, MinSize = new Vector2(0, setting.Height) }.With(
            Theme.Card().Filling(), Message.Wide(Content.Width - setting.Width - Theme.Gap - 2 * Margin));
        Content.Add(Row.Of(setting, card), Ok);
    }
}
