using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The quests: their screen, their list beside the main screen, their balloon, links and rewards.</summary>
public class QuestJourneys
{
    [Fact]
    public void The_quest_screen_still_closes_after_a_long_absence_cut_its_reveal_of_a_new_level_short()
    {
        using var player = Play.As(Saves.Rich);
        player.Tap("QuestBtn");
        var list = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent;
        player.Back();
        // As the reveal of a new level leaves it when the game, coming back after a long while, clears the screens.
        list.gIsProduction = true;

        // Opened on one quest by the quest notice's button, which plays no reveal of its own.
        var notice = player.FinishAQuest();
        player.Until(() => notice.IsShownAtTop, "the quest notice");
        player.Tap(Lang.Text(Texts.QuestNoticeView));
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Back();
        Assert.DoesNotContain(e_UiPanel.Quest, player.OpenScreens);
    }

    [Fact]
    public void The_quest_screen_opened_again_after_a_scroll_shows_the_lines_it_first_showed_each_with_its_own_quests()
    {
        using var player = Play.As(Saves.RipeTown);
        // The first opening at a new level turns that level's cards over; the later ones open where the quests stand.
        player.Tap("QuestBtn");
        player.BackOut();
        player.Tap("QuestBtn");
        var list = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent;
        var first = CardsShown(list);
        player.Scroll(list.mPanel, -6);
        player.Wait(1);
        Assert.NotEqual(first, CardsShown(list));
        player.Back();

        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        Assert.Equal(first, CardsShown(list));
        player.Back();
    }

    [Fact]
    public void The_quest_screen_turns_a_new_level_over_once_stays_open_meanwhile_and_opens_on_a_chosen_quest()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Tap("QuestBtn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Quest), "the quests");
        var screen = UiManager.Instance.Shown<UIPanelQuest>(e_UiPanel.Quest)!;
        var list = screen.gQuestWrapContent;
        Assert.True(list.gIsProduction);
        Assert.Equal(player.Level, TopLine(list).level);
        // The back key, struck while the cards turn, is refused.
        player.World.Input.Press(Key.Escape);
        player.Step(2);
        Assert.True(list.gIsProduction);
        Assert.Contains(e_UiPanel.Quest, player.OpenScreens);
        player.Until(() => !list.gIsProduction, "the reveal");
        player.Back();
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.Quest), "the quests closing");

        // Opened again at the same level it turns nothing over, and shows the first line with a reward waiting.
        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        Assert.False(list.gIsProduction);
        var waiting = player.Quests.QuestCompleteUseDataList.Values.Min(quest =>
            player.Quests.QuestLineUserAllData[quest.questLine_Index].level
        );
        Assert.Equal(waiting, TopLine(list).level);

        // The back key closes the story page alone.
        player.ReadAQuestsStory();
        player.Back();
        Assert.False(screen.gQuestExplainUIData.mObj.IsActive);
        Assert.Contains(e_UiPanel.Quest, player.OpenScreens);
        player.Back();
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.Quest), "the quests closing");

        // Opened on a finished quest by the button of its news, the list starts at that quest's line: the carrots of two
        // plots finish a quest of the second line.
        FieldUnit[] plots = [player.UnitAt(34, 9), player.UnitAt(34, 7)];
        player.Sow(Goods.Carrot, plots);
        player.Skip(TimeSpan.FromSeconds(Goods.Carrot.Seconds + 1));
        var notice = player.NewsOfAQuestFinishedBy(() => player.Harvest(plots));
        player.LookOverTheWoods();
        player.Until(() => notice.IsShownAtTop, "the quest notice");
        player.Tap(Lang.Text(Texts.QuestNoticeView));
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        Assert.False(list.gIsProduction);
        var second = player.Quests.QuestLineUserAllData.Values.OrderBy(line => line.level).ElementAt(1);
        Assert.Equal(
            (second.line_index, second.line_index),
            (notice.gQuestData.questLine_Index, TopLine(list).line_index)
        );
        player.Back();
    }

    static s_QuestLineData TopLine(UIPanelQuestWrapContent list) =>
        list.gCatQuestLines.Where(card => card.Node.IsActive).MaxBy(card => card.Node.Position.Y)!.gQuestLineData;

    /// <summary>From the top, each shown card's line and the quests it shows, which must all be of that line.</summary>
    static List<string> CardsShown(UIPanelQuestWrapContent list)
    {
        var cards = list
            .gCatQuestLines.Where(card => card.Node.IsActive)
            .OrderByDescending(card => card.Node.Position.Y)
            .ToList();
        Assert.All(
            cards,
            card =>
                Assert.All(
                    card.gQuestDatas,
                    quest => Assert.Equal(card.gQuestLineData.line_index, quest.questLine_Index)
                )
        );
        return [.. cards.Select(card => $"{card.gQuestLineData.line_index}: {card.gQuestDatas.Count} quests")];
    }

    [Fact]
    public void A_survey_answer_pays_its_gems_once_and_a_refused_answer_leaves_the_popup_to_the_back_key()
    {
        const int SurveyGems = 10;
        using var player = Play.As(Saves.GrownTown);
        var refusals = new List<string>();
        player.Tolerate = refusals.Add;
        var gems = UserDataManager.Instance.GetCash;
        foreach (var expectedGems in new[] { gems + SurveyGems, gems + SurveyGems })
        {
            GameDataManager.Instance.surveyInfo = new(1, "Which?", "One", "Two", "Three");
            var survey = UiManager.Instance.Open<UISurveyPopup>(e_UiPanel.SurveyPopup);
            survey.UISurveyPopupStart();
            player.Tap(survey.selectBtn[1]);
            player.Wait(3);
            Assert.Equal(expectedGems, UserDataManager.Instance.GetCash);
            Assert.Equal([e_UiPanel.SurveyPopup], player.OpenScreens);
            Assert.All(survey.selectBtn, answer => Assert.False(answer.Interactable));
            // Only a paid answer lets the popup be closed by its buttons, and leaves no survey behind.
            bool isPaid = refusals.Count == 0;
            Assert.Equal(isPaid, survey.okBtn.Interactable && survey.backBtn.Interactable);
            Assert.Equal(isPaid ? default : 1, GameDataManager.Instance.surveyInfo.survey_index);
            player.Back();
            Assert.Empty(player.OpenScreens);
        }
        Assert.Equal(["surveyreward"], refusals.Select(refusal => refusal.Split('"')[1]));
        // The server numbers the answers from 1.
        Assert.Equal(
            2,
            player.Server.Read(UserDataManager.Instance.UserGuid, a => a.ReadState<SurveyAnswers>().Given[1])
        );
    }

    [Fact]
    public void The_collect_tag_that_hangs_below_a_finished_line_takes_its_prize()
    {
        var line = QuestLines.All[1];
        using var player = AtLineWithItsSecondQuestDone(line);
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(line.Level)!;
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(card.ShownRows.questUIList[1].rewardUIData.rewardBtn)));
        // Its middle lies below the card's own edge.
        var bubble = UiRoot.WorldToScreen(card.gLineRewardBubbleObj.Require<Widget>().WorldArea.Center);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(bubble)));
        player.Wait(3);
        Assert.True(player.CanReach("OK"));
        player.Tap("OK");
        player.Wait(3);
        Assert.True(card.gRewardComplete.IsActive);
        player.Back();
    }

    [Fact]
    public void The_quest_screen_made_ahead_leaves_a_new_line_new_until_the_screen_opens()
    {
        using var player = Play.As(Saves.RipeTown);
        var quests = QuestManager.Instance;
        var line = quests.QuestLineUserAllData.Values.First(line => line.level == player.Level);
        quests.QuestLineUserAllData[line.line_index] = line with { questLineState = e_QuestState.Quest_New };
        UiManager.Instance.Lookup<UIPanelQuest>(e_UiPanel.Quest)!.RehearseOpening();
        Assert.Equal(e_QuestState.Quest_New, quests.QuestLineUserAllData[line.line_index].questLineState);
        player.Tap("QuestBtn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Quest), "the quests");
        Assert.Equal(e_QuestState.Quest_Ing, quests.QuestLineUserAllData[line.line_index].questLineState);
        player.Back();
    }

    [Fact]
    public void A_finished_quest_is_announced_and_collected_on_the_quest_screen_that_the_notice_opens()
    {
        using var player = Play.As(Saves.Rich);
        player.Build(Buildings.BoxCottage, 42, 9);
        player.HurryBuilding(player.UnitAt(42, 9));
        player.OpenBuilding(player.UnitAt(42, 9));
        player.WaitFor("Quest complete!");
        player.Wait(1);
        // The notice's button opens the quest screen and pays nothing itself, so it does not say that it collects.
        var button = UIMain.Current.Node.FindDeep("QuestNoticeButton")!.Require<Button>();
        Assert.Equal(Lang.Text(Texts.QuestNoticeView), button.Label!.Text);
        long experience = player.User.UserExp;
        player.Tap("QuestNoticeButton");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(1)!;
        Assert.Equal(experience, player.User.UserExp);
        player.Tap(card.ShownRows.questUIList[0].rewardUIData.rewardBtn);
        Assert.NotEmpty(Node.Everywhere<FieldDropItemPrefab>());
        Assert.Equal(experience + QuestLines.Quests[0].Reward.Amount, player.User.UserExp);
        player.Back();
        player.Restart();
        Assert.Equal(
            e_QuestState.Quest_RewardComplete,
            player.Quests.GetQuestUserDatas_In_QuestLine(1)[0].questMarkState
        );
    }

    [Fact]
    public void A_quest_that_asks_to_build_what_it_cannot_count_is_met_by_the_level_of_the_building()
    {
        var quest = QuestLines.Quests.First(quest => quest is { Kind: eMissionKind.BUILDING_SPECIAL_LEVEL, Amount: 1 });
        var line = QuestLines.All.First(line => line.Quests.Contains(quest.Index));
        using var player = Play.As(
            Saves
                .Rich.AtLevel(line.Level)
                .With(account =>
                    account.State<QuestLog>().Quests = new() { [quest.Index] = new(QuestLog.InProgress, 0) }
                )
        );
        player.BuildAndOpen(Buildings.Find(quest.Value)!);
        player.WaitFor("Quest complete!");
        Assert.Contains((line.Index, quest.Index), player.Quests.QuestCompleteUseDataList.Keys);
    }

    /// <summary>
    /// The rebuild from the server's list counts again the quests that ask what the town holds. A completion that the
    /// server has not heard of is told to it; one of a quest that it listed as under way is not told again; and a quest
    /// that it listed as complete stays complete, uncounted, though the town lacks its building.
    /// </summary>
    [Fact]
    public void The_rebuild_of_the_quests_tells_the_server_only_of_completions_it_did_not_list()
    {
        var (told, listed, complete) = (
            BuildQuest(Buildings.HenHouse),
            BuildQuest(Buildings.Windmill),
            BuildQuest(Buildings.Sawmill)
        );
        using var player = Play.As(Saves.YoungTown);
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                var log = account.State<QuestLog>().Quests;
                log.Remove(told.Index);
                log[listed.Index] = new(QuestLog.InProgress, 0);
            }
        );
        // The server's list is made up for the rebuild, so no restart follows.
        player.Abandon();
        var quests = player.Quests;
        quests.QuestDataServerList =
        [
            new(LineOf(listed), listed.Index, e_QuestState.Quest_Ing, 0),
            new(LineOf(complete), complete.Index, e_QuestState.Quest_Complete, 1),
        ];

        quests.ShowCurrentQuest();
        player.Wait(1);

        Assert.All(
            [told, listed, complete],
            quest => Assert.Contains((LineOf(quest), quest.Index), quests.QuestCompleteUseDataList.Keys)
        );
        Assert.Equal(
            (QuestLog.Complete, QuestLog.InProgress),
            player.Saved(account =>
                (account.State<QuestLog>().StateOf(told.Index), account.State<QuestLog>().StateOf(listed.Index))
            )
        );

        static QuestRow BuildQuest(Building building) =>
            QuestLines.Quests.First(quest =>
                quest is { Kind: eMissionKind.BUILDING_SPECIAL_HAVE_COUNT, Amount: 1 } && quest.Value == building.Index
            );
        static int LineOf(QuestRow quest) => QuestLines.All.First(line => line.Quests.Contains(quest.Index)).Index;
    }

    [Fact]
    public void Farming_finishes_the_first_quests_and_their_experience_brings_the_next_level()
    {
        using var player = Play.As(Saves.Fresh);
        FieldUnit[] plots = [player.UnitAt(34, 9), player.UnitAt(34, 7)];
        player.Sow(Goods.Wheat, plots);
        player.Skip(TimeSpan.FromMinutes(2));
        player.Harvest(player.UnitAt(34, 9), player.UnitAt(34, 7));
        player.Wait(3);
        Assert.Equal([(1, 12), (1, 13)], player.Quests.QuestCompleteUseDataList.Keys.Order());
        player.Restart();
        Assert.Equal([(1, 12), (1, 13)], player.Quests.QuestCompleteUseDataList.Keys.Order());
        player.Earn(Levels.At(1).Experience - 1 - (int)player.User.UserExp);
        // The second card is the second quest done; its Collect tag takes its experience on the spot.
        player.Tap("QuestCard2");
        Assert.NotEmpty(Node.Everywhere<FieldDropItemPrefab>());
        Assert.DoesNotContain(e_UiPanel.Quest, player.OpenScreens);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        Assert.Equal(2, player.Level);
        Assert.Equal([(1, 12)], player.Quests.QuestCompleteUseDataList.Keys);
    }

    [Fact]
    public void The_collect_tag_of_a_quest_card_takes_its_reward_on_the_spot_and_the_server_agrees()
    {
        using var player = Play.As(Saves.YoungTown);
        var quest = player.Quests.QuestCompleteUseDataList.Values.OrderBy(quest => quest.Key).First();
        var (gold, experience) = (player.Gold, player.User.UserExp);
        int requests = player.Network.Modes.Count(mode => mode == "questreward");

        player.Tap("QuestCard1");
        player.Wait(3);

        Assert.DoesNotContain(e_UiPanel.Quest, player.OpenScreens);
        Assert.Equal(requests + 1, player.Network.Modes.Count(mode => mode == "questreward"));
        var reward = quest.Reward;
        Assert.Equal(gold + (reward.reward_kind == e_RewardType.Gold ? reward.reward_amount : 0), player.Gold);
        Assert.Equal(
            experience + (reward.reward_kind == e_RewardType.Exp ? reward.reward_amount : 0),
            player.User.UserExp
        );
        Assert.DoesNotContain(quest.Key, player.Quests.QuestCompleteUseDataList.Keys);
        player.Restart();
        Assert.DoesNotContain(quest.Key, player.Quests.QuestCompleteUseDataList.Keys);
    }

    /// <summary>
    /// A fast double (or triple) click on a card's Collect takes the quest that was under the pointer, and not the next one, which
    /// slides up into the card after the first click; a click a while later takes that one too.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_quest_cards_collect_takes_only_the_quest_that_was_under_the_pointer()
    {
        using var player = Play.As(Saves.YoungTown);
        var done = player.Quests.QuestCompleteUseDataList.Keys.Order().Take(2).ToList();
        Assert.Equal(2, done.Count);
        var card = UIMain
            .Current.questTracker.Node.AllInChildren<HitArea>()
            .First(area => area.Node.Name == "QuestCard1");
        var pixel = UiRoot.WorldToScreen(card.WorldArea.Center);
        int requests = player.Network.Modes.Count(mode => mode == "questreward");

        foreach (var _ in Enumerable.Range(0, 3))
        {
            player.World.Input.MoveTo(pixel);
            player.World.Input.Press();
            player.Step(3);
            player.World.Input.Release();
            player.Step(6);
        }
        player.Wait(3);

        Assert.Equal(requests + 1, player.Network.Modes.Count(mode => mode == "questreward"));
        Assert.DoesNotContain(done[0], player.Quests.QuestCompleteUseDataList.Keys);
        Assert.Contains(done[1], player.Quests.QuestCompleteUseDataList.Keys);
        player.Tap("QuestCard1");
        player.Wait(3);
        Assert.DoesNotContain(done[1], player.Quests.QuestCompleteUseDataList.Keys);
        player.Restart();
        Assert.DoesNotContain(done[1], player.Quests.QuestCompleteUseDataList.Keys);
    }

    [Theory]
    [InlineData(2)] // gems
    [InlineData(3)] // a cat
    [InlineData(9)] // a material
    public void The_prize_of_a_line_is_held_once_and_stamps_its_card(int level)
    {
        var line = QuestLines.All[level - 1];
        using var player = AtLineWithItsSecondQuestDone(line);
        long before = Held();
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(level)!;
        player.Tap(card.ShownRows.questUIList[1].rewardUIData.rewardBtn);
        player.Tap(card.gButtonQuestLineReward);
        player.Wait(3);
        player.Tap("OK");
        player.Wait(3);
        Assert.True(card.gRewardComplete.IsActive);
        Assert.Equal(before + line.Reward.Amount, Held());
        player.Back();

        long Held() => player.Gems + player.Stock(Goods.CatTreat) + player.User.userHeroAllData.Count;
    }

    [Fact]
    public void A_quest_reward_with_no_counter_to_fly_to_is_still_credited()
    {
        const int level = 2;
        var line = QuestLines.All[level - 1];
        using var player = AtLineWithItsSecondQuestDone(line);
        long before = Balances();
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(level)!;
        UIMain.Current.goldSprite.Node.Destroy();
        UIMain.Current.cashSprite.Node.Destroy();
        player.Expect("the anchor is missing");
        player.Tap(card.ShownRows.questUIList[1].rewardUIData.rewardBtn);
        player.Wait(3);

        Assert.Equal(player.Saved(account => account.Wallet.Gold), player.Gold);
        Assert.Equal(player.Saved(account => account.Wallet.Gems), player.Gems);
        Assert.True(Balances() > before, "the quest paid gold or gems");
        player.Back();

        long Balances() => player.Saved(account => account.Wallet.Gold + account.Wallet.Gems);
    }

    [Fact]
    public void Go_leads_to_the_shop_to_the_building_site_and_to_a_field()
    {
        using var player = Play.As(Saves.Rich);
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(1)!;
        player.Tap(card.ShownRows.questUIList[0].rewardBtn);
        player.ScreenOf<UIBuilding>(e_UiPanel.Building);
        Assert.Equal([e_UiPanel.Building], player.OpenScreens);
        Assert.True(player.Sees("Box Cottage"));
        player.Back();
        player.Build(Buildings.BoxCottage, 42, 9);
        player.LookAt(10, 40);
        GoFromQuestScreen(0);
        player.WaitForLabel(Texts.UnderConstructionHint);
        player.Wait(2);
        Assert.True(Vector3.Distance(player.View, player.UnitAt(42, 9).Model.Position) < Near, $"{player.View}");
        player.LookAt(10, 40);
        GoFromQuestScreen(1);
        player.Wait(2);
        Assert.Empty(player.OpenScreens);
        Assert.True(
            player.Plots.Exists(plot => Vector3.Distance(player.View, plot.Model.Position) < Near),
            $"{player.View}"
        );

        void GoFromQuestScreen(int row)
        {
            player.Tap("QuestBtn");
            var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(1)!;
            player.Tap(card.ShownRows.questUIList[row].rewardBtn);
        }
    }

    /// <summary>
    /// A quest to welcome residents counts the whole town and names no kind of building: its Go opens the shop on the
    /// homes, where it opened on no tab at all and asked what to build over an empty page.
    /// </summary>
    [Fact]
    public void Go_on_a_quest_to_welcome_residents_opens_the_shop_on_the_homes()
    {
        // As a player meets it at the ninth level, with more residents asked than the town has.
        var line = QuestLines.All.Single(line => line.Level == 9);
        var quest = QuestLines.Quests.Single(quest =>
            line.Quests.Contains(quest.Index) && quest.Kind == eMissionKind.POPULATION_COUNT
        );
        using var player = Play.As(
            Saves
                .Rich.AtLevel(line.Level)
                .With(account =>
                    account.State<QuestLog>().Quests = new() { [quest.Index] = new(QuestLog.InProgress, 0) }
                )
        );
        player.Tap("QuestBtn");
        var list = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent;
        player.Until(() => !list.gIsProduction, "the quest cards come to rest");
        var card = list.CardOf(line.Index)!;
        int row = card.gQuestDatas.FindIndex(shown => shown.quest_index == quest.Index);
        player.Tap(card.ShownRows.questUIList[row].rewardBtn);

        player.ScreenOf<UIBuilding>(e_UiPanel.Building);
        Assert.True(player.Sees(Buildings.BoxCottage.Name), "the homes are listed");
        Assert.False(player.Sees(Lang.Text(Texts.ShopChooseCategory)), "the shop has a tab open");
        player.Back();
    }

    /// <summary>
    /// A quest card whose link looks at a site whose time is over says that the building waits for its tap, where it
    /// said that the site was still being built while its finished balloon stood over it.
    /// </summary>
    [Fact]
    public void A_link_that_looks_at_a_finished_site_says_that_it_waits_for_its_tap()
    {
        using var player = Play.As(Saves.Rich);
        var site = player.Build(Buildings.BoxCottage, 42, 9);
        player.Skip(TimeSpan.FromHours(1));
        player.Until(() => site.BuildOKIcon.Exists(), "the time is over");
        player.LookAt(10, 40);

        player.Tap("QuestCard1");

        player.WaitForLabel(Texts.BuiltSiteHint);
        Assert.False(player.Sees(Lang.Text(Texts.UnderConstructionHint)));
    }

    /// <summary>
    /// A quest card whose link only looks at a building site brings the whole site into the part of the window that the
    /// main screen leaves open: not half under the quest notice above it, nor under the cards beside it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void A_link_that_looks_at_a_building_leaves_it_clear_of_the_quest_notice_and_the_cards(int width, int height)
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(width, height);
        var site = player.Build(Buildings.BoxCottage, 42, 9);
        player.LookAt(10, 40);
        player.Tap("QuestCard1");
        player.WaitForLabel(Texts.UnderConstructionHint);
        player.Until(() => FieldInputManager.Instance.camMode == e_CameraMode.NONE, "the view comes to rest");
        var notice = UIMain.Current.gQuestWorkPopup.ShownPlace;
        Assert.False(notice.IsEmpty, "the notice shows");
        var drawn = Controls.OnScreen(site.Model.GetInChildren<Collider>()!.WorldBounds);
        var window = new Area(Vector2.Zero, Display.Size);
        Assert.True(window.Intersect(drawn) == drawn, $"the site {drawn} lies in the window");
        foreach (var control in new[] { notice, UIMain.Current.questTracker.Node.Require<Widget>().WorldArea })
        {
            var covers = new Area(UiRoot.WorldToScreen(control.Min), UiRoot.WorldToScreen(control.Max));
            Assert.False(covers.Overlaps(drawn), $"the site {drawn} lies clear of {covers}");
        }
        player.Back();
    }

    const float Near = 4;

    [Fact]
    public void The_link_of_the_quest_balloon_clicks_and_in_a_friends_town_does_nothing_more()
    {
        using var player = Play.As(Saves.YoungTown);
        var widget = UIMain.Current.mainQuest;
        var quest = player.Quests.QuestUseDataList[(1, 12)] with { step = 1, questMarkState = e_QuestState.Quest_Ing };
        widget.icons[0].itemSet(quest, 0);
        widget.MainQuestBalloonSet(1);
        player.Wait(1);
        var state = StateManager.Instance;
        state.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;

        bool clicks =
            player.ClicksDuring(() =>
            {
                widget.QuestLinkBtnClick();
                player.Wait(0.2f);
            }) > 0;
        bool stays = widget.questBalloon.IsActive;
        state.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        Assert.True(clicks, "the link clicks");
        Assert.True(stays, "the balloon stays, as no link is followed");
    }

    /// <summary>A player at the line's level, whose second quest of it waits to be collected.</summary>
    static Player AtLineWithItsSecondQuestDone(QuestLineRow line) =>
        Play.As(
            Saves
                .Rich.AtLevel(line.Level)
                .With(account =>
                    account.State<QuestLog>().Quests = line.Quests.ToDictionary(
                        quest => quest,
                        quest => new QuestLog.Entry(quest == line.Quests[1] ? QuestLog.Complete : QuestLog.Rewarded, 1)
                    )
                )
        );

    [Fact]
    public void An_entry_of_the_quest_list_beside_the_middle_is_brought_to_it_and_opens_the_first_too()
    {
        using var player = Play.As(Saves.YoungTown);
        var (list, balloon) = OpenQuestList(player);
        var entries = EntriesOf(list);
        Assert.True(entries.Single(entry => entry.questRealIndex == 0).IsCentred);

        // The first entry stands at an end of the list, where the list still has to take it back to the middle.
        foreach (int realIndex in (int[])[1, 0])
        {
            var entry = entries.Single(entry => entry.questRealIndex == realIndex);
            list.QuestBalloonHide();
            player.Tap(entry);
            player.Until(() => balloon.Node.IsActive && entry.IsCentred, $"entry {realIndex} open in the middle", 3);
        }
    }

    /// <summary>
    /// Bringing the first entry to the middle carries the list past its start; the player's own drag or wheel turn
    /// is held to the ends again.
    /// </summary>
    [Fact]
    public void The_quest_list_is_held_to_its_start_again_after_it_has_centred_its_first_entry()
    {
        const float pull = 300;
        const float wheelNotches = 3;
        // The bend of the entries moves the top of the content by a few units as it scrolls.
        const float slack = 10;
        using var player = Play.As(Saves.YoungTown);
        var (list, _) = OpenQuestList(player);
        var view = list.mScroll;
        bool AtStart() => view.Bounds.Max.Y >= view.Panel.ClipArea.Max.Y - slack;
        Assert.False(AtStart());

        var first = OverFirstEntry(list);
        player.Drag(first, first - new Vector2(0, pull));
        player.Wait(1);
        Assert.True(AtStart(), "a drag past the start springs back");

        player.Scroll(first, wheelNotches);
        player.Wait(1);
        Assert.True(AtStart(), "a wheel turn stops at the start");
    }

    /// <summary>
    /// The pop-up of a finished quest in the quest list takes its reward from the server, once however often it is
    /// pressed, and the list goes on without the quest.
    /// </summary>
    [Fact]
    public void A_finished_quest_of_the_quest_list_is_collected_from_its_pop_up_once()
    {
        using var player = Play.As(Saves.YoungTown);
        var quest = player.Quests.QuestUseDataList.Values.First(quest =>
            quest.level <= player.Level && quest.Reward.reward_kind == e_RewardType.Gold
        );
        var line = player.Quests.QuestLineUserAllData[quest.questLine_Index];
        player.Quests.QuestQuickComplete(quest.questLine_Index, line.quest_indexes.IndexOf(quest.quest_index));
        var (list, _) = OpenQuestList(player);
        var entry = list
            .Node.Children.Select(entry => entry.Require<QuestItem>())
            .Single(entry => entry.questItemData.Key == quest.Key);
        Assert.Equal(e_QuestState.Quest_Complete, entry.questItemData.questMarkState);
        var (gold, requests) = (player.Gold, player.Network.Modes.Count(mode => mode == "questreward"));

        player.Tap(entry);
        var collect = list.questCompletePop.collectButton;
        player.Until(() => collect.Node.IsActiveInTree, "the pop-up of the finished quest", 3);
        player.Tap(collect);
        if (collect.Node.IsActiveInTree)
            player.Tap(collect);
        player.Wait(2);

        Assert.False(collect.Node.IsActiveInTree);
        Assert.True(list.mScroll.Enabled, "the list scrolls again");
        Assert.Equal(requests + 1, player.Network.Modes.Count(mode => mode == "questreward"));
        Assert.Equal(gold + quest.reward_amount, player.Gold);
        Assert.DoesNotContain(
            list.Node.Children.Where(entry => entry.IsActive),
            entry => entry.Require<QuestItem>().questItemData.Key == quest.Key
        );
        player.Restart();
        Assert.Equal(gold + quest.reward_amount, player.Gold);
        Assert.False(player.Quests.QuestUseDataList.ContainsKey(quest.Key));
        Assert.False(player.Quests.QuestCompleteUseDataList.ContainsKey(quest.Key));
    }

    /// <summary>A quest finished while the quest list is out leaves its last entry empty until the list is built again.</summary>
    [Fact]
    public void The_quest_list_scrolls_to_its_end_after_a_quest_is_finished_beneath_it()
    {
        const int notchesATurn = 10;
        using var player = Play.As(Saves.YoungTown);
        var (list, _) = OpenQuestList(player);
        int count = list.questCount;
        var quest = player.Quests.QuestUseDataList.Values.First(quest => quest.level <= player.Level);
        player.Quests.QuestStateChange((eMissionKind)quest.quest1_kind, quest.quest1_value, quest.quest1_amount);
        Assert.Equal(count - 1, player.Quests.QuestUseDataList.Count);

        var over = OverFirstEntry(list);
        var entries = list.Node.Children.Select(entry => entry.Require<QuestItem>());
        QuestItem? Last() => entries.FirstOrDefault(entry => entry.Node.IsActive && entry.questRealIndex == count - 1);
        for (int turns = 0; turns < count && Last() is null; turns++)
            player.Scroll(over, -notchesATurn);
        var last = Last() ?? throw new JourneyFailure("The list does not reach its end.");
        Assert.Equal(0, last.questItemData.quest_index);
    }

    /// <summary>
    /// A drag of the quest list leaves it resting on an entry in its middle, and a turn of the wheel puts away the
    /// small balloon of the entry it moves from.
    /// </summary>
    [Fact]
    public void The_quest_list_rests_on_an_entry_after_a_drag_and_a_wheel_turn_puts_its_small_balloon_away()
    {
        // An entry stands at rest in the middle, not only near enough to count as centred.
        const float restingScale = 0.999f;
        using var player = Play.As(Saves.YoungTown);
        var (list, balloon) = OpenQuestList(player);
        var entries = EntriesOf(list);
        // The count of the small balloon, the one beside the list rather than on an entry.
        Label? BalloonCount() =>
            balloon
                .Node.Parent!.AllInChildren<Label>()
                .FirstOrDefault(label => label.Node.GetInParents<QuestScroll>() is null && label.Text.Contains('/'));
        var middle = OverFirstEntry(list);

        // Drags that end at a third, a half and two thirds of the way to the next entry, and past it.
        foreach (float pull in (float[])[60, 90, 120, 230])
        {
            player.Drag(middle, middle + new Vector2(0, pull));
            player.Wait(2);
            Assert.True(
                entries.Any(entry => entry.Node.LocalScale.X > restingScale),
                $"the list rests on an entry after a drag of {pull}"
            );
        }
        var centred = entries.Single(entry => entry.IsCentred);

        list.QuestQuickCompleteAction(centred.questItemData.quest_index);
        Assert.NotNull(BalloonCount());
        player.Scroll(middle, -1);
        player.Wait(1);
        Assert.Null(BalloonCount());
    }

    /// <summary>A quest that calls for the list's attention brings it back to its first entry, however far it was.</summary>
    [Fact]
    public void The_quest_list_goes_back_to_its_first_entry_for_a_quest()
    {
        const int notchesATurn = 10;
        using var player = Play.As(Saves.YoungTown);
        var (list, _) = OpenQuestList(player);
        var entries = EntriesOf(list);
        var over = OverFirstEntry(list);
        player.Scroll(over, -notchesATurn);
        player.Wait(2);
        Assert.DoesNotContain(entries, entry => entry is { questRealIndex: 0, IsCentred: true });

        list.QuestItemAction(player.Quests.QuestUseDataList.Values.First().quest_index);
        player.Wait(2);
        Assert.Contains(entries, entry => entry is { questRealIndex: 0, IsCentred: true });
    }

    /// <summary>The entries that the list shows.</summary>
    static IEnumerable<QuestItem> EntriesOf(QuestScroll list) =>
        list.Node.Children.Where(entry => entry.IsActive).Select(entry => entry.Require<QuestItem>());

    /// <summary>A point over the first child of the list, where it stands now.</summary>
    static Vector2 OverFirstEntry(QuestScroll list) =>
        Controls.Reach(Controls.Around(list.Node.Child(0))) ?? throw new JourneyFailure("No first entry.");

    /// <summary>The list slid in over the town, centred on its first entry.</summary>
    static (QuestScroll List, QuestBalloon Balloon) OpenQuestList(Player player)
    {
        UIMain.Current.questTracker.SetActive(false);
        var panel = Assets.Instantiate(PanelNames.Folder + nameof(QuestScroll), UIMain.Current.Node);
        var list = panel.GetInChildren<QuestScroll>(includeInactive: true)!;
        list.QuestScrollSet();
        list.QuestScrollStart();
        player.Wait(1);
        return (list, panel.GetInChildren<QuestBalloon>(includeInactive: true)!);
    }
}
