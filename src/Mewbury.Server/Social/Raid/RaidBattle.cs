namespace Mewbury.Server;

/// <summary>How a party's strength is reckoned and what its blow does to a boss.</summary>
public static class RaidBattle
{
    public const int BestGrade = 3;
    public const int GoodGrade = 2;
    public const int FairGrade = 1;
    const float GoodShare = 0.7f;

    /// <summary>A cat's attack: its points with its gear, and the share that its luck adds to them.</summary>
    public static int AttackOf(OwnedCat cat) =>
        RaidPartySums.AttackOf(DungeonParty.PointsOf(cat), SkillSum(cat, SkillEffect.DungeonSuccessPercent));

    /// <summary>The seconds that a party's quick skills take off an attack, which lasts no less than nothing.</summary>
    public static int TimeOff(IReadOnlyCollection<OwnedCat> party, int raidSeconds)
    {
        int off = RaidPartySums.ReduceOf(
            raidSeconds,
            party.Sum(cat => SkillSum(cat, SkillEffect.DungeonTimeSavedPercent)),
            party.Sum(cat => SkillSum(cat, SkillEffect.DungeonSecondsSaved))
        );
        return Math.Clamp(off, 0, raidSeconds);
    }

    /// <summary>
    /// What a cat's own skills of one effect add in the raid at its grade: only those that serve anywhere count, at the
    /// strength that the skill table lists for the grade, whatever the cat's rarity.
    /// </summary>
    static int SkillSum(OwnedCat cat, SkillEffect effect) =>
        Skills
            .Of(cat.Cat)
            .Where(skill => skill.Effect == effect && skill.Target == Skills.AnyBuilding)
            .Sum(skill => skill.Strength(Rarity.Normal, cat.Grade));

    /// <summary>The personal points of an attack: 3 at the player's full mark, 2 from 70 per cent of it, 1 below.</summary>
    public static int PointsFor(int attack, int mark) =>
        attack <= 0 ? 0
        : attack >= mark ? BestGrade
        : attack >= (int)(mark * GoodShare) ? GoodGrade
        : FairGrade;

    /// <summary>Lands a party's blow on a boss. Returns whether it beat the boss.</summary>
    public static bool Strike(RaidWorld world, RaidEntrant entrant, RaidBoss boss, RaidAttack attack)
    {
        (attack.Guild, attack.League, attack.Group, attack.Stage, attack.Round) = (
            entrant.Guild,
            entrant.League,
            entrant.Group,
            boss.Stage,
            boss.Round
        );
        attack.Damage = Math.Min(attack.Damage, boss.HitPoints);
        boss.HitPoints -= attack.Damage;
        boss.Damage[entrant.Guild] = boss.Damage.GetValueOrDefault(entrant.Guild) + attack.Damage;
        entrant.Points += attack.Points;
        world.Attacks.Add(attack);
        if (boss.HitPoints > 0)
            return false;
        Beat(world, entrant, boss, attack);
        return true;
    }

    /// <summary>The guild that lands the last blow takes the medals, and its members who fought are owed the rewards.</summary>
    static void Beat(RaidWorld world, RaidEntrant entrant, RaidBoss boss, RaidAttack last)
    {
        boss.BeatenBy = entrant.Guild;
        boss.ReturnsAt = last.Struck + RaidCalendar.BossReturnsAfter;
        entrant.Points += RaidTables.Find(boss.Stage)!.Medals;
        foreach (
            long player in RaidSeasons
                .On(world, boss)
                .Where(each => each.Guild == entrant.Guild)
                .Select(each => each.Player)
                .Distinct()
        )
            world.OwedClears.Add(
                new()
                {
                    Player = player,
                    Stage = boss.Stage,
                    Guild = entrant.Guild,
                    Round = boss.Round,
                }
            );
    }
}
