using System.Globalization;

namespace Skarnwardens.Tools.Gallery;

/// <summary>Animations as sheets of still frames, evenly spaced in time.</summary>
static class FilmStrip
{
    const int Frames = 12;
    const int Columns = 4;

    /// <summary>Enough to follow a clip, few enough that a figure of many clips stays quick to render.</summary>
    const int RowFrames = 8;

    /// <param name="room">What the figure takes up in any pose, around its own origin.</param>
    /// <param name="create">Makes a new figure and returns its animator.</param>
    public static ContactSheet Of(string state, Rect room, Func<Animator> create) =>
        new(room, Columns, Enumerable.Range(0, Frames).Select(frame => Still(create(), state, frame, Frames, "")));

    /// <summary>Several clips, one a row, each under its caption.</summary>
    /// <param name="room">What every figure takes up in any pose, around its own origin.</param>
    public static ContactSheet Rows(Rect room, IEnumerable<(string Caption, string State, Func<Animator> Create)> clips) =>
        new(room, RowFrames, clips.SelectMany(clip => Enumerable.Range(0, RowFrames)
            .Select(frame => Still(clip.Create(), clip.State, frame, RowFrames, clip.Caption + " "))));

    /// <summary>Every clip of a figure, one a row, in the order of its file.</summary>
    public static ContactSheet OfAll(Rect room, Func<Animator> create) =>
        Rows(room, create().Clips.All.Select(clip => (clip.Name, clip.Name, create)));

    /// <summary>The frame shows the whole figure, even where the animator moves only a part of it.</summary>
    static (string Caption, Node Subject) Still(Animator animator, string state, int frame, int frames, string caption)
    {
        var clip = animator.Clips[state];
        var share = (float)frame / (clip.Loops ? frames : frames - 1);
        animator.Play(state, share);
        animator.Speed = 0;
        var figure = animator.Node;
        while (figure.Parent is { } whole)
            figure = whole;
        return (string.Create(CultureInfo.InvariantCulture, $"{caption}{share * clip.Length:0.00} s"), figure);
    }
}
