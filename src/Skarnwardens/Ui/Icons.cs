/*
 * Gives shared icons a typed name, so that callers need not spell out sheet addresses. Each
 * property asks Art.Picture for one group of the "ui/icons" sheet, written after the "#", and
 * keeps nothing itself, so the lookup runs on every read. The compiler does not check these
 * strings: a group renamed in the sheet must be renamed here too, while a property can be renamed
 * freely along with its callers.
 */
namespace Skarnwardens.Ui;

/// <summary>The common icons. Each fills a square of 48 units and reads well down to 16.</summary>
static class Icons
{
    /// <summary>
    /// GameWindow draws its close button from "ui/controls#close" instead, so a change here leaves
    /// that button as it is.
    /// </summary>
    public static Picture Close => Art.Picture("ui/icons#close");
    public static Picture Check => Art.Picture("ui/icons#check");
    public static Picture ArrowRight => Art.Picture("ui/icons#arrow-right");
    public static Picture ArrowLeft => Art.Picture("ui/icons#arrow-left");
    public static Picture ArrowUp => Art.Picture("ui/icons#arrow-up");
    public static Picture ArrowDown => Art.Picture("ui/icons#arrow-down");
    public static Picture Plus => Art.Picture("ui/icons#plus");
    public static Picture Minus => Art.Picture("ui/icons#minus");
    public static Picture Menu => Art.Picture("ui/icons#menu");
    public static Picture Gear => Art.Picture("ui/icons#gear");
    public static Picture Info => Art.Picture("ui/icons#info");
    public static Picture Question => Art.Picture("ui/icons#question");
    public static Picture Warning => Art.Picture("ui/icons#warning");
    public static Picture Lock => Art.Picture("ui/icons#lock");
    /// <summary>
    /// SkillRowView puts it on the upgrade button, whose text is the price in gold.
    /// </summary>
    public static Picture Coin => Art.Picture("ui/icons#coin");
    public static Picture Heart => Art.Picture("ui/icons#heart");
    public static Picture Star => Art.Picture("ui/icons#star");
    public static Picture Sword => Art.Picture("ui/icons#sword");
    public static Picture Shield => Art.Picture("ui/icons#shield");
    public static Picture Helmet => Art.Picture("ui/icons#helmet");
    public static Picture Armour => Art.Picture("ui/icons#armour");
    public static Picture Boots => Art.Picture("ui/icons#boots");
    public static Picture MapPiece => Art.Picture("ui/icons#map-piece");
    public static Picture Potion => Art.Picture("ui/icons#potion");
    public static Picture Chest => Art.Picture("ui/icons#chest");
    public static Picture Dice => Art.Picture("ui/icons#dice");
    public static Picture Bag => Art.Picture("ui/icons#bag");
    public static Picture Sound => Art.Picture("ui/icons#sound");
    public static Picture Music => Art.Picture("ui/icons#music");
    public static Picture Globe => Art.Picture("ui/icons#globe");
    public static Picture Door => Art.Picture("ui/icons#door");
    /// <summary>
    /// Also the fallback of AchievementArt.Of when GroupOf returns null, besides marking the rank
    /// row in ParamHelpView; another picture here changes both.
    /// </summary>
    public static Picture Trophy => Art.Picture("ui/icons#trophy");
    public static Picture Clock => Art.Picture("ui/icons#clock");
    public static Picture Key => Art.Picture("ui/icons#key");
    public static Picture Scroll => Art.Picture("ui/icons#scroll");
    public static Picture Skull => Art.Picture("ui/icons#skull");
    public static Picture Spark => Art.Picture("ui/icons#spark");
}
