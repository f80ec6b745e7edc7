namespace Skarnwardens.Adventure;

/// <summary>Where things stand in the adventure's world.</summary>
static class Road
{
    const float BaseHeight = 165;
    const float FeetDepth = 50;
    const float PetDepth = 70;

    /// <summary>How far the road line lies above the lower edge. It rises on a wide screen.</summary>
    public static float roadBasePos => BaseHeight * (1 - (1 - GD.coefW) * 0.5f);

    /// <summary>The y at which the ground begins.</summary>
    public static float Line => GD.sH / 2 - roadBasePos;

    /// <summary>The y of the feet of the hero and of whatever he meets.</summary>
    public static float Feet => Line + FeetDepth;

    public static float PetFeet => Line + PetDepth;

    public static Vector2 HeroSpot => new(-GD.sW / 4, Feet);

    /// <summary>Where a monster or a road object stands once the hero has arrived.</summary>
    public static Vector2 MeetingSpot => new(GD.sW / 4, Feet);

    /// <summary>An offset of so many units toward the sky.</summary>
    public static Vector2 Up(float height) => new(0, -height);
}
