namespace Skarnwardens.Adventure;

sealed partial class AdventureView
{
    /// <summary>Points at the bag after the first level-up ever.</summary>
    public readonly Node levelUpHint = new Node().Hidden();

    /// <summary>Where drops fly to, in the world: the middle of the first button under the gold counter.</summary>
    public Vector2 BagSpot =>
        bagButtons.ToWorld(bagButtons.Box.At(Side.BottomLeft) + new Vector2(1, -1) * Theme.ButtonHeight / 2);

    void AddLevelUpHint()
    {
        var arrow = new FirstRollHint { Active = true, Scale = new Vector2(-1, 1) };
        levelUpHint.Size = arrow.Size;
        hud.Add(levelUpHint.With(arrow.Docked(Side.Centre)).Docked(Side.BottomLeft, HudMargin + CornerWidth));
    }
}
