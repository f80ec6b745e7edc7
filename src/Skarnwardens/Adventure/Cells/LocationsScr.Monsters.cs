/*
 * Chooses and creates the monster for the cell that the hero sets off to. createNextLevelObj calls
 * PlaceMonster for the cells that it does not handle itself, and a cell without a monster passes
 * through with nothing created. PickBoss chooses by game mode and leaves in fightScr.bossInListNum
 * whether the boss came from the random list.
 */
namespace Skarnwardens.Adventure;

sealed partial class LocationsScr
{
    static readonly Monster[] PetKeepers = [Monster.Troll, Monster.Ogre, Monster.SwampOgre];

    /// <summary>Places the monster that waits on the cell, if one does.</summary>
    void PlaceMonster()
    {
        switch (Cell)
        {
            case CellType.EasyFight or CellType.MediumFight or CellType.HardFight:
                game.CreateRoadMonster();
                break;
            case CellType.Captain:
                game.createMob(Monster.Captain);
                break;
            case CellType.Leprechaun:
                game.createMob(Monster.Leprechaun);
                break;
            case CellType.AggressivePet:
                game.createMob(Rng.Pick(PetKeepers));
                game.createAgrPet(GD.PickByLevel(GD.petsNums, GSave.persData.level));
                break;
            case CellType.Boss or CellType.TreasureKeeper:
                game.createMob(Cell == CellType.Boss ? PickBoss() : Monster.Chest);
                // Holds for this move because StartMove clears the flag before it calls
                // createNextLevelObj.
                game.bossOverlay = true;
                break;
        }
    }

    Monster PickBoss()
    {
        var level = GSave.levelData;
        // Stays -1 for the last story boss and for tournament bosses, which have no place in the
        // random list.
        game.fightScr.bossInListNum = -1;
        if (level.gameType == GameMode.Story && level.storyStage == BD.LastStoryStage)
            return GD.endBossStory[GSave.curPersNum];
        if (level.gameType == GameMode.Tournament)
            return GD.tournamentMobs[GSave.curTournament];
        // The index is stored as well as used, so the fight's state records which entry of the
        // list was drawn.
        game.fightScr.bossInListNum = Rng.Range(0, GSave.saveRandomBossNums.Count);
        return GSave.saveRandomBossNums[game.fightScr.bossInListNum];
    }
}
