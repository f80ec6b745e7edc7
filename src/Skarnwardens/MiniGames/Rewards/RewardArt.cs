namespace Skarnwardens.MiniGames;

/// <summary>The pictures of the rewards of a run, one for each kind.</summary>
static class RewardArt
{
    const string Sheet = "miniGames/rewards";

    static readonly EnumTable<RewardType, string> Names = new()
    {
        [RewardType.Gold] = "gold",
        [RewardType.Potions] = "potions",
        [RewardType.Chests] = "chest",
    };

    public static Picture For(RewardType type) => Art.Picture($"{Sheet}#{Names[type]}");

    /// <summary>The extra reward before the Guild has said what it will be.</summary>
    public static Picture Mystery => Art.Picture($"{Sheet}#mystery");
}

/// <summary>Grows from small to its size, a little beyond and back, each time it is shown.</summary>
sealed class PopIn : Node
{
    const float Seconds = 0.35f;
    const float From = 0.2f;

    float shownFor;

    protected override void OnShown()
    {
        shownFor = 0;
        Pop();
    }

    protected override void Animate()
    {
        shownFor = Math.Min(Seconds, shownFor + Time.UnscaledDelta);
        Pop();
    }

    void Pop()
    {
        var t = shownFor / Seconds;
        var scale = From + (1 - From) * Ease.Back.At(t);
        (Pose.ScaleX, Pose.ScaleY, Pose.Alpha) = (scale, scale, Math.Min(1, 2 * t));
    }
}

/// <summary>A reward on a parchment card: its picture, and below it how much.</summary>
sealed class RewardBox : Node
{
    public const float Wide = 176;
    const float Tall = 168;
    const float PictureSize = 104;
    const float AmountFontSize = 24;

    public readonly Image Picture = Theme.Icon(null, PictureSize);
    public readonly Label Amount = Theme.Outlined(AmountFontSize).Coloured(Theme.Gold);

    public RewardBox()
    {
        Size = new Vector2(Wide, Tall);
        Amount.Size = new Vector2(Wide - Theme.WideGap, 3 * Theme.Gap + Theme.Gap);
        Add(
            Theme.Card().Filling(),
            Picture.Docked(Side.Top, y: Theme.Gap),
            Amount.Docked(Side.Bottom, y: -Theme.Gap));
    }

    public void Show(RewardType type, int amount)
    {
        Picture.Picture = RewardArt.For(type);
        Amount.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
