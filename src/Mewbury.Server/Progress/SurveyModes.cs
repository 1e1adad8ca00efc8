namespace Mewbury.Server;

/// <summary>The answers that a player has given, by survey.</summary>
public sealed class SurveyAnswers : IDocument
{
    public Dictionary<int, int> Given { get; set; } = [];
}

/// <summary>A poll of one question, which pays gems for an answer.</summary>
static class SurveyModes
{
    const int Survey = 1;
    const int Gems = 10;
    const int AnswerCount = 3;

    [Mode("surveyinfo")]
    static object Ask(Account account) =>
        new[]
        {
            (
                Survey,
                "EN",
                "What do you like best about Mewbury?",
                "Looking after the cats",
                "Farming and baking",
                "Decorating the town"
            ),
        }.Where(_ => !account.ReadState<SurveyAnswers>().Given.ContainsKey(Survey));

    [Mode("surveyreward")]
    static object Answer(Account account, int survey, int answer)
    {
        Refusal.Unless(
            survey == Survey
                && answer is >= 1 and <= AnswerCount
                && account.State<SurveyAnswers>().Given.TryAdd(survey, answer),
            "That survey is not open."
        );
        account.Grant(Reward.Gems(Gems));
        return new[] { Gems };
    }
}
