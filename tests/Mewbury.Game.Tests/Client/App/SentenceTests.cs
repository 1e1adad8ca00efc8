using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.App;

/// <summary>
/// Texts that name something or count something are whole sentences in every language: English reads as it always
/// did, and each translation places the name or the number where its grammar puts it.
/// </summary>
public sealed class SentenceTests
{
    static string GradeName(int grade) => QzGuildManager.Instance.GetPositionNameByUserTypeIndex(grade);

    static string InLanguage(string language, Func<string> text)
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
}
