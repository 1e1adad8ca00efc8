namespace Mewbury.Server;

/// <summary>
/// The neighbours of a guild in its chat: each writes a line on some days, and a player's line is answered by one of
/// them a little later, when someone next looks.
/// </summary>
public static class ChatNeighbours
{
    /// <summary>How long a neighbour takes to answer.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(10);

    const int SpeaksOneDayIn = 2;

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
            GuildChatRooms.Say(call, guild, speaker, ChatSayings.AnswerNumber(dice.Next(ChatSayings.Answers.Length)));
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
        var line = GuildChatRooms.Say(
            neighbour.Call,
            guild,
            neighbour,
            ChatSayings.DayLineNumber(dice.Next(ChatSayings.DayLines.Length))
        );
        line.Answered = true;
    }
}
