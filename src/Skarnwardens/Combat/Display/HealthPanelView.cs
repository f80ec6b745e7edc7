namespace Skarnwardens.Combat;

/// <summary>The fighters' plates under the path strip. The monster's is seen only during its fight.</summary>
sealed class HealthPanelView : Node
{
    const float PanelWidth = 700;
    const float BossMarkSize = 30;
    const float FadeRate = 5;
    const float SlideIn = 24;
    static readonly Vector2 BossMarkOffset = new(12, 16);

    public readonly FighterPlate Hero = new(Side.Left, BarKind.Experience);
    public readonly FighterPlate Monster = new(Side.Right, BarKind.Armour) { Alpha = 0 };
    public readonly Image BossMark = Theme.Icon(Icons.Skull, BossMarkSize).Hidden();

    /// <summary>The hero's plate, which shows his health in numbers when it is tapped.</summary>
    public readonly Button HeroButton = new() { ShowsStates = false };

    public HealthPanelView()
    {
        Size = new Vector2(PanelWidth, Hero.Height);
        HeroButton.Size = Hero.Size;
        Monster.Add(BossMark.Docked(Side.Right, BossMarkOffset.X, BossMarkOffset.Y));
        Add(HeroButton.With(Hero.Filling()).Docked(Side.Left), Monster.Docked(Side.Right));
    }

    public bool ShowsMonster { get; set; }

    protected override void Animate()
    {
        Monster.Alpha = Easing.Approach(Monster.Alpha, ShowsMonster ? 1 : 0, FadeRate * Time.UnscaledDelta);
        Monster.Pose.X = SlideIn * Ease.In.At(1 - Monster.Alpha);
    }
}
