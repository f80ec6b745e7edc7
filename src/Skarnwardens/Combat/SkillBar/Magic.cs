namespace Skarnwardens.Combat;

/// <summary>One magic effect, standing on the feet of its target. It is kept and played again.</summary>
sealed class Magic : Node
{
    public const string State = "play";

    /// <summary>The largest creature that the ice encloses as it is drawn.</summary>
    static readonly Vector2 IceRoom = new(185, 180);

    static readonly Vector2 SmallestIce = new(0.65f);

    /// <summary>Each size of the ice is rasterised anew, so it comes in few.</summary>
    const float IceSizeStep = 0.125f;

    public Magic(MagicEffectNum effect, Action<Magic> hit)
    {
        type = effect;
        var path = "magic/" + System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(effect.ToString());
        var particles = MagicParticles.Of(effect);
        Add(new Figure(Art.Sheet(path)), particles);
        Animator = AddComponent(new Animator(Art.Clips(path)))
            .On("hit", () => hit(this))
            .On("burst", particles.Play)
            .On("end", () => endAnim = true);
    }

    public MagicEffectNum type { get; }

    public Animator Animator { get; }

    /// <summary>The casting skill's place in <see cref="GSave.persSkills"/>, if a skill cast it.</summary>
    public int numInPersSkillList { get; private set; }

    public bool hitsHero { get; private set; }

    public bool endAnim { get; private set; }

    public void RestartAnim(Vector2 pos, int skillIndex, bool atHero)
    {
        (Position, numInPersSkillList, hitsHero, endAnim, Active) = (pos, skillIndex, atHero, false, true);
        BringToFront();
        Animator.Play(State);
    }

    /// <summary>Sizes the ice for a creature.</summary>
    public void Enclose(Vector2 creature) =>
        Scale = Vector2.Round(Vector2.Max(Vector2.Abs(creature) / IceRoom, SmallestIce) / IceSizeStep) * IceSizeStep;
}
