namespace Skarnwardens.Adventure;

/// <summary>The still things on the road. Each is the picture of the same name in <c>content/art/road</c>.</summary>
enum RoadPicture
{
    QuestBoard,
    GateSign,
    ForkSign,

    // What can be explored, in the order of RoadsideObject.
    Statue,
    Grave,
    Tree,
    OldWell,
}

/// <summary>A sign, or something to explore.</summary>
sealed class RoadStatic : Node
{
    /// <summary>It stands a little nearer than the hero's feet.</summary>
    const float Forward = 10;

    public RoadStatic(RoadPicture picture)
    {
        Picture = picture;
        Add(Image.OnOrigin(WorldArt.Of(picture)).At(0, Forward));
    }

    public RoadPicture Picture { get; }
}

/// <summary>A thing on the road with moving parts.</summary>
abstract class RoadFigure : Figure
{
    protected readonly Animator anim;

    protected RoadFigure(string path) : base(Art.Sheet(path))
    {
        anim = AddComponent(new Animator(Art.Clips(path)));
        anim.Play("idle");
    }
}

sealed class RoadWell() : RoadFigure("road/well")
{
    public void Shake() => anim.Play("anim");
}

sealed class RoadChest() : RoadFigure("road/chest")
{
    public void Open() => anim.Play("open");
}
