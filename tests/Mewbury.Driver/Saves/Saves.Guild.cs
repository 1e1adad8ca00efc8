using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    const int SunpatchGuild = 1;

    /// <summary>Level 20: a young town with the guild hall standing, and no guild yet.</summary>
    public static Save GuildHallTown =>
        TownAt(
            level: 20,
            [.. TownPlans.Young, new(Buildings.GuildHall, 32, 16)],
            gold: 60_000,
            gems: 600,
            ofEachGood: 12
        );

    /// <summary>The guild hall town whose player is a member of the neighbours' guild Sunpatch.</summary>
    public static Save GuildMemberTown =>
        GuildHallTown.With(account =>
        {
            var hall = GuildWorld.Read(account.Call);
            var guild = hall.Find(SunpatchGuild)!;
            GuildWorld.Enrol(hall, guild, account, Mewbury.Server.GuildGrades.Member);
            foreach (var good in (Good[])[Goods.Wheat, Goods.Egg, Goods.Flour, Goods.Plank, Goods.Milk])
                guild.Warehouse[good.Index] = 9;
        });

    /// <summary>The member of Sunpatch with three pieces of cat gear in the bag, to put in the guild's warehouse.</summary>
    public static Save GuildGearTown =>
        GuildMemberTown.With(account =>
            account.State<GearBag>().Gear.AddRange(CatGear.Gear.Take(3).Select(gear => gear.Index))
        );

    /// <summary>The guild hall town whose player founded the guild Whiskerwood and leads it.</summary>
    public static Save GuildMasterTown =>
        GuildHallTown.With(account =>
        {
            var hall = GuildWorld.Read(account.Call);
            var guild = hall.Found("Whiskerwood");
            (guild.Mark, guild.Intro, guild.Notice, guild.Language) = (
                4,
                "Sunny naps and fresh bread.",
                "Welcome, friends! The donation board needs flour this week.",
                "en"
            );
            foreach (var floor in GuildTables.Floors)
                guild.Floors[floor.Kind] = GuildHallTables.FirstFloors.Contains(floor.Kind) ? 1 : 0;
            GuildWorld.Enrol(hall, guild, account, Mewbury.Server.GuildGrades.Master);
        });
}
