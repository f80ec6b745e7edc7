/*
 * Shows short hit effects as stills on one contact sheet and longer effects as film strips. Both
 * ways activate a new figure and take its animator, which is then posed at a moment or handed to
 * the strip.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The hit effects at moments of their flight, and the longer effects as film strips.</summary>
sealed class EffectShots : IShotList
{
    static readonly Rect HitRoom = new(-85, -85, 170, 170);
    static readonly Rect WideRoom = new(-150, -150, 330, 290);
    static readonly float[] Moments = [0.1f, 0.3f, 0.55f, 0.8f];

    public IEnumerable<Shot> Shots =>
    [
        new("effects-hits", stage => stage.Show(Hits())),
        Film("effects-penalty", "effect", () => new lockGameEffect()),
        Film("effects-dust", nameof(RunEffectScr.RunFrom), () => new RunEffectScr()),
    ];

    static Shot Film(string name, string state, Func<EffectFigure> create) =>
        new(name, stage => stage.Show(FilmStrip.Of(state, WideRoom, () => Shown(create()))));

    /// <summary>A column for each effect, with time running down.</summary>
    static ContactSheet Hits()
    {
        var types = Enum.GetValues<HitEffectNum>();
        // All types are listed for one moment before the next begins, and there are as many
        // columns as types, so each moment fills exactly one row.
        return new ContactSheet(HitRoom, types.Length, Moments.SelectMany(_ => types, Still));
    }

    static (string Caption, Node Subject) Still(float moment, HitEffectNum type)
    {
        var animator = Shown(new Pool<hitEffectData>(new Node(), pool => new hitEffectData(type, pool)).Take());
        animator.Play("anim", moment);
        // Stopping the animator after it is posed keeps the still at its moment while the sheet is
        // on screen.
        animator.Speed = 0;
        return (type.ToString(), animator.Node);
    }

    static Animator Shown(EffectFigure effect)
    {
        effect.Active = true;
        return effect.GetComponent<Animator>()!;
    }
}
