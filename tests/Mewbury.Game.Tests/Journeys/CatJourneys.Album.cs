using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// The collection's album: its cats' stories, its complete sets and the turning of its leaves.
public partial class CatJourneys
{
    /// <summary>The cat town with the portrait gallery, whose album the first set of cats fills.</summary>
    internal static Save GalleryTown =>
        Saves.CatTown.AtLevel(12).With(account => account.Town.Add(new Site(Buildings.PortraitGallery, 40, 5)));

    /// <summary>
    /// The costume town without its hermit crab, so that the picnic set is whole and the harbour set is not, with the
    /// portrait gallery that puts the collection on the menu.
    /// </summary>
    internal static Save CostumeSetsTown =>
        Saves
            .CostumeTown.AtLevel(12)
            .With(account =>
            {
                const int HermitCrab = 18;
                account.Wardrobe.Pieces.RemoveAll(piece => piece.Index == HermitCrab);
                account.Wardrobe.Collected.Remove(HermitCrab);
                account.Town.Add(new Site(Buildings.PortraitGallery, 40, 5));
            });

    /// <summary>The collection's rows of the founders' set, the first of the cats.</summary>
    internal static CollectionItem FoundersSet(Player player) =>
        player.Screen<UIPanelCatCollection>().gWrapContent.Node.Child(0).Require<CollectionItem>();

    /// <summary>Opens the collection from the menu on its tab of costume sets.</summary>
    internal static UIPanelCatCollection OpenTheCostumeSets(Player player)
    {
        player.Tap("Menu");
        player.Tap("Collection");
        player.Tap(Lang.Text(Texts.CatCostumes));
        player.Wait(1);
        return player.Screen<UIPanelCatCollection>();
    }

    /// <summary>The row of a set of costumes on the collection's costume tab.</summary>
    internal static CollectionItem CostumeSet(UIPanelCatCollection collection, int set) =>
        collection
            .gWrapContent.Node.AllInChildren<CollectionItem>()
            .Single(row => row.Node.IsActive && row.gCollectionUIData.index == set);

    [Fact]
    public void A_cat_of_the_collection_opens_with_its_story_scrolled_back_to_the_start()
    {
        using var player = Play.As(GalleryTown);
        player.Tap("Menu");
        player.Tap("Collection");
        player.Tap("Member1");
        var story = player.Screen<UIPanelCatCollectionPopup>().gDesc2Panel;
        var start = (story.Node.LocalPosition, story.ClipOffset);
        story.Node.Require<ScrollView>().MoveRelative(new Vector2(0, 120));
        Assert.NotEqual(start, (story.Node.LocalPosition, story.ClipOffset));
        player.Back();
        player.Tap("Member2");
        Assert.Equal(start, (story.Node.LocalPosition, story.ClipOffset));
    }

    [Fact]
    public void A_complete_set_pays_once_in_the_list_or_in_the_book()
    {
        using var player = Play.As(GalleryTown);
        long gems = player.Gems;
        player.Tap("Menu");
        player.Tap("Collection");
        player.Tap("Member1");
        Assert.NotNull(player.Screen<UIPanelCatCollectionPopup>().gUICat);
        player.Back();
        var founders = FoundersSet(player);
        TakeTheSetsGems(player, founders);
        Assert.Equal(gems + CatTables.Sets[0].Reward.Amount, player.Gems);
        Assert.False(founders.gRewardBtn.Node.IsActive);
        player.Back();

        var book = OpenBook(player);
        Assert.True(player.Sees("Spots and Stripes"));
        player.Tap(book.rightBasePage.rewardBtn);
        player.Wait(4);
        Assert.True(player.Sees("Claimed"));
        player.Tap("PageOn");
        player.Drag(book.rightBasePage.Holder, book.leftBasePage.Holder);
        player.Wait(1);
        Assert.True(player.Sees("Night Watch"));
        player.Back();
        player.Back();
        Assert.Empty(player.OpenScreens);
    }

    /// <summary>The costume tab lists the sets of costumes, and a complete one pays its gems once.</summary>
    [Fact]
    public void A_complete_set_of_costumes_pays_once()
    {
        using var player = Play.As(CostumeSetsTown);
        long gems = player.Gems;
        var collection = OpenTheCostumeSets(player);
        var rows = collection
            .gWrapContent.Node.AllInChildren<CollectionItem>()
            .Where(row => row.Node.IsActive)
            .ToList();
        var list = collection.gWrapContent;
        Assert.Equal(CatGearTables.CostumeSets.Length, 1 + list.MaxIndex - list.MinIndex);
        Assert.InRange(rows.Count, 2, CatGearTables.CostumeSets.Length);
        var picnic = CostumeSet(collection, CatGearTables.CostumeSets[0].Index);
        var harbour = CostumeSet(collection, CatGearTables.CostumeSets[1].Index);
        Assert.False(harbour.gRewardBtn.Interactable, "a set with a costume missing pays");

        TakeTheSetsGems(player, picnic);
        Assert.Equal(gems + CatGearTables.CostumeSets[0].Reward.Amount, player.Gems);
        Assert.False(picnic.gRewardBtn.Node.IsActive);
        Assert.Contains(CatGearTables.CostumeSets[0].Index, player.Saved(account => account.Wardrobe.SetsPaid));
        player.Back();
    }

    [Fact]
    public void The_album_check_asks_the_server_again_and_lights_the_gallery_while_a_page_waits()
    {
        using var player = Play.As(GalleryTown);
        var gallery = player.Unit(Buildings.PortraitGallery);
        Assert.Null(gallery.ItemBalloonBack_Prefab);
        int asked = player.Network.Modes.Count(mode => mode == "herocollection");

        player.User.RenewHeroListAll();
        player.Step();
        player.User.StartHeroCollectTimer();
        player.Until(() => gallery.ItemBalloonBack_Prefab is not null, "the gallery says a page waits");

        Assert.Equal(asked + 1, player.Network.Modes.Count(mode => mode == "herocollection"));
    }

    [Theory]
    [InlineData(7.6f, 0)]
    [InlineData(8, 1)]
    public void A_leaf_let_go_after_a_last_step_under_two_degrees_falls_back_and_otherwise_turns_on(
        float lastStep,
        int turned
    )
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        int page = book.page_start_index;
        Assert.True(page < book.GetDataList.Count - 1, "a group to turn to");

        Turn(book, -200, -lastStep);
        book.OnDragEndFlip();
        player.Wait(2);
        Assert.Equal((page + turned, false), (book.page_start_index, book.IsFlipOnState));
    }

    [Fact]
    public void A_leaf_dragged_past_upright_turns_by_itself_while_the_finger_is_still_down()
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        int page = book.page_start_index;

        Turn(book, -400, -4);
        player.Wait(2);
        book.OnDragFlip(new(300, 0));
        book.OnDragEndFlip();
        player.Wait(1);
        Assert.Equal(page + 1, book.page_start_index);
    }

    [Fact]
    public void A_page_of_the_album_shows_as_many_places_as_its_set_has_cats()
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        List<int> sizes = [];
        while (sizes.Count < 3)
        {
            var page = book.rightBasePage;
            var set = CatTables.Sets.Single(set => set.Index == book.GetDataList[page.pageIndex]);
            var places = page.Holder.Node.Tree().First(node => node.Name == "Cells").Children;
            Assert.Equal(set.Members.Length, places.Count(place => place.IsActive));
            sizes.Add(set.Members.Length);
            player.Tap("PageOn");
            player.Wait(1);
        }
        Assert.True(sizes.Distinct().Count() > 1, $"sets of more than one size from page {book.page_start_index}");
    }

    /// <summary>
    /// The arrows lead only to pages that are there: none back from the first page, none on from the last, and both
    /// on every page between, the second too after the book has been turned on to it.
    /// </summary>
    [Fact]
    public void The_album_s_arrows_lead_only_to_pages_that_are_there()
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        var (back, on) = (book.rightBasePage.MoveLeftBtn.Node, book.rightBasePage.MoveRightBtn.Node);
        while (back.IsActive)
        {
            player.Tap("PageBack");
            player.Wait(1);
        }
        int last = book.GetDataList.Count - 1;
        List<(int Page, bool Back, bool On)> seen = [(book.page_start_index, back.IsActive, on.IsActive)];
        while (on.IsActive)
        {
            player.Tap("PageOn");
            player.Wait(1);
            seen.Add((book.page_start_index, back.IsActive, on.IsActive));
        }
        Assert.True(last >= 2, "a book of three pages or more");
        Assert.Equal([.. Enumerable.Range(0, last + 1).Select(page => (page, page > 0, page < last))], seen);
    }

    /// <summary>Claims a whole set's gems and sees their show through.</summary>
    internal static void TakeTheSetsGems(Player player, CollectionItem set)
    {
        player.Tap(set.gRewardBtn);
        player.Wait(3);
        player.Tap(player.Screen<UIPanelDGRewardScriptV2>().bottomBtn);
        player.Wait(4);
    }

    /// <summary>The book of the shelf's first theme, open on the page it chose.</summary>
    static PageFlipScript OpenBook(Player player)
    {
        var shelf = UiManager.Instance.Open<UIPanelCollectScript>(e_UiPanel.HeroCollect);
        shelf.StartBookCase();
        player.Settle();
        player.Tap("Book");
        return shelf.themaBookMain;
    }

    /// <summary>Holds the right page and drags its leaf leftwards by these steps.</summary>
    static void Turn(PageFlipScript book, params float[] steps)
    {
        book.OnPressFlip(isRight: true);
        foreach (float step in steps)
            book.OnDragFlip(new(step, 0));
    }
}
