namespace Skarnwardens.Ui;

/// <summary>An amount of something beside its icon: gold, unless another icon is given.</summary>
sealed class Price : IconLabel
{
    const float FontSize = 18;
    const float Tall = 28;

    public Price(Picture? icon = null, float width = 120) : base(Theme.Outlined(FontSize).Coloured(Theme.Gold)) =>
        (Icon, Size) = (icon ?? Icons.Coin, new Vector2(width, Tall));

    /// <summary>What the player cannot pay is written in red.</summary>
    public bool Affordable
    {
        get => Label.Color != Theme.Bad;
        set => Label.Color = value ? Theme.Gold : Theme.Bad;
    }
}
