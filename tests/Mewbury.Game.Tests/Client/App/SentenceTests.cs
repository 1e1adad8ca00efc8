using Mewbury.Client.Events;
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.App;

/// <summary>
/// Texts that name something or count something are whole sentences in every language: English reads as it always
/// did, and each translation places the name or the number where its grammar puts it.
/// </summary>
public sealed class SentenceTests
{
    static string GradeName(int grade) => QzGuildManager.Instance.GetPositionNameByUserTypeIndex(grade);

    static T InLanguage<T>(string language, Func<T> text)
    {
        using var stage = new Stage();
        Prefs.Set("Language", language);
        stage.WithTables();
        return text();
    }

    public static TheoryData<string, string[]> GradeSentences =>
        new()
        {
            {
                "English",
                [
                    "From Member to Elder.",
                    "The Elder takes over from you.",
                    "The present Member takes over from you.",
                    "Elder will be the new grade. Go ahead?",
                ]
            },
            {
                "Korean",
                [
                    "등급이 멤버에서 장로로 바뀌어요.",
                    "장로가 자리를 이어받아요.",
                    "지금의 멤버가 자리를 이어받아요.",
                    "등급을 장로로 바꿀까요?",
                ]
            },
            {
                "Japanese",
                [
                    "「メンバー」から「長老」に変わります。",
                    "「長老」があなたの役目を引きつぎます。",
                    "現在の「メンバー」があなたの役目を引きつぎます。",
                    "新しい役職は「長老」になります。よろしいですか？",
                ]
            },
            {
                "Spanish",
                [
                    "De Miembro a Veterano.",
                    "Te sustituirá quien tenga el rango de Veterano.",
                    "Te sustituirá quien tiene ahora el rango de Miembro.",
                    "El nuevo rango será Veterano. ¿Seguimos?",
                ]
            },
            {
                "ChineseTraditional",
                [
                    "從成員變為長老。",
                    "將由長老接替你的位置。",
                    "將由現任的成員接替你的位置。",
                    "新的職位將是「長老」，確定嗎？",
                ]
            },
        };

    [Theory]
    [MemberData(nameof(GradeSentences))]
    public void The_guild_s_grade_changes_are_whole_sentences(string language, string[] sentences)
    {
        var shown = InLanguage(
            language,
            () =>
            {
                var popup = UiManager.Instance.Open<UIPanelGuildMemberChangeScript>(e_UiPanel.GuildMemberChange);
                popup.StartUIPanelGuildMemberChange(GuildGrade.ViceMaster, "");
                return string.Join(
                    "\n",
                    GuildMemberActions.FromToText(GuildGrade.Member, GuildGrade.ViceMaster),
                    GuildMemberActions.HandOverText(GuildGrade.ViceMaster),
                    GuildMemberActions.ReplaceText(GuildGrade.Member),
                    Controls.ShownTexts().Single(text => text.Contains(GradeName(GuildGrade.ViceMaster)))
                );
            }
        );
        Assert.Equal(string.Join("\n", sentences), shown);
    }

    /// <summary>What is left of a time comes before it in Japanese, Spanish and Chinese, after it in English and Korean.</summary>
    [Theory]
    [InlineData("English", "3h 5m left", "[d0281b]1h 50m left[-]")]
    [InlineData("Korean", "3시간 5분 남음", "[d0281b]1시간 50분 남음[-]")]
    [InlineData("Japanese", "残り3時間 5分", "[d0281b]残り1時間50分[-]")]
    [InlineData("Spanish", "Quedan 3 h 5 min", "[d0281b]Quedan 1 h 50 min[-]")]
    [InlineData("ChineseTraditional", "剩餘3小時 5分", "[d0281b]剩餘1小時50分[-]")]
    public void A_time_left_is_worded_around_the_time(string language, string eventLeft, string workLeft)
    {
        var shown = InLanguage(
            language,
            () =>
                (
                    UIPanelEventRank.TimeLeftText(new TimeSpan(3, 5, 0)),
                    GameUtilManager.Instance.IntSecondToTimeStringForCare(6600, 1)
                )
        );
        Assert.Equal((eventLeft, workLeft), shown);
    }
}
