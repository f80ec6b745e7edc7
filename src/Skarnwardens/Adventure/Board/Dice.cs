namespace Skarnwardens.Adventure;

/// <summary>One die. It tumbles, comes to rest on the face that it was given, and then reports.</summary>
sealed class Dice : Node
{
    const string Sheet = "board/dice";
    const float BodySize = 62;
    const int TumbleFrames = 6;

    /// <summary>The face at rest, then the pictures that the clip flips through.</summary>
    readonly Picture[] frames = new Picture[1 + TumbleFrames];
    readonly Animator animator;

    /// <param name="lean">The angle at which it lies.</param>
    public Dice(float lean)
    {
        for (var i = 1; i <= TumbleFrames; i++)
            frames[i] = Art.Picture($"{Sheet}#tumble{i}");
        Face = 1;
        var body = new Image { Frames = frames, Rotation = lean }.Sized(BodySize, BodySize);
        Add(Theme.Icon(Art.Picture($"{Sheet}#shadow"), BodySize).Named("shadow"), body.Named("body"));
        animator = AddComponent(new Animator(Art.Clips(Sheet))).On("endAnim", () => Landed?.Invoke());
    }

    public event Action? Landed;

    public int Face
    {
        get;
        private set => (field, frames[0]) = (value, Art.Picture($"{Sheet}#face{value}"));
    }

    public void Throw(int face)
    {
        (Face, Active) = (face, true);
        animator.Play("DiceAnim");
    }
}
