namespace Skarnwardens.Menu;

/// <summary>The landscape behind the menu, with clouds that drift between the sky and the land.</summary>
sealed class MenuBackdrop : Node
{
    const float cloudSpeed = 3;

    readonly Image[] clouds =
    [
        new Image("menu/clouds#cloud3").At(590, -110),
        new Image("menu/clouds#cloud2").At(350, -135),
        new Image("menu/clouds#cloud1").At(-340, -175),
        new Image("menu/clouds#cloud0").At(160, -225),
    ];

    public MenuBackdrop() => Add([new Image("menu/backdrop#sky"), .. clouds, new Image("menu/backdrop#land")]);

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
