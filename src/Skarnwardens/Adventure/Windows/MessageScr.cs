namespace Skarnwardens.Adventure;

/// <summary>Plays the banner, one text at a time.</summary>
sealed class MessageScr
{
    const string Clip = "Message";

    readonly BannerView view;
    readonly AudioManager audioM;
    readonly Action<string> ended;
    readonly Animator anim;

    /// <param name="ended">Is told each text once it has played.</param>
    public MessageScr(BannerView view, AudioManager audioM, Action<string> ended)
    {
        (this.view, this.audioM, this.ended) = (view, audioM, ended);
        anim = view.AddComponent(new Animator(Art.Clips("windows/banner")).On(nameof(endShowMessage), endShowMessage));
    }

    public bool playAnim => view.Active;

    public void startShowMessage(string txt)
    {
        (view.Text, view.Active) = (txt, true);
        anim.Play(Clip);
        audioM.PlaySnd(SoundId.banner);
    }

    void endShowMessage()
    {
        view.Active = false;
        ended(view.Text);
    }
}

/// <summary>A ribbon as wide as its text. Taps pass through it.</summary>
sealed class BannerView : Node
{
    const float FontSize = 26;
    const float WidestText = 560;
    const float NarrowestText = 140;
    const float RibbonEnds = 176;
    const float TextRise = 7;
    static readonly Vector2 PlaceOnScreen = new(0.5f, 0.32f);

    readonly Image ribbon = new Image("windows/banner").Named("ribbon");
    readonly Label label = Theme.Outlined(FontSize).Coloured(Theme.Cream).Wide(WidestText).Named("text");

    public BannerView()
    {
        (Active, Anchor) = (false, PlaceOnScreen);
        Add(ribbon, label.At(0, -TextRise));
    }

    public string Text { get => label.Text; set => label.Text = value; }

    // Under a window that stops the game, the ribbon would hang still.
    protected override void Animate() => Alpha = Time.Scale > 0 ? 1 : 0;

    protected override void Arrange() =>
        ribbon.Width = MathF.Ceiling(Math.Max(NarrowestText, label.TextSize.X)) + RibbonEnds;
}
