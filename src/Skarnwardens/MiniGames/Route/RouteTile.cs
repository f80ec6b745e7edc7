namespace Skarnwardens.MiniGames;

/// <summary>
/// One square of the route puzzle as it is seen: the plate, the road piece turned as its sides face, what stands on it
/// (the flag, a chest, the gate or something that grows there), and the marks of a reward waiting or taken.
/// </summary>
sealed class RouteTile : Button
{
    public const float Pitch = 60;
    const string Sheet = "miniGames/route#";
    const float TurnSeconds = 0.16f;
    const float PulseRate = 5;
    const float PulseGrowth = 0.08f;
    const float LightSeconds = 0.35f;
    const float LightFlash = 0.7f;
    const float PopSeconds = 0.25f;
    const float PopGrowth = 0.6f;
    const float AppearSeconds = 0.3f;
    const float AppearFrom = 0.5f;

    static readonly string[] Fillers = ["bush", "rock", "flowers", "stump"];

    readonly Image plate = new();
    readonly Image road = new();
    readonly Image prop = new();

    /// <summary>A reward waits here to be tapped.</summary>
    public readonly Image Reward = new Image(Sheet + "reward").Hidden();

    /// <summary>The reward here has been taken.</summary>
    public readonly Image Taken = new Image(Sheet + "taken").Hidden();

    float turnLeft, lightLeft, popLeft, appearIn, appearLeft;
    float pulse;
    bool wasLit, wasTaken;

    public RouteTile()
    {
        Size = new Vector2(Pitch);
        Add(plate.Filling(), road.Filling(), prop.Filling(), Reward.Filling(), Taken.Filling());
    }

    /// <param name="turned">The piece has just made a quarter turn, which is shown as it happens.</param>
    public void Show(RGMove cell, bool turned = false)
    {
        Enabled = cell.Tappable;
        ShowsStates = cell.Tappable;
        plate.Picture = Art.Picture(Sheet + (cell.type == RouteCellType.Filler ? "ground" : "tile"));
        var lit = cell.Connected ? "Lit" : "";
        var piece = RoadOf(cell.picNum);
        road.Active = piece is not null;
        if (piece is not null)
            road.Picture = Art.Picture(Sheet + piece + lit);
        road.Rotation = -cell.angle;
        prop.Picture = cell.picNum switch
        {
            RoutePicture.Start => Art.Picture(Sheet + "flag"),
            RoutePicture.DeadEnd => Art.Picture(Sheet + "chest"),
            RoutePicture.Exit => Art.Picture(Sheet + "gate" + lit),
            >= RoutePicture.Filler => Art.Picture(Sheet + Fillers[cell.picNum - RoutePicture.Filler]),
            _ => null,
        };
        Reward.Active = cell.flag is RouteCellFlag.DeadEndLit or RouteCellFlag.ExitLit;
        Taken.Active = cell.flag is RouteCellFlag.DeadEndCollected or RouteCellFlag.ExitCollected;
        if (turned)
            turnLeft = TurnSeconds;

        // A road that joins the start flashes as it lights, and a reward taken pops its mark.
        if (cell.Connected && !wasLit)
            lightLeft = LightSeconds;
        if (Taken.Active && !wasTaken)
            popLeft = PopSeconds;
        (wasLit, wasTaken) = (cell.Connected, Taken.Active);
    }

    /// <summary>
    /// Lets the square grow into place after a moment, so that a new grid is laid down column by column.
    /// </summary>
    public void Appear(float delay) => (appearIn, appearLeft) = (delay, AppearSeconds);

    protected override void Animate()
    {
        base.Animate();

        // The game stands still under the window, so the motion keeps real time.
        var delta = Time.UnscaledDelta;
        appearIn = Math.Max(0, appearIn - delta);
        if (appearIn <= 0)
            appearLeft = Math.Max(0, appearLeft - delta);
        var appeared = Ease.Back.At(1 - appearLeft / AppearSeconds);
        plate.Pose.Scale = road.Pose.Scale = prop.Pose.Scale = float.Lerp(AppearFrom, 1, appeared);
        plate.Pose.Alpha = road.Pose.Alpha = prop.Pose.Alpha = Math.Clamp(appeared, 0, 1);
        turnLeft = Math.Max(0, turnLeft - delta);
        road.Pose.Rotation = -90 * (1 - Ease.Back.At(1 - turnLeft / TurnSeconds));
        lightLeft = Math.Max(0, lightLeft - delta);
        road.Pose.Flash = prop.Pose.Flash = LightFlash * Ease.In.At(lightLeft / LightSeconds);
        popLeft = Math.Max(0, popLeft - delta);
        Taken.Pose.Scale = 1 + PopGrowth * Ease.In.At(popLeft / PopSeconds);
        if (Reward.Active)
        {
            pulse += delta * PulseRate;
            Reward.Pose.Scale = 1 + PulseGrowth * MathF.Sin(pulse);
        }
    }

    static string? RoadOf(RoutePicture picture) => picture switch
    {
        RoutePicture.Start => "start",
        RoutePicture.Straight => "straight",
        RoutePicture.DeadEnd => "deadEnd",
        RoutePicture.Tee => "tee",
        RoutePicture.Corner => "corner",
        RoutePicture.Cross => "cross",
        RoutePicture.Exit => "exit",
        _ => null,
    };
}
