/*
 * Pictures skills in three ways: the icon sheet, the skill bar during a run, and a film strip for
 * each value of MagicEffectNum. The bar shots start a run with the Learned skills and then adjust
 * the static GSave; the others need no run and only show a node.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The skill icons, the skill bar on the road and in a fight, and each spell's effect.</summary>
sealed class SkillShots : IShotList
{
    const float IconZoom = 2;

    static readonly Rect IconRoom = new(-76, -70, 152, 140);
    /// <summary>What a spell's effect takes up at its largest, around the foe's feet.</summary>
    public static readonly Rect MagicRoom = new(-200, -330, 400, 370);

    static readonly SkillId[] Learned =
        [SkillId.Lightning, SkillId.Healing, SkillId.Freezing, SkillId.Invulnerability, SkillId.Meteorite];

    public IEnumerable<Shot> Shots =>
    [
        new("skills-icons", stage => stage.Show(new ContactSheet(IconRoom, columns: 6,
            Art.Sheet("icons/skills").Groups.Select(icon => (icon.Name, (Node)new Image(icon).Scaled(IconZoom)))))),
        new("skills-bar-on-the-road", stage =>
        {
            var player = new Player(stage).StartRunWithSkills(Learned);
            // Both fields are cleared after the run starts and before cheackBottle, so that call
            // finds them at zero.
            GSave.persData.potions = GSave.autoPotion = 0;
            player.Game.skillPanelScr.cheackBottle();
        }),
        new("skills-bar-in-a-fight", stage =>
        {
            var player = new Player(stage).StartRunWithSkills(Learned);
            player.StartFightOn(CellType.HardFight);
            player.Cast(SkillId.Freezing);
            player.Cast(SkillId.Healing);
            // Comes after the casts, so nothing they write can replace the 110. First throws if
            // the list has no row for Healing.
            GSave.skillListInGame.First(row => row.id == SkillId.Healing).cooldown = 110;
        }),
        .. Enum.GetValues<MagicEffectNum>().Select(effect => new Shot(
            $"skills-magic-{effect.ToString().ToLowerInvariant()}",
            stage => stage.Show(FilmStrip.Of(Magic.State, MagicRoom, () => new Magic(effect, _ => { }).Animator)))),
    ];
}
