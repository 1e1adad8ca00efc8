using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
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

    /// <summary>
    /// What is left of a time comes before it in Japanese, Spanish and Chinese, after it in English and Korean; Japanese
    /// and Chinese write its units without a space between them.
    /// </summary>
    [Theory]
    [InlineData("English", "3h 5m left", "[d0281b]1h 50m left[-]")]
    [InlineData("Korean", "3시간 5분 남음", "[d0281b]1시간 50분 남음[-]")]
    [InlineData("Japanese", "残り3時間5分", "[d0281b]残り1時間50分[-]")]
    [InlineData("Spanish", "Quedan 3 h 5 min", "[d0281b]Quedan 1 h 50 min[-]")]
    [InlineData("ChineseTraditional", "剩餘3小時5分", "[d0281b]剩餘1小時50分[-]")]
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

    /// <summary>The old side menu's clock reads the half of the day in the language's words, or its day of 24 hours.</summary>
    [Theory]
    [InlineData("EN", "AM 09:05:07", "PM 03:30:00")]
    [InlineData("KO", "오전 09:05:07", "오후 03:30:00")]
    [InlineData("JA", "午前09:05:07", "午後03:30:00")]
    [InlineData("ES", "09:05:07", "15:30:00")]
    [InlineData("CHT", "上午09:05:07", "下午03:30:00")]
    public void A_clock_reads_as_the_language_reads_the_time_of_day(string code, string morning, string afternoon)
    {
        var forms = LanguageForms.Of(code);
        Assert.Equal(
            (morning, afternoon),
            (forms.WriteClock(new(2027, 1, 3, 9, 5, 7)), forms.WriteClock(new(2027, 1, 3, 15, 30, 0)))
        );
    }

    /// <summary>A Korean particle after a word put into a sentence takes the form that the word's last syllable asks for.</summary>
    [Theory]
    [InlineData("고슴도치을(를) 터치하세요!", "고슴도치를 터치하세요!")]
    [InlineData("물범을(를) 터치하세요!", "물범을 터치하세요!")]
    [InlineData("장로이(가) 자리를 이어받아요.", "장로가 자리를 이어받아요.")]
    [InlineData("빵집이(가) 열렸어요. 빵집은(는) 좋아요.", "빵집이 열렸어요. 빵집은 좋아요.")]
    [InlineData("등급을 장로(으)로, 길(으)로, 빵집(으)로", "등급을 장로로, 길로, 빵집으로")]
    [InlineData("사과과(와) 빵과(와)", "사과와 빵과")]
    [InlineData("[7A3517FF]오리[-]을(를) 얻었어요", "[7A3517FF]오리[-]를 얻었어요")]
    [InlineData(
        "3이(가) 되었고 2이(가) 되었고 10을(를) 주고 7(으)로 나눠요",
        "3이 되었고 2가 되었고 10을 주고 7로 나눠요"
    )]
    [InlineData("Rex이(가) 왔어요", "Rex이(가) 왔어요")]
    [InlineData("이(가) 앞에 아무것도 없어요", "이(가) 앞에 아무것도 없어요")]
    public void A_korean_particle_follows_the_word_before_it(string written, string read) =>
        Assert.Equal(read, KoreanParticles.Resolve(written));

    [Fact]
    public void Only_korean_chooses_its_particles_and_a_label_s_name_takes_them() =>
        Assert.Equal(
            ("고슴도치를", "Hedgehog을(를)", "시간이 끝나기 전에 고슴도치를 최대한 빨리 터치하세요!"),
            (
                LanguageForms.Korean.Finish("고슴도치을(를)"),
                LanguageForms.Japanese.Finish("Hedgehog을(를)"),
                InLanguage("Korean", () => Lang.Text(Texts.AnimalTapIntro, "고슴도치"))
            )
        );

    /// <summary>The game's own pages are asked for in the player's language; other links stay as they are.</summary>
    [Theory]
    [InlineData("English", "pages/terms")]
    [InlineData("Korean", "pages/terms/KO")]
    [InlineData("ChineseTraditional", "pages/terms/CHT")]
    public void A_page_of_the_game_is_asked_for_in_the_players_language(string language, string page)
    {
        var (content, terms, other) = InLanguage(
            language,
            () =>
                (
                    Game.Settings.ContentAddress,
                    GameUtilManager.FullAddress("pages/terms"),
                    GameUtilManager.FullAddress("https://example.com/a")
                )
        );
        Assert.Equal((content + page, "https://example.com/a"), (terms, other));
    }

    /// <summary>A guild of the search writes its master's level and its entry level as the language writes a level.</summary>
    [Fact]
    public void A_guild_of_the_search_writes_its_levels_in_the_language()
    {
        var shown = InLanguage(
            "Spanish",
            () =>
            {
                var row = Assets
                    .Instantiate(GuildSearchPrefabScript.Path, UiRoot.Current.Node)
                    .GetInChildren<GuildSearchPrefabScript>()!;
                row.StartGuildRankPrefab(
                    new s_GuildListData
                    {
                        name = "Sunpatch",
                        guildMSTLevel = 30,
                        joinLevel = 12,
                        nowMember = 4,
                        totalMember = 30,
                    }
                );
                return row.Node.AllInChildren<Label>().Select(label => label.Text).ToList();
            }
        );
        Assert.Equal((true, true), (shown.Contains("Nv. 30"), shown.Contains("Nv. 12")));
    }

    /// <summary>
    /// A member's arrival and leave read in the guild chat as one sentence, the highlighted name where the language puts
    /// it, and the popup of a join accepted at once names the player the same way.
    /// </summary>
    [Theory]
    [InlineData("English", "{0} has joined the guild", "{0} has left the guild")]
    [InlineData("Korean", "{0} 님이 길드에 들어왔어요", "{0} 님이 길드를 떠났어요")]
    [InlineData("Japanese", "{0}がギルドに参加しました", "{0}がギルドを抜けました")]
    [InlineData("Spanish", "{0} se ha unido al gremio", "{0} ha dejado el gremio")]
    [InlineData("ChineseTraditional", "{0}加入了公會", "{0}離開了公會")]
    public void A_member_joining_or_leaving_is_one_sentence_around_the_name(string language, string joined, string left)
    {
        var shown = InLanguage(
            language,
            () =>
            {
                UserDataManager.Instance.NickName = "Marmalade";
                var line = Assets.Instantiate(ChatItem.Path, UiRoot.Current.Node).GetInChildren<ChatItem>()!;
                string Notice(eChatType kind)
                {
                    line.itemSet(
                        0,
                        new s_chatData
                        {
                            chatNickName = "Wisteria",
                            chatData = "Wisteria",
                            chatKind = (int)kind,
                        }
                    );
                    return line
                        .Node.AllInChildren<Label>()
                        .Single(label => label.Node.IsActiveInTree && label.Text != "")
                        .Text;
                }
                return (
                    Notice(eChatType.ENTER_GUILD),
                    Notice(eChatType.EXIT_GUILD),
                    QzGuildManager.Instance.PopupText(10)
                );
            }
        );
        const string Highlighted = "[FFDA6AFF]Wisteria[-]";
        Assert.Equal(
            (string.Format(joined, Highlighted), string.Format(left, Highlighted), string.Format(joined, "Marmalade")),
            shown
        );
    }

    /// <summary>
    /// A floor of the brick tower is one word around its number, with no space where the language writes none, also on
    /// the line that ends a run.
    /// </summary>
    [Theory]
    [InlineData("English", "22F")]
    [InlineData("Korean", "22층")]
    [InlineData("Japanese", "22階")]
    [InlineData("Spanish", "22.ª")]
    [InlineData("ChineseTraditional", "22樓")]
    public void A_tower_floor_is_written_around_its_number(string language, string floor) =>
        Assert.Equal(
            (floor, floor),
            InLanguage(
                language,
                () =>
                {
                    var tower = UiManager.Instance.Open<UIPanelTowerGame>(e_UiPanel.TowerGame);
                    tower.nowScore = 22;
                    tower.EndPopupViewType(TowerBuilt);
                    return (
                        UIPanelTowerGame.FloorText(22),
                        Controls.ShownTexts().Single(text => text.StartsWith("22"))
                    );
                }
            )
        );

    const int TowerBuilt = 3;

    /// <summary>The paid rename's button reads its price inside the sentence, the Japanese particle right after it.</summary>
    [Theory]
    [InlineData("English", "{0} to rename")]
    [InlineData("Japanese", "{0}で名前を変更")]
    [InlineData("Spanish", "{0} para cambiar de nombre")]
    public void A_paid_rename_reads_its_price_in_the_sentence(string language, string button)
    {
        var shown = InLanguage(
            language,
            () =>
            {
                GameDataManager.Instance.gNickSwapCash = 120;
                UserDataManager.Instance.IsNicknameChangeable = false;
                var popup = UiManager.Instance.Open<UIPanelPopupNickName>(e_UiPanel.PopupNickName);
                popup.StartChangeNickNamePopup();
                return Controls.ShownTexts().Where(text => text.Contains("120")).ToList();
            }
        );
        Assert.Contains(string.Format(button, "120"), shown);
    }
}
