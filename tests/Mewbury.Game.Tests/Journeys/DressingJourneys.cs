/*
 * Plays visits to the dressing room: parts are tried on, bought, worn and sold, and the look is
 * compared on the screen, in the client's data and in the store. Journeys start from the
 * WellDressed save and enter through Open, which hands back the wardrobe panel they work with. A
 * tap on a part only tries it on; applyBtn wears it in the wardrobe and leads to the purchase in
 * the shop. Worn reads the client's side afresh on each call, and WornOnBothSides sets it beside
 * the saved account. Parts have an index for their kind and a server key for the single copy
 * owned, and the two must not be mixed up.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class DressingJourneys
{
    /// <summary>
    /// Looked up on each use and null while the panel is not shown, in spite of the exclamation
    /// mark; this is why Open asks through a null-conditional.
    /// </summary>
    static UIPanelCharCustomize Screen => UiManager.Instance.Shown<UIPanelCharCustomize>(e_UiPanel.CharCustomize)!;

    /// <summary>
    /// The indexes of the parts worn, not their server keys. It is read anew each time, so a wait
    /// on it sees a change as soon as the client has it.
    /// </summary>
    static List<int> Worn => QzCharCustomizeManager.Instance.UserCharCustomData.GetListIndex();

    /// <summary>
    /// Waits until the panel stands on its inventory, since the taps that follow need the wardrobe
    /// and not the shop. After leaving the room, call it again for the panel to use.
    /// </summary>
    internal static UIPanelCharCustomize Open(Player player)
    {
        player.Tap(Lang.Text(Texts.MainStyle));
        player.Until(() => Screen?.nowPanelType == UIPanelCharCustomize.Inventory, "the wardrobe opens");
        return Screen;
    }

    /// <summary>
    /// The literal numbers are part indexes: 211 is the red jacket, 202 the straw hat and 201 the
    /// harbour cap.
    /// </summary>
    [Fact]
    public void A_jacket_is_worn_a_hat_bought_and_an_old_look_sold_and_a_restart_keeps_them()
    {
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        player.Tap(screen.applyBtn.Node);
        Assert.Contains(211, Worn);
        // The jacket takes the place of the body worn before it; a cat wears one part in each
        // place.
        Assert.DoesNotContain(Outfits.TomBody, Worn);

        long gold = player.Gold;
        // Noted before the purchase, whose animation spins the model, to check below that the spin
        // ends where it began.
        var facing = screen.charTr.LocalRotation;
        player.Tap(screen.shopBtn.Node);
        player.Tap(Lang.Text(Texts.HeadTab));
        player.Tap("Straw Hat");
        player.Tap(screen.applyBtn.Node);
        player.Tap(Lang.Text(Texts.BuyParts));
        player.Until(() => Worn.Contains(202), "the straw hat is worn");
        Assert.Equal(gold - 500, player.Gold);
        // The pattern does not match null either, so this waits for a spin that has both started
        // and finished.
        player.Until(() => screen.Co_BuyCharAni is { IsDone: true }, "the purchase's spin ends");
        Assert.Equal(facing, screen.charTr.LocalRotation);

        player.Tap(screen.invenBtn.Node);
        player.Tap(screen.sellBtnObj);
        player.Tap("Harbour Cap");
        player.Tap(screen.sellBtn.Node);
        // Read again just before the sale, as the hat has been paid for since. The cap brings a
        // tenth of 300, so 30 gold is expected.
        gold = player.Gold;
        player.Tap(UiManager.Instance.Shown<UIPanelCustomSell>(e_UiPanel.CustomSell)!.sellButton.Node);
        player.Until(() => player.Gold == gold + 300 / 10, "the cap's gold comes in");
        Assert.DoesNotContain(screen.userCustomInvenList, part => part.customIndex == 201);
        player.Restart();
        Assert.Contains(202, Worn);
    }

    [Fact]
    public void A_picked_jacket_that_is_sold_is_not_sent_when_a_head_is_applied_and_both_ends_agree()
    {
        const int RedJacket = 211;
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        // changePartsList holds server keys, so the jacket's key is looked up first; its index 211
        // would not be found there.
        int jacket = screen.userCustomInvenList.First(part => part.customIndex == RedJacket).customServerKey;
        Assert.Contains(jacket, screen.changePartsList);

        SellOne(player, screen, () => "Red Jacket");
        // A sold part has to leave the picked ones, or the next apply would send the key of a part
        // that is no longer owned.
        Assert.DoesNotContain(jacket, screen.changePartsList);

        player.Tap(Lang.Text(Texts.HeadTab));
        player.Tap("Tousled Fur");
        player.Tap(screen.applyBtn.Node);
        player.Wait(1);
        var (client, store) = WornOnBothSides(player);
        // Split into whole numbers before the search: in the joined text, a short index such as 21
        // would also be found inside 211.
        Assert.Contains(Outfits.TomHead.ToString(System.Globalization.CultureInfo.InvariantCulture), store.Split(' '));
        Assert.Equal(client, store);
        player.Restart();
    }

    [Fact]
    public void Its_hats_and_coats_are_drawn_on_the_cat_in_the_jacket_it_tries_on()
    {
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        player.Tap(Lang.Text(Texts.HeadTab));
        // The textures are kept as objects. Later checks compare by reference, so a picture counts
        // as redrawn only if it has a new texture, however alike the two may look.
        var (hats, coats) = (Pictures(screen.itemScroll.Node), Pictures(screen.skinItemArr[0].Node.Parent!));
        // Assert.All passes on an empty list, so this makes sure that there are hats to compare.
        Assert.NotEmpty(hats);

        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        // Back to the heads, because the jacket was picked on the body tab and the same cells have
        // to be in view for a comparison in pairs.
        player.Tap(Lang.Text(Texts.HeadTab));
        Assert.All(hats.Zip(Pictures(screen.itemScroll.Node)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.All(
            coats.Zip(Pictures(screen.skinItemArr[0].Node.Parent!)),
            pair => Assert.NotSame(pair.First, pair.Second)
        );
    }

    /// <summary>
    /// A change of one part must redraw the pictures of the others: a new head redraws the body's
    /// picture, and a new coat the hat's.
    /// </summary>
    [Fact]
    public void What_it_wears_and_tries_on_is_drawn_on_the_cat_in_the_rest_of_its_look()
    {
        const int Silver = 241;
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        // The info places go by kind of part: 1 shows the body here, and 0 the head further down.
        var body = screen.infoItemPosi[1].Node;
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        // Assert.Single also returns the one picture, so a place with none or with two fails right
        // here.
        var jacket = Assert.Single(Pictures(body));

        player.Tap(Lang.Text(Texts.HeadTab));
        player.Tap("Tousled Fur");
        Assert.NotSame(jacket, Assert.Single(Pictures(body)));

        player.Tap(screen.shopBtn.Node);
        player.Tap("Straw Hat");
        var hat = Assert.Single(Pictures(screen.infoItemPosi[0].Node));
        player.Tap(screen.skinItemArr.First(coat => coat.customIndex == Silver).Node);
        Assert.NotSame(hat, Assert.Single(Pictures(screen.infoItemPosi[0].Node)));
    }

    /// <summary>
    /// The silver coat is picked but never applied. Trying on the worn cream coat in the shop must
    /// drop that pick, even though the apply comes later and in the wardrobe.
    /// </summary>
    [Fact]
    public void A_coat_picked_in_the_wardrobe_gives_way_to_the_worn_one_tried_on_in_the_shop_and_only_that_one_is_worn()
    {
        const int Silver = 241;
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        player.Tap(screen.skinItemArr.First(coat => coat.customIndex == Silver).Node);
        player.Tap(screen.shopBtn.Node);
        player.Tap(screen.skinItemArr.First(coat => coat.customIndex == Outfits.CreamCoat).Node);
        player.Tap(screen.invenBtn.Node);
        player.Tap(screen.applyBtn.Node);
        // The cream coat is worn from the start, so a wait on it would end at once. A plain second
        // gives a wrong coat the time to show up.
        player.Wait(1);
        Assert.Contains(Outfits.CreamCoat, Worn);
        Assert.DoesNotContain(Silver, Worn);
    }

    /// <summary>
    /// Runs once with the silver coat, owned but not worn, and once with the cream coat, which is
    /// worn already.
    /// </summary>
    [Theory]
    [InlineData(241)]
    [InlineData(Outfits.CreamCoat)]
    public void An_owned_coat_tried_on_in_the_shop_is_worn_with_the_hat_bought_and_costs_nothing_more(int coat)
    {
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        long gold = player.Gold;
        player.Tap(screen.shopBtn.Node);
        player.Tap(Lang.Text(Texts.HeadTab));
        player.Tap("Straw Hat");
        player.Tap(screen.skinItemArr.First(owned => owned.customIndex == coat).Node);
        player.Tap(screen.applyBtn.Node);
        player.Tap(Lang.Text(Texts.BuyParts));
        // The hat is the sign that the purchase has arrived, since in one of the two cases the
        // coat was worn beforehand and would tell nothing.
        player.Until(() => Worn.Contains(202), "the straw hat is worn");
        Assert.Contains(coat, Worn);
        // Only the hat's 500 gold may go; an owned coat tried on in the shop is no part of the
        // bill.
        Assert.Equal(gold - 500, player.Gold);
        player.Restart();
    }

    /// <summary>The pictures shown under a node, in their order.</summary>
    static List<Texture> Pictures(Node under) =>
        [.. under.Tree(includeInactive: false).Select(node => node.Get<Picture>()?.Texture).OfType<Texture>()];

    /// <summary>Opens the wardrobe's shop on its sets and tries on the first for a tomcat, ready to be bought.</summary>
    internal static void TryOnTheFirstTomSet(Player player)
    {
        var screen = Open(player);
        player.Tap(screen.shopBtn.Node);
        player.Tap(Lang.Text(Texts.SetTab));
        player.Tap(OutfitSets.All.First(set => set.Sex == Outfits.Tom).Name);
        // In the shop this tap opens the purchase and does not yet pay; the caller still has to
        // confirm it.
        player.Tap(screen.applyBtn.Node);
    }

    /// <summary>The parts worn, as the client and as the store have them.</summary>
    internal static (string Client, string Store) WornOnBothSides(Player player) =>
        (
            string.Join(' ', Worn.Order()),
            string.Join(
                ' ',
                player
                    .Saved(account =>
                        account
                            .ReadState<Mewbury.Server.Character>()
                            .Parts.Where(part => part.IsWorn)
                            .Select(part => part.Index)
                    )
                    .Order()
            )
        );

    [Fact]
    public void A_set_is_tried_on_and_bought_for_gems_and_both_its_parts_are_worn_after_a_restart()
    {
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        var set = OutfitSets.All.First(set => set.Sex == Outfits.Tom);
        long gems = player.Gems;
        player.Tap(screen.shopBtn.Node);
        player.Tap(Lang.Text(Texts.SetTab));
        // The set tab has number 3 among the toggles, and the panel must have followed the tap
        // before a set is picked by name.
        Assert.Equal(3, screen.nowSelectToggle);
        player.Tap(set.Name);
        Assert.Equal(set.Index, screen.nowSelectPackage.index);
        player.Tap(screen.applyBtn.Node);
        player.Tap(Lang.Text(Texts.BuyParts));
        // A set counts as worn only when all its parts are, so the wait does not end on the first
        // one to arrive.
        player.Until(() => set.Parts.All(Worn.Contains), "the set is worn");
        Assert.Equal(gems - set.Price.Amount, player.Gems);
        player.Restart();
        Assert.All(set.Parts, part => Assert.Contains(part, Worn));
    }

    [Fact]
    public void The_model_turns_and_the_queen_bought_is_worn_after_reopening_and_a_restart()
    {
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        // A drag turns the model's parent, while the spin of a purchase is checked on charTr; the
        // two rotations are separate.
        var facing = screen.charParent.LocalRotation;
        Target model = screen.Node.Tree().First(node => node.Name == "Preview");
        // The drag starts at the model's place on the screen and goes 200 to the right. Only a
        // change of rotation is asked for, not an angle.
        player.Drag(model, model.Locate()!.Value + new Vector2(200, 0));
        Assert.NotEqual(facing, screen.charParent.LocalRotation);

        long gems = player.Gems;
        player.Tap(screen.toggleFemale.Node);
        player.Tap(UiManager.Instance.Shown<UIPanelGenderBuy>(e_UiPanel.CustomGenderBuy)!.buyBtn.Node);
        player.Until(() => Worn.Contains(Outfits.QueenHead), "the queen's head is worn");
        Assert.Equal(gems - Outfits.Find(Outfits.QueenLook)!.Cost, player.Gems);
        Assert.Equal(Outfits.Queen, QzCharCustomizeManager.Instance.UserCharCustomData.customCharSex);

        player.Tap(screen.exitBtn.Node);
        // The panel is taken anew after the exit, so that the sex shown comes from the kept look
        // and not from the visit before.
        screen = Open(player);
        Assert.Equal(Outfits.Queen, screen.nowGenderIndex);
        var (client, store) = WornOnBothSides(player);
        Assert.Equal(client, store);
        player.Restart();
        Assert.Equal(Outfits.Queen, QzCharCustomizeManager.Instance.UserCharCustomData.customCharSex);
        Assert.Contains(Outfits.QueenBody, Worn);
    }

    /// <summary>Sells one part from the wardrobe: the cell to pick is found once selling has begun.</summary>
    static void SellOne(Player player, UIPanelCharCustomize screen, Func<Target> cell)
    {
        // Selling has to begin before the cell is tapped, because outside it the same tap would
        // try the part on.
        player.Tap(screen.sellBtnObj);
        player.Tap(cell());
        player.Tap(screen.sellBtn.Node);
        player.Tap(UiManager.Instance.Shown<UIPanelCustomSell>(e_UiPanel.CustomSell)!.sellButton.Node);
    }

    /// <summary>The key of the owned part of an index that is not worn, a spare copy.</summary>
    static int SpareKey(UIPanelCharCustomize screen, int index) =>
        screen.userCustomInvenList.First(part => part.customIndex == index && part.customUse != 1).customServerKey;

    /// <summary>
    /// A whole visit to the dressing room: the model turned, a hat, a set and the queen bought, the tomcat worn again in
    /// a new hat, a spare cap picked and then sold, and a jacket applied. The look is the same after reopening, on the
    /// own profile and after a restart, on both ends.
    /// </summary>
    [Fact]
    public void A_hat_a_set_and_the_queen_are_bought_a_picked_spare_is_sold_and_the_look_shows_in_the_profile()
    {
        const int HarbourCap = 201;
        const int StrawHat = 202;
        const int RedJacket = 211;
        // The set must contain the harbour cap, as the cap is worn with it and left unworn once
        // the straw hat takes its place. That is the spare sold further down.
        var set = OutfitSets.All.First(set => set.Sex == Outfits.Tom && set.Parts.Contains(HarbourCap));
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        var facing = screen.charParent.LocalRotation;
        Target model = screen.Node.Tree().First(node => node.Name == "Preview");
        player.Drag(model, model.Locate()!.Value + new Vector2(-160, 0));
        Assert.NotEqual(facing, screen.charParent.LocalRotation);

        player.Tap(screen.shopBtn.Node);
        player.Tap(Lang.Text(Texts.HeadTab));
        player.Tap("Straw Hat");
        player.Tap(screen.applyBtn.Node);
        player.Tap(Lang.Text(Texts.BuyParts));
        player.Until(() => Worn.Contains(StrawHat), "the straw hat is worn");
        player.Tap(Lang.Text(Texts.SetTab));
        player.Tap(set.Name);
        player.Tap(screen.applyBtn.Node);
        player.Tap(Lang.Text(Texts.BuyParts));
        player.Until(() => set.Parts.All(Worn.Contains), "the set is worn");
        player.Tap(screen.toggleFemale.Node);
        player.Tap(UiManager.Instance.Shown<UIPanelGenderBuy>(e_UiPanel.CustomGenderBuy)!.buyBtn.Node);
        player.Until(() => Worn.Contains(Outfits.QueenHead), "the queen is worn");

        player.Tap(screen.invenBtn.Node);
        player.Tap(screen.toggleMale.Node);
        player.Tap("Straw Hat");
        player.Tap(screen.applyBtn.Node);
        // The queen was worn until now, so both the tomcat's look and the hat have to come back
        // before the sex is checked.
        player.Until(() => Worn.Contains(StrawHat) && Worn.Contains(Outfits.TomLook), "the tomcat in the straw hat");
        Assert.Equal(Outfits.Tom, QzCharCustomizeManager.Instance.UserCharCustomData.customCharSex);

        int spare = SpareKey(screen, HarbourCap);
        // Tapped by its key and not by its name, which another copy of the cap would share. The
        // pick must be in changePartsList first, or its absence after the sale would prove
        // nothing.
        player.Tap(screen.itemScroll.CellOf(spare)!.Node);
        Assert.Contains(spare, screen.changePartsList);
        SellOne(player, screen, () => screen.itemScroll.CellOf(spare)!.Node);
        Assert.DoesNotContain(spare, screen.changePartsList);
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        player.Tap(screen.applyBtn.Node);
        player.Wait(1);
        Assert.Contains(RedJacket, Worn);
        // The look to keep: it is compared below with the reopened wardrobe and with what is worn
        // after the restart. The indexes are sorted, so the order in which parts were put on does
        // not matter.
        var look = WornOnBothSides(player);
        Assert.Equal(look.Client, look.Store);

        player.Tap(screen.exitBtn.Node);
        screen = Open(player);
        Assert.Equal(look.Client, string.Join(' ', screen.userNowSetList.Select(part => part.customIndex).Order()));
        player.Tap(screen.exitBtn.Node);
        player.Tap(UIMain.Current.userTexture);
        var profile = player.Screen<UIPanelUserInfo>();
        // The character in the profile is built some time after the panel opens, so its parts can
        // be read only once it exists.
        player.Until(() => profile.customChar is not null, "the own profile shows the character");
        var shown = profile.customChar!.Get<CustomCharScript>()!;
        Assert.Equal([StrawHat, RedJacket], new[] { shown.headIndex, shown.bodyIndex });
        player.BackOut();
        player.Restart();
        Assert.Equal(look.Client, string.Join(' ', Worn.Order()));
    }

    /// <summary>
    /// The sex button shows the queen's shop to a tomcat who has not bought her look: a hat bought there buys the look
    /// with it, and the popup prices the look before the player pays for it.
    /// </summary>
    [Fact]
    public void A_hat_bought_in_the_queens_shop_without_her_look_shows_the_looks_price_with_its_own()
    {
        const int RibbonBow = 221;
        using var player = Play.As(Saves.WellDressed);
        var screen = Open(player);
        player.Tap(screen.shopBtn.Node);
        // This button only changes whose parts the shop shows. It opens no purchase of the queen,
        // unlike toggleFemale in the other journeys.
        player.Tap(screen.genderBtn.Node);
        player.Tap("Ribbon Bow");
        player.Tap(screen.applyBtn.Node);
        var popup = player.Screen<UIPanelCustomBuy>();
        int look = Outfits.Find(Outfits.QueenLook)!.Cost;
        // Two currencies stand side by side: the bow's 300 in gold and the look's cost in gems.
        // The look's cost is read from Outfits, so a new price there needs no change here.
        Assert.Equal((300, look), (popup.totalGold, popup.totalCash));
        var (gold, gems) = (player.Gold, player.Gems);
        player.Tap(Lang.Text(Texts.BuyParts));
        player.Until(() => Worn.Contains(RibbonBow), "the bow is worn");
        Assert.Equal((gold - 300, gems - look), (player.Gold, player.Gems));
        player.Restart();
    }

    [Fact]
    public void Without_the_gems_the_queen_is_not_bought_and_nothing_changes()
    {
        // Ten gems are fewer than the queen's look costs, so the tap on buy must end in the popup
        // for missing funds and leave the tomcat in place.
        using var player = Play.As(Saves.WellDressed.With(account => account.Wallet.Gems = 10));
        var screen = Open(player);
        player.Tap(screen.toggleFemale.Node);
        player.Tap(UiManager.Instance.Shown<UIPanelGenderBuy>(e_UiPanel.CustomGenderBuy)!.buyBtn.Node);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
        Assert.Equal(Outfits.Tom, QzCharCustomizeManager.Instance.UserCharCustomData.customCharSex);
        player.Restart();
    }
}
