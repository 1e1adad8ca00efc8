using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A rich town that has reached the first dungeon and cleared the forest around it, with four idle cats.</summary>
    public static Save ExplorerTown => ExplorersAt(Dungeons.All.Min(dungeon => dungeon.Level) + 2, 4);

    /// <summary>The explorers' town grown to reach every dungeon, with eight idle cats and the woods beside the town open.</summary>
    public static Save DeepExplorerTown =>
        ExplorersAt(Dungeons.All.Max(dungeon => dungeon.Level) + 2, 8, FogAreas.Home + 2, FogAreas.Home + 3);

    /// <summary>The deep explorers' town with fourteen idle cats, many more than the entry's list shows at once.</summary>
    public static Save CrowdedExplorerTown =>
        ExplorersAt(Dungeons.All.Max(dungeon => dungeon.Level) + 2, 14, FogAreas.Home + 2, FogAreas.Home + 3);

    /// <summary>
    /// The deep explorers' town with a stage of each kind of board under way: on the mine's board and the tower's first
    /// floor a won stage and, on the mine, a party out; the hollow's party out; and a fight running in the combat yard.
    /// </summary>
    public static Save DeepExpedition =>
        DeepExplorerTown.With(account =>
        {
            var cats = account.Cats.All.Skip(1).ToList();
            var mine = Server.DungeonRules.Board(account, Of(DungeonKind.Three).Index);
            Won(account, mine[0], cats.Take(1).ToList());
            Server.DungeonRules.Enter(account, mine[1], cats.Skip(1).Take(1).ToList());
            Won(account, mine[2], cats.Skip(4).Take(1).ToList());
            Won(
                account,
                Server.DungeonRules.Board(account, Of(DungeonKind.Four).Index)[0],
                cats.Skip(2).Take(1).ToList()
            );
            Server.DungeonRules.Enter(
                account,
                Server.DungeonRules.Board(account, Of(DungeonKind.Magic).Index)[0],
                cats.Skip(3).Take(1).ToList()
            );
        });

    /// <summary>The deep explorers' town whose party came back from the tower's first floor without finding the stairs.</summary>
    public static Save LostTowerFloor =>
        DeepExplorerTown.With(account =>
        {
            var slot = Server.DungeonRules.Board(account, Of(DungeonKind.Four).Index)[0];
            Server.DungeonRules.Enter(account, slot, account.Cats.All.Skip(1).Take(2).ToList());
            (slot.Ends, slot.Outcome) = (account.Now.AddSeconds(-1), Server.DungeonSlot.Lost);
        });

    /// <summary>
    /// The deep explorers' town whose party reached the tower's top floor, the boss's, and comes back beaten from it
    /// half a minute after the start.
    /// </summary>
    public static Save LosingOnTheBossFloor =>
        DeepExplorerTown.With(account =>
        {
            var board = Server.DungeonRules.Board(account, Of(DungeonKind.Four).Index);
            board.Floor = board.Slots.Count - 1;
            var slot = board[board.Floor];
            Server.DungeonRules.Enter(account, slot, account.Cats.All.Skip(1).Take(2).ToList());
            (slot.Ends, slot.Outcome) = (account.Now.AddSeconds(LossComesAfterSeconds), Server.DungeonSlot.Lost);
        });

    const int LossComesAfterSeconds = 30;

    /// <summary>The deep explorers' town with a fight under way in the combat yard.</summary>
    public static Save YardFight =>
        DeepExplorerTown.With(account =>
            Server.DungeonRules.Enter(
                account,
                Server.DungeonRules.Board(account, Of(DungeonKind.CombatZone).Index)[0],
                account.Cats.All.Skip(1).ToList()
            )
        );

    /// <summary>The deep explorers' town with a fight in the combat yard that is lost a little after the start.</summary>
    public static Save YardFightAboutToBeLost =>
        DeepExplorerTown.With(account =>
        {
            var slot = Server.DungeonRules.Board(account, Of(DungeonKind.CombatZone).Index)[0];
            Server.DungeonRules.Enter(account, slot, account.Cats.All.Skip(1).Take(2).ToList());
            (slot.Ends, slot.Outcome) = (account.Now.AddSeconds(LossComesAfterSeconds), Server.DungeonSlot.Lost);
        });

    /// <summary>
    /// The deep explorers' town whose first explorer wears a pathfinder's costume, and whose combat yard has won all but
    /// one fight of the day that its daily gift asks.
    /// </summary>
    public static Save CostumedYard =>
        DeepExplorerTown.With(account =>
        {
            var cat = account.Cats.All[1];
            var row = CatGearTables.Costumes[0];
            var piece = account.State<Server.Wardrobe>().Add(row);
            (piece.Skill, piece.Grade, piece.Cat) = (Pathfinder.Index, PathfinderGrade, cat.Id);
            cat.Costumes[row.Slot] = piece.Id;
            Server.DungeonRules.Board(account, Of(DungeonKind.CombatZone).Index).DailyChecks =
                Dungeons.StagesForTheDailyChest - 1;
        });

    /// <summary>
    /// The costumed yard with its party, the costumed explorer among them, out in a fight whose accident opens a few
    /// seconds after the start.
    /// </summary>
    public static Save YardFightBeforeItsAccident =>
        CostumedYard.With(account =>
        {
            var slot = Server.DungeonRules.Board(account, Of(DungeonKind.CombatZone).Index)[0];
            Server.DungeonRules.Enter(account, slot, account.Cats.All.Skip(1).Take(3).ToList());
            slot.Ends = account.Now.AddSeconds(AccidentAfterSeconds + slot.PlaySeconds - slot.Row.AccidentStartSeconds);
        });

    const int AccidentAfterSeconds = 8;

    /// <summary>The explorers' town whose first explorer wears a pathfinder's costume, which ends expeditions sooner.</summary>
    public static Save PathfinderTown =>
        ExplorerTown.With(account =>
        {
            var cat = account.Cats.All[1];
            var row = CatGearTables.Costumes[0];
            var piece = account.State<Server.Wardrobe>().Add(row);
            (piece.Skill, piece.Grade, piece.Cat) = (Pathfinder.Index, PathfinderGrade, cat.Id);
            cat.Costumes[row.Slot] = piece.Id;
        });

    /// <summary>The deep explorers' town whose mine asks a grade and a rare cat at its first stage.</summary>
    public static Save RequirementTown =>
        DeepExplorerTown.With(account =>
            Server.DungeonRules.Board(account, Of(DungeonKind.Three).Index)[0].Requirement = DungeonRequirements
                .All[^1]
                .Index
        );

    /// <summary>The explorers' town that has made every expedition of the day at the pond.</summary>
    public static Save NoExpeditionsLeft =>
        ExplorerTown.With(account =>
            Server.DungeonRules.Board(account, Dungeons.All[0].Index).EntriesToday = Dungeons.EntriesPerDay
        );

    public static Skill Pathfinder => Skills.Costume.First(skill => skill.Effect == SkillEffect.DungeonSecondsSaved);

    public const int PathfinderGrade = 3;

    public static Dungeon Of(DungeonKind kind) => Dungeons.All.First(dungeon => dungeon.Kind == kind);

    static void Won(Server.Account account, Server.DungeonSlot slot, List<Server.OwnedCat> party)
    {
        Server.DungeonRules.Enter(account, slot, party);
        (slot.Ends, slot.Outcome) = (account.Now.AddSeconds(-1), Server.DungeonSlot.Won);
    }

    static Save ExplorersAt(int level, int cats, params int[] areas) =>
        Rich.AtLevel(level)
            .With(account =>
            {
                account.State<Server.OpenLand>().Areas.Add(FogAreas.Home + 1);
                account.State<Server.OpenLand>().Areas.UnionWith(areas);
                foreach (var cat in Cats.All[1..(1 + cats)])
                    account.Cats.Add(cat, grade: 2).IsSeen = true;
            });

    /// <summary>The explorers' town whose first board has a won stage in its first slot and a party out in its second.</summary>
    public static Save WonExpedition =>
        ExplorerTown.With(account =>
        {
            var board = Server.DungeonRules.Board(account, Dungeons.All[0].Index);
            var cats = account.Cats.All.Skip(1).ToList();
            Server.DungeonRules.Enter(account, board[0], cats.Take(2).ToList());
            Server.DungeonRules.Enter(account, board[1], cats.Skip(2).ToList());
            (board[0].Ends, board[0].Outcome) = (account.Now.AddSeconds(-1), Server.DungeonSlot.Won);
        });
}
