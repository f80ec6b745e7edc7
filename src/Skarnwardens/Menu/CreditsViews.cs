namespace Skarnwardens.Menu;

/// <summary>Who made the game and with what, and the ways on to the history and the credits' smaller windows.</summary>
sealed class CreditsView : GameWindow
{
    const float ChoiceWidth = 270;

    public readonly Label Body = Theme.Ink();
    public readonly TextButton History = Theme.Button(icon: Icons.Scroll).Wide(ChoiceWidth);
    public readonly TextButton Errors = Theme.Button(icon: Icons.Warning).Wide(ChoiceWidth);
    public readonly TextButton ToDo = Theme.Button(icon: Icons.Menu).Wide(ChoiceWidth);
    public readonly TextButton Rate = Theme.Button(Tone.Gold, icon: Icons.Star).Wide(ChoiceWidth);

    /// <summary>Shown only while at least one link has an address, so that it never opens an empty window.</summary>
    public readonly TextButton Links = Theme.Button(Tone.Blue, icon: Icons.Globe).Wide(ChoiceWidth);

    public CreditsView() : base(width: 820)
    {
        // The text runs beside the choices rather than above them, so that the window keeps clear of the screen's
        // edges even on the narrowest screen.
        var text = MessageWindow.Parchment(Body).Wide(Content.Width - ChoiceWidth - Theme.WideGap);
        var choices = new Column { Spacing = Theme.Gap }.With(History, Errors, ToDo, Rate, Links);
        Content.Add(new Row { Spacing = Theme.WideGap }.With(text, choices));
    }
}

/// <summary>A page of the credits that only tells something: how to report a problem, or what is still to do.</summary>
sealed class CreditsPageView : GameWindow
{
    public readonly Label Body = Theme.Ink().Aligned(Side.Left);

    public CreditsPageView(float width) : base(width) => Content.Add(MessageWindow.Parchment(Body));
}

/// <summary>Thanks for playing, and the way to the store page where there is one.</summary>
sealed class RateView : GameWindow
{
    public readonly Label Thanks = Theme.Ink();

    /// <summary>Asks for a rating; it shows only beside <see cref="StorePage"/>.</summary>
    public readonly Label Invitation = Theme.Body();

    public readonly TextButton StorePage = Theme.Button(Tone.Gold, icon: Icons.Star).Wide(260);

    public RateView() : base(width: 500) => Content.Add(MessageWindow.Parchment(Thanks), Invitation, StorePage);
}

/// <summary>The pages that the game links to; a link without an address has no row.</summary>
sealed class LinksView : GameWindow
{
    const float LinkWidth = 300;

    public readonly Label Introduction = Theme.Ink();
    public readonly TextButton StorePage = Theme.Button(Tone.Gold, icon: Icons.Star).Wide(LinkWidth);
    public readonly TextButton WebSite = Link();
    public readonly TextButton SocialPage = Link();
    public readonly TextButton SecondSocialPage = Link();
    public readonly TextButton MakerSocialPage = Link();
    public readonly TextButton DesktopStorePage = Link();

    public LinksView() : base(width: 520)
    {
        Rows = [StorePage, WebSite, SocialPage, SecondSocialPage, MakerSocialPage, DesktopStorePage];
        Content.Add(MessageWindow.Parchment(Introduction), new Column { Spacing = Theme.Gap }.With(Rows));
    }

    public TextButton[] Rows { get; }

    static TextButton Link() => Theme.Button(Tone.Blue, icon: Icons.Globe).Wide(LinkWidth);
}
