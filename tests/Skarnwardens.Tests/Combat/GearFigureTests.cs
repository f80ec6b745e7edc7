/*
 * Checks that worn items appear as pictures on the hero's figure. Items are put straight into the
 * worn slots, and changeEquip then carries them over to the figure, so it has to be called after
 * each change. The helmet also depends on helmSwitch, where 0 hides it, 1 shows the worn one and 2
 * shows a different one.
 */
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public class GearFigureTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void What_is_worn_shows_on_the_hero_and_the_helmet_follows_its_setting(int helmSwitch, bool helmetShown)
    {
        using var player = Player.NewRun();
        var hero = player.Game.pSpriteScr;
        Assert.Null(hero.Figure.PictureOf(ItemType.Weapon));

        GSave.helmSwitch = helmSwitch;
        foreach (var type in new[] { ItemType.Weapon, ItemType.Helmet, ItemType.Boots })
            GSave.persesEquip[type] = SC.generateItem(type, model: (int)GearSet.Knight);
        hero.changeEquip();

        Assert.Equal(GearSet.Knight.Figure()["weapon"], hero.Figure.PictureOf(ItemType.Weapon));
        Assert.Equal(GearSet.Knight.Figure()["nearShinGear"], hero.Figure.PictureOf(ItemType.Boots));
        // No shield was put on, so its place must stay empty although the other slots are filled.
        Assert.Null(hero.Figure.PictureOf(ItemType.Shield));
        Assert.Equal(helmetShown, hero.Figure.ShowsHelmet);
        // Setting 2 shows a helmet too, but its picture is not that of the worn item.
        Assert.Equal(helmSwitch == 1, hero.Figure.PictureOf(ItemType.Helmet) == GearSet.Knight.Figure()["helmet"]);

        // A blank record stands for an empty slot.
        GSave.persesEquip[ItemType.Weapon] = new ItemRecord();
        hero.changeEquip();
        Assert.Null(hero.Figure.PictureOf(ItemType.Weapon));
    }
}
