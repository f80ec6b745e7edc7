namespace Skarnwardens.Combat;

/// <summary>A bat or a bird. It faces right, and its origin is the middle of its body.</summary>
sealed class FlyingPetFigure : Figure
{
    const string Folder = "flyingPets/";

    public FlyingPetFigure(FlyingPet pet) : base(SheetOf(pet)) =>
        Animator = AddComponent(new Animator(Art.Clips(Folder + (pet <= FlyingPet.NightBat ? "bat" : "bird"))));

    public Animator Animator { get; }

    /// <summary>The pet on the wing, as a square picture.</summary>
    public static Picture Icon(FlyingPet pet) => SheetOf(pet).Whole;

    static Sheet SheetOf(FlyingPet pet) =>
        Art.Sheet(Folder + System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(pet.ToString()));
}
