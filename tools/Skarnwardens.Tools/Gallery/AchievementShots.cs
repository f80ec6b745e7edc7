namespace Skarnwardens.Tools.Gallery;

/// <summary>Every badge that is shown, under its number and the name of its group, as the collection shows them.</summary>
sealed class AchievementShots : IShotList
{
    const float IconSize = 96;
    const float CellWidth = 136;
    const int Columns = 9;

    /// <summary>Wider than the badge, for the longer names.</summary>
    static readonly Rect Cell = new(-CellWidth / 2, -IconSize / 2, CellWidth, IconSize);

    public IEnumerable<Shot> Shots =>
        [new("menu-collection-achievements-sheet", stage => stage.Show(new ContactSheet(Cell, Columns, Labelled)))];

    static IEnumerable<(string, Node)> Labelled =>
        from id in Enum.GetValues<AchievementId>()
        where AchievementArt.GroupOf(id) is not null
        select ($"{(int)id} {AchievementArt.GroupOf(id)}", (Node)new Image(AchievementArt.Of(id)) { Size = new Vector2(IconSize) });
}
