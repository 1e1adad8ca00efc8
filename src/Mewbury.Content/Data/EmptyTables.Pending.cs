/*
 * Pairs each listed table name with "[]", the text of an empty JSON array.
 */
namespace Mewbury.Content;

/// <summary>Tables that have no rows yet. Remove a name when its table gets a writer.</summary>
static class EmptyTables
{
    /// <summary>
    /// Names go out exactly as spelt here, capitals and underscores included.
    /// </summary>
    static readonly string[] Names =
    [
        "AnimalTableData",
        "ConditionalPeriod",
        "ConditionalType",
        "DungeonBoard",
        "DungeonStageData",
        "DungeonStageTypeData",
        "EventSchedule",
        "EventTicket",
        "GuildRanking",
        "MinigameEvent",
        "NightActionData",
        "SeasonEvent",
        "SeasonEvent_UI",
        "SeasonEvent_building",
        "SeasonEvent_cat",
        "SeasonEvent_catUI",
        "battlepass",
        "cont_object",
        "cont_reward",
        "cont_stage",
        "cont_world",
        "globalranking",
        "minigame_result_ui",
        "raid_hero",
        "raid_monster",
    ];

    /// <summary>
    /// The cast to object is needed: tuples are value types, so a sequence of (string, string)
    /// would not convert to the declared return type.
    /// </summary>
    [Tables(AreDefaults = true)]
    static IEnumerable<(string, object)> Write() => Names.Select(name => (name, (object)"[]"));
}
