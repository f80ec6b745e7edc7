/*
 * Lays out a row of square slots and shows in each whether its skill or potion can be used. The
 * caller passes the present state to each slot's Show, which may be repeated freely: the slot
 * remembers what it last showed, so a gleam starts only on the change to ready. Slot holds the
 * shared look, an icon under a clockwise sweep, while SkillSlot adds a cooldown and PotionSlot a
 * count and a mark for automatic use.
 */
namespace Skarnwardens.Combat;

/// <summary>The six slots of the active skills, and the potion.</summary>
sealed class SkillBarView : Node
{
    const int SkillSlots = 6;
    const float SlotSize = 56;
    const float Pitch = SlotSize + Theme.Gap / 2;

    public readonly IReadOnlyList<SkillSlot> Skills = [.. Enumerable.Range(0, SkillSlots).Select(_ => new SkillSlot())];
    public readonly PotionSlot Potion = new();

    public SkillBarView()
    {
        // Seven slots span six steps and one slot's width: the potion has index 6, so it starts at
        // 6 * Pitch and ends at the bar's edge.
        Size = new Vector2(SkillSlots * Pitch + SlotSize, SlotSize);
        foreach (var (num, slot) in Skills.Append<Slot>(Potion).Index())
            Add(slot.Sized(SlotSize, SlotSize).Docked(Side.Left, num * Pitch));
    }

    /// <summary>A framed icon that is dim while it cannot be used, and lights up clockwise as it recovers.</summary>
    public abstract class Slot : Node
    {
        const float IconMargin = 5;
        const float GleamFadeRate = 2.5f;
        static readonly Color Dimmed = Color.White with { A = 0.5f };
        static readonly Color Recovered = new(0.85f, 0.85f, 0.85f);

        public readonly Button Button = new() { ShowsStates = false };

        readonly Image icon = new();
        readonly Image sweep = new() { FillDirection = FillDirection.Clockwise, FillAmount = 0, Tint = Recovered };
        /// <summary>
        /// Null until the first ShowReady, so a slot that is ready from the start does not flash.
        /// </summary>
        bool? wasReady;

        protected Slot() => Add(Button.Filling().With(
            new Image("ui/buttons#wood").Filling(), icon.Filling(IconMargin), sweep.Filling(IconMargin)));

        /// <summary>
        /// The sweep is the same picture in a brighter tint, laid over the dimmed icon, so both
        /// must change together.
        /// </summary>
        protected Picture? Picture { set => icon.Picture = sweep.Picture = value; }

        /// <param name="share">Of the cooldown that has passed; 0 and 1 both show no sweep.</param>
        public void ShowRecovery(float share) => sweep.FillAmount = share < 1 ? share : 0;

        protected void ShowReady(bool ready)
        {
            if (ready && wasReady == false)
                icon.Pose.Flash = 1;
            wasReady = Button.ShowsStates = ready;
            icon.Tint = ready ? Color.White : Dimmed;
            if (ready)
                return;
            // The button stops showing its states here, so any pose or tint left from them is
            // cleared by hand.
            Button.Pose.Reset();
            Button.Tint = Color.White;
        }

        /// <summary>
        /// Unscaled time lets the gleam fade at the same pace whatever the game's time scale.
        /// </summary>
        protected override void Animate() =>
            icon.Pose.Flash = Easing.Approach(icon.Pose.Flash, 0, GleamFadeRate * Time.UnscaledDelta);
    }

    public sealed class SkillSlot : Slot
    {
        const float TimeFontSize = 14;

        public readonly Label TimeLeft = Theme.Outlined(TimeFontSize).Wide(SlotSize).Hidden();

        SkillId? skill;
        float shownSeconds;

        public SkillSlot()
        {
            (Button.Enabled, Picture) = (false, Art.Picture("ui/cells#empty"));
            Add(TimeLeft.Docked(Side.Centre));
        }

        /// <summary>
        /// A cooldown of 3 out of 12 gives a share of 0.75, and a finished one gives 1, which hides
        /// the sweep. If both times are 0 the share is NaN, which fails the test for less than 1
        /// and hides it too.
        /// </summary>
        public void Show(SkillId id, bool ready, float cooldown, float fullCooldown)
        {
            if (skill != id)
                (skill, Picture) = (id, SkillIcons.Of(id));
            Button.Enabled = ready;
            ShowReady(ready);
            ShowRecovery(1 - cooldown / fullCooldown);
            TimeLeft.Active = cooldown > 0;
            // The text is rewritten when the rounded-up second changes: 3.9 and 3.2 both count as
            // 4, so nothing is built between them.
            if (MathF.Ceiling(cooldown) is var seconds && seconds != shownSeconds)
                (shownSeconds, TimeLeft.Text) = (seconds, SC.secToTimeMS(cooldown));
        }
    }

    /// <summary>It always answers a tap, even when there is nothing to drink.</summary>
    public sealed class PotionSlot : Slot
    {
        const float CountFontSize = 15;
        const float CountMargin = 5;
        const float MarkLift = 9;
        const float MarkHeight = 16;

        public readonly Label Count = Theme.Outlined(CountFontSize).Aligned(Side.Right).Wide(SlotSize - CountMargin);

        readonly Label auto = Theme.Outlined(Label.MinFontSize, GameText.AutoPotionMark);

        public PotionSlot()
        {
            Picture = Art.Picture("icons/potion");
            var mark = new Box(Theme.Outline, MarkHeight / 2).Sized(SlotSize, MarkHeight).With(auto.Filling());
            Add(Count.Docked(Side.BottomRight, -CountMargin), mark.Docked(Side.Top, 0, -MarkLift));
        }

        /// <summary>
        /// Unlike a skill's Show, this leaves Button.Enabled alone, so an unready potion is dimmed
        /// but can still be tapped.
        /// </summary>
        public void Show(int count, bool ready, bool automatic)
        {
            ShowReady(ready);
            Count.Text = $"{count}";
            auto.Color = automatic ? Theme.Good : Theme.Bad;
        }
    }
}
