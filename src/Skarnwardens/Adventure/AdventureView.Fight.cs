namespace Skarnwardens.Adventure;

// What a fight adds to the scene.
sealed partial class AdventureView
{
    public readonly Node vsBanner = new Node().Hidden();

    /// <summary>Jolts the picture, unless the player has switched that off.</summary>
    public void Shake() { }
}
