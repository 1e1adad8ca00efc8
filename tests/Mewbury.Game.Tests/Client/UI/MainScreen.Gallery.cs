namespace Mewbury.Tests.Client.UI;

static class MainScreenGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void Menus(Player player)
    {
        player.Shot("Town");
        player.Tap("Orders");
        player.Tap("HappinessGuage");
        player.Shot("Trays");
        UIMain.Current.ForceGroupClose();
        player.Tap("Menu");
        player.Shot("More");
    }

    /// <summary>The General Store's entry once its level is reached, waiting only for the store to be built.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void MenuStoreToBuild(Player player)
    {
        var user = UserDataManager.Instance;
        var level = user.UserLevel;
        user.UserLevel = Content.Buildings.GeneralStore.Level;
        player.Tap("Menu");
        player.Shot("More");
        user.UserLevel = level;
    }

    /// <summary>The quest cards with the longest subjects of the quest table: rewards that wait, then quests to do.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void LongQuestCards(Player player)
    {
        var (done, open) = (player.Quests.QuestCompleteUseDataList, player.Quests.QuestUseDataList);
        var longest = player
            .Quests.QuestAllData.Values.Select(quest => quest.quest1_subject)
            .OrderByDescending(subject => subject.Length)
            .ToArray();
        foreach (var (list, subject) in new[] { (done, longest[0]), (open, longest[1]) })
        foreach (var key in list.Keys.ToList())
            list[key] = list[key] with { quest1_subject = subject };
        UIMain.Current.questTracker.Refresh();
        player.Wait(1);
        player.Shot("Done");
        done.Clear();
        UIMain.Current.questTracker.Refresh();
        player.Wait(1);
        player.Shot("ToDo");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void EveryShortcut(Player player)
    {
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        main.SetMotivationObj(true);
        main.SetActiveMailNewTag(true);
        main.ShowBuildTag(true);
        main.SetMoreCheck();
        main.gTimeAttackStartBtn.Node.SetActive(true);
        main.SetDailyGiftIcon(true);
        ShowSocialShortcut(main);
        player.Tap("Population");
    }

    /// <summary>The shortcut to the partner's social network, which shows only while the server offers its reward.</summary>
    static void ShowSocialShortcut(UIMain main)
    {
        var user = Mewbury.Client.Player.UserDataManager.Instance;
        (user.ShowFBInterState, user.DoNotShowFBInterState) = (true, false);
        main.SetShotcutFBInterBtnState(true);
    }

    /// <summary>The daily treats button while the next advert waits: the time stands in place of its name.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void DailyTreatsWaiting(Player player)
    {
        var ads = Mewbury.Client.Shop.AdManager.Instance;
        ads.DailyAdDelayTime = GameTimeManager.Instance.g_ServerTime.AddMinutes(9).AddSeconds(30);
        ads.StartDailyAdTimeCheck(true);
        player.Wait(1);
    }

    /// <summary>The trays of places to explore and of offers, with their entries as they will look once offered.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void LaterTrays(Player player)
    {
        var menu = Mewbury.Client.Player.UserDataManager.Instance.gMainMenuDataDic;
        foreach (var (type, entry) in menu.ToList())
            if (
                entry.tabType is eMainMenuTabType.DUNGEON or eMainMenuTabType.CASHSHOP
                || type == eMainMenuDataType.DUNGEON_GROUP
            )
                menu[type] = entry with { showLevel = 1, eventUnitIndex = 0, fieldUnitIndex = 0 };
        var main = UIMain.Current;
        main.gDungeonGroupBtn.Node.SetActive(true);
        main.gCashShopGroupBtn.Node.SetActive(true);
        main.RightIconOrder2();
        main.DungeonGroupBtnClick();
        player.Wait(1);
        player.Shot("explore");
        main.ForceGroupClose();
        player.Wait(1);
        main.CashShopGroupBtnClick();
        player.Wait(1);
        player.Shot("offers");
    }

    /// <summary>The explore shortcut's list open beside the piggy bank, in a town with no place to explore yet.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void ExploreList(Player player)
    {
        player.Tap("Explore");
        player.Wait(0.5f);
    }

    /// <summary>The measuring controls for developers, which nothing in the game shows.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void DeveloperPlate(Player player)
    {
        var main = UIMain.Current;
        main.gBenchMarkObj.SetActive(true);
        main.ActiveBenchMark();
        main.UpdateFPSLabel();
        player.Wait(1);
    }

    /// <summary>The top bar's counts at ten digits of gold and nine of gems, written plain as the bar writes them.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void LargestCounts(Player player)
    {
        const long Gold = 9_876_543_210;
        const long Gems = 987_654_321;
        var user = Mewbury.Client.Player.UserDataManager.Instance;
        user.SetGold(Gold, update: true);
        user.AddCash(Gems - user.GetCash, update: true);
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void SideMenu(Player player)
    {
        UIMain.Current.Node.SetActive(false);
        Assets.Instantiate(UIMain.SideMenuPath, UiRoot.Current.Node);
        player.Tap("backpack");
        player.Wait(1);
    }

    [Exhibit]
    static void PortalList(Player player)
    {
        var data = GameDataManager.Instance;
        // No table fills the mystery maps; the dungeons' names stand in, as the tables write them in the game's language.
        data.mysteryMapAllDataList =
        [
            .. Mewbury.Content.Dungeons.All.Take(3).Select((dungeon, place) => Map(place + 1, dungeon.Name)),
        ];
        data.mapAllInvenData = [new(1, 1), new(2, 1), new(3, 1)];
        UIMain.Current.UIPanelPotal();

        static s_MysteryMapData Map(int grade, string title) =>
            new()
            {
                mysteryIndex = grade,
                grade = grade,
                mapkind = 1 + grade % 2,
                title = Controls.InTheGamesLanguage(title),
                iconImg = "world-map",
            };
    }

    /// <summary>
    /// The notices at the top of the town at once, one under another: the ticker, an achievement and the news of the
    /// two fields just sown, over the woods, where no balloon of the town lies under them for the news to step aside for.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void TopNotices(Player player)
    {
        var main = UIMain.Current;
        var news = player.FinishTheSowingQuest();
        player.LookOverTheWoods();
        player.Until(() => news.IsShownAtTop, "the quest notice");
        player.AwaitTheTicker();
        main.notiAchieve.Node.SetActive(true);
        main.notiAchieve.StartUIAchieveOK(player.Quests.userArchiveData[0]);
        player.Wait(1.5f);
    }

    /// <summary>
    /// An achievement's toast and a town job's banner that come while the card about happiness, then the one about the
    /// population, is open, and once it has closed.
    /// </summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void NoticesWhileACardIsOpen(Player player)
    {
        var main = UIMain.Current;
        // The banner steps aside for the balloons of the town under its place.
        UiManager.Instance.GetHudRoot().SetActive(false);
        GameUtilManager.Instance.StopInGameNotice();
        foreach (
            var (holding, close) in new (string, Action)[]
            {
                ("HappinessGuage", main.HappyHide),
                ("Population", main.HouseCatTooltipDeactive),
            }
        )
        {
            player.Press(holding);
            player.Release();
            main.notiAchieve.Node.SetActive(true);
            main.notiAchieve.StartUIAchieveOK(player.Quests.userArchiveData[0]);
            main.NotiTownCareActive(2);
            player.Wait(1.5f);
            player.Shot($"{holding}Open");
            close();
            player.Wait(1.5f);
            player.Shot($"{holding}Closed");
            main.NotiTownCareHide();
            main.notiAchieve.AchieveOKExit();
            player.Wait(1);
        }
    }

    /// <summary>The guild's blessing beside the work alarm: its discount and the time that the blessing has left.</summary>
    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildBlessing(Player player)
    {
        var guild = Mewbury.Client.Social.QzGuildManager.Instance;
        var ends = WireTime.Short.Write(GameTimeManager.Instance.g_ServerTime.AddHours(5).AddMinutes(20));
        guild.userGuildData.userFloorData =
        [
            .. (guild.userGuildData.userFloorData ?? []).Where(floor => floor.floorIndex != 5),
            new()
            {
                floorIndex = 5,
                floorLevel = 1,
                nextPlayEndTime = ends,
            },
        ];
        guild.gGuildDonationPercent = 10;
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        main.SetGuildBless();
        // The guild chat's handle peeks in from beyond the window's edge, which the layout check counts against any
        // picture of a guild member's town; this one is of the row beside the alarm.
        player.Wait(1);
        main.chat.OrNull()?.SetActive(false);
        player.Step();
    }
}
