using Mewbury.Client.Characters;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client;

static class CitizensGallery
{
    [Exhibit(nameof(Saves.VisitedTown))]
    static void Visitors(Player player)
    {
        player.OpenVisitorsTab();
        player.Shot("tab");
        player.OpenVisitor(3);
        player.Shot("offer");
        player.Back();
        player.OpenVisitor(1);
        player.Shot("profile");
        player.Tap("Grade up");
        player.Settle();
        player.Shot("grade-up");
        while (player.OpenScreens.Any(screen => screen != e_UiPanel.Main))
        {
            player.Back();
            player.Settle();
        }
        player.User.AddCoupon(eCouponItem.MTRL, 2);
        player.AnswerVisitor(2);
        player.Shot("request");
        player.Tap("Coupon1");
        player.Wait(0.3f);
        player.Shot("coupon-armed");
        player.Back();
        player.Visitor(2)!.MakeFieldCharInfo();
        player.Step(10);
        player.Shot("info");
    }

    /// <summary>A visitor that comes only to a bigger town tells what it waits for.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void LockedVisitor(Player player)
    {
        player.OpenVisitor(2);
        player.Shot("locked");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void Citizens(Player player)
    {
        var citizens = Enumerable
            .Range(1, 4)
            .Select(kind => CitizenManager.Instance.MakeCitizen((e_CitizenType)kind, CitizenManager.AnyHero, -1)!)
            .ToList();
        player.LookAt(33, 4);
        // The quest notice would rest over the citizens' bubbles.
        player.DismissQuestNotice();
        citizens[0].TouchOnCitizen();
        citizens[1].MakeFieldCharTaskIcon(Goods.Carrot.Icon, "", "0", icon_scale: 0.7f);
        citizens[3].SetCharageCharIcon();
        player.Wait(2);
    }

    /// <summary>One of the fortune-teller's own lines, in the game's language.</summary>
    static string FortunesLine => Controls.InTheGamesLanguage("Luck likes a generous town.");

    /// <summary>A cat's line that would hide under the counters at the top, and the same town under a window.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void SpeechUnderCounters(Player player)
    {
        player.SayUnderTheCounters(FortunesLine);
        player.Shot("below the counters");
        player.Tap("Quests");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Shot("under a window");
    }

    /// <summary>A cat's line brought onto the quests button, which is drawn over it.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void SpeechOverButton(Player player)
    {
        player.Wait(10);
        player.SayOver(UIMain.Current.gQuestBtn.Node, FortunesLine);
        player.Shot("under the quests button");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void NightSearch(Player player)
    {
        // The day's last line stays on the ticker, which keeps off the night's strip and its play button.
        player.AwaitTheTickerAndHoldIt();
        player.MeetNightAction(1, found: 0);
        player.Shot("alarm");
        player.Tap("Backdrop");
        player.Wait(3);
        player.NightCharacters[0].CharTouch();
        player.Wait(1.2f);
        player.Shot("found");
        // Everybody found: the play button stands in the ticker's row, which keeps off it.
        NightActionManager.Instance.ResetNightActionData();
        player.MeetNightAction(1);
        player.Wait(1.5f);
        player.Shot("call under the ticker");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void NightCrowd(Player player) => PlayNight(player, 1, tapsAfterShot: 60);

    [Exhibit(nameof(Saves.YoungTown))]
    static void NightKraken(Player player) => PlayNight(player, 3, tapsAfterShot: 60);

    [Exhibit(nameof(Saves.YoungTown))]
    static void NightGoblin(Player player) => PlayNight(player, 4, tapsAfterShot: 8);

    [Exhibit(nameof(Saves.CatTown))]
    static void TownWork(Player player)
    {
        const int shops = 3;
        GiveTownJobs(shops);
        var town = UIPanelTownMainScript.Open(
            FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.Model
        );
        // The castle asks for the jobs as it opens; these stand in for the answer.
        player.Until(() => player.User.userTownWorkList.Count > 0, "the jobs from the server");
        player.Settle();
        player.User.userTownWorkList = SampleTownWorks();
        town.ShowWorks();
        player.Settle();
        player.Shot("jobs");
        ShowHiringAndStopping(player, town);
        ShowBuildingsOfAJob(player, town);
        player.Until(() => !town.Exists(), "the panel to close, as its message is gone");
        UIMain.Current.NotiTownCareActive(2);
        player.Wait(1);
        player.Shot("notice");
    }

    /// <summary>Four town jobs, each of which helps the shops of the third line.</summary>
    static void GiveTownJobs(int shops)
    {
        foreach (var row in FieldUnitManager.Instance._fieldUnitShop_DB.Values)
            row.group = Buildings.Find(row.unit_index)?.Type == FIELD_UNIT_TYPE.FIELD_FACTORY_V3 ? shops : 0;
        s_TownCareData Job(int index)
        {
            var job = TownCareTable.Find(index)!;
            return new()
            {
                towncare_index = index,
                name = InTheGallerysLanguage(job.Name),
                image = job.Picture,
                time = 7200,
                unlock_name = "Bake loaves",
                unlock_kind = 2,
                unlock_amount = 20,
                character_job = 1,
                character_grade = 1,
                effect_name = InTheGallerysLanguage(job.Effect),
                effect_kind = job.EffectKind,
                effect_value = shops,
                effect_amount = job.Percent,
                ok_text = InTheGallerysLanguage(job.Done),
                castle = index,
            };
        }
        GameDataManager.Instance.townCareAllData = [Job(1), Job(2), Job(3), Job(4)];
    }

    /// <summary>A text of the tables as the bundle of the language in use writes it.</summary>
    static string InTheGallerysLanguage(string english) =>
        ServerTexts.In(LocalizationManager.Instance.GetNowLanguageNameCode(), english);

    /// <summary>A job under way, one ready, one open and one still locked.</summary>
    static List<s_UserTownWork> SampleTownWorks()
    {
        var fiftyMinutes = TimeSpan.FromMinutes(50);
        return
        [
            new()
            {
                work_index = 1,
                work_state = s_UserTownWork.Working,
                hero_index = 1,
                rest_time = fiftyMinutes,
                rest_DateTime = GameTimeManager.Instance.g_ServerTime + fiftyMinutes,
                plus_buff = 2,
            },
            new() { work_index = 2, work_state = s_UserTownWork.Ready },
            new() { work_index = 4 },
            new()
            {
                work_index = 3,
                work_state = s_UserTownWork.Locked,
                product_count = 8,
            },
        ];
    }

    /// <summary>The picker of a ready job, the hire of a cat, the stop of the job under way and its message.</summary>
    static void ShowHiringAndStopping(Player player, UIPanelTownMainScript town)
    {
        player.Tap(InTheGallerysLanguage(TownCareTable.Find(2)!.Name));
        player.Settle();
        player.Shot("picker");
        int cat = player.User.WaitHeroList()[0].index;
        player.User.ChangeHero(cat, hero => hero with { job = 1 });
        town.ShowPopupSelHero(UIPanelTownMainScript.HirePopup, cat);
        player.Shot("hire");
        town.Click_Popup_Move();
        player.Tap("Night Watch");
        player.Shot("stop");
        town.Click_Popup_OK();
        town.ShowPopup(1, null);
        player.Shot("message");
        player.Tap("OK");
    }

    /// <summary>The buildings that a job helps, with one of them pressed, and the way back out.</summary>
    static void ShowBuildingsOfAJob(Player player, UIPanelTownMainScript town)
    {
        town.WorkPanel.StructInfoClick(town.Node.GetInChildren<TownWorkPrefabScript>()!);
        player.Settle();
        player.Shot("buildings");
        var group = UiManager.Instance.Shown<UIPanelCastleTownInfoSubScript>(e_UiPanel.CastleTownInfoSub)!;
        player.Press(group.Node.GetInChildren<Grid>()!.Node.Child(1));
        player.Shot("pressed");
        player.Release();
        player.Back();
        player.Back();
    }

    static void PlayNight(Player player, int index, int tapsAfterShot)
    {
        player.MeetNightAction(index);
        player.Shot("call");
        player.Tap("NightPlay");
        player.Wait(1.7f);
        player.Shot("countdown");
        player.Wait(8);
        player.Shot("play");
        player.Wait(index == 1 ? 6.7f : 7.8f);
        player.Shot("pause");
        for (int tap = 0; tap < tapsAfterShot; tap++)
            player.TapNightCharacter();
        player.WaitFor("Tap to continue", 40);
        player.Shot("end");
    }
}
