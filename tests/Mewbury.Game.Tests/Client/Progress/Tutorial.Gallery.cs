/*
 * Stages the story dialogues, guides and help notes so that pictures of them can be taken. Each
 * exhibit names the save it starts from and receives a player, brings up a screen, waits for its
 * movement to end and calls Shot with a name for the picture. Some exhibits take no picture
 * themselves and leave their screen standing when they return. The exhibits of help notes share
 * Help, which opens a note, takes the picture and goes back, so several can follow on one screen.
 */
using Mewbury.Client.Events;
using Mewbury.Client.Progress;
using Mewbury.Client.Town;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

public static class TutorialGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.Fresh))]
    static void Dialogues(Player player)
    {
        Show("left", Story.Opening.NumberAt(6));
        Show("right", Story.Sown.Number);
        Show("choice", Story.FirstHarvest.NumberAt(1));
        Show("attack", Story.MeetBuilder.Number, CONV_NIGHT_ACTION.TROLL_ATTACK);
        Show("reward", Story.FirstHarvest.Number);
        // The longest lines on either side, and the longest question, show whether the balloons
        // still hold their text.
        Show("right-longest", Player.LongestLine(standsRight: true));
        Show("left-longest", Player.LongestLine(standsRight: false));
        Show("longest-question", Player.LongestLine(standsRight: false, asks: true));
        var chapter = CastleUpgradeStoryWrapContent.Chapters()[1];
        // A castle story has its own start, with title and music, so it cannot go through Show.
        Ui.Open<UIConv>(e_UiPanel.Conv).StartOpenConvCastleStory(chapter.conv_index, chapter.title, chapter.bgm);
        player.Wait(2.5f);
        player.Shot("castle");

        // Each call starts the dialogue panel again at another line, and three seconds pass before
        // the picture so that the line can appear.
        void Show(string name, int line, CONV_NIGHT_ACTION layout = default)
        {
            Ui.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(line, layout);
            player.Wait(3);
            player.Shot(name);
        }
    }

    /// <summary>The finger at each tab and price of the building shop that the first lessons point at.</summary>
    [Exhibit(nameof(Saves.Newcomer))]
    static void PointingInTheBuildingShop(Player player)
    {
        var photographer = player.Photographer;
        // Names are paired with the lessons by position, and Zip stops at the shorter list, so a
        // new shop lesson needs its name in the same place.
        foreach (var (row, name) in Player.ShopLessons.Zip(["gathering", "henhouse", "homes", "cottage"]))
        {
            // Only the rows of the shop are pictures of this exhibit, not every move on the way to them.
            player.Photographer = null;
            // Continues from where the previous row ended, so the lessons have to stay in the
            // order in which the tutorial reaches them.
            player.FollowTutorialUntil(row);
            player.Photographer = photographer;
            player.Wait(1);
            player.Shot(name);
        }
    }

    /// <summary>The lesson of the first egg, whose words stand clear of the hen house that the egg is dragged onto.</summary>
    [Exhibit(nameof(Saves.Newcomer))]
    static void TheFirstEgg(Player player)
    {
        // Kept so that it can be put back: with no photographer on the way, the moves up to the
        // egg lesson are left out of the pictures.
        var photographer = player.Photographer;
        player.Photographer = null;
        player.FollowTutorialUntil(Player.EggLesson);
        player.Photographer = photographer;
        player.Wait(1);
        player.Shot("egg");
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void StoryView(Player player)
    {
        // Takes no picture here; the view is left open after a second and a half.
        Ui.Open<UIPanelViewConvScript>(e_UiPanel.ViewConv).StartUIPanelViewConvScript("character/story_queen", 0);
        player.Wait(1.5f);
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuideFilms(Player player)
    {
        // Seconds into each film at which its picture is taken, matched by position to the values
        // of e_GuideAni after the first. A film added in the middle shifts the times behind it,
        // and one without a time gets no picture.
        float[] bestMoments = [1.95f, 1.95f, 2.55f, 0.9f, 1.4f, 1, 1.9f, 1];
        foreach (var (film, seconds) in Enum.GetValues<e_GuideAni>().Skip(1).Zip(bestMoments))
        {
            Ui.Open<TutorialGuide>(e_UiPanel.TutoGuidePlay).StartGuide(film);
            player.Wait(seconds);
            player.Shot($"{film}");
        }
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuideOfTheMainScreen(Player player)
    {
        var guide = Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain);
        guide.StartUITutorialExplain(ScreenGuides.MainScreen, false);
        // Skips to the end so that the notes stand on the screen together rather than one by one.
        guide.SkipAllUITutorialExplain(ScreenGuides.MainScreen);
        player.Wait(1);
    }

    /// <summary>The notes of the castle, of a merge and of the rush's offers over their screens.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void GuideNotes(Player player)
    {
        player.Visit(player.Unit(Buildings.Castle));
        Help(player, "castle");
        // Clears the castle's panels, so that the merge screen and its help button are not met
        // through them.
        Ui.AllPanelForceClose();
        Ui.Open<UIMerge>(e_UiPanel.Merge).UIMergeStart(player.Unit(Buildings.CatTreeFlats), true);
        player.Wait(1);
        Help(player, "merge");
        Ui.AllPanelForceClose();
        player.Tap(UIMain.Current.gTimeAttackStartBtn);
        player.Wait(1);
        Help(player, "rush");
    }

    /// <summary>The notes of the Academy over its list of producers.</summary>
    [Exhibit(nameof(Saves.LearnedTown))]
    static void GuideNotesOfMastery(Player player)
    {
        player.Visit(player.Unit(Buildings.Academy));
        player.Wait(1);
        Help(player, "mastery");
    }

    /// <summary>The notes of the harbour market over its map and over the player's own stall.</summary>
    [Exhibit(nameof(Saves.SoldAtMarket))]
    static void GuideNotesOfTheMarket(Player player)
    {
        player.OpenMarket();
        player.Wait(0.5f);
        Help(player, "map");
        player.Tap(player.StallEntry(0).Node);
        // Waits for the panel itself, as opening the stall takes no fixed time; the short wait
        // after it lets the panel come to rest.
        player.Until(() => Ui.IsShown(e_UiPanel.UserMarket), "the own stall");
        player.Wait(0.6f);
        Help(player, "stall");
    }

    /// <summary>The notes of the dressing room over its wardrobe.</summary>
    [Exhibit(nameof(Saves.WellDressed))]
    static void GuideNotesOfDressing(Player player)
    {
        var screen = Ui.Open<Mewbury.Client.Characters.UIPanelCharCustomize>(e_UiPanel.CharCustomize);
        screen.StartUIPanelCharCustomize();
        // Input is locked while the wardrobe opens, so the tap on its help button has to come
        // after the lock is lifted.
        player.Until(() => !Ui.UITouchLockState, "the wardrobe opens");
        player.Wait(1);
        Help(player, "wardrobe");
    }

    /// <summary>The notes of training over its practice and merge tabs.</summary>
    [Exhibit(nameof(Saves.GrownCatTown))]
    static void GuideNotesOfTraining(Player player)
    {
        var training = player.OpenTraining();
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Wait(1);
        // This screen's button is named TrainingGuide, so the usual name in Help would not find
        // it.
        Help(player, "practice", "TrainingGuide");
        // Leaves the practice screen first, because the merge tab is reached from the one before
        // it.
        player.Tap("BackMove");
        player.Tap("MergeCats");
        player.Wait(1);
        Help(player, "merge", "TrainingGuide");
    }

    /// <summary>The notes of the animal home while the animal is hungry.</summary>
    [Exhibit(nameof(Saves.AnimalTown))]
    static void GuideNotesOfAnimals(Player player)
    {
        var home = player.Visit<Mewbury.Client.Adventure.UIPanelAnimalUpgrade>(
            Buildings.DuckHome,
            e_UiPanel.AnimalUpgrade
        );
        player.Wait(0.5f);
        // The full path picks out the help button of this panel.
        Help(player, "hungry", "UIPanelAnimalUpgrade/Body/Help");
        // Feeding closes the panel, so the home is visited a second time for the note that is
        // shown while the animal rests.
        player.Drag(home.gDragFood, home.dragOverCheckObj);
        player.Until(() => !Ui.IsShown(e_UiPanel.AnimalUpgrade), "the feed");
        player.Settle();
        player.Visit<Mewbury.Client.Adventure.UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        player.Wait(0.5f);
        Help(player, "resting", "UIPanelAnimalUpgrade/Body/Help");
    }

    /// <summary>The notes of the stage entry and of each kind of board over them.</summary>
    [Exhibit(nameof(Saves.DeepExpedition))]
    static void GuideNotesOfDungeons(Player player)
    {
        // Each kind of dungeon opens a board panel of its own, so the pair says which one to wait
        // for; the kind's name also names the picture.
        foreach (
            var (kind, panel) in ((Mewbury.Content.DungeonKind, e_UiPanel)[])
                [
                    (DungeonKind.Main, e_UiPanel.DungeonBoard),
                    (DungeonKind.Three, e_UiPanel.DungeonBoardTypeThree),
                    (DungeonKind.Magic, e_UiPanel.DungeonBoardTypeMagic),
                    (DungeonKind.Four, e_UiPanel.DungeonBoardTypeFour),
                ]
        )
        {
            player.TapObject(Saves.Of(kind).EventObject);
            player.Until(() => Ui.IsShown(panel), "the board opens");
            player.Wait(1);
            Help(player, $"{kind}");
            // The board is closed before the next round, which taps an object on the map.
            Ui.AllPanelForceClose();
            player.Wait(0.5f);
        }
        var entry = Mewbury.Client.Adventure.UIPanelDungeonStartScript.Open(-3000);
        entry.StartDungeonStartPanel(Saves.Of(DungeonKind.Main).Index, 0, 0, 0);
        player.Wait(1);
        // The entry's guide is opened by calling its click handler, so the waiting and the picture
        // are done here instead of in Help.
        entry.GuideNormalBtnClick();
        player.Wait(2);
        player.Shot("entry");
    }

    /// <summary>The notes of the raid's hall of fame over it.</summary>
    [Exhibit(nameof(Saves.RaidTown))]
    static void GuideNotesOfTheRaid(Player player)
    {
        var honor = Mewbury.Client.Social.UIPanelGuildRaidHonor.Get();
        // The hall of fame is filled by handing sample data to its callback, so the exhibit does
        // not depend on a server answer.
        honor.CallBackStartUI(Mewbury.Tests.Client.Social.RaidSamples.Honor());
        player.Wait(1);
        Help(player, "hall of fame");
    }

    /// <summary>The notes of the guild kitty's three tabs over them.</summary>
    [Exhibit(nameof(Saves.GuildTradeTown))]
    static void GuideNotesOfTheKitty(Player player)
    {
        // The player is away for a day before the kitty is opened, so it is seen in the state it
        // has after that time.
        player.Quit(thenWait: TimeSpan.FromDays(1));
        Mewbury
            .Client.Social.UIPanelGuildKitty.NAGet()!
            .TabBtnClick(Mewbury.Client.Social.UIPanelGuildKitty.eKittyTabState.Current, true);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildKitty), "the kitty");
        player.Wait(1);
        Help(player, "kitty");
        // The second guide of this tab is opened by its handler, so the picture and the step back
        // follow by hand, as Help would do them.
        Mewbury.Client.Social.UIPanelGuildKitty.NAGet()!.CurrentTabRightGuideBtnClick(0);
        player.Wait(1);
        player.Shot("snacks");
        player.Back();
        // The tab's name serves both as the button to tap and as the name of the picture.
        foreach (var tab in (string[])["KittyProgress", "KittyDailyMission"])
        {
            player.Tap(tab);
            player.Wait(1);
            Help(player, tab);
        }
    }

    /// <summary>The notes of the stars of an event draw's prizes.</summary>
    [Exhibit(nameof(Saves.DrawTown))]
    static void GuideNotesOfTheEventDraw(Player player)
    {
        var prizes = Ui.Open<Mewbury.Client.Characters.UIPanelPopupEventGachaInfo>(e_UiPanel.PopupEventGachaInfo);
        prizes.StartPopupEventGachaInfo(1);
        player.Settle();
        // The note hangs on the first prize's own tooltip button, which is passed in place of the
        // default name.
        Help(player, "stars", prizes.charItemArr[0].tooltipBtn);
    }

    [Exhibit(nameof(Saves.AnimalTown))]
    static void GuideNotesOfTheMuseum(Player player)
    {
        player.Visit<Mewbury.Client.Adventure.UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Wait(0.5f);
        Help(player, "museum");
    }

    /// <summary>
    /// Without a button given, it taps the one named Help. The final Back closes the note again, so
    /// the caller finds the screen beneath as it was and can go on from there.
    /// </summary>
    static void Help(Player player, string name, Target? button = null)
    {
        player.Tap(button ?? "Help");
        player.Wait(2);
        player.Shot(name);
        player.Back();
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuidePages(Player player)
    {
        // Opens the same guide of pages that ScreenGuideTests turns through, and leaves it on its
        // first page.
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.THIRDPRODUCTION);
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuideToWhatIsMissing(Player player)
    {
        var popup = Ui.Open<UIUserGuidePopup>(e_UiPanel.UserGuide);
        // Takes whichever festival the data lists first, so the exhibit needs at least one there;
        // First throws on an empty list.
        var festival = SeasonEventManager.Instance.EventUIData.Values.First();
        popup.UIUserGuidePopupStartSeasonEvent(festival.startDesc, 1);
        player.Wait(1);
        player.Shot("season");
        // The same popup is started again for each guide, without being closed in between.
        foreach (var (guide, name) in ((int, string)[])[(1, "residents"), (2, "crowded"), (12, "training")])
        {
            popup.UIUserGuidePopupStart(guide, 12, 0);
            player.Wait(1);
            player.Shot(name);
        }
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void StoryPictures(Player player)
    {
        foreach (string path in (string[])[UIStageMap.Path, UIStageIntro.Path, UITalkFog.Path, TutorialInfoScript.Path])
        {
            var picture = Assets.Instantiate(path, Ui.GetUiRoot2D());
            // The depth lifts the picture above the panels of the main screen, and a panel is
            // added if the picture has none to carry it.
            picture.GetOrAdd<Panel>().Depth = 2000;
            // Only the stage map and the intro are given an image here, each its own; the other
            // two are shown as they are loaded.
            if (path is UIStageMap.Path or UIStageIntro.Path)
                picture.GetInChildren<Picture>()!.Texture = Assets.Load<Texture>(
                    path == UIStageMap.Path ? "images/scenario_001" : "images/intro1"
                );
            player.Wait(0.5f);
            // The part after the last slash names the picture, so "a/b/Fog" would give "Fog".
            player.Shot(path.Split('/')[^1]);
            // Removed before the next round, as the pictures share one depth and would otherwise
            // lie over each other.
            picture.Destroy();
        }
    }
}
