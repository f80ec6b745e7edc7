/*
 * Shows a trophy's picture before a turning glow, with its name and description beside it. The
 * constructor leaves all three blank, so Show has to run before the window is seen; Animate only
 * turns the glow.
 */
namespace Skarnwardens.Adventure;

/// <summary>Presents a trophy that was found for the first time.</summary>
sealed class TrophyView : GameWindow
{
    const float WindowWidth = 600;
    const float StageSize = 170;
    const float GlowOverhang = 24;
    const float PictureMargin = 34;
    const float RayDegreesPerSecond = 20;

    public readonly TextButton Ok = Theme.Button(Tone.Confirm, GameText.Ok);

    readonly Image glow = new("fight/loot#glow") { Tint = Theme.Gold };
    readonly Image picture = new();
    readonly Label name = Theme.Heading();
    readonly Label description = Theme.Ink();

    public TrophyView() : base(WindowWidth)
    {
        Title = BannerText.Trophy;
        // The negative margin lets the glow overhang the stage: 170 + 2 * 24 = 218 across, against
        // 170 - 2 * 34 = 102 for the picture.
        var stage = new Node().Sized(StageSize, StageSize)
            .With(glow.Filling(-GlowOverhang), picture.Filling(PictureMargin));
        var words = Block.Of(name, MessageWindow.Parchment(description));
        words.Width = Content.Width - StageSize - Theme.WideGap;
        Content.Add(new Row { Spacing = Theme.WideGap }.With(stage, words), Theme.Caption(GameText.TrophyHint), Ok);
    }

    public void Show(Monster monster)
    {
        picture.Picture = ItemArt.Trophy(monster);
        (name.Text, description.Text) = (ContentText.TrophyName(monster), ContentText.TrophyDescription(monster));
    }

    protected override void Animate()
    {
        base.Animate();
        // A full turn takes 18 seconds, in unscaled time so that it goes on while the game is
        // stopped.
        glow.Pose.Rotation += RayDegreesPerSecond * Time.UnscaledDelta;
    }
}
