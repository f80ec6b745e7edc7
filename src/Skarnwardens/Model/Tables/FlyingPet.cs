namespace Skarnwardens.Model;

/// <summary>The model of a flying pet. Saves hold these numbers: keep the order.</summary>
enum FlyingPet
{
    Bat,
    NightBat,
    EagleOwl,
    Owl,
    Parrot,
    Mockingbird,
}
