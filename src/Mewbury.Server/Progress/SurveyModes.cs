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
    static int AnswerCount => SurveyTables.Answers.Length;

    /// <summary>The survey in every language of the game, each under its code; the client takes its own.</summary>
    [Mode("surveyinfo")]
    static object Ask(Account account) =>
        account.ReadState<SurveyAnswers>().Given.ContainsKey(Survey)
            ? Array.Empty<object>()
            : LanguageForms.All.Select(language => InLanguage(language.Code));

    static object InLanguage(string code)
    {
        string[] texts = [.. SurveyTables.All.Select(english => ServerTexts.In(code, english))];
        return (Survey, code, texts[0], texts[1], texts[2], texts[3]);
    }

    [Mode("surveyreward")]
    static object Answer(Account account, int survey, int answer)
    {
        Refusal.Unless(
            survey == Survey
                && answer >= 1
                && answer <= AnswerCount
                && account.State<SurveyAnswers>().Given.TryAdd(survey, answer),
            "That survey is not open."
        );
        account.Grant(Reward.Gems(Gems));
        return new[] { Gems };
    }
}
