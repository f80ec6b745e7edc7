using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

/// <summary>A cage with a flying pet in it. Once freed, the pet flies off and comes back down as an item.</summary>
sealed class RoadCage : Node
{
    const string Path = "road/cage";
    const float PerchHeight = 46;
    const float flySpeed = 300;

    readonly Game game;
    readonly FlyingPetFigure fly;
    readonly Animator anim;
    float flyUp;

    public RoadCage(Game game)
    {
        this.game = game;
        flyType = Rng.Pick(Enum.GetValues<FlyingPet>());
        fly = new FlyingPetFigure(flyType) { Position = Road.Up(PerchHeight + FlyingPetFigure.FeetDepth) };
        fly.Sit();

        // The far bars are drawn apart from the rest, so that the pet sits inside.
        var bars = new Figure(Art.Sheet(Path));
        var back = bars["back"];
        Add(Image.OnOrigin(back.Picture!), fly, bars);
        back.Picture = null;
        anim = bars.AddComponent(new Animator(Art.Clips(Path))).On("OpenCage", OpenCage);
        anim.Play("idle");
    }

    public FlyingPet flyType { get; }

    public void Open() => anim.Play("anim");

    protected override void Animate()
    {
        if (flyUp <= 0)
            return;
        var step = flySpeed * Time.Delta;
        fly.Y -= step;
        flyUp -= step;
        if (flyUp > 0)
            return;
        fly.Active = false;
        game.fightScr.createDropItems(ItemType.FlyingPet, (int)flyType);
        game.dControll.canMove();
    }

    void OpenCage()
    {
        fly.Hover();
        fly.BringToFront();
        flyUp = GD.sH;
    }
}
