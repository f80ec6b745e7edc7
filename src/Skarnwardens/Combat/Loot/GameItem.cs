/*
 * Shows a found item as a glowing picture that pops up, falls and flies to the bag. startAnim sets
 * the picture and the tint before Throw, because endAnim returns the object to game.dropItemPull
 * and a reused one still carries its last look.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The picture of a drop, which hops out in a glow and flies to the bag.</summary>
sealed class GameItem : FallingLoot
{
    const float PictureSize = 60;
    const float GlowSize = 150;
    const float RayDegreesPerSecond = 70;
    const float PopSeconds = 0.25f;
    const float Tumble = -50;

    readonly Image picture = Theme.Icon(null, PictureSize);
    readonly Image glow = Theme.Icon(Art.Picture("fight/loot#glow"), GlowSize);

    public GameItem(Game game) : base(game, PictureSize) => body.Add(glow, picture);

    protected override Vector2 Destination => game.obj.BagSpot;

    protected override float WaitSeconds => 0.01f;

    public void startAnim(Vector2 from, Picture shown, Color glowColor)
    {
        (picture.Picture, glow.Tint) = (shown, glowColor);
        Throw(from);
    }

    protected override void OnFirstBounce() => game.audioM.PlaySnd(SoundId.itemDrop);

    protected override void Shine()
    {
        glow.Pose.Rotation = Age * RayDegreesPerSecond;
        // Growth is over after 0.25 seconds. The cap at 1 then holds the final size however long
        // the flight lasts.
        glow.Pose.Scale = picture.Pose.Scale = Ease.Back.At(MathF.Min(1, Age / PopSeconds));
        // Tilted by -50 at the start of the fall and upright at its end.
        picture.Pose.Rotation = Tumble * (1 - Ease.Out.At(FallShare));
    }

    protected override void endAnim() => game.dropItemPull.Return(this);
}
