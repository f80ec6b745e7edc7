using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>A bat or a bird. It faces right, and its origin is the middle of its body.</summary>
sealed class FlyingPetFigure : Figure
{
    /// <summary>From the origin down to the claws.</summary>
    public const float FeetDepth = 29;

    const string Folder = "flyingPets/";
    const float SettleShare = 0.12f;

    /// <summary>The clips move this from 0 to 1, so that one swoop fits any width of screen.</summary>
    readonly Node swoopShare = new Node().Named("swoop");

    public FlyingPetFigure(FlyingPet pet) : base(SheetOf(pet))
    {
        Add(swoopShare);
        var kin = pet is FlyingPet.Bat or FlyingPet.NightBat ? "bat" : "bird";
        Animator = AddComponent(new Animator(Art.Clips(Folder + kin)));
    }

    public Animator Animator { get; }

    /// <summary>How far an attack carries it.</summary>
    public Vector2 Swoop { get; set; }

    /// <summary>The pet on the wing, as a square picture.</summary>
    public static Picture Icon(FlyingPet pet) => SheetOf(pet).Whole;

    public void Hover() => Animator.CrossFade("idle", SettleShare);

    public void Attack() => Animator.CrossFade("attack", SettleShare);

    public void Sit() => Animator.Play("sit");

    protected override void Animate() => Pose.Offset = swoopShare.Pose.Offset * Swoop;

    static Sheet SheetOf(FlyingPet pet) => Art.Sheet(Folder + WorldArt.NameOf(pet));
}
