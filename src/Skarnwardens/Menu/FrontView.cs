/*
 * Lays out the menu's first screen and keeps its buttons and labels in public fields, so that
 * other code can wire and fill them. Field initialisers make the controls; the constructor then
 * docks them in groups under the Buttons node and puts the title picture beside that node. Prepare
 * is static, so it can be called before a view exists and have the title under way by the time it
 * is drawn.
 */
namespace Skarnwardens.Menu;

/// <summary>The first screen: the title, and the buttons that lead everywhere else.</summary>
sealed class FrontView : Node
{
    const float Edge = Theme.WideGap;
    const float IconSize = 56;
    /// <summary>
    /// Names the picture for both the constructor and Prepare. If the two differed, Prepare would
    /// rasterise a picture that this screen doesn't show.
    /// </summary>
    const string Title = "menu/title";

    public readonly TextButton Play = Theme.Button(Tone.Confirm).Sized(264, 76);
    public readonly TextButton Rank = Theme.Button(icon: Icons.Star).Sized(216, Theme.ButtonHeight);
    public readonly TextButton Language = Theme.IconButton(Icons.Globe, size: IconSize);
    public readonly TextButton Settings = Theme.IconButton(Icons.Gear, size: IconSize);
    public readonly TextButton Exit = Theme.IconButton(Icons.Door, size: IconSize);
    public readonly TextButton Leaderboards = Theme.IconButton(Icons.Scroll, size: IconSize);
    public readonly TextButton Achievements = Theme.IconButton(Icons.Star, size: IconSize);
    public readonly TextButton SignIn = Theme.Button(icon: Icons.Key).Sized(Theme.ButtonWidth, IconSize);
    public readonly Label LanguageBadge = Theme.Outlined(14).Wide(28).Coloured(Theme.Gold);
    public readonly Label Version = Theme.Outlined(13).Wide(120).Aligned(Side.Left);
    public readonly TextButton Daily = Theme.IconButton(Art.Picture("menu/dailyIcon#calendar"), size: IconSize);
    public readonly TextButton Keys = Theme.IconButton(Art.Picture("menu/keysIcon#lock"), size: IconSize);
    public readonly Badge DailyBadge;
    public readonly TextButton Collection = Theme.IconButton(Icons.Trophy, size: IconSize);

    /// <summary>Shown only while there are saved chests.</summary>
    public readonly TextButton Chests = Theme.IconButton(Icons.Chest, Tone.Gold, size: IconSize);
    public readonly TextButton Information = Theme.IconButton(Icons.Info, size: IconSize);
    public readonly TextButton Help = Theme.IconButton(Icons.Question, size: IconSize);

    /// <summary>All but the title. They make way for any window that they open.</summary>
    public readonly Node Buttons = new Node().Filling();

    public FrontView()
    {
        Play.Label.FontSize = 36;
        // Made here and not at its field, because in C# a field initialiser can't read another
        // instance field such as Daily.
        DailyBadge = Badge.On(Daily);
        Language.Add(LanguageBadge.Docked(Side.BottomRight, -2, -4));
        // Edge is negated at the right and bottom sides, so that the groups move inwards from
        // there as well. The lower left row is raised by Edge plus two WideGap, three WideGap in
        // all, which leaves room for Version beneath it.
        Buttons.Add(
            Column.Of(Play, Rank).At(0, 160),
            Row.Of(Language, Settings, Exit).Docked(Side.BottomRight, -Edge, -Edge),
            Row.Of(Leaderboards, Achievements, SignIn).Docked(Side.BottomLeft, Edge, -Edge - 2 * Theme.WideGap),
            Version.Docked(Side.BottomLeft, Edge, -Theme.Gap),
            Row.Of(Daily, Keys).Docked(Side.TopLeft, Edge, Edge),
            Row.Of(Chests, Collection, Help, Information).Docked(Side.TopRight, -Edge, Edge));
        this.Filling().Add(new Image(Title).At(0, -165), Buttons);
    }

    /// <summary>Starts rasterising the title as it is shown: begun with the first frame, it was ready last.</summary>
    public static void Prepare(float pixelScale) => Art.Picture(Title).Prepare(pixelScale);
}
