/*
 * Delivers survey replies as the server would and checks which survey GameDataManager holds
 * afterwards. Each test first stores Earlier, so that an ignored reply can be told from one that
 * was taken, then sends rows through Receive and steps the stage once before looking.
 */
using Mewbury.Client.Progress;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Progress;

/// <summary>The survey that the server publishes: only the one in the player's language is kept.</summary>
public sealed class SurveyReplyTests
{
    static readonly s_SurveyInfo Earlier = new(1, "Earlier?", "A", "B", "C");

    static void Receive(int code, params object[][] surveys) =>
        ServerReply.Deliver("surveyinfo", code, new[] { 9 }, surveys);

    static object[] Survey(int index, string language) => [index, language, $"Question {index}?", "Yes", "No", "Maybe"];

    /// <summary>
    /// The cases are no rows, an empty row, a row in another language, and a row in the right
    /// language under the failing code 3.
    /// </summary>
    public static TheoryData<int, object[][]> Kept =>
        new()
        {
            { 0, [] },
            {
                0,
                [
                    [],
                ]
            },
            { 0, [Survey(2, "ZZ")] },
            { 3, [Survey(2, "{0}")] },
        };

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_reply_without_a_survey_in_the_players_language_keeps_the_one_before(int code, object[][] surveys)
    {
        using var stage = new Stage();
        var language = LocalizationManager.Instance.GetNowLanguageNameCode();
        GameDataManager.Instance.surveyInfo = Earlier;

        // The player's language is known only once the stage runs, so the case data holds "{0}"
        // and the real code is filled in here.
        Receive(code, [.. surveys.Select(survey => survey.Select(cell => cell is "{0}" ? language : cell).ToArray())]);
        stage.Step();

        Assert.Equal(Earlier, GameDataManager.Instance.surveyInfo);
    }

    [Fact]
    public void The_first_survey_in_the_players_language_is_taken()
    {
        using var stage = new Stage();
        var language = LocalizationManager.Instance.GetNowLanguageNameCode();
        GameDataManager.Instance.surveyInfo = Earlier;

        // A foreign row comes first and two matching ones follow; 3 must win over 4, so neither
        // the first row nor the last match is simply taken.
        Receive(0, Survey(2, "ZZ"), Survey(3, language), Survey(4, language));
        stage.Step();

        Assert.Equal(new s_SurveyInfo(3, "Question 3?", "Yes", "No", "Maybe"), GameDataManager.Instance.surveyInfo);
    }
}
