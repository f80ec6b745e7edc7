namespace Skarnwardens.Towns;

/// <summary>
/// The hero screen's layout, shared by its parts: the character panel stands at the left on every screen, and the
/// content of the chosen tab (items, skill rows or the learning grid) fills the room beside it.
/// </summary>
static class HeroScreenLayout
{
    /// <summary>The whole screen, in the units of the 960-wide canvas.</summary>
    public static readonly Vector2 Screen = new(940, 520);

    public static readonly Vector2 CharacterPanel = new(300, 440);

    public static readonly Vector2 Content = new(610, 440);
}

/// <summary>The hero's sheet at the left of the hero screen, with its statistics and parameter help.</summary>
interface ICharacterPanel
{
    /// <summary>Sized <see cref="HeroScreenLayout.CharacterPanel"/>.</summary>
    Node View { get; }

    /// <summary>"total" redraws everything; "update" only what changes during a fight or a regeneration.</summary>
    void ChangeCharacterPanel(CharacterRefresh typeChange);
}

/// <summary>How much of the character panel a refresh redraws.</summary>
enum CharacterRefresh
{
    Total,
    Update,
}

/// <summary>The content of one tab of the hero screen: the skill rows or the learning grid.</summary>
interface IHeroScreenTab
{
    /// <summary>Sized <see cref="HeroScreenLayout.Content"/>.</summary>
    Node View { get; }

    /// <summary>Fills the tab as it is shown.</summary>
    void Fill();
}
