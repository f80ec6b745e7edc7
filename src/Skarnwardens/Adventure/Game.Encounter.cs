using Skarnwardens.Towns;

namespace Skarnwardens.Adventure;

// The travellers who stop the hero on the road.
sealed partial class Game
{
    const int FirstForcedEncounter = (int)EncounterKind.HeroTrainer;

    public GameCustom custom { get; private set; } = null!;

    /// <summary>In the cave and the tournament the travellers take turns: hero trainer, pet trainer, none, plain.</summary>
    public int numCastomWindRT { get; private set; } = FirstForcedEncounter;

    /// <summary>
    /// Opens a meeting, or closes it. Closing keeps at once what was bought or trained: the whole run is saved, with
    /// the hero's cell as it stood before the walk, and flushed.
    /// </summary>
    public void ShowCustomWind(bool show)
    {
        if (show)
        {
            ShowPausing(obj.encounterWindow, WindowState.Meet, true);
            custom.CalculateChances(Mode.IsCaveOrTournament ? (EncounterKind)NextForcedEncounter() : null);
            return;
        }
        custom.Hide();
        curPlayerPos = WindowState.Game;
        SaveRunNow();
        RestoreSpeed();
    }

    void WireEncounter() => custom = new GameCustom(this, obj.encounterWindow, obj.encounterQuestion);

    int NextForcedEncounter()
    {
        var kind = numCastomWindRT;
        numCastomWindRT = numCastomWindRT >= (int)EncounterKind.PetTrainer ? 0 : numCastomWindRT + 1;
        return kind;
    }
}
