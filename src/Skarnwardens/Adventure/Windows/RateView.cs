/*
 * Puts three equally wide answers in a row below the illustrated question; it only exposes the
 * buttons, so the window's owner has to attach what each answer does.
 */
namespace Skarnwardens.Adventure;

/// <summary>Asks for a rating after a change of location.</summary>
sealed class RateView : IllustratedWindow
{
    const float AnswerWidth = 184;

    public readonly TextButton Now = Theme.Button(Tone.Gold, GameText.RateNow, Icons.Star).Wide(AnswerWidth);
    public readonly TextButton Later = Theme.Button(text: GameText.RateLater).Wide(AnswerWidth);
    public readonly TextButton Never = Theme.Button(text: GameText.RateNever).Wide(AnswerWidth);

    public RateView() : base(Illustration.Rate, GameText.RateTitle, GameText.RateQuestion) =>
        Content.Add(Row.Of(Now, Later, Never));
}
