/*
 * Draws the hero's effects in a row of up to nine slots that shrinks to fit them. Show takes the
 * whole list each time and only switches the ready-made slots on or off. Each slot remembers what
 * it last showed and redraws only when that changes.
 */
namespace Skarnwardens.Adventure;

/// <summary>The effects at work on the hero, oldest first, each with the time that it has left.</summary>
sealed class BuffBar : Button
{
    const int SlotCount = 9;
    const float SlotWidth = 42;
    const float SlotHeight = 48;

    readonly Slot[] slots = new Slot[SlotCount];

    public BuffBar()
    {
        (Active, Height) = (false, SlotHeight);
        for (var i = 0; i < SlotCount; i++)
            slots[i] = AddChild(new Slot().Sized(SlotWidth, SlotHeight).Docked(Side.Left, i * SlotWidth));
    }

    /// <summary>Effects beyond the last slot wait unseen for a free one.</summary>
    public void Show(List<BuffRow> buffs)
    {
        Active = buffs.Count > 0;
        // Three effects make the bar 126 wide; twelve make it 378, the width of nine slots.
        Width = Math.Min(buffs.Count, SlotCount) * SlotWidth;
        for (var i = 0; i < SlotCount; i++)
        {
            slots[i].Active = i < buffs.Count;
            if (slots[i].Active)
                slots[i].Show(buffs[i]);
        }
    }

    sealed class Slot : Node
    {
        const float IconSize = 32;

        readonly Image icon = Theme.Icon(null, IconSize);
        readonly Label time = Theme.Outlined(Label.MinFontSize).Wide(SlotWidth);
        (BuffId Id, float Seconds)? shown;

        public Slot() => Add(icon.Docked(Side.Top), time.Docked(Side.Bottom));

        public void Show(BuffRow buff)
        {
            // Rounding up makes the pair change once a second: 12.7 and 12.1 both count as 13, so
            // the text is not built anew between them.
            var now = (buff.id, MathF.Ceiling(buff.secondsLeft));
            if (shown == now)
                return;
            shown = now;
            icon.Picture = WindowArt.Of(buff.id);
            time.Text = SC.secToTimeMS(buff.secondsLeft);
        }
    }
}
