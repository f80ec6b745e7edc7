using System.Globalization;

namespace Skarnwardens.Combat;

/// <summary>A damage number: it pops out of whoever was hit, drifts up and fades.</summary>
sealed class FNumbers : Node
{
    const int Thousand = 1000;
    const float Seconds = 0.85f;
    const float PopShare = 0.16f;
    const float FadeFrom = 0.68f;
    const float SmallestScale = 0.4f;
    const float Rise = 125;
    const float Spread = 115;

    /// <summary>The fan leans away from the middle of the screen.</summary>
    const float Lean = 15;
    const float FontSize = 26, CritFontSize = 40, MissFontSize = 20;
    const float OutlineToFont = 0.13f;
    static readonly Color CritColor = Color.Hex(0xFF5A40);

    readonly Pool<FNumbers> pool;
    readonly Label label = Theme.Outlined(CritFontSize);
    Vector2 flight;
    float age;

    public FNumbers(Pool<FNumbers> pool)
    {
        this.pool = pool;
        Add(label);
    }

    public string Text => label.Text;

    /// <param name="lane">Its direction within the fan of numbers, from -1 (left) to 1.</param>
    public void changeData(DamageTarget target, int damage, DamageColor color, float lane)
    {
        var missed = damage == 0 && color == DamageColor.Yellow;
        label.Text = missed ? GameText.Miss
            : damage > Thousand ? string.Create(CultureInfo.InvariantCulture, $"{damage / Thousand}k")
            : damage.ToString(CultureInfo.InvariantCulture);
        label.FontSize = missed ? MissFontSize : color == DamageColor.Red ? CritFontSize : FontSize;
        label.OutlineWidth = label.FontSize * OutlineToFont;
        label.Color = color switch
        {
            DamageColor.Red => CritColor,
            DamageColor.Yellow => Theme.Gold,
            DamageColor.Green => Theme.Good,
            _ => Color.White,
        };
        flight = new Vector2(lane * Spread + (target == DamageTarget.Mob ? Lean : -Lean), -Rise);
        age = 0;
        ShowAge();
    }

    protected override void Animate()
    {
        age += Time.Delta / Seconds;
        if (age < 1)
            ShowAge();
        else
            pool.Return(this);
    }

    /// <summary>It leaves sideways at once and climbs steadily, so that the next one finds the place free.</summary>
    void ShowAge()
    {
        var thrown = Ease.Out.At(age);
        Pose.Offset = flight * new Vector2(Ease.Out.At(thrown), (thrown + age) / 2);
        Pose.Scale = float.Lerp(SmallestScale, 1, Ease.Back.At(age / PopShare));
        Pose.Alpha = 1 - Ease.Linear.At((age - FadeFrom) / (1 - FadeFrom));
    }
}
