namespace Skarnwardens.Menu;

/// <summary>The landscape behind the menu, with clouds that drift between the sky and the land.</summary>
sealed class MenuBackdrop : Node
{
    /// <summary>Each cloud's picture, where it starts, and its units a second; the low ones are far and slow.</summary>
    static readonly (string Picture, Vector2 Start, float Speed)[] Clouds =
    [
        ("menu/clouds#cloud4", new(-130, -70), 3),
        ("menu/clouds#cloud3", new(590, -110), 4),
        ("menu/clouds#cloud2", new(330, -135), 5.5f),
        ("menu/clouds#cloud1", new(-390, -175), 7),
        ("menu/clouds#cloud0", new(160, -225), 9),
    ];

    readonly Image sky = new("menu/backdrop#sky");
    readonly Image[] clouds = [.. Clouds.Select(cloud => new Image(cloud.Picture) { Position = cloud.Start })];

    public MenuBackdrop() => Add([sky, .. clouds, new Image("menu/backdrop#land")]);

    protected override void Animate()
    {
        for (var i = 0; i < clouds.Length; i++)
        {
            // The pose moves by fractions of a pixel, where the position would creep a whole pixel at a time.
            var lap = sky.Width + clouds[i].Width;
            var travelled = Clouds[i].Start.X + lap / 2 + Clouds[i].Speed * Time.UnscaledNow;
            clouds[i].Pose.X = (float)(travelled % lap) - lap / 2 - Clouds[i].Start.X;
        }
    }
}
