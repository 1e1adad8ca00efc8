/*
 * Checks, for a table of screens and several window shapes, that the finger of a screen's help
 * rests on a place its notes ask the player to use. A row of the table holds the save to play, how
 * to open the screen, how to open its help and where the finger may point; the theory looks the
 * row up by name and runs those steps in that order. The helpers below either lead the player to a
 * screen or turn nodes of the live UI into world areas. Those lookups read the running game, so
 * they work only after the screen has been opened.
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

namespace Mewbury.Tests.Journeys;

/// <summary>The help of a screen lays its notes over it, and its finger points at what the notes speak of.</summary>
public sealed class ScreenGuideJourneys
{
    static UiManager Ui => UiManager.Instance;

    /// <summary>How a screen is reached, how its help is opened, and the places its notes ask the player to use.</summary>
    sealed record GuidedScreen(Save Save, Action<Player> Open, Func<IEnumerable<Area>> Targets)
    {
        /// <summary>
        /// Rows replace this when the button has another name, when the screen holds several
        /// buttons called Help, or when the guide opens by itself.
        /// </summary>
        public Action<Player> Help { get; init; } = player => player.Tap("Help");

        /// <summary>A word of what the screen shows, which its notes use: they are not those of another screen.</summary>
        public string? Word { get; init; }
    }

    /// <summary>
    /// The saves are read when the table is built, but the steps and targets are delegates, so no
    /// screen is looked up until a case runs. Open must leave its screen showing, because Help and
    /// Targets often fetch that screen and use it without a null check. Targets runs after Help, so
    /// it sees the UI with the guide already over it.
    /// </summary>
    static readonly Dictionary<string, GuidedScreen> Screens = new()
    {
        ["castle"] = new(Saves.GrownTown, player => player.Visit(player.Unit(Buildings.Castle)), () => Named("Cost")),
        ["merge"] = new(
            Saves.GrownTown,
            player => player.OpenUpgradeScreen(player.Unit(Buildings.CatTreeFlats)),
            () => Named("Cost")
        ),
        ["swap stall"] = new(
            Saves.TraderTown,
            player => player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade),
            () => Named("Swap")
        ),
        ["rush"] = new(
            Saves.GrownTown,
            player => player.Tap(UIMain.Current.gTimeAttackStartBtn),
            () => Named("Offer1", "Offer2", "Offer3")
        ),
        ["academy"] = new(
            Saves.LearnedTown,
            player => player.Visit(player.Unit(Buildings.Academy)),
            () => Of(Node.Everywhere<MasteryItem>().Select(row => row.upgradeButton.Node))
        ),
        ["harbour"] = new(Saves.SoldAtMarket, player => player.OpenMarket(), () => Named("Card")),
        ["own stall"] = new(Saves.SoldAtMarket, player => EnterStall(player, 0, e_UiPanel.UserMarket), SlotCells),
        ["neighbour's stall"] = new(
            Saves.HarbourMarketTown,
            player => EnterStall(player, 1, e_UiPanel.FriendMarket),
            SlotCells
        ),
        ["wardrobe"] = new(
            Saves.WellDressed,
            OpenWardrobe,
            () => Of([Ui.Shown<UIPanelCharCustomize>(e_UiPanel.CharCustomize)!.applyBtn.Node])
        ),
        ["practice"] = new(Saves.GrownCatTown, player => OpenTrainingTab(player, true), TrainingCats)
        {
            Help = player => player.Tap("TrainingGuide"),
        },
        ["cat merge"] = new(Saves.GrownCatTown, player => OpenTrainingTab(player, false), TrainingCats)
        {
            Help = player => player.Tap("TrainingGuide"),
        },
        ["stage entry"] = new(Saves.ExplorerTown, OpenStageEntry, () => Named("Gauge"))
        {
            Help = player =>
                TapTheHelpNearest(
                    player,
                    Ui.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!.Node.FindDeep("Gauge")!
                ),
        },
        ["main board"] = new(
            Saves.DeepExpedition,
            player => EnterBoard(player, DungeonKind.Main, e_UiPanel.DungeonBoard),
            () => FirstStage(Ui.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!.stagePrefabList)
        ),
        ["three board"] = new(
            Saves.DeepExpedition,
            player => EnterBoard(player, DungeonKind.Three, e_UiPanel.DungeonBoardTypeThree),
            () => FirstStage(Ui.Shown<UIPanelDungeonBoardTypeThree>(e_UiPanel.DungeonBoardTypeThree)!.stagePrefabList)
        ),
        ["magic board"] = new(
            Saves.DeepExpedition,
            player => EnterBoard(player, DungeonKind.Magic, e_UiPanel.DungeonBoardTypeMagic),
            () => FirstStage(Ui.Shown<UIPanelDungeonBoardTypeMagic>(e_UiPanel.DungeonBoardTypeMagic)!.stagePrefabList)
        ),
        ["tower"] = new(
            Saves.DeepExpedition,
            player => EnterBoard(player, DungeonKind.Four, e_UiPanel.DungeonBoardTypeFour),
            () => Of([Ui.Shown<UIPanelDungeonBoardTypeFour>(e_UiPanel.DungeonBoardTypeFour)!.nowStagePrefab!.Node])
        ),
        ["hungry animal"] = new(
            Saves.AnimalTown,
            player => OpenAnimalHome(player, fed: false),
            () => Of([Home.gDragFood.Node])
        )
        {
            Help = player => player.Tap("UIPanelAnimalUpgrade/Body/Help"),
        },
        ["resting animal"] = new(
            Saves.AnimalTown,
            player => OpenAnimalHome(player, fed: true),
            () => Of([Home.cashBtn.Node])
        )
        {
            Help = player => player.Tap("UIPanelAnimalUpgrade/Body/Help"),
        },
        ["hall of fame"] = new(Saves.RaidTown, OpenHallOfFame, () => Named("List")),
        ["kitty"] = new(
            Saves.GuildTradeTown,
            player => OpenKitty(player, UIPanelGuildKitty.eKittyTabState.Current),
            () => Named("GiveSnack")
        )
        {
            Word = "snack",
        },
        ["kitty's growth"] = new(
            Saves.GuildTradeTown,
            player => OpenKitty(player, UIPanelGuildKitty.eKittyTabState.Progress),
            KittyStepRewards
        )
        {
            Word = "steps",
        },
        ["kitty's missions"] = new(
            Saves.GuildTradeTown,
            player => OpenKitty(player, UIPanelGuildKitty.eKittyTabState.DailyMission),
            () => Of(Node.Everywhere<GuildKittyMissionItem>().Select(mission => mission.Node))
        )
        {
            Word = "missions",
        },
        ["animal museum"] = new(
            Saves.AnimalTown,
            player => player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum),
            () => Of([Museum.applyBtn.Node, Museum.shotcutBtn.Node])
        )
        {
            Word = "pieces",
        },
        ["event draw's stars"] = new(
            Saves.DrawTown,
            player => player.Tap(player.VisitHotel().eventGachaDetailBtn),
            () => Of([EventPrizes.charItemArr[0].Node])
        )
        {
            // The first prize's card is both the target and the holder of the button that opens
            // the guide, so the button is reached through the card and not by the name Help.
            Help = player => player.Tap(EventPrizes.charItemArr[0].tooltipBtn),
            Word = "draw",
        },
        ["lab"] = new(
            Saves.GrownCatTown,
            player => player.Visit<UIPanelLabScript>(Buildings.FarmLab, e_UiPanel.Lab),
            () => Of(Node.Everywhere<UILabBuffUnitGroup>().Select(group => group.Node))
        )
        {
            // Starting from the lab's own panel finds a help button inside it first; the search
            // climbs beyond the panel only if none is active there.
            Help = player => TapTheHelpNearest(player, Ui.Shown<UIPanelLabScript>(e_UiPanel.Lab)!.Node),
            Word = "list",
        },
        ["donation board"] = new(
            Saves.GuildMemberTown,
            OpenDonationBoard,
            () =>
                Of(
                    Ui.Shown<UIPanelGuildDonation>(e_UiPanel.GuildDonation)!
                        .gDonationItemList.Select(item => item.gDonationBtn.Node)
                )
        ),
        ["continent"] = new(
            Saves.AdventureTown,
            OpenContinentStage,
            () => Of(Node.Everywhere<CtntAdvTile>().Select(tile => tile.Node))
        )
        {
            Word = "tool",
        },
        ["lamplight"] = new(
            Saves.TraderTown,
            player => player.Visit<UIPanelElfExchange>(Buildings.LamplightExchange, e_UiPanel.ElfExchange),
            () => Named("Way 1", "Way 2", "Way 3")
        ),
        ["forge"] = new(
            Saves.MarketTown,
            player => player.Visit<UIPanelCrafting>(Buildings.CharmForge, e_UiPanel.Crafting),
            () => Of([Ui.Shown<UIPanelCrafting>(e_UiPanel.Crafting)!.makeBtn.Node])
        )
        {
            Word = "charm",
        },
        ["visitors"] = new(
            Saves.VisitedTown,
            player => player.OpenVisitorsTab(),
            () => Of(Node.Everywhere<BuildingItemFieldCitizen>().Select(card => card.Node))
        )
        {
            // The search starts at the first visitor's card and climbs from there. First throws if
            // the tab shows no card, so the save must have at least one visitor.
            Help = player => TapTheHelpNearest(player, Node.Everywhere<BuildingItemFieldCitizen>().First().Node),
        },
        ["animal trail"] = new(
            Saves.AnimalTown,
            OpenTrail,
            () => Of(Ui.Shown<UIPanelAnimalDungeon>(e_UiPanel.AnimalDungeon)!.stageList.Select(stage => stage.Node))
        )
        {
            Word = "key",
        },
        ["pass missions"] = new(
            Saves.GrownTown,
            OpenPassMissions,
            () => Of(Node.Everywhere<BattlePassMissionItem>().Select(mission => mission.Node))
        )
        {
            // The whole phrase has to stand in a single label, since the notes are searched one
            // label at a time.
            Word = "day's missions",
        },
        ["prize wheel"] = new(Saves.WheelTown, OpenWheel, () => Named("Wheel")),
        ["brick tower"] = new(
            Saves.TowerTown,
            player => player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame),
            () => Within("Rewards")
        ),
        // The first round's guide opens by itself.
        ["tail catch"] = new(
            Saves.GrownTown,
            player =>
                player.OpenTestRound<UITailCatch>(
                    SeasonEventManager.eMiniGameType.TAIL_CATCH,
                    e_UiPanel.TailCatch,
                    step: 1
                ),
            TailCatchBoard
        )
        {
            Help = _ => { },
            Word = "leader",
        },
    };

    /// <summary>
    /// Width to height these are 16:9, 4:3 and 21:9, so that a finger placed right in one shape but
    /// adrift in a narrower or wider one is caught.
    /// </summary>
    static readonly (int Width, int Height)[] Shapes = [(1280, 720), (1024, 768), (1680, 720)];

    /// <summary>
    /// Crosses the table's keys with the shapes, so a new row is tested in all of them without
    /// further work. Cases carry the key and two numbers, not the row itself, because xUnit can
    /// list and name plain values as separate cases, which it cannot do with delegates.
    /// </summary>
    public static IEnumerable<object[]> ScreensAndShapes =>
        from screen in Screens.Keys
        from shape in Shapes
        select new object[] { screen, shape.Width, shape.Height };

    [Theory]
    [MemberData(nameof(ScreensAndShapes))]
    public void The_finger_of_a_screen_guide_points_at_what_its_notes_ask_for(string screen, int width, int height)
    {
        var guided = Screens[screen];
        using var player = Play.ResizedAtLaunch(guided.Save, width, height);
        guided.Open(player);
        // Open may return while its last tap is still taking effect; some of the helpers end on a
        // tap with no wait of their own, and this second covers them.
        player.Wait(1);
        guided.Help(player);
        // The finger is read once below and not polled for, so these two seconds must be enough
        // for the guide to open.
        player.Wait(2);
        var explain = Ui.Shown<UITutorialExplain>(e_UiPanel.TutoExplain);
        // The finger's own origin, taken to world space so that it can be compared with the
        // widgets' world areas. The result is null if either the guide or its finger is missing,
        // and the next assertion reports both.
        var point = explain?.finger?.PointToWorld(Vector3.Zero);
        Assert.True(point is not null, "the guide shows its finger");
        var at = new Vector2(point.Value.X, point.Value.Y);
        // Made into a list once, so that the check and the failure message speak of the same
        // areas.
        var targets = guided.Targets().ToList();
        // One hit is enough: where a row names several places, such as the three offers of the
        // rush, the finger may rest on any of them. With no active target the list is empty and
        // the case fails here.
        Assert.True(
            targets.Any(area => area.Contains(at)),
            $"the finger at {at} lies on one of {string.Join(", ", targets)}"
        );
        // A finger in the right place could still belong to a guide with another screen's text, so
        // rows with a word check the notes as well. The guide is known to be there by now, as a
        // missing one has failed the assertion on the finger.
        if (guided.Word is { } word)
        {
            var notes = explain!.Node.AllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.True(
                notes.Any(note => note.Contains(word, StringComparison.OrdinalIgnoreCase)),
                $"the notes speak of {word}: {string.Join(" | ", notes)}"
            );
        }
    }

    /// <summary>
    /// Searches the whole 2D UI and not one screen, so a widget of the same name on another active
    /// screen counts too. Names must match exactly, case included.
    /// </summary>
    static IEnumerable<Area> Named(params string[] names) =>
        Of(
            Ui.GetUiRoot2D()
                .Root.AllInChildren<Widget>()
                .Select(widget => widget.Node)
                .Where(node => names.Contains(node.Name))
        );

    /// <summary>Taps the help button nearest to a part of a screen that holds several, as the player picks the one beside it.</summary>
    static void TapTheHelpNearest(Player player, Node part)
    {
        // Nearness is measured in the node tree, not on the screen: the search looks under the
        // part itself, then under its parent, and so on up, and takes the first active Help button
        // it meets. For the stage entry it starts at the gauge, so a button sharing a close
        // ancestor with the gauge wins over one elsewhere on the panel.
        for (Node? holder = part; holder is not null; holder = holder.Parent)
            if (
                holder
                    .AllInChildren<Button>()
                    .FirstOrDefault(button => button.Node.Name == "Help" && button.Node.IsActiveInTree) is
                { } help
            )
            {
                player.Tap(help);
                return;
            }
        // Reached once the climb has passed the root, so the failure names the part and does not
        // surface later as a missing finger.
        throw new JourneyFailure($"No help button stands near {part.Name}.");
    }

    /// <summary>
    /// Hidden nodes are dropped first, so a finger over something the player cannot see does not
    /// pass. The query is lazy: areas are measured when the caller walks the result, not when this
    /// is called.
    /// </summary>
    static IEnumerable<Area> Of(IEnumerable<Node> nodes) =>
        nodes.Where(node => node.IsActiveInTree).Select(node => node.Require<Widget>().WorldArea);

    /// <summary>The places inside the widgets of this name.</summary>
    static IEnumerable<Area> Within(string name) =>
        Of(
            Ui.GetUiRoot2D()
                .Root.AllInChildren<Widget>()
                .Where(widget => widget.Node.Name == name)
                .SelectMany(widget => widget.Node.AllInChildren<Widget>())
                .Select(widget => widget.Node)
        );

    static IEnumerable<Area> SlotCells() => Named("Slot cell");

    /// <summary>The board of the tail-catch game, where a swipe steers the leader: its cells, to their outer edges.</summary>
    static IEnumerable<Area> TailCatchBoard()
    {
        // OfType flattens the board into one sequence of nodes and leaves out any null entries.
        var cells = Ui.Shown<UITailCatch>(e_UiPanel.TailCatch)!
            .tcGame!.gameBlocks.OfType<Node>()
            .Select(cell => new Vector2(cell.Position.X, cell.Position.Y))
            .ToList();
        // The smallest and largest cell centres on each axis. Aggregate has no seed here and
        // throws on an empty sequence, so the board must have been laid out already.
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        // Centres of n cells span n - 1 steps, so dividing by n - 1 gives one step and halving it
        // gives the distance from a centre to its cell's edge. With five cells centred from 0 to
        // 400 the step is 100 and the half 50, which makes the area run from -50 to 450. Both
        // resolutions must be above 1, or the division is by zero.
        var halfCell = (max - min) / new Vector2(TailCatch.areaResolutionX - 1, TailCatch.areaResolutionY - 1) / 2;
        return [new(min - halfCell, max + halfCell)];
    }

    static IEnumerable<Area> TrainingCats() => Of(Node.Everywhere<InnHeroManPrefabScript>().Select(cell => cell.Node));

    /// <summary>
    /// Only the first stage in the list counts, so a finger on a later one fails. Take(1) yields
    /// nothing for an empty list, which the test then reports as a missed target and not as an
    /// exception.
    /// </summary>
    static IEnumerable<Area> FirstStage<T>(List<T> stages)
        where T : Component => Of(stages.Take(1).Select(stage => stage.Node));

    /// <summary>
    /// Looked up afresh at each use, because feeding the animal closes the screen and it is then
    /// opened a second time.
    /// </summary>
    static UIPanelAnimalUpgrade Home => Ui.Shown<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade)!;

    /// <summary>The pictures of the kitty's growth tab, where its room is hidden: the rewards of its steps.</summary>
    static IEnumerable<Area> KittyStepRewards() =>
        Of(
            Ui.Shown<UIPanelGuildKitty>(e_UiPanel.GuildKitty)!
                .Node.AllInChildren<Picture>()
                .Select(picture => picture.Node)
        );

    static void OpenDonationBoard(Player player)
    {
        // The donation board is opened by calling the guild screen's method directly, not by a
        // tap, so the wait that follows is what confirms it has come up.
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain).GuildDonationPanel(null);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonation), "the donation board");
    }

    static void OpenContinentStage(Player player)
    {
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => Ui.IsShown(e_UiPanel.ContinentAdventure), "the stage");
    }

    static void OpenTrail(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        // The board is shown before its introduction is over, so being shown is not enough; the
        // help is tapped only after the start group has gone.
        player.Until(() => !board.startGroup.IsActive, "the introduction to end");
    }

    static void OpenPassMissions(Player player)
    {
        player.OpenSeasonPass();
        player.Tap("Toggle_Mission");
    }

    static void OpenWheel(Player player)
    {
        var wheel = player.Visit<UIPanelRoulette>(Buildings.PrizeWheel, e_UiPanel.Roulette);
        // The panel being open does not mean the wheel is ready: both flags have to agree before
        // the help is tapped.
        player.Until(() => wheel.gIsStartCallReceieve && !wheel.waitRoulette, "the wheel");
    }

    static UIPanelAnimalMuseum Museum => Ui.Shown<UIPanelAnimalMuseum>(e_UiPanel.AnimalMuseum)!;

    static UIPanelPopupEventGachaInfo EventPrizes =>
        Ui.Shown<UIPanelPopupEventGachaInfo>(e_UiPanel.PopupEventGachaInfo)!;

    /// <summary>The kitty's floor opens a day after the save was made; the window keeps its shape over the restart.</summary>
    static void OpenKitty(Player player, UIPanelGuildKitty.eKittyTabState tab)
    {
        // Read before quitting, so that the size this case asked for can be put back after the
        // restart. Without that the kitty's cases might not be measured in the shape they are
        // named for.
        var (width, height) = (Display.Width, Display.Height);
        player.Quit(thenWait: TimeSpan.FromDays(1));
        player.ResizeWindow(width, height);
        var kitty = UIPanelGuildKitty.NAGet()!;
        // The screen is opened on its Current tab whichever tab is wanted, and the others are then
        // reached by a tap as a player would.
        kitty.TabBtnClick(UIPanelGuildKitty.eKittyTabState.Current, true);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildKitty), "the kitty");
        // Tab buttons are named after the enum's members, as KittyProgress and KittyDailyMission,
        // so renaming a member breaks this tap.
        if (tab != UIPanelGuildKitty.eKittyTabState.Current)
            player.Tap($"Kitty{tab}");
    }

    /// <summary>
    /// The position picks the entry in the market's list and the panel is the one expected to open
    /// from it; the two must agree or the wait fails. The table pairs 0 with the player's own stall
    /// and 1 with a neighbour's.
    /// </summary>
    static void EnterStall(Player player, int position, e_UiPanel stall)
    {
        player.OpenMarket();
        player.Tap(player.StallEntry(position).Node);
        player.Until(() => Ui.IsShown(stall), "the stall");
    }

    static void OpenWardrobe(Player player)
    {
        DressingJourneys.Open(player);
        // While the UI's touch lock is on, the wardrobe is not ready for the tap on its help, so
        // the lock has to clear first.
        player.Until(() => !Ui.UITouchLockState, "the wardrobe");
    }

    /// <summary>
    /// Both tabs belong to the same training screen and share their guide button and targets; this
    /// choice of tab is what sets the two rows apart.
    /// </summary>
    static void OpenTrainingTab(Player player, bool practice)
    {
        var training = player.OpenTraining();
        if (practice)
            player.Tap(training.InfoPanel.heroPowerUpButton);
        else
            player.Tap("MergeCats");
    }

    /// <summary>
    /// Hands over to the player's own method of the same name with the main dungeon filled in,
    /// which gives the table a step that takes just the player.
    /// </summary>
    static void OpenStageEntry(Player player) => player.OpenStageEntry(Saves.Of(DungeonKind.Main));

    static void EnterBoard(Player player, DungeonKind kind, e_UiPanel board)
    {
        // The board is entered through the object that stands for this kind of dungeon, so the
        // kind and the panel passed in must belong together.
        player.TapObject(Saves.Of(kind).EventObject);
        player.Until(() => Ui.IsShown(board), "the board");
    }

    static void OpenAnimalHome(Player player, bool fed)
    {
        var home = player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        // A hungry animal needs no more than the visit: its food is there to be dragged, and that
        // is the row's target.
        if (!fed)
            return;
        player.Drag(home.gDragFood, home.dragOverCheckObj);
        // Feeding closes the screen, so the wait for it to go proves that the drag was taken. The
        // second visit then shows the resting animal, whose target is the cash button.
        player.Until(() => !Ui.IsShown(e_UiPanel.AnimalUpgrade), "the feed");
        player.Settle();
        player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
    }

    static void OpenHallOfFame(Player player)
    {
        player.OpenRaid();
        // The button is found by its text in the current language, so the tap follows a change of
        // wording in the language table.
        player.Tap(Lang.Text(Texts.RaidHonorButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildRaidHonor), "the hall of fame");
    }
}
