using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Exchanges;

static class ExchangesGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.TraderTown))]
    static void CoinExchange(Player player)
    {
        var exchange = Ui.Open<UIPanelCoinExchange>(e_UiPanel.CoinExchange);
        exchange.Open();
        player.Wait(1);
        player.Shot("shelves");
        player.Tap(Goods.Pizza.Name);
        player.Tap("All");
        player.Tap(Goods.Waffle.Name);
        player.Shot("tooltip");
        player.Tap("One");
        player.Wait(0.5f);
        player.Shot("chosen");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(1);
        player.Shot("confirm");
    }

    /// <summary>
    /// Every good that the first trader buys chosen, so that the basket scrolls, then the second trader's tab and its
    /// goods, each with its confirmation and the screen after it is cancelled.
    /// </summary>
    [Exhibit(nameof(Saves.TraderTown))]
    static void CoinExchangeBasketFull(Player player)
    {
        var exchange = Ui.Open<UIPanelCoinExchange>(e_UiPanel.CoinExchange);
        exchange.Open();
        player.Wait(1);
        // Every good of the trader on show into the basket, then its confirmation, cancelled.
        void ChooseAllAndConfirm(string name)
        {
            var shelf = exchange.myMaterialsByTab[exchange.ActiveTab + 1];
            foreach (var cell in shelf.Where(cell => cell.itemState != ItemState.Reject).ToList())
            {
                exchange.ClickItem(cell);
                exchange.SelectingAll();
            }
            exchange.TooltipOff();
            player.Wait(0.5f);
            player.Shot(name);
            player.Tap(Lang.Text(Texts.CoinExchangeButton));
            player.Wait(1);
            player.Shot($"{name} confirm");
            player.Tap(Lang.Text(Texts.PopupCancel));
            player.Wait(1);
            player.Shot($"{name} after");
        }
        ChooseAllAndConfirm("full");
        exchange.taps[1].button.Clicked?.Invoke();
        player.Wait(1);
        ChooseAllAndConfirm("second tab");
    }

    [Exhibit(nameof(Saves.TraderTown))]
    static void SwapStall(Player player)
    {
        player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade);
        player.Shot("offers");
        player.Press(Lang.Text(Texts.SwapYouGet));
        player.Release();
        player.Tap("Swap");
        player.Wait(1.5f);
        player.Shot("resting");
    }

    [Exhibit(nameof(Saves.TraderTown))]
    static void LamplightExchange(Player player)
    {
        player.Visit<UIPanelElfExchange>(Buildings.LamplightExchange, e_UiPanel.ElfExchange);
        player.Shot("offer");
        player.Tap("Way 1");
        player.Tap("More");
        player.Tap("More");
        player.Shot("chosen");
        player.Tap(Lang.Text(Texts.LamplightMake));
        player.Shot("confirm");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuffVisitor(Player player)
    {
        player.Until(() => player.BuffCharacter is not null, "the visitor");
        // The town opens on the running festival; the visitor waits at the castle.
        var at = player.BuffCharacter!.Node.Position;
        player.LookAt((int)at.X, (int)-at.Z);
        player.Tap(player.BuffCharacter!.Node);
        player.Wait(1);
        player.Shot("goods");
        player.Tap(Goods.Honey.Name);
        player.Shot("tooltip");
        player.Tap("Give");
        player.Shot("confirm");
        player.Tap("Give all");
        player.Wait(3);
        ref var buff = ref GameDataManager.Instance.gBuffCharDBData;
        buff.buffEndTimeSpan = new TimeSpan(26, 5, 9);
        buff.buffEndTime = GameTimeManager.Instance.g_ServerTime + buff.buffEndTimeSpan;
        Ui.Open<UIPanelBuffPopup>(e_UiPanel.BuffPopup).StartBuffPopup();
        player.Wait(1);
        player.Shot("blessing");
    }

    [Exhibit(nameof(Saves.WhaleTown))]
    static void WhaleDock(Player player)
    {
        player.Visit<UIWhaleShop>(Buildings.WhaleDock, e_UiPanel.WhaleShop);
        player.Shot("order");
        player.Tap("Crate 1");
        player.Shot("tooltip");
        player.Tap("Fill");
        player.Wait(1.5f);
        player.Tap("Crate 2");
        player.Tap("Fill");
        player.Wait(1.5f);
        player.Tap("Crate 3");
        player.Tap("Fill");
        player.Wait(1.5f);
        player.Shot("filled");
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Shot("ship");
        player.Tap("Ship now");
        player.Wait(2);
        player.Visit<UIWhaleShop>(Buildings.WhaleDock, e_UiPanel.WhaleShop);
        player.Shot("away");
        player.Tap("Advert");
        player.Shot("advert");
    }

    /// <summary>The whale away, and its advert's offer of a shorter wait.</summary>
    [Exhibit(nameof(Saves.WhaleTown))]
    static void WhaleDockAdvert(Player player)
    {
        player.Visit<UIWhaleShop>(Buildings.WhaleDock, e_UiPanel.WhaleShop);
        for (int crate = 1; crate <= UIWhaleShop.Lines; crate++)
        {
            player.Tap($"Crate {crate}");
            player.Tap("Fill");
            player.Wait(1.5f);
        }
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
        player.Until(() => !Ui.IsShown(e_UiPanel.WhaleShop), "the whale's departure");
        player.Visit<UIWhaleShop>(Buildings.WhaleDock, e_UiPanel.WhaleShop);
        player.Tap("Advert");
        player.Wait(0.5f);
        player.Shot("offer");
    }

    /// <summary>
    /// A friend's whale dock, visited while the friend asks for help with a crate: the board on the friend's background,
    /// the social points that help earns, and the tip of the crate asked about.
    /// </summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void WhaleDockOfAFriend(Player player) =>
        VisitAsked(player, Saves.WhaleTown, Buildings.WhaleDock, e_UiPanel.WhaleShop, "Crate 2", 1);

    /// <summary>A friend's caravan, visited while the friend asks for help with one of its lines, and that line's tip.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void CaravanOfAFriend(Player player) =>
        VisitAsked(player, Saves.CaravanTown, Buildings.FirstCaravan, e_UiPanel.ElephantShop, "Elephant line 2", 1);

    /// <summary>
    /// Tansy, a host without goods, asks for help with a cell of a board, and the player visits the host's board and taps
    /// that cell.
    /// </summary>
    static void VisitAsked(Player player, Save town, Building board, e_UiPanel screen, string cell, int position)
    {
        var host = Play.Beside(
            player,
            town.With(account =>
            {
                account.Profile.Nickname = "Tansy";
                account.Stock.Counts.Clear();
            })
        );
        try
        {
            AskHelp(host, board, screen, cell, position);
            Befriend(player, host.User.UserGuid);
        }
        finally
        {
            host.Abandon();
        }
        player.OpenFriends();
        player.Tap("Tansy");
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the friend's town");
        player.Settle();
        var unit = player.Unit(board);
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Tap(unit.cur_Prefab!);
        player.Until(() => Ui.IsShown(screen), $"the friend's {board.Name}");
        player.Wait(1);
        player.Shot("board");
        player.Tap(cell);
        player.Wait(0.5f);
        player.Shot("tooltip");
    }

    static void AskHelp(Player host, Building board, e_UiPanel screen, string cell, int position)
    {
        host.Visit<Component>(board, screen);
        host.Tap(cell);
        host.Tap("Ask for help");
        host.Until(
            () => host.Saved(account => Mewbury.Server.Deliveries.Of(account)[board.Index].Crates[position].WantsHelp),
            "the call for help"
        );
        host.Back();
    }

    /// <summary>Makes the host the player's friend, on a night without trouble in the host's town.</summary>
    static void Befriend(Player player, long hostId) =>
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                account.Friendships.Friends.Add(hostId);
                account.State<Mewbury.Server.NightTroubles>().ByFriend[hostId] = new()
                {
                    Day = account.Now.Date,
                    Action = 0,
                };
            }
        );

    /// <summary>A cat that a shipment won comes home with the whale, on a stage of its own.</summary>
    [Exhibit(nameof(Saves.WhaleTown))]
    static void WhaleCatAboard(Player player)
    {
        UiManager
            .Instance.Open<UIWhaleShopCharacterReward>(e_UiPanel.WhaleShopReward)
            .StartUIWhaleShopCharacterReward(Samples.Cat(0, 3), [], null);
        player.Wait(1);
    }
}
