/*
 * Builds the window that ends a lost run: the fallen hero on the moor, the caller's text and a row
 * of three answers. It decides neither which answers show nor what they do: deathScreen sets that
 * up once the window exists, and passes each reply about the revive to ShowReviveReady.
 */
namespace Skarnwardens.Combat;

/// <summary>The death window: the hero lies on the moor by night, beside the worst roll there is.</summary>
sealed class DefeatView : GameWindow
{
    const float WindowWidth = 720;
    const float ButtonWidth = 248;
    const float ButtonHeight = 56;
    static readonly Vector2 HeroPlace = new(30, 76);
    static readonly Color Moonlight = Color.Hex(0xC3CDF5);

    public readonly TextButton Revive =
        Answer(Tone.Gold, $"{GameText.ContinueRun}\n{GameText.ReviveMark}", Icons.Potion);

    public readonly TextButton Continue = Answer(Tone.Confirm, GameText.ContinueRun);
    public readonly TextButton End = Answer(Tone.Danger, GameText.EndRun);

    /// <summary>
    /// Close is off, so the window offers no way out but its answers.
    /// </summary>
    public DefeatView(HeroId hero, string text) : base(WindowWidth)
    {
        (Title, Close.Active) = (GameText.DefeatTitle, false);
        var fallen = new HeroFigure(hero) { Position = HeroPlace, Tint = Moonlight };
        // Starting at normalized time 1 shows the last frame of the fall, so the hero already lies
        // there.
        fallen.Animator.Play(HeroAnim.Die.State, normalizedTime: 1);
        Content.Add(
            new Image("ending/moor").With(fallen),
            MessageWindow.Parchment(Theme.Ink(text)),
            new Row { Spacing = Theme.WideGap }.With(Revive, Continue, End));
    }

    /// <summary>A revive that cannot be offered yet is locked.</summary>
    public void ShowReviveReady(bool ready) =>
        (Revive.Enabled, Revive.Icon) = (ready, ready ? Icons.Potion : Icons.Lock);

    static TextButton Answer(Tone tone, string text, Picture? icon = null) =>
        Theme.Button(tone, text, icon).Sized(ButtonWidth, ButtonHeight);
}
