namespace Skarnwardens.Combat;

/// <summary>Something that plays one clip of the fight display whenever it is shown.</summary>
abstract class FightSign : Node
{
    readonly Animator animator;
    readonly string state;

    protected FightSign(string state, Clock clock)
    {
        (this.state, Active) = (state, false);
        animator = AddComponent(new Animator(Art.Clips("fight/display"), clock));
    }

    /// <summary>Shows it from the start of its clip, even if it is showing already.</summary>
    public void Show()
    {
        Active = true;
        animator.Play(state);
    }
}

/// <summary>The letters that slam down between the plates as a fight starts.</summary>
sealed class VsBanner : FightSign
{
    const float FontSize = 24;
    const float Room = 48;

    public VsBanner() : base("vsAnim", Clock.Unscaled) =>
        Add(Theme.Outlined(FontSize, OwnText.Versus).Coloured(Theme.Gold).Wide(Room));
}

/// <summary>The hand that taps at the monster until a new player has done so a few times.</summary>
sealed class TapHint : FightSign
{
    static readonly Vector2 Fingertip = new(0.375f, 0.05f);

    public TapHint() : base("tap", Clock.Scaled) => Add(
        new Image("fight/tapHint#ring").Named("ring"),
        new Image("fight/tapHint#hand") { Pivot = Fingertip }.Named("hand"));
}
