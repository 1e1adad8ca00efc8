/*
 * Drives the quest, level, achievement, mission and notice screens through a simulated player and
 * takes named pictures of them. Each exhibit starts from the save named in its attribute, brings
 * the game into the wanted state by tapping or by changing manager data directly, and then shoots.
 * The steps depend on their order: a panel has to be open before its controls are tapped, and the
 * waits let movement and delayed changes play out before a picture. Most exhibits go through the
 * main screen, while some open a panel or instantiate a template themselves.
 */
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

static class ProgressGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.YoungTown))]
    static void QuestScreen(Player player)
    {
        // Progress is reported before the quest screen is first opened, so both the town and the
        // screen are drawn with the wheat already counted.
        player.Quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, Goods.Wheat.Index, 4);
        player.Wait(1);
        player.Shot("Town");
        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Shot("NewLevel");
        player.Back();
        // Opened again at the same level, it shows the line whose reward waits.
        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Shot("Lines");
        player.ReadAQuestsStory();
        player.Shot("Story");
    }

    /// <summary>A quest's reward in the air, while the counters that it flies to are drawn over the screen.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void QuestRewardFlying(Player player)
    {
        // From the Collect tag of a quest's card on the main screen, which takes the reward at once.
        player.Tap("QuestCard1");
        // A short count of steps, not a wait in seconds, catches the reward while it is still in
        // flight.
        player.Step(20);
        player.Shot("From the card");
        player.Wait(2);
        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        // The screen is opened, left and opened again because its first opening shows the new
        // level, and only the next one shows the line with the Collect button.
        player.Back();
        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Wait(1);
        player.Tap(Lang.Text(Texts.CollectQuest));
        player.Step(20);
        player.Shot("From the screen");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void Levels(Player player)
    {
        player.WatchesLevelUps = true;
        // The experience is earned in two parts. The share of 0.6 brings up the middle panel,
        // which is closed before the second call brings up the level-up panel.
        player.Earn(Balance.Experience(6, 0.6));
        player.ScreenOf<UILevelMidScript>(e_UiPanel.LevelMid);
        player.Shot("Middle");
        player.Tap("CloseBtn");
        player.Wait(2);
        player.Earn(Balance.Experience(6));
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Shot("LevelUp");
        player.Tap("CloseBtn");
        player.Wait(2);
        player.Tap("LevelReward");
        var screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        player.Shot("Goals");
        // The button is taken from the screen's own first item, so the tap doesn't depend on a
        // node name that several items may share.
        player.Tap(screen.gItemList[0].previewBtn);
        player.Shot("Preview");
    }

    /// <summary>The first step of the level rewards once its three goals are collected: its prize waits under its Collect tag.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void LevelPrizeStep(Player player)
    {
        player.Tap("LevelReward");
        var screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        foreach (var card in screen.gItemList[..3])
        {
            // Collecting a goal opens a reward panel over the list. It has to be closed before the
            // next card can be tapped, so each pass ends with Back.
            player.Tap(card.rewardBtn);
            player.ScreenOf<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
            player.Wait(2);
            player.Back();
        }
        player.Wait(1);
        player.Shot("Step ready");
    }

    [Exhibit(nameof(Saves.LearnedTown))]
    static void AchievementsAndMastery(Player player)
    {
        // Reporting 4000 gold to the counter is what raises the toast, and the wait gives it time
        // to appear.
        player.Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, 4000);
        player.Wait(2.5f);
        player.Shot("Toast");
        UIMain.Current.UIPanelAchieve();
        player.Shot("Achievements");
        player.Back();
        player.Quests.MissionLink(eMissionLink.MASTERY, default, 0);
        player.ScreenOf<UIMastery>(e_UiPanel.Mastery);
        player.Tap("Resources");
        player.Tap("Button_Item_2");
        player.Shot("Mastery");
        // Set before the Shops tab is opened, so the tab is drawn for a level one above that of
        // the fish diner.
        player.User.UserLevel = Buildings.FishDiner.Level + 1;
        player.Tap("Shops");
        player.Shot("Mastery locked");
    }

    /// <summary>A claimed step on the earned tab: its mark, its stars and the word in place of its count.</summary>
    [Exhibit(nameof(Saves.LearnedTown))]
    static void AchievementsEarned(Player player)
    {
        player.Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, 4000);
        UIMain.Current.UIPanelAchieve();
        var screen = player.ScreenOf<UIPanelAchieveQz>(e_UiPanel.AchieveQz);
        // Claims the first achievement in the list, so that the earned tab opened below has a step
        // to show.
        player.Tap(screen.Node.GetInChildren<AchieveListPrefab>()!.itemButton);
        player.Wait(1.5f);
        player.Shot("Claimed");
        player.Tap(Lang.Text(Texts.AchievementsEarnedTab));
        player.Wait(0.5f);
        player.Shot("Earned");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void DailyMissions(Player player)
    {
        // Reports the full amount of each of the first two missions under its own kind and value,
        // which leaves the first cell's reward ready to collect.
        foreach (var mission in player.Quests.todayMissionData.mission_list![..2])
            player.Quests.QuestStateChange(
                (eMissionKind)mission.mission_kind,
                mission.mission_value,
                mission.mission_amount
            );
        // Counted from the player's clock, not the machine's, so the bonus stays five hours from
        // its end whenever the gallery runs.
        player.Quests.todayMissionData.addRewardEndTime = player.Time.GetUtcNow().DateTime.AddHours(5);
        player.Quests.todayMissionData.addRewardData = Rewards.Of(Goods.CatTreat);
        player.Tap("TodayMission");
        var bingo = player.ScreenOf<UIDailyBingo>(e_UiPanel.DailyBingo);
        player.Tap(bingo.cells[0].rewardButton);
        player.Wait(3);
        player.Shot("Bingo");
        bingo.StartAddRewardPopup();
        player.Shot("Bonus");
        // Two steps back: the first leaves the bonus popup, the second the bingo screen beneath
        // it.
        player.Back();
        player.Back();
        player.Tap(UIMain.Current.gTimeAttackStartBtn);
        player.Tap("Offer2");
        player.Shot("TimeAttack");
        player.Tap("Start");
        player.Wait(2);
        player.Shot("Running");
        // The goal is read from the running time attack, so the 99 reported next counts for
        // whichever offer was started.
        var (kind, value) = player.Quests.TimeAttackGoal;
        player.Quests.QuestStateChange((eMissionKind)kind, value, 99);
        player.Tap(UIMain.Current.gTimeAttackEndBtn);
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void Announcements(Player player)
    {
        string code = LocalizationManager.Instance.GetNowLanguageNameCode();
        // The English texts are turned into the current language in table order. Four of them are
        // read below, so the table has to hold at least four.
        string[] texts = [.. SurveyTables.All.Select(english => ServerTexts.In(code, english))];
        GameDataManager.Instance.surveyInfo = new(1, texts[0], texts[1], texts[2], texts[3]);
        Ui.Open<UISurveyPopup>(e_UiPanel.SurveyPopup).UISurveyPopupStart();
        player.Wait(1);
        player.Shot("Survey");
        player.Back();
        Ui.Open<UIPanelPopupTimeAttackSeasonStart>(e_UiPanel.TimeAttackSeasonStart).SetPopupTimeAttackSeasonStart();
        player.Wait(1);
        player.Shot("SeasonStart");
    }

    /// <summary>The quest notice at rest, a seed ring opened near the top of the view while it rests, and the notice after.</summary>
    [Exhibit(nameof(Saves.Rich))]
    static void QuestNoticeAndRing(Player player)
    {
        // Held as a node because the wait below polls whether it is active in the tree.
        var notice = UIMain.Current.gQuestWorkPopup.gIntoBtn.Node;
        // Stops the notice that may be running, so that the one awaited below starts after the
        // build panel has been opened and left.
        GameUtilManager.Instance.StopInGameNotice();
        player.Tap("Build");
        player.Back();
        player.Until(() => notice.IsActiveInTree, "a quest is suggested");
        player.Wait(1);
        // The banner strip beside the quests turns every few seconds; the picture is of the screen at rest.
        var strip = UIMain.Current.gBannerObj.Require<UIBannerScroll>();
        player.Until(() => !strip.gIsAutoScrolling, "the banner strip between two turns");
        player.Shot("Resting");
        player.Visit(player.Plots[0]);
        player.Wait(1);
        player.Shot("Ring");
        // Closes the ring directly, without a tap that could land on something else in the town.
        MissionViews.RemoveProductRings();
        player.Wait(1);
        player.Shot("Ring closed");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void QuestIcons(Player player)
    {
        // The with expression makes a changed copy, so the entry in the quest list keeps its own
        // step and giver.
        var quest = player.Quests.QuestUseDataList[(1, 12)] with
        {
            step = 1,
            // The quest table names no giver; the first cat stands in, by its own name in the game's language.
            char_name = Controls.InTheGamesLanguage(Cats.First.Name),
            char_img = $"cat_{Cats.First.Index}",
        };
        // Holds the nodes that Show has added since the last TakeAway, so that one picture's
        // pieces are gone before the next.
        List<Node> placed = [];
        // The tracker stays hidden for the rest of the exhibit, whereas the quest icons are hidden
        // only while the scroll is pictured.
        UIMain.Current.questTracker.SetActive(false);
        // Each older piece is photographed by itself, as the game shows it, rather than four over one another, and
        // the scroll in the place of the quest icons of today.
        var widget = UIMain.Current.mainQuest;
        widget.Node.SetActive(false);
        var list = Show<QuestScroll>("QuestScroll");
        list.QuestScrollSet();
        list.QuestScrollStart();
        player.Wait(1);
        // First throws when no entry is centred, so the scroll needs the wait above to settle.
        var middle = list.Node.Children.Select(entry => entry.Require<QuestItem>()).First(entry => entry.IsCentred);
        list.QuestQuickCompleteAction(middle.questItemData.quest_index);
        player.Wait(1);
        player.Shot("Older scroll");
        TakeAway();
        widget.Node.SetActive(true);
        Show<QuestPopup>("UIPanelQuestPopup").OpenPopup(quest);
        UIMain.Current.gQuestWorkPopup.SetActive(false);
        player.Wait(1);
        player.Shot("Older popup");
        TakeAway();
        Show<UITooltipQuest>("UITooltipQuest", x: -450, y: -50).SetTooltip(quest);
        player.Wait(1);
        player.Shot("Older tooltip");
        TakeAway();
        Show<ArchiveItem>("UI_Achieve/ArchiveItem", y: -260)
            .ArchiveListItemPrefab(player.Quests.GetUserArchiveData(9, 1));
        // Shares a picture with the achievement above: one sits at y -260, the other at 200, and a
        // single TakeAway removes both.
        var box = Show<LevelBuildInfo>("LevelBuildInfo", y: 200);
        box.SetLevelBuildInfo(true);
        player.Wait(1);
        player.Shot("Older achievement and buildings");
        TakeAway();
        widget.icons[0].itemSet(quest, 0);
        widget.MainQuestBalloonSet(1);
        player.Wait(1);
        player.Shot("Balloon");
        // Hidden first, so that the second balloon is opened afresh for the quest without a giver.
        widget.questBalloon.SetActive(false);
        widget.icons[0].itemSet(quest with { char_name = "", char_img = "" }, 0);
        widget.MainQuestBalloonSet(1);
        player.Wait(1);
        player.Shot("Balloon without a giver");

        // Puts a template under the main screen and returns its T. Inactive nodes are searched
        // too, since a template may start hidden. A template without a T gives null, which fails
        // at the caller's first use.
        T Show<T>(string template, float x = 0, float y = 0)
            where T : class
        {
            var node = Assets.Instantiate(PanelNames.Folder + template, UIMain.Current.Node);
            // Only x and y are set; the template keeps its own depth.
            node.LocalPosition = new(x, y, node.LocalPosition.Z);
            placed.Add(node);
            return node.GetInChildren<T>(includeInactive: true)!;
        }

        // Destroys at once, not at the end of a frame, and empties the list so that no node is
        // destroyed twice.
        void TakeAway()
        {
            foreach (var node in placed)
                node.DestroyNow();
            placed.Clear();
        }
    }
}
