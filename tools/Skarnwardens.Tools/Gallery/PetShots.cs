/*
 * Shows pets both as contact sheets of figures made on the spot and as moments of a started run.
 * The sheets and film strips go straight to the stage and need no run. For the two fights,
 * WithPets starts the run and puts on a walking and a flying pet, and the shot then enters a cell
 * and lets the game play on to the wanted moment.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The flying pets and their motion, pets on both sides of a fight, the cage and the chest imp.</summary>
sealed class PetShots : IShotList
{
    const string Imp = "road/chestImp";

    /// <summary>
    /// A square centred on the origin, from -62 to 62 both ways.
    /// </summary>
    static readonly Rect PetRoom = new(new Vector2(-62), new Vector2(124));
    /// <summary>
    /// Reaches from -70 to 160 across and from -75 to 95 down, with more space on the side towards
    /// which the film's swoop of (100, 40) goes.
    /// </summary>
    static readonly Rect SwoopRoom = new(new Vector2(-70, -75), new Vector2(230, 170));
    static readonly Rect ImpRoom = new(new Vector2(-110, -100), new Vector2(220, 220));
    static readonly FlyingPet[] Kinds = Enum.GetValues<FlyingPet>();

    /// <summary>
    /// The strips take a function that makes a figure, not a finished one, because FilmStrip poses
    /// a new figure for each still. The first sheet has as many columns as there are kinds, which
    /// puts each perched pet right below its icon.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("pets-flying", stage => stage.Show(new ContactSheet(PetRoom, Kinds.Length,
        [
            .. Kinds.Select(kind => (kind.ToString(), (Node)Image.OnOrigin(FlyingPetFigure.Icon(kind)))),
            .. Kinds.Select(kind => ("perched", Perched(kind))),
        ]))),
        .. Kinds.Select(kind => new Shot(
            $"pets-film-{WorldArt.NameOf(kind)}",
            stage => stage.Show(FilmStrip.OfAll(
                SwoopRoom, () => new FlyingPetFigure(kind) { Swoop = new Vector2(100, 40) }.Animator)))),
        .. new[] { "attack", "death" }.Select(state => new Shot($"pets-imp-{state}", stage => stage.Show(FilmStrip.Of(
            state, ImpRoom, () => new Figure(Art.Sheet(Imp)).AddComponent(new Animator(Art.Clips(Imp))))))),
        new("pets-fight", stage =>
        {
            var player = WithPets(stage, GD.dragonByDay[0], FlyingPet.Parrot);
            player.StartFightOn(CellType.EasyFight);
            // Waits for damage by a pet to be counted instead of playing a fixed time, so the
            // picture follows a pet's hit however long that takes.
            player.WaitUntil(() => GSave.statisticData.petDamage != 0);
        }),
        new("pets-enemy", stage =>
        {
            var player = WithPets(stage, GD.petsNums[0], FlyingPet.Owl);
            player.WalkOnto(CellType.AggressivePet);
            player.Play(1);
        }),
        new("pets-cage", stage => new Player(stage).StartRun().WalkOnto(CellType.FlyingPetCage)),
        new("pets-imp", stage =>
        {
            var player = new Player(stage).StartRun();
            player.WalkOnto(CellType.Well);
            // The imp is sent off by hand and given a second of play before the tap, so that it is
            // already under way when touched.
            var imp = player.Game.obj.flyingChest;
            imp.startFly(player.Game);
            player.Play(1);
            player.Tap(imp);
        }),
    ];

    static Node Perched(FlyingPet kind)
    {
        var figure = new FlyingPetFigure(kind);
        figure.Sit();
        return figure;
    }

    static Player WithPets(Stage stage, Monster walking, FlyingPet flying)
    {
        var player = new Player(stage).StartRun();
        player.WearPet(walking);
        player.WearPet(flying);
        return player;
    }
}
