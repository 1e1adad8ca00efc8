using Mewbury.Client.Progress;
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
        Show("choice", Story.FirstHarvest.Number);
        Show("attack", Story.MeetBuilder.Number, CONV_NIGHT_ACTION.TROLL_ATTACK);
        Show("reward", Story.FirstHarvest.NumberAt(3));
        Ui.Open<UIConv>(e_UiPanel.Conv).StartOpenConvCastleStory(8003, "A New Tower", Contract.Sounds.TownMusic);
        player.Wait(2.5f);
        player.Shot("castle");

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
        foreach (var (row, name) in Player.ShopLessons.Zip(["gathering", "henhouse", "homes", "cottage"]))
        {
            // Only the rows of the shop are pictures of this exhibit, not every move on the way to them.
            player.Photographer = null;
            player.FollowTutorialUntil(row);
            player.Photographer = photographer;
            player.Wait(1);
            player.Shot(name);
        }
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void StoryView(Player player)
    {
        Ui.Open<UIPanelViewConvScript>(e_UiPanel.ViewConv).StartUIPanelViewConvScript("character/story_queen", 0);
        player.Wait(1.5f);
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuideFilms(Player player)
    {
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
        guide.SkipAllUITutorialExplain(ScreenGuides.MainScreen);
        player.Wait(1);
    }

    /// <summary>The notes of the castle and of a merge over their screens, with the finger on the costs they ask for.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void GuideNotes(Player player)
    {
        player.Visit(player.Unit(Buildings.Castle));
        player.Tap("Help");
        player.Wait(2);
        player.Shot("castle");
        Ui.AllPanelForceClose();
        Ui.Open<UIMerge>(e_UiPanel.Merge).UIMergeStart(player.Unit(Buildings.CatTreeFlats), true);
        player.Wait(1);
        player.Tap("Help");
        player.Wait(2);
        player.Shot("merge");
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuidePages(Player player)
    {
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.THIRDPRODUCTION);
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void GuideToWhatIsMissing(Player player)
    {
        var popup = Ui.Open<UIUserGuidePopup>(e_UiPanel.UserGuide);
        popup.UIUserGuidePopupStartSeasonEvent("The Spring Fair has begun! Gather blossoms to win its prizes.", 1);
        player.Wait(1);
        player.Shot("season");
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
            picture.GetOrAdd<Panel>().Depth = 2000;
            if (path is UIStageMap.Path or UIStageIntro.Path)
                picture.GetInChildren<Picture>()!.Texture = Assets.Load<Texture>(
                    path == UIStageMap.Path ? "images/scenario_001" : "images/intro1"
                );
            player.Wait(0.5f);
            player.Shot(path.Split('/')[^1]);
            picture.Destroy();
        }
    }
}
