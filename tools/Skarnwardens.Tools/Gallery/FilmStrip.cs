using System.Globalization;

namespace Skarnwardens.Tools.Gallery;

/// <summary>One animation as a sheet of still frames, evenly spaced in time.</summary>
static class FilmStrip
{
    const int Frames = 12;
    const int Columns = 4;

    /// <param name="room">What the figure takes up in any pose, around its own origin.</param>
    /// <param name="create">Makes a new figure and returns its animator.</param>
    public static ContactSheet Of(string state, Rect room, Func<Animator> create) =>
        new(room, Columns, Enumerable.Range(0, Frames).Select(frame => Still(create(), state, frame)));

    static (string Caption, Node Subject) Still(Animator animator, string state, int frame)
    {
        var clip = animator.Clips[state];
        var share = (float)frame / (clip.Loops ? Frames : Frames - 1);
        animator.Play(state, share);
        animator.Speed = 0;
        return (string.Create(CultureInfo.InvariantCulture, $"{share * clip.Length:0.00} s"), animator.Node);
    }
}
