namespace Mewbury.Server;

/// <summary>
/// The neighbours of a guild in its chat: each writes a line on some days, and a player's line is answered by one of
/// them a little later, when someone next looks.
/// </summary>
static class ChatNeighbours
{
    /// <summary>How long a neighbour takes to answer.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(10);

    const int SpeaksOneDayIn = 2;

    static readonly string[] Answers =
    [
        "Hello there!",
        "Purr-fect, thanks!",
        "Good to see you in the guild.",
        "I have wheat to spare if you need it.",
        "The kitty looks happy today.",
        "Off to bake some bread!",
        "Meow! Right back at you.",
    ];

    static readonly string[] DayLines =
    [
        "Good morning, everyone!",
        "Who needs help with an order?",
        "Don't forget to give the kitty a snack.",
        "My mill is busy all day.",
        "Lovely weather for the harvest.",
    ];

    /// <summary>Answers each line that a player wrote a while ago and that no neighbour has answered yet.</summary>
    public static void Answer(Call call, int guild)
    {
        var waiting = call
            .Documents.Read<GuildChatRooms>(0)
            .Rooms.GetValueOrDefault(guild)
            ?.Lines.Where(line => IsUnanswered(call, line))
            .Select(line => line.Index)
            .ToList();
        if (waiting is not { Count: > 0 })
            return;
        var neighbours = TradeNeighbours.NeighboursOf(call, guild);
        var room = call.Shared<GuildChatRooms>().Of(guild);
        foreach (var line in room.Lines.Where(line => waiting.Contains(line.Index)).ToList())
        {
            line.Answered = true;
            if (neighbours.Count == 0 || neighbours.Exists(each => each.Id == line.UserId))
                continue;
            // The guild is spread by the second prime alone, as these answers always were.
            var dice = SteadyDice.Spread(0, guild, line.Index);
            var speaker = neighbours[dice.Next(neighbours.Count)];
            GuildChatRooms.Post(
                call,
                guild,
                speaker,
                ChatKind.Normal,
                Answers[dice.Next(Answers.Length)],
                GuildChatRooms.NoLine
            );
        }
    }

    static bool IsUnanswered(Call call, ChatLine line) =>
        line is { Kind: (int)ChatKind.Normal, Answered: false } && line.At + AnswerDelay <= call.Now;

    [NeighbourDay(20, InGuild = true)]
    static void Speak(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        int guild = GuildRoster.GuildOf(neighbour);
        if (guild <= 0 || dice.Next(SpeaksOneDayIn) != 0)
            return;
        var line = GuildChatRooms.Post(
            neighbour.Call,
            guild,
            neighbour,
            ChatKind.Normal,
            DayLines[dice.Next(DayLines.Length)],
            GuildChatRooms.NoLine
        );
        line.Answered = true;
    }
}
