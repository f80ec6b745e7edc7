/*
 * Builds a new row of buttons for each stop and reports their clicks through one event that names
 * the button. Show looks up each type's caption and icon, then fits the widths to the row. What a
 * button does is not known here: LocationsScr chooses the types, answers the event and hides the
 * row.
 */
namespace Skarnwardens.Adventure;

/// <summary>The row of buttons that a stop offers, above the skill bar.</summary>
sealed class LocationButtonsView : Row
{
    public const int WellPrice = 100;

    const float RowWidth = 568;
    const float UsualWidth = 200;
    const float WellWidth = 340;

    /// <summary>
    /// Captions are functions, so their text is read at each Show and not fixed when the class
    /// loads. A type passed to Show needs a face here.
    /// </summary>
    static readonly EnumTable<LocationButton, (Func<string> Caption, string Icon)> Faces = new()
    {
        [LocationButton.Shop] = (() => GameText.EnterShop, "ui/icons#bag"),
        [LocationButton.Healer] = (() => GameText.VisitHealer, "ui/icons#potion"),
        [LocationButton.Forge] = (() => GameText.VisitForge, "board/cells#forge"),
        [LocationButton.PlayCards] = (() => GameText.PlayCards, "board/stops#cards"),
        [LocationButton.OpenChest] = (() => GameText.OpenChest, "ui/icons#chest"),
        [LocationButton.Well] =
            (() => $"{GameText.WellBeforePrice}{WellPrice}{GameText.WellAfterPrice}", "ui/icons#coin"),
        [LocationButton.Attack] = (() => GameText.AttackOnRoad, "ui/icons#sword"),
        [LocationButton.PlayCaptain] = (() => GameText.PlayCaptain, "board/stops#cards"),
        [LocationButton.Quest] = (() => GameText.QuestObject, "ui/icons#scroll"),
        [LocationButton.Enter] = (() => GameText.EnterGate, "ui/icons#door"),
        [LocationButton.OpenCage] = (() => GameText.OpenCage, "ui/icons#key"),
        [LocationButton.Explore] = (() => GameText.Explore, "board/stops#lens"),
        [LocationButton.Route] = (() => GameText.FindRoute, "board/stops#route"),
        [LocationButton.ExploreCastle] = (() => GameText.Explore, "ui/icons#skull"),
    };

    readonly Dictionary<LocationButton, TextButton> buttons = [];

    public event Action<LocationButton>? Clicked;

    /// <summary>
    /// Empty while the row is hidden, although the dictionary keeps the last stop's buttons until
    /// the next Show.
    /// </summary>
    public IEnumerable<LocationButton> Offered => Active ? buttons.Keys : [];

    /// <summary>
    /// Throws for a type that the last Show did not include.
    /// </summary>
    public TextButton this[LocationButton type] => buttons[type];

    public void Show(IReadOnlyList<LocationButton> types)
    {
        // The children and the dictionary are cleared together, or lookups would return destroyed
        // buttons.
        DestroyChildren();
        buttons.Clear();
        foreach (var type in types)
        {
            var (caption, icon) = Faces[type];
            var button = buttons[type] = AddChild(Theme.Button(Tone.Wood, caption(), Art.Picture(icon)));
            var width = type == LocationButton.Well ? WellWidth : UsualWidth;
            // An equal share of the row less the gaps. With a spacing of 8, say, four buttons get
            // 576 / 4 - 8 = 136 each, and with three gaps they fill 568. A lone button keeps its
            // own width.
            button.Width = Math.Min(width, (RowWidth + Spacing) / types.Count - Spacing);
            button.Label.Color = Theme.Gold;
            button.Clicked += () => Clicked?.Invoke(type);
        }
        Active = true;
    }

    public void MarkAffordable(LocationButton type, bool affordable)
    {
        // A type that is not in the row is passed over, so callers need not check what the stop
        // offers.
        if (buttons.TryGetValue(type, out var button))
            button.Label.Color = affordable ? Theme.Gold : Theme.Bad;
    }
}
