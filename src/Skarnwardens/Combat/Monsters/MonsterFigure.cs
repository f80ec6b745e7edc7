using System.Text.Json;

namespace Skarnwardens.Combat;

/// <summary>The animations that every monster has.</summary>
enum MonsterAnim
{
    Idle,
    Attack,
    Death,
}

/// <summary>A monster or a walking pet standing on the node's origin, facing left and breathing.</summary>
sealed class MonsterFigure : Figure
{
    /// <summary>The events of the attack clip: the blow lands, and the swing is over.</summary>
    public const string HitEvent = "mobHitPers", AttackEndEvent = "attackEnd";

    const string Folder = "monsters/";

    static readonly EnumTable<MonsterAnim, string> States = ["idle", "attack", "death"];

    public MonsterFigure(Monster monster) : base(SheetOf(monster))
    {
        Animator = AddComponent(new Animator(Art.Clips(Folder + ClipsName(monster))));
        Play(MonsterAnim.Idle);
    }

    public Animator Animator { get; }

    /// <summary>The whole creature at rest.</summary>
    public static Picture Icon(Monster monster) => SheetOf(monster).Whole;

    /// <summary>The clip file that it shares with its kin.</summary>
    public static string ClipsName(Monster monster) => SheetOf(monster).Attribute("data-clips");

    public static string StateOf(MonsterAnim anim) => States[anim];

    public static bool IsDrawn(Monster monster) => Art.HasSheet(PathOf(monster));

    /// <summary>Starts an animation from its beginning.</summary>
    public void Play(MonsterAnim anim) => Animator.Play(States[anim]);

    static string PathOf(Monster monster) => Folder + JsonNamingPolicy.CamelCase.ConvertName(monster.ToString());

    static Sheet SheetOf(Monster monster) => Art.Sheet(PathOf(monster));
}
