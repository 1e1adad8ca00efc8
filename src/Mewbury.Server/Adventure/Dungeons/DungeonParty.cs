namespace Mewbury.Server;

/// <summary>
/// What a party brings to a stage, reckoned as the entry screen reckons it: the time that its skills take off, and
/// its power with the success bonus and the guild's share, which make its reward rank.
/// </summary>
public static class DungeonParty
{
    /// <summary>However quick the party, a stage plays at least this long.</summary>
    public const int ShortestPlaySeconds = 60;
    const double ToShare = 0.01;
    const double Whole = 100;

    /// <summary>The seconds that the party's skills take off a stage, leaving it at least a minute.</summary>
    public static int TimeOff(Account account, Dungeon dungeon, int playSeconds, IEnumerable<OwnedCat> party)
    {
        int off = party.Sum(cat => TimeOff(account, dungeon, playSeconds, cat));
        return Math.Clamp(off, 0, Math.Max(0, playSeconds - ShortestPlaySeconds));
    }

    /// <summary>A cat's seconds off, and its share of the stage's time in percent, cut to whole seconds.</summary>
    static int TimeOff(Account account, Dungeon dungeon, int playSeconds, OwnedCat cat)
    {
        int seconds = Amount(account, dungeon, cat, SkillEffect.DungeonSecondsSaved, everySkill: true);
        int percent = Amount(account, dungeon, cat, SkillEffect.DungeonTimeSavedPercent, everySkill: false);
        return percent >= 1 ? seconds + (int)(playSeconds / (float)Whole * percent) : seconds;
    }

    /// <summary>The party's power: each cat's points with its gear, its success bonus on top, and the guild's share.</summary>
    public static int Power(Account account, Dungeon dungeon, int requiredPower, IEnumerable<OwnedCat> party)
    {
        double sum = 0;
        foreach (var cat in party)
        {
            int points = PointsOf(cat);
            int luck = Amount(account, dungeon, cat, SkillEffect.DungeonSuccessPercent, everySkill: false);
            sum += points + (luck > 0 ? Math.Ceiling(points * ToShare * luck) : 0);
        }
        return (int)sum + GuildShare(account, requiredPower);
    }

    /// <summary>A cat's points and those of the gear that it carries.</summary>
    public static int PointsOf(OwnedCat cat) =>
        cat.Point + cat.Gear.Sum(gear => Array.Find(CatGear.Gear, row => row.Index == gear)?.Point ?? 0);

    /// <summary>The share of a stage's power that the guild's donation blessing lends while its floor is open.</summary>
    public static int GuildShare(Account account, int requiredPower)
    {
        var guild = GuildWorld.Read(account.Call).Of(account.Id);
        if (guild is null || !guild.Floors.ContainsKey(GuildTables.DonationFloor))
            return 0;
        int percent = DonationModes.BlessingPercent(guild.Donations.Blessing);
        return (int)(percent / Whole * requiredPower);
    }

    /// <summary>
    /// What the skills of one effect add up to in a dungeon: a cat's own skills (all of them for the seconds off, those
    /// that its rarity has woken for the rest) and those of the costumes that it wears.
    /// </summary>
    static int Amount(Account account, Dungeon dungeon, OwnedCat cat, SkillEffect effect, bool everySkill)
    {
        var rarity = (Rarity)cat.Rarity;
        var own = Skills
            .Of(cat.Cat)
            .Take(everySkill ? int.MaxValue : cat.Rarity)
            .Where(skill => skill.Effect == effect && Serves(skill, dungeon))
            .Sum(skill => skill.Strength(everySkill ? Rarity.Normal : rarity, cat.Grade));
        var worn = account
            .ReadState<Wardrobe>()
            .Pieces.Where(piece => piece.Cat == cat.Id)
            .Select(piece => (piece, skill: Array.Find(Skills.All, skill => skill.Index == piece.Skill)))
            .Where(each => each.skill is { } skill && skill.Effect == effect && Serves(skill, dungeon))
            .Sum(each => each.skill!.Strength((Rarity)each.piece.Rarity, each.piece.Grade));
        return own + worn;
    }

    static bool Serves(Skill skill, Dungeon dungeon) =>
        skill.Target is Skills.AnyBuilding || skill.Target == dungeon.Index;
}
