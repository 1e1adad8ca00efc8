/*
 * Takes the pictures of the help notes and pages over the town's screens. Each exhibit names a
 * saved town, opens a screen there and waits for what that screen needs to settle. Most then call
 * Help, which opens the guide, takes the shot and goes back. The two mini-game exhibits skip Help,
 * because their guide comes up without a tap.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Client.Town;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

/// <summary>The notes of the help of the town's workplaces, exchanges and events over their screens.</summary>
public static class GuideNotesGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.GrownCatTown))]
    static void GuideNotesOfTheLab(Player player)
    {
        player.Visit<UIPanelLabScript>(Buildings.FarmLab, e_UiPanel.Lab);
        player.Wait(1);
        // The lab's guide is opened by calling its button's handler instead of tapping "Help". The
        // panel must be on show by then, as the lookup inside the lambda is not checked for null.
        Help(player, "lab", () => Ui.Shown<UIPanelLabScript>(e_UiPanel.Lab)!.GuideBtnClick());
    }

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuideNotesOfTheDonationBoard(Player player)
    {
        // The donation board opens from the guild's main panel, so the exhibit waits for this
        // second panel; a tap on "Help" before that could reach the main panel's guide instead.
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain).GuildDonationPanel(null);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonation), "the donation board");
        player.Wait(1);
        Help(player, "donation");
    }

    [Exhibit(nameof(Saves.AdventureTown))]
    static void GuideNotesOfTheContinent(Player player)
    {
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        // The tent leads only to the map, and the stage whose notes are wanted comes after setting
        // off. The button is found by its entry in the language table, so the tap survives a
        // change of wording.
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => Ui.IsShown(e_UiPanel.ContinentAdventure), "the stage");
        player.Wait(1);
        Help(player, "continent");
    }

    [Exhibit(nameof(Saves.TraderTown))]
    static void GuideNotesOfTheLamplight(Player player)
    {
        player.Visit<UIPanelElfExchange>(Buildings.LamplightExchange, e_UiPanel.ElfExchange);
        Help(player, "lamplight");
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void GuideNotesOfTheForge(Player player)
    {
        player.Visit<UIPanelCrafting>(Buildings.CharmForge, e_UiPanel.Crafting);
        Help(player, "forge");
    }

    [Exhibit(nameof(Saves.VisitedTown))]
    static void GuideNotesOfTheVisitors(Player player)
    {
        player.OpenVisitorsTab();
        Help(player, "visitors");
    }

    [Exhibit(nameof(Saves.AnimalTown))]
    static void GuideNotesOfTheTrail(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        // The board opens with an introduction, and Help has to wait until its start group is
        // gone.
        player.Until(() => !board.startGroup.IsActive, "the introduction to end");
        player.Wait(1);
        Help(player, "trail");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void GuideNotesOfThePass(Player player)
    {
        UIBattlePass.Get().StartUI();
        player.Wait(1.5f);
        // The notes wanted are those of the mission page, so the pass is switched to it before
        // Help is called.
        player.Tap("Toggle_Mission");
        player.Wait(1);
        Help(player, "missions");
    }

    [Exhibit(nameof(Saves.WheelTown))]
    static void GuideNotesOfTheWheel(Player player)
    {
        var wheel = player.Visit<UIPanelRoulette>(Buildings.PrizeWheel, e_UiPanel.Roulette);
        // Two waits in turn: first for the answer to the start call, then for the host to leave,
        // so that the picture shows the wheel with its real state and nobody in front of it.
        player.Until(() => wheel.gIsStartCallReceieve, "the wheel's state");
        player.Until(() => !wheel.waitRoulette, "the host to leave");
        Help(player, "wheel");
    }

    [Exhibit(nameof(Saves.TowerTown))]
    static void GuideNotesOfTheBrickTower(Player player)
    {
        player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Wait(1);
        // No round is started, so the notes are those of the lobby.
        Help(player, "lobby");
    }

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuidePagesOfTheGuildHall(Player player)
    {
        // The building is the same as for the donation board, but Help is tapped on the main panel
        // itself, which gives the hall's own pages.
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Wait(1);
        Help(player, "guild");
    }

    [Exhibit(nameof(Saves.CostumeTown))]
    static void GuidePagesOfTheCostumes(Player player)
    {
        player.OpenCostumes();
        player.Wait(1);
        Help(player, "costumes");
    }

    [Exhibit(nameof(Saves.GrownCatTown))]
    static void GuidePagesOfTheRoster(Player player)
    {
        player.OpenRoster();
        player.Wait(1);
        Help(player, "roster");
    }

    [Exhibit(nameof(Saves.ExplorerTown))]
    static void GuidePagesOfTheStageEntry(Player player)
    {
        player.OpenStageEntry(Saves.Of(DungeonKind.Main));
        player.Wait(1);
        // Calls the handler directly, as the lab does, and likewise needs the panel to be on show.
        Help(player, "entry", () => Ui.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!.GuidBtnClick());
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void GuidePagesOfTheGuestBook(Player player)
    {
        UIPanelGuestBook.Open();
        // The update flag stays set until the first page has arrived; a shot taken earlier would
        // show the guide over a book that is not filled yet.
        player.Until(() => !UserDataManager.Instance.GuestBookInfo.update, "the first page");
        player.Wait(1);
        Help(player, "guest book");
    }

    [Exhibit(nameof(Saves.GuildTradeTown))]
    static void GuidePagesOfTheGuildTrade(Player player)
    {
        player.OpenGuildTrade();
        Help(player, "trade");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void GuideNotesOfTheFlipCards(Player player)
    {
        // Starting the test round is enough to bring up the guide, so the exhibit waits for it and
        // takes the shot itself. Help would look for a button to tap first.
        player.OpenTestRound<UIPanelMatchingMiniGame>(
            SeasonEventManager.eMiniGameType.MATCHING,
            e_UiPanel.MatchingMiniGame,
            step: 1
        );
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the guide");
        player.Wait(2);
        player.Shot("cards");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void GuideNotesOfTheTailCatch(Player player)
    {
        // Goes the same way as the flip cards: the round opens the guide, and the shot follows two
        // seconds later without Help.
        player.OpenTestRound<UITailCatch>(SeasonEventManager.eMiniGameType.TAIL_CATCH, e_UiPanel.TailCatch, step: 1);
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the guide");
        player.Wait(2);
        player.Shot("tail catch");
    }

    /// <summary>
    /// Expects the screen to be open and settled. Without an opener it taps "Help"; a screen that
    /// passes one has that called instead. The guide gets two seconds to appear before the shot,
    /// and Back then leaves it.
    /// </summary>
    static void Help(Player player, string name, Action? open = null)
    {
        if (open is null)
            player.Tap("Help");
        else
            open();
        player.Wait(2);
        player.Shot(name);
        player.Back();
    }
}
