namespace Skarnwardens.Menu;

/// <summary>The landscape behind the menu, with clouds that drift between the sky and the land.</summary>
sealed class MenuBackdrop : Node
{
    const float cloudSpeed = 3;
    const string Sky = "menu/backdrop#sky", Land = "menu/backdrop#land";

    readonly Image[] clouds =
    [
        new Image("menu/clouds#cloud3").At(590, -110),
        new Image("menu/clouds#cloud2").At(350, -135),
        new Image("menu/clouds#cloud1").At(-340, -175),
        new Image("menu/clouds#cloud0").At(160, -225),
    ];

    public MenuBackdrop() => Add([new Image(Sky), .. clouds, new Image(Land)]);

    /// <summary>
    /// Starts rasterising the land and the sky, at the size at which they fill the screen. They take longest of all
    /// that the first frame shows, so they begin before the rest of the game is set up.
    /// </summary>
    public static void Prepare(float pixelScale)
    {
        foreach (var path in (string[])[Land, Sky])
            Art.Picture(path).Prepare(pixelScale);
    }

    protected override void Animate()
    {
        foreach (var cloud in clouds)
        {
            // The pose moves by fractions of a pixel, where the position would creep a whole pixel at a time.
            var outOfSight = GD.sW / 2 + cloud.Width / 2;
            var x = cloud.X + cloud.Pose.X;
            cloud.Pose.X = x < -outOfSight ? outOfSight - cloud.X : cloud.Pose.X - cloudSpeed * Time.Delta;
        }
    }
}
