using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

sealed partial class Game
{
    /// <summary>The one that the hero leaves and the one that he walks to.</summary>
    const int MaxRoadObjects = 2;

    /// <summary>The road objects in the scene, oldest first.</summary>
    public readonly List<Node> mobs = [];

    /// <summary>The road object that was created last.</summary>
    public Node? mob => mobs.Count > 0 ? mobs[^1] : null;

    /// <summary>The current monster; null while the road object is something else, or there is none.</summary>
    public MobControll? tempMC => mob as MobControll;

    /// <summary>What the latest roadside cell holds.</summary>
    public RoadsideObject staticRoadObjNum { get; private set; }

    /// <summary>Stands an object one screen ahead, behind the hero, for the move to bring it in.</summary>
    public void createMob(Node roadObject)
    {
        roadObject.Position = Road.MeetingSpot + new Vector2(GD.sW, 0);
        obj.world.AddChild(roadObject).SiblingIndex = 0;
        mobs.Add(roadObject);
        if (mobs.Count <= MaxRoadObjects)
            return;
        mobs[0].Destroy();
        mobs.RemoveAt(0);
    }

    /// <summary>Sets a monster up for the cell that is being entered. Its lunge passes in front of the hero.</summary>
    public MobControll createMob(Monster num)
    {
        var monster = new MobControll(this, num, dControll.nextCellType);
        createMob(monster);
        monster.SiblingIndex = pSpriteScr.SiblingIndex;
        return monster;
    }

    public MobControll CreateRoadMonster() => createMob(Rng.Pick(GD.roadMobList[GSave.levelData.location]));

    /// <summary>A monster runs in where the hero stands, and the fight starts at once.</summary>
    /// <param name="newAgr">It was drawn by noise, and is not the next of a castle's or the cave's chain.</param>
    public void createCastleMob(bool newAgr)
    {
        (newAgr ? CreateRoadMonster() : CreateChainMonster()).RunIn();
        fightScr.startFight(wait: false);
    }

    public void CreateRoadsideObject()
    {
        staticRoadObjNum = PickRoadsideObject();
        createMob(new RoadStatic(RoadPicture.Statue + (int)staticRoadObjNum));
    }

    public void ClearRoad()
    {
        foreach (var roadObject in mobs)
            roadObject.Destroy();
        mobs.Clear();
    }

    MobControll CreateChainMonster()
    {
        GD.numFightInCastle.left--;
        if (Mode != GameMode.Cave)
            return createMob(Rng.Pick(GD.ruinMobList));
        GSave.curCaveModeMobLvl++;
        return createMob(Rng.Pick(GD.ruinModeMobList));
    }

    static RoadsideObject PickRoadsideObject()
    {
        if (GSave.levelData.gameType.IsCaveOrTournament)
            return RoadsideObject.Statue;
        return (GSave.levelData.location, Rng.Pick(Enum.GetValues<RoadsideObject>())) switch
        {
            (LocationKind.Barrows, _) => RoadsideObject.Statue,
            (LocationKind.Glimmerdeep, RoadsideObject.Tree) => RoadsideObject.Well,
            (_, var drawn) => drawn,
        };
    }
}
