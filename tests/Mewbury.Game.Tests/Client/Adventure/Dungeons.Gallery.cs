using Mewbury.Client.Adventure;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Adventure;

static class DungeonsGallery
{
    const float HeroListWidth = 1100;
    const int OverMainScreen = 1100;

    static Dungeon Pond => Dungeons.All[0];

    [Exhibit(nameof(Saves.WonExpedition))]
    static void DungeonBoard(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(1);
        player.Shot("won");
        var board = UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
        board.BoardStageShotcutClick(1);
        player.Wait(1);
        player.Tap(board.stagePrefabList.Single(stage => stage.slotIndex == 1));
        player.Wait(0.5f);
        player.Shot("playing");
        board.BoardStageShotcutClick(2);
        player.Wait(1);
        player.Shot("ready");
        // Stamina short of full shows the time to its next point, which the clock then counts, where the full mark stood.
        board.HealthGageUpdate(1, UserDataManager.Instance.GetMaxHealthGage());
        player.Wait(1.2f);
        player.Shot("stamina refilling");
        // The day's first refresh is free; the next one shows its price in gems.
        player.Tap(board.Node.FindDeep("Refresh")!);
        player.Until(
            () => DungeonManager.Instance.GetUserDungeonBoardData(Pond.Index).listResetCount == 1,
            "new stages"
        );
        player.Wait(1);
        player.Shot("refreshed");
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void DungeonShortcuts(Player player)
    {
        player.Shot("Button");
        player.Tap("Explore");
        player.Wait(0.5f);
        player.Shot("List");
    }

    [Exhibit(nameof(Saves.Fresh))]
    static void DungeonShortcutsBeforeAnyPlace(Player player)
    {
        player.Tap("Explore");
        player.Wait(0.5f);
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void StaminaStore(Player player)
    {
        UIPanelHealthStore.Get().StartUI(3);
        player.Wait(1);
        player.Shot("Offers");
        player.Tap("Offer1");
        player.Wait(0.5f);
        player.Shot("Confirm");
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void StageEntry(Player player)
    {
        Mewbury.Client.Net.DBSendManager.Instance.DBSend_GetUserDungeonBoardData(
            Mewbury.Client.Net.DBSendManager.e_ServerPHPType.Dungeon,
            3,
            false,
            false,
            true
        );
        player.Wait(1);
        UIPanelDungeonStartScript.Open(-3000).StartDungeonStartPanel(3, 0, 0, 0);
        player.Wait(1);
        player.Shot("Open");
        player.Tap("Auto");
        player.Wait(0.3f);
        player.Shot("AutoMenu");
        player.Tap("Strongest fit");
        player.Wait(2);
        player.Shot("Party");
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void DungeonBanners(Player player)
    {
        UIPanelDGStartBossAniScript
            .Open(-3500)
            .StartUIPanelDGStartBoss(3, UIPanelDGStartBossAniScript.TitleCardView, false);
        player.Wait(1.5f);
        player.Shot("TitleCard");
        player.Wait(3);
        player.Shot("Boss");
        player.Wait(4);
        UIPanelDGStartBossAniScript.Open(-3000).StartUIPanelDGStartRequire("Lily Pond 2");
        player.Wait(1.2f);
        player.Shot("RequirementAfterBoss");
    }

    /// <summary>The older combined start panel, which nothing in the game opens: the boss, the title, the party's march.</summary>
    [Exhibit(nameof(Saves.ExplorerTown))]
    static void DungeonBoardStartSequence(Player player)
    {
        UIPanelDGBoardStartAniScript_Bck.Open(UiRoot.Current.Node).StartBoss(3);
        player.Wait(3);
        player.Shot("Boss");
        player.Wait(2.5f);
        player.Shot("Title");
        player.Wait(1);
        UIPanelDGBoardStartAniScript_Bck
            .Open(UiRoot.Current.Node)
            .StartParty(3, [.. UserDataManager.Instance.gUserCatDic.Keys.Take(4)]);
        player.Wait(2.2f);
        player.Shot("Party");
    }

    /// <summary>The won stage's box opened: its rewards revealed, and the daily chest's mark when the clear completes it.</summary>
    [Exhibit(nameof(Saves.WonExpedition))]
    static void StageReward(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        var board = UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
        player.Tap(board.Node.FindDeep("Reward box")!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward panel");
        player.Wait(0.6f);
        player.Shot("revealing");
        player.Wait(2);
        player.Shot("revealed");
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void RequirementBanner(Player player)
    {
        UIPanelDGStartBossAniScript.Open(-3000).StartUIPanelDGStartRequire("Lily Pond 2");
        player.Wait(1.2f);
        player.Shot("Requirement");
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void DailyGiftInfo(Player player)
    {
        UIPanelDGItemInfo.Open().StartUIPanelDGDailyInfo(3, "Lily Pond 1");
        player.Wait(0.5f);
        player.Shot("Info");
    }

    [Exhibit(nameof(Saves.WonExpedition))]
    static void DungeonStartAnimation(Player player)
    {
        var party = UserDataManager.Instance.userHeroAllData.Skip(1).Take(3).Select(hero => hero.index).ToList();
        var interlude = UiManager.Instance.Open<UIPanelDGStartStageAniScript>(e_UiPanel.DGBoardStartStageAni, -4100);
        interlude.StartUIPanelDGStageStartAni(party, Pond.Index);
        player.Wait(1);
        player.Shot("running");
    }

    /// <summary>The room that the window keeps around the list's well.</summary>
    const float HeroListMargin = 140;

    /// <summary>
    /// The list of cats that the stage entry shows, stood up on its own in its well, in a window of the theme titled
    /// with the cats it holds, each with the power that the entry counts for it.
    /// </summary>
    [Exhibit(nameof(Saves.WonExpedition))]
    static void DungeonHeroList(Player player)
    {
        var list = UIWrapCharacterChoiceContent.Build(HeroListWidth);
        var window = Kit.Popup(Texts.MyCats, HeroListWidth + HeroListMargin, null, Kit.Well(list));
        var stand = Kit.Layer(window.Node);
        // The stage entry counts each cat's power from its costumes before it fills the list, as this does.
        UserDataManager.Instance.ComputeHeroesTotalPoint();
        stand.Depth = OverMainScreen;
        stand.Node.SetParent(UiManager.Instance.GetUiRoot2D());
        list.SetHeroChoiceGroup(
            [.. UserDataManager.Instance.userHeroAllData],
            null,
            "HeroIconClick",
            0,
            0,
            600,
            0,
            Pond.Index,
            0
        );
        player.Wait(1);
        player.Shot("cats");
    }

    [Exhibit(nameof(Saves.WonExpedition))]
    static void DungeonBalloon(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!.AndroidBackBtnClick();
        player.Wait(1.5f);
        player.LookAt(30, 22);
        player.Wait(1);
        player.Shot("map");
    }

    /// <summary>The pathfinder's party: its skill's time floats over it and the stage's time shortens.</summary>
    [Exhibit(nameof(Saves.PathfinderTown))]
    static void StageEntryWithSkills(Player player)
    {
        EnterFromTheBoard(player, Pond.EventObject);
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        player.Wait(0.3f);
        player.Shot("Placing");
        player.Wait(2);
        player.Shot("Party");
        ShowSkillCards(player);
    }

    /// <summary>
    /// Fourteen cats: the list shows five and its bar, dragged it shows the middle of the list, and a cat held there
    /// shows its card.
    /// </summary>
    [Exhibit(nameof(Saves.CrowdedExplorerTown))]
    static void StageEntryWithManyCats(Player player)
    {
        EnterFromTheBoard(player, Pond.EventObject);
        player.Shot("Open");
        var entry = UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
        var icons = IconsInView(entry);
        player.Drag(icons[^1], icons[0]);
        player.Wait(1);
        player.Shot("Scrolled");
        player.Press(IconsInView(entry)[2]);
        player.Wait(1);
        player.Shot("Held");
        player.Release();
    }

    /// <summary>
    /// The icons whose middles the list shows, looked at without reaching for them: the driver would scroll an icon
    /// out of view back in.
    /// </summary>
    static List<DungeonCharacterListIconPrefabScript> IconsInView(UIPanelDungeonStartScript entry) =>
        [
            .. entry
                .Node.AllInChildren<DungeonCharacterListIconPrefabScript>()
                .Where(icon =>
                    entry.HeroScrollView.Panel.WorldClipArea.Contains(icon.Node.Require<HitArea>().WorldArea.Center)
                )
                .OrderBy(icon => icon.Node.Position.X),
        ];

    /// <summary>The skill card of the last cat of the list held down, and of the first cat placed by its mark.</summary>
    static void ShowSkillCards(Player player)
    {
        var entry = UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
        var listed = entry.Node.AllInChildren<LongPressToolTip>().Where(tip => tip.Node.IsActiveInTree);
        player.Press(listed.Last(tip => tip.heroUserIndex > 0).Node);
        player.Wait(1);
        player.Shot("Held");
        player.Release();
        player.Wait(0.3f);
        var placed = entry.Node.AllInChildren<DgCharPositionPrefabScript>();
        player.Tap(placed.First(slot => slot.gInfoBtn.Node.IsActiveInTree).gInfoBtn);
        player.Wait(0.5f);
        player.Shot("PlacedCat");
    }

    /// <summary>A stage that asks a grade and a rare cat: its banner, its filtered cats and the way to retire.</summary>
    [Exhibit(nameof(Saves.RequirementTown))]
    static void StageEntryRequirement(Player player)
    {
        EnterFromTheBoard(player, Saves.Of(DungeonKind.Three).EventObject);
        player.Shot("Open");
    }

    /// <summary>The day's expeditions are used up: the entry says so before anything is spent.</summary>
    [Exhibit(nameof(Saves.NoExpeditionsLeft))]
    static void StageEntryNoExpeditionsLeft(Player player)
    {
        EnterFromTheBoard(player, Pond.EventObject);
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoRecommend));
        player.Wait(2);
        player.Tap("SetOff");
        player.Wait(0.6f);
        player.Shot("Refused");
    }

    static void EnterFromTheBoard(Player player, int entrance)
    {
        player.TapObject(entrance);
        player.Wait(1.5f);
        player.Tap("Go!");
        player.Wait(1.5f);
    }
}
