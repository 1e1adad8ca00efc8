/*
 * Brings the guild's windows into chosen states and takes named pictures of them. An exhibit
 * starts from the saved town named in its attribute, opens a window through the guild hall with
 * Visit or directly with Ui.Open, lets it settle and shoots. Until stands where a panel must be
 * shown before the next tap or lookup can work, and Wait gives the picture time to come to rest.
 * What a window is to show beyond the save is written into the shared QzGuildManager before that
 * window opens.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class GuildGallery
{
    /// <summary>
    /// Read from the singleton at each use, so no manager is held over from one exhibit to the
    /// next.
    /// </summary>
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildMain(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Wait(1);
        player.Shot("member");
        player.Tap(Lang.Text(Texts.GuildLeaveButton));
        player.Wait(0.6f);
        player.Shot("leave");
    }

    [Exhibit(nameof(Saves.GuildMasterTown))]
    static void GuildMaster(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Wait(1);
        player.Shot("master");
        player.Tap(Lang.Text(Texts.GuildSettingsButton));
        player.Wait(0.6f);
        player.Shot("settings");
    }

    [Exhibit(nameof(Saves.GuildHallTown))]
    static void GuildFounding(Player player)
    {
        Ui.Open<UIPanelGuildMakeScript>(e_UiPanel.GuildMake).StartUIPanelGuildMake();
        player.Wait(0.6f);
        player.Shot("empty");
        // The name comes from this call and not from the form before it, which stays empty, so the
        // picture does not depend on a founding that went through.
        Ui.Open<UIPanelGuildMakeCompleteScript>(e_UiPanel.GuildMakeComplete).StartGuildMakeComplete("Whiskerwood", 4);
        player.Wait(0.6f);
        player.Shot("founded");
    }

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildPopups(Player player)
    {
        // The three popups are raised by hand over the guild's main panel, because a plain visit
        // would not bring them up together. Only the state that the rejoin popup reads has to be
        // prepared.
        var guild = QzGuildManager.Instance;
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        guild.JoinOkPopUp();
        player.Wait(0.6f);
        player.Shot("accepted");
        // A popup is closed by its panel type before the next one opens, or it would still stand
        // in the next picture.
        Ui.CloseUiPanelType(e_UiPanel.GuildJoin);
        Ui.Open<UIPanelGuildFloorScript>(e_UiPanel.GuildFloor).StartUIPanelGuildFloor(GuildFloors.Donation);
        player.Wait(0.6f);
        player.Shot("floor");
        Ui.CloseUiPanelType(e_UiPanel.GuildFloor);
        // Set before the popup opens, so that the wait is there to be read. 7385 seconds are 2
        // hours, 3 minutes and 5 seconds, which picks the text in hours and minutes.
        guild.userGuildOutData.rejoin_RestTime = TimeSpan.FromSeconds(7385);
        guild.OpenGuildPopUp(QzGuildManager.PopupRejoinWait);
        player.Wait(0.6f);
        player.Shot("rejoin");
    }

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildDonation(Player player)
    {
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        // The board is opened through the main panel's own method, so the visit must come first to
        // hand over that panel.
        main.GuildDonationPanel(null);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonation), "the donation board");
        player.Wait(1);
        player.Shot("board");
        // Taps the gift button of the first item. The panel must be open and its list filled by
        // now, since a missing panel or an empty list would throw here.
        player.Tap(UIPanelGuildDonation.NAGet()!.gDonationItemList[0].gDonationBtn);
        player.Wait(1.5f);
        player.Shot("given");
        player.Tap("Guilds tab");
        player.Wait(0.5f);
        player.Shot("guilds");
    }

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildWarehouse(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Tap(Lang.Text(Texts.GuildWarehouseButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildInven), "the warehouse");
        player.Wait(0.6f);
        player.Shot("materials");
        // The good is found by its displayed name, so the guild's warehouse in this save must hold
        // wheat for the tap to find it.
        player.Tap(Goods.Wheat.Name);
        player.Wait(0.4f);
        player.Shot("picker");
        player.Tap("Put in");
        player.Until(() => Ui.IsShown(e_UiPanel.PopupWare), "the goods to put in");
        player.Wait(0.5f);
        // PopupWareScroll supplies the tab's name, so the tap keeps finding the tab if its naming
        // changes there.
        player.Tap(PopupWareScroll.TabName(WARE_CATEGORY.WARE_CATEGORY_DG));
        player.Wait(0.3f);
        player.Shot("nothing special to put in");
    }

    /// <summary>The warehouse's trinket tab puts in a piece of the player's cat gear, chosen in its own picker.</summary>
    [Exhibit(nameof(Saves.GuildGearTown))]
    static void GuildWarehouseGear(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Tap(Lang.Text(Texts.GuildWarehouseButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildInven), "the warehouse");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.GuildTabTrinkets));
        player.Wait(0.3f);
        player.Tap("Put in");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildDonationAccessory), "the gear picker");
        player.Wait(0.6f);
        player.Shot("gear");
        // The null-forgiving mark leans on the Until above: the picker is known to be shown, so
        // Shown has a panel to return.
        var picker = Ui.Shown<UIPanelGuildDonationAccessoryScript>(e_UiPanel.GuildDonationAccessory)!;
        // First throws when the picker is empty, so the save must own at least one piece of gear.
        player.Tap(picker.Node.AllInChildren<GuildInvenAccessoryPrefabScript>().First().button);
        player.Wait(0.4f);
        player.Shot("chosen");
    }

    /// <summary>The guild's small message, which no screen of the game opens, with words of the guild's own.</summary>
    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildMessage(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        Ui.Open<UIPanelGuildEtcScript>(e_UiPanel.GuildEtc)
            .StartUIPanelGuildEtcScript(Lang.Text(Texts.GuildLeaveTitle), Lang.Text(Texts.GuildLeaveWaitNote));
        player.Wait(0.6f);
        player.Shot("message");
    }

    /// <summary>
    /// The views of the guild's cats and their practice stones, which no screen of the game hosts, stood up over the
    /// warehouse as its cat tab would show them.
    /// </summary>
    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildHeroes(Player player)
    {
        // Made into a list because the cats are read twice, once for the guild's data and once for
        // the count of views. The placing further down expects three of them.
        var cats = Cats.All.Take(3).ToList();
        // Filled before the warehouse opens. The indices run from 1, the grades are 2, 3 and 4 and
        // the points 40, 55 and 70, so the three views differ from one another in the picture.
        QzGuildManager.Instance.GuildInvenHeroAllData =
        [
            .. cats.Select(
                (cat, i) =>
                    new s_UserHeroData
                    {
                        index = i + 1,
                        heroIndex = cat.Index,
                        grade = i + 2,
                        point = 40 + 15 * i,
                        accessoryList = [],
                    }
            ),
        ];
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Tap(Lang.Text(Texts.GuildWarehouseButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildInven), "the warehouse");
        var root = Ui.Shown<UIPanelGuildInvenScript>(e_UiPanel.GuildInven)!.Node;
        // The material cells are cleared away so that they do not show behind the cats. The copy
        // made by ToList keeps the loop from walking a tree that it is changing.
        foreach (var item in root.AllInChildren<GuildInvenMaterialPrefabScript>().ToList())
            item.Node.Destroy();
        for (int i = 0; i < cats.Count; i++)
        {
            var view = Assets.Instantiate(GuildInvenHeroPrefabScript.Path, root);
            // The factors -1, 0 and 1 centre three views on the middle with a gap of 30 between
            // them. Another number of cats would stand off centre.
            view.LocalPosition = new((i - 1) * (GuildInvenHeroPrefabScript.Width + 30), 120, 0);
            // The argument is the index given to the cat's data above, which starts at 1, and not
            // its place in the list.
            view.Require<GuildInvenHeroPrefabScript>().StartGuildInvenHeroPrefab(i + 1);
        }
        for (int stone = 1; stone <= 2; stone++)
        {
            var view = Assets.Instantiate(GuildInvenHeroItemPrefabScript.Path, root);
            // Two stones stand at -0.5 and 0.5 of the step, so the pair is centred below the row
            // of cats.
            view.LocalPosition = new((stone - 1.5f) * (GuildInvenHeroItemPrefabScript.Width + 30), -220, 0);
            view.Require<GuildInvenHeroItemPrefabScript>().StartGuildInvenHeroItemPrefab(stone);
        }
        player.Wait(0.6f);
        player.Shot("cats");
    }
}
