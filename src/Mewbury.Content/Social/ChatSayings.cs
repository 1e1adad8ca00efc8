namespace Mewbury.Content;

/// <summary>
/// What the guild folk say in their guilds' chat. A room keeps a saying by its number, since every member reads the
/// same line, each in their own language.
/// </summary>
public static class ChatSayings
{
    /// <summary>The number of a room's line that nobody of the tables said: a player's own words.</summary>
    public const int None = -1;

    /// <summary>The day lines are numbered from here; the answers from 0.</summary>
    const int FirstDayLine = 100;

    /// <summary>What a neighbour answers to a player's line.</summary>
    public static readonly string[] Answers =
    [
        "Hello there!",
        "Purr-fect, thanks!",
        "Good to see you in the guild.",
        "I have wheat to spare if you need it.",
        "The kitty looks happy today.",
        "Off to bake some bread!",
        "Meow! Right back at you.",
    ];

    /// <summary>What a neighbour says on a day of its own.</summary>
    public static readonly string[] DayLines =
    [
        "Good morning, everyone!",
        "Who needs help with an order?",
        "Don't forget to give the kitty a snack.",
        "My mill is busy all day.",
        "Lovely weather for the harvest.",
    ];

    public static IEnumerable<string> All => [.. Answers, .. DayLines];

    public static int AnswerNumber(int index) => index;

    public static int DayLineNumber(int index) => FirstDayLine + index;

    /// <summary>The English of a saying, or null for a number that names none.</summary>
    public static string? Of(int number) =>
        number switch
        {
            >= FirstDayLine when number - FirstDayLine < DayLines.Length => DayLines[number - FirstDayLine],
            >= 0 and < FirstDayLine when number < Answers.Length => Answers[number],
            _ => null,
        };
}
