namespace Skarnwardens.Combat;

/// <summary>A figure of <c>content/art/effects</c> that is seen only while one of its clips plays.</summary>
abstract class EffectFigure : Figure
{
    readonly Animator anim;

    protected EffectFigure(string name) : base(Art.Sheet($"effects/{name}"))
    {
        anim = AddComponent(new Animator(Art.Clips($"effects/{name}"))).On("end", OnEnd);
        Active = false;
    }

    protected void Play(string state, Vector2 position)
    {
        (Position, Active) = (position, true);
        anim.Play(state);
    }

    protected virtual void OnEnd() => Active = false;
}
