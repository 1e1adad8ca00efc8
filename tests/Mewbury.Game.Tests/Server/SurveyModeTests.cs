/*
 * Checks that the survey is sent once for each language of the game, with its question and answers
 * translated, and that answering it empties the list.
 */
using Mewbury.Content;
using Mewbury.Driver;

namespace Mewbury.Tests.Server;

/// <summary>The survey is published in every language of the game, so that every player finds their own.</summary>
public sealed class SurveyModeTests
{
    [Fact]
    public void The_survey_comes_in_every_language_each_in_its_own_words_until_it_is_answered()
    {
        using var player = new WireClient(Saves.GuildMemberTown);
        var surveys = player.Send("surveyinfo").ToDictionary(survey => survey[1].Text, survey => survey);

        Assert.Equal(LanguageForms.All.Select(language => language.Code).Order(), surveys.Keys.Order());
        // Range(2, 4) is a start and a count, so this reads cells 2 to 5: the question, then three
        // answers.
        Assert.Equal(
            [SurveyTables.Question, .. SurveyTables.Answers],
            Enumerable.Range(2, 4).Select(cell => surveys["EN"][cell].Text)
        );
        Assert.Equal(
            ["뮤버리에서 무엇이 가장 좋아요?", "고양이 돌보기", "농사와 빵 굽기", "마을 꾸미기"],
            Enumerable.Range(2, 4).Select(cell => surveys[Translation.Korean.Code][cell].Text)
        );
        // The count is fixed, so a new language with its own question changes it.
        Assert.Equal(5, surveys.Values.Select(survey => survey[2].Text).Distinct().Count());

        player.Send("surveyreward", 1, 2);
        Assert.Empty(player.Send("surveyinfo"));
    }
}
