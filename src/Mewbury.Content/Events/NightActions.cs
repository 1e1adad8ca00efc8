namespace Mewbury.Content;

/// <summary>An evening event in a friend's town. Its kind is 1 guests, 2 the kraken or 3 the goblin.</summary>
public sealed record NightAction(int Index, int Kind, string Title, string Icon, string Task, string Caller, int Taps);

public static class NightActions
{
    public static readonly NightAction[] All =
    [
        new(1, 1, "Midnight Snackers", "mouse-face", "Shoo the mice away from the warehouse!", "Mouse", 1),
        new(2, 1, "Sleepwalkers", "sleeping-face", "Steer the sleepwalkers back to bed!", "Sleepwalker", 2),
        new(3, 2, "Something in the Harbour", "octopus", "Tickle the kraken until it lets go!", "Kraken", 30),
        new(4, 3, "The Sock Thief", "socks", "Catch the goblin before it gets away!", "Goblin", 20),
    ];

    [Table("NightActionData")]
    static object Write() =>
        All.Select(action => new
        {
            night_action_index = action.Index,
            night_action_type = action.Kind,
            night_action_level = 1,
            charPopCount = 3,
            night_action_title = action.Title,
            night_action_icon = action.Icon,
            night_action_subject = action.Task,
            action_position = "35,12",
            monster_defeat_value = "30,20,10",
            rotate = "0,120,240",
            get_key = "1,2,3",
            Charactor = Enumerable
                .Range(1, 3)
                .Select(turn => new
                {
                    regentime = turn,
                    hp = action.Taps,
                    img = action.Icon,
                    name = action.Caller,
                }),
            event_kelto_location = new[] { "35,0,-12" },
            event_time = 30,
            success_text1 = "All quiet again.",
            reward_fail_ment = "They got away this time.",
        });
}
