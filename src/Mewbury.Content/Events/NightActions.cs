namespace Mewbury.Content;

/// <summary>Who turns up in one level of a night action, how many taps it takes, and how it is announced.</summary>
public sealed record NightCaller(string Look, string Name, int Taps, string Entrance, string Place = "35,3")
{
    public const string ModelPrefix = "Character_night_";
    public const string IconPrefix = "night_";

    public string Model => ModelPrefix + Look;
    public string Icon => IconPrefix + Look;
}

/// <summary>An evening event in a friend's town. Its kind is 1 a crowd, 2 the kraken or 3 the goblin.</summary>
public sealed record NightAction(
    int Index,
    int Kind,
    string Title,
    string Task,
    string Alarm,
    Townsperson Sought,
    NightCaller[] Callers
)
{
    /// <summary>How many must be found before the play can start.</summary>
    public const int ToFind = 3;

    /// <summary>The kind whose levels each bring a crowd of their own callers; the others bring one big caller.</summary>
    public const int Crowd = 1;

    public const int LevelSeconds = 10;

    /// <summary>How many callers of a crowd's level come at each call.</summary>
    public const int CallersAtOnce = 3;

    /// <summary>A crowd's first level calls more slowly than the others.</summary>
    public static int CallSeconds(int level) => level == 0 ? 3 : 2;

    /// <summary>The most callers that one level of a crowd can bring: a call as it starts, and one after each wait.</summary>
    public static int MostCalled(int level) => CallersAtOnce * (LevelSeconds / CallSeconds(level) + 1);

    /// <summary>
    /// Whether a play at this player level can earn this gold, counted as the end panels count it: for a crowd, each
    /// level's callers sent away times that level's gold; for the big caller, its gold for each tap, and the bonus
    /// once it has had all its taps.
    /// </summary>
    public bool CanEarn(int playerLevel, long gold)
    {
        var each = GiftTables.NightGold(playerLevel);
        if (Kind != Crowd)
        {
            int taps = Callers[0].Taps;
            return Enumerable.Range(0, taps).Any(tapped => gold == tapped * each[0])
                || gold == taps * each[0] + GiftTables.NightBonus(playerLevel);
        }
        return Sums(gold, 0);

        bool Sums(long left, int level) =>
            level == Callers.Length
                ? left == 0
                : Enumerable
                    .Range(0, MostCalled(level) + 1)
                    .Any(sent => left - sent * each[level] >= 0 && Sums(left - sent * each[level], level + 1));
    }
}

public static class NightActions
{
    const int Kraken = 2;

    static readonly Townsperson Watch = Person(2201, "Night Watch", "watch");
    static readonly Townsperson Mouse = Person(2202, "Mouse", "mouse");
    static readonly Townsperson Sleepwalker = Person(2203, "Sleepwalker", "sleepwalker");
    static readonly Townsperson Sailor = Person(2204, "Startled Sailor", "sailor");
    static readonly Townsperson Goblin = Person(2205, "Sock Goblin", "goblin");

    public static readonly Townsperson[] People = [Watch, Mouse, Sleepwalker, Sailor, Goblin];

    public static readonly NightAction[] All =
    [
        new(
            1,
            1,
            "Midnight Snackers",
            "Shoo the mice away!",
            "Somebody is nibbling in the dark. Find their scouts!",
            Mouse,
            [
                new("mouse", "Nibbler", 1, ""),
                new("mouse_chef", "Cook", 2, "They've brought a cook!"),
                new("mouse_king", "Mouse King", 3, "Make way for royalty!"),
            ]
        ),
        new(
            2,
            1,
            "Sleepwalkers",
            "Steer them back to bed!",
            "Half the street is out in its pyjamas. Find them!",
            Sleepwalker,
            [
                new("sleepwalker", "Dozy Cat", 1, ""),
                new("sleepy_rabbit", "Dozy Rabbit", 2, "The rabbits are up too!"),
                new("sleepy_bear", "Dozy Bear", 3, "Here come the heavy sleepers!"),
            ]
        ),
        new(
            3,
            Kraken,
            "Something in the Harbour",
            "Tickle the kraken until it lets go!",
            "The sailors saw something big. Ask them where!",
            Sailor,
            [
                new("kraken", "Kraken", 40, ""),
                new("kraken", "Kraken", 40, "It's moving along the shore!", "38,3"),
                new("kraken", "Kraken", 40, "One last tickle!", "32,3"),
            ]
        ),
        new(
            4,
            3,
            "The Sock Thief",
            "Catch the goblin!",
            "Every left sock is missing. Find the thief's cousins!",
            Goblin,
            [
                new("goblin", "Sock Goblin", 20, ""),
                new("goblin", "Sock Goblin", 20, "It's getting quicker!"),
                new("goblin", "Sock Goblin", 20, "Don't let it get away!"),
            ]
        ),
    ];

    static Townsperson Person(int index, string name, string look) =>
        new(index, name, NightCaller.ModelPrefix + look, NightCaller.IconPrefix + look);

    [Table("NightActionData")]
    static object Write() =>
        All.Select(action => new
        {
            night_action_index = action.Index,
            night_action_type = action.Kind,
            night_action_level = 1,
            charPopCount = NightAction.CallersAtOnce,
            night_action_title = action.Title,
            night_action_icon = action.Callers[0].Icon,
            interact_string = action.Task,
            night_action_subject = action.Task,
            action_position = action.Kind == Kraken ? "35,4" : "35,7",
            monster_defeat_value = action.Callers.Select(_ => NightAction.LevelSeconds).Commas(),
            rotate = "110,135,160",
            get_key = "1,2,3",
            hit_model_eff = "Eff_NightHit",
            hit_model_last_eff = "Eff_NightPoof",
            hit_model_move_eff = "Eff_NightPoof",
            Charactor = action.Callers.Select(
                (caller, level) =>
                    new
                    {
                        regentime = NightAction.CallSeconds(level),
                        hp = caller.Taps,
                        img = caller.Icon,
                        name = caller.Name,
                        model = caller.Model,
                        pop_text = caller.Entrance,
                        position = caller.Place,
                    }
            ),
            end_text1 = "Time's up!",
            end_text2 = "The sun is rising.",
            success_text1 = "Well done!",
            success_text2 = "All quiet again!",
            reward_fail_ment = "They got away this time.",
            step_end_eff = "Eff_NightStep",
            step_end_ani = action.Kind == Kraken ? "T_Throw" : Cells.None,
            event_cooldown_time = 3,
            event_count = NightAction.ToFind,
            event_character = action.Sought.Index,
            event_character_animation = "None_Look",
            dead_animation = "None_Spin",
            event_touch_ment = action.Alarm,
            event_kelto_location = new[] { "35,0,-6" },
            event_location_type = 2,
            event_location_range = 3,
            range_over_location = "35,4",
            button_start_icon_img = action.Sought.Portrait,
            button_end_icon_img = action.Callers[0].Icon,
            event_start_character = Watch.Index,
            event_start_character_location = "35.5,-4.5",
            event_character_emoticon = 3,
            event_character_bubble = 0,
            count_character_emoticon = "crescent-moon",
            touch_text = $"Find and tap the {action.Sought.Name}!",
        });
}
