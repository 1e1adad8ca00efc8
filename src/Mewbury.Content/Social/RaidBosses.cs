namespace Mewbury.Content;

/// <summary>The bosses of the raid as rows of the character table, so that the lobby can stand their models up.</summary>
public static class RaidBosses
{
    /// <summary>How many of the other members' cats a stage's lobby shows.</summary>
    public const int MembersShown = 6;

    const int FirstCharacter = 3100;

    public static int CharacterOf(RaidStage stage) => FirstCharacter + stage.Number;

    public static string ModelOf(RaidStage stage) => $"raid_boss_{stage.Icon}";

    public static IEnumerable<Townsperson> All =>
        RaidTables.Stages.Select(stage => new Townsperson(CharacterOf(stage), stage.Boss, ModelOf(stage), stage.Icon));
}
