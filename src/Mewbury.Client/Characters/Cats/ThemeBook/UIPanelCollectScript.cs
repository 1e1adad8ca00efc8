/*
 * Switches the cat album between a shelf of books and one open book, both built once by Layout,
 * which must run before the other methods use them. StartBookCase refreshes the books' progress
 * and marks; a touched book sends its theme, first page and focus box to StartThemaBookOpen, which
 * fills the page-flip book. The field select_thema_type records which view is up and so whether
 * Back returns to the shelf or leaves. Rewards given to CollectServerCallBack are kept in a list,
 * and HeroCollectRewardNext shows them one at a time.
 */
namespace Mewbury.Client.Characters;

/// <summary>The collection as a shelf of books, with a spread for each group of cats.</summary>
public sealed class UIPanelCollectScript : Component, QzUIPanelInterface
{
    /// <summary>
    /// Six books at three to a shelf make two shelves. Keep this a multiple of BooksToAShelf,
    /// because the division in Layout drops a remainder and the books left over would get no place.
    /// </summary>
    const int Books = 6;
    const int BooksToAShelf = 3;
    const float BookGap = 90;
    const float ShelfGap = 20;
    const float CaseRim = 22;
    const float ShelfThickness = 24;
    const int HotelBox = 2;
    const string RewardSource = "콜렉션";

    public PageFlipScript themaBookMain = null!;

    /// <summary>The open book's theme; 0 at the shelf.</summary>
    public int select_thema_type;

    Node themaBookCase = null!,
        themaBook = null!;
    ThemaBookScript[] themaBookGroup = [];
    List<s_RewardItemData> show_itemDataList = [];
    /// <summary>
    /// Position of the reward on show. It starts at -1 because HeroCollectRewardNext steps forward
    /// before it reads.
    /// </summary>
    int show_reward_index;
    Node? rewardEff;

    public void StartBookCase()
    {
        Node.Require<UIPanelCatCollection>().ShowBook(true);
        // The main screen is faded out only if this panel is itself active.
        if (Node.IsActive)
            UIMain.Current.UiPanelAlpha(0);
        ShowTheme(0);
        // Themes count from 1, since 0 stands for the shelf, so the book at position 0 gets theme
        // 1.
        foreach (var (index, book) in themaBookGroup.Index())
            book.SetBookInfo(index + 1);
    }

    public void BackBookCase()
    {
        Sfx.Click();
        // Clearing the book destroys the cat model on its left page, which hiding the book alone
        // would not do.
        themaBookMain.ClearBookData();
        // This refreshes each book instead of only changing the view, so the counts and marks take
        // in what was claimed or seen meanwhile.
        StartBookCase();
    }

    public void StartThemaBookOpen(int theme, int firstPage, int focusBox)
    {
        ShowTheme(theme);
        themaBookMain.StartThemaBook(theme, firstPage, focusBox);
    }

    public void HeroCollectUIExit()
    {
        Sfx.Click();
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                // The balloon over the field unit stays while IsRewardAllCollect returns true. If
                // no such unit is found, the removal is skipped and the panel still closes.
                if (!UserDataManager.Instance.IsRewardAllCollect())
                    FieldUnitManager
                        .Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_COLLECT)
                        ?.Object.DeleteBalloonVisible();
                this.Close();
            }
        );
    }

    /// <summary>
    /// Layout gives the window this same action, so both go back one step at a time: from an open
    /// book to the shelf, and from the shelf out. SystemCloseCall leaves at once from either.
    /// </summary>
    public void AndroidBackBtnClick() => (select_thema_type != 0 ? BackBookCase : (Action)HeroCollectUIExit)();

    public void SystemCloseCall() => HeroCollectUIExit();

    public static void RewardEffUIPanelStart() =>
        UiManager
            .Instance.Open<UIPanelHeroHotelRewardEff>(e_UiPanel.HeroHotelRewardEff, CatScreens.OverScreenZ)
            .StartUIPanelHeroHotelRewardEff(HotelBox);

    /// <summary>Shows several rewards, one after another.</summary>
    public void CollectServerCallBack(List<s_RewardItemData> rewards)
    {
        (show_itemDataList, show_reward_index) = (rewards, -1);
        // Each cat in the list adds 1 to the archive under its own job. This is done for the whole
        // list up front, so it does not depend on how far the rewards are stepped through.
        foreach (var cat in rewards.Where(reward => reward.IsCat()))
            QuestManager.Instance.ArchiveStateChange(
                e_ArchiveKind.ARCHIVE_HeroGetByJob,
                GameDataManager.Instance.GetCharAllDataByCharIndex(cat.reward_value).job,
                0,
                1
            );
        HeroCollectRewardNext();
    }

    /// <summary>
    /// Each call moves on by one. With two rewards, the first two calls show positions 0 and 1, and
    /// the third only removes the last effect, which is why the effect is destroyed before the end
    /// is checked.
    /// </summary>
    public void HeroCollectRewardNext()
    {
        rewardEff.OrNull()?.Destroy();
        if (++show_reward_index >= show_itemDataList.Count)
            return;
        var reward = show_itemDataList[show_reward_index];
        // Reported as each reward comes up, so one that is never stepped to is not counted.
        GameUtilManager.Instance.SendAnalyticsCustomEventGetCurrency(
            reward.reward_kind,
            RewardSource,
            reward.reward_value,
            reward.reward_amount
        );
        // The panel opens first because the effect is placed under its node. If the effect cannot
        // be loaded, the reward is still shown.
        var panel = UIPanelDGRewardScriptV2.Open();
        rewardEff = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, "Eff_Boom_DG")
            ?.Instantiate(panel.Node, made => made.SetTreeLayer(Layers.UI));
        panel.StartUIPanelHeroCollectReward(reward);
    }

    internal Dialog Layout()
    {
        // The books and the open book come before the case, which takes its places from the first
        // book's size and its own size from the open book.
        themaBookGroup = Many(Books, _ => new ThemaBookScript(this));
        themaBookMain = new();
        themaBook = themaBookMain.Layout();
        // The books stand on the planks of a wooden case as large as the open book, with room left for the books to come.
        var bookSize = themaBookGroup[0].Holder.Size;
        themaBookCase = Surface(
                Skin.Well,
                ShelfGap,
                new Vector2(CaseRim),
                Many(Books / BooksToAShelf, shelf => Shelf(shelf, bookSize))
            )
            .Tinted(Theme.Wood)
            .Sized(themaBook.Require<Widget>().Width, themaBook.Require<Widget>().Height);
        return Window(Texts.CatAlbum, AndroidBackBtnClick, Stack(themaBookCase, themaBook));
    }

    Widget Shelf(int shelf, Vector2 bookSize)
    {
        // Shelf 1, place 2 holds book 1 * 3 + 2 = 5, the last of six. The empty place behind each
        // book stays when SetBookInfo hides the book, so its spot is not left bare.
        var places = Many(
            BooksToAShelf,
            index => Stack(EmptyPlace(bookSize.X, bookSize.Y), themaBookGroup[shelf * BooksToAShelf + index].Holder)
        );
        return Stack(
                Sprite(Skin.Well, 0, 0).Stretch(),
                Column(
                        0,
                        Row(BookGap, places).Live().Grow().Aligned(Pivot.Bottom),
                        Sprite(Skin.Rounded, 0, ShelfThickness).Tinted(Theme.Bark).Stretch().Named("Shelf")
                    )
                    .Padded(ShelfGap, 0)
                    .Stretch()
            )
            .Grow();
    }

    void ShowTheme(int theme)
    {
        select_thema_type = theme;
        themaBookCase.SetActive(theme == 0);
        themaBook.SetActive(theme != 0);
    }
}

/// <summary>A book on the shelf.</summary>
public sealed class ThemaBookScript
{
    const float CoverSize = 124;

    readonly UIPanelCollectScript mainCollectScript;
    readonly Picture bookCover;
    readonly Label itemNameLabel,
        itemNumberLabel;
    readonly Node bookCompleteObj,
        bookNewObj,
        bookNewHeroObj;
    s_ThemaBookData themaBookData;
    /// <summary>
    /// The two page fields count from 0 and start at -1 for none, while the focus box counts from
    /// 1. SetBookInfo sets them and OpenSelectBook uses them.
    /// </summary>
    int themaType,
        first_reward_page,
        first_new_hero_page,
        first_sel_focus_box;

    public ThemaBookScript(UIPanelCollectScript screen)
    {
        mainCollectScript = screen;
        Holder = Card(
                bookCover = Picture(CoverSize).OnTile(Theme.Peach),
                itemNameLabel = Paragraph(width: 200, lines: 2, size: 28),
                itemNumberLabel = Amount(size: 30)
            )
            .Holding(
                bookNewObj = Badge(),
                bookNewHeroObj = Tag(Texts.CatNew, Tone.Danger).At(Pivot.TopLeft),
                bookCompleteObj = Icon("check-mark-button", 44).At(Pivot.BottomRight, -6, 10)
            )
            .Named("Book");
        Holder.Node.GetOrAdd<HitArea>();
        Holder.Node.Add(new ThemaBookTouch { themaBookScript = this });
    }

    public Widget Holder { get; }

    public void SetBookInfo(int type)
    {
        var user = UserDataManager.Instance;
        var theme = themaBookData = GameDataManager.Instance.GetCollectThema(themaType = type);
        // An index below 1 means there is no such theme, so the book is hidden and the rest of its
        // data is left alone.
        Holder.SetActive(themaBookData.thema_index >= 1);
        if (themaBookData.thema_index < 1)
            return;
        bookCover.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            theme.thema_img
        );
        itemNameLabel.Text = theme.thema_name;
        int reward_count = user.GetCountRewardThema(theme);
        itemNumberLabel.Text = $"{reward_count:D2}/{theme.collect_list.Count:D2} ";
        // The check mark needs the count to equal the number of groups: 03/12 leaves it off and
        // 12/12 shows it.
        bookCompleteObj.SetActive(reward_count == theme.collect_list.Count);
        (bool hasReward, bool hasNewCat, first_reward_page, first_new_hero_page, first_sel_focus_box) = (
            false,
            false,
            -1,
            -1,
            1
        );
        // The results come back through ref, so they start from the values just set; the last
        // three are fields and would otherwise bring in those of an earlier refresh.
        user.IsAnyRewardCollect(
            theme,
            ref hasReward,
            ref hasNewCat,
            ref first_reward_page,
            ref first_new_hero_page,
            ref first_sel_focus_box
        );
        bookNewObj.SetActive(hasReward);
        bookNewHeroObj.SetActive(hasNewCat);
    }

    public void OpenSelectBook() =>
        TutorialGate.Run(
            $"SelectBook{themaType}",
            () =>
            {
                // A page with a new cat goes before one with a reward: with the cat on page 4 and
                // the reward on page 1, the book opens at 4. With neither, -1 is passed on and
                // StartThemaBook raises it to 0.
                mainCollectScript.StartThemaBookOpen(
                    themaType,
                    first_new_hero_page >= 0 ? first_new_hero_page : first_reward_page,
                    first_sel_focus_box
                );
                Sfx.Click();
            }
        );
}

/// <summary>Opens its book when touched.</summary>
public sealed class ThemaBookTouch : Element, IClickHandler
{
    public ThemaBookScript themaBookScript = null!;

    public void OnClick() => themaBookScript.OpenSelectBook();
}
