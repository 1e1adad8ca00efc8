/*
 * Shows a group's cats, its rewards and the state of its claim, and lets the cat boxes drive the
 * left page. SetPageInfo fills the boxes and reward cells from the group's lists, marks the
 * focused box and sets the claim button from the user's data. A tap goes from PageItemHero through
 * its page to the book's left page, which then shows that cat. The book makes two of these pages,
 * one that lies still and one on the leaf, and both reach the same resting left page.
 */
namespace Mewbury.Client.Characters;

/// <summary>A right page: a group's cats, its rewards and the button that claims them.</summary>
public sealed class PageDataRight
{
    const int Boxes = 6;
    const int Rewards = 4;

    public readonly Button rewardBtn,
        MoveLeftBtn,
        MoveRightBtn;

    /// <summary>The group the page shows, and the box of the cat on the left page, from 1.</summary>
    public int pageIndex,
        pageFocusBox;

    readonly PageFlipScript mainTM;
    readonly Label group_title,
        collect_info;
    readonly PageItemHero[] collect_heros_box;
    readonly Grid heroShelf;
    readonly ItemCell[] reward_items_box = Many(Rewards, _ => ItemCell(104));
    readonly Label reward_btn_label;
    readonly Node rewardNew;
    s_ThemaBookData cur_ThemaBookData;
    s_CollectData cur_CollectData;

    public PageDataRight(PageFlipScript book)
    {
        // Only the book is kept here. Its leftBasePage is still unset while its Layout constructs
        // the pages, so gPageDataLeft has to look the left page up at each use.
        mainTM = book;
        collect_heros_box = Many(Boxes, index => new PageItemHero(this, index + 1));
        rewardBtn = SmallButton(Texts.Claim, Tone.Warm, RewardCollection)
            .Wide(220)
            .Holding(rewardNew = Badge().Pulse());
        reward_btn_label = rewardBtn.Label;
        MoveLeftBtn = RoundButton(Skin.Left, Tone.Plain, book.MovePageLeft, 68).Named("PageBack");
        MoveRightBtn = RoundButton(Skin.Right, Tone.Plain, book.MovePageRight, 68).Named("PageOn");
        Holder = Card(
                group_title = Heading(size: 46),
                heroShelf = Shelf(3, 16, Many(Boxes, index => collect_heros_box[index].Holder)),
                Row(10, reward_items_box, rewardBtn).Live(),
                Row(24, MoveLeftBtn, collect_info = Amount().Sized(150, 44), MoveRightBtn)
            )
            .Spaced(20)
            .Sized(PageFlipScript.PageWidth, PageFlipScript.PageHeight);
    }

    public Widget Holder { get; }

    /// <summary>The left page of the same spread.</summary>
    public PageDataLeft gPageDataLeft => mainTM.leftBasePage;

    static UserDataManager User => UserDataManager.Instance;

    public void SetPageInfo(s_ThemaBookData theme, int group, int focusBox)
    {
        (cur_ThemaBookData, pageIndex) = (theme, group);
        cur_CollectData = GameDataManager.Instance.GetCollectData(cur_ThemaBookData.collect_list[pageIndex]);
        group_title.Text = cur_CollectData.collect_name;
        // The loop walks the boxes, not the group's list: with four cats, boxes 5 and 6 get index
        // 0 and hide, and a seventh cat would have no box.
        foreach (var (index, box) in collect_heros_box.Index())
            box.SetCollectHero(cur_CollectData.collect_hero_list.ElementAtOrDefault(index));
        // Only the group's own cats show, gathered in the middle: an empty place would read as a cat still missing.
        heroShelf.Reposition();
        ChangeFocusBox(focusBox);
        foreach (var (index, cell) in reward_items_box.Index())
            ShowReward(cell, cur_CollectData.reward_list.ElementAtOrDefault(index));
        ShowState(User.IsCollectState(cur_CollectData));
        ShowPageCount();
    }

    /// <summary>The page's number, and the arrows towards the pages that there are.</summary>
    public void ShowPageCount()
    {
        int pages = cur_ThemaBookData.collect_list.Count;
        // The index counts from 0, so the first of 12 groups reads 01/12.
        collect_info.Text = $"{pageIndex + 1:D2}/{pages:D2} ";
        // The first group hides the left arrow and the last one the right, so a theme with a
        // single group shows neither.
        MoveLeftBtn.SetActive(pageIndex > 0);
        MoveRightBtn.SetActive(pageIndex < pages - 1);
    }

    public void RewardCollection()
    {
        gPageDataLeft.HideGetHeroTip();
        // The state is asked for again at the tap instead of being read off the button, and only a
        // waiting reward goes further.
        if (User.IsCollectState(cur_CollectData) != UserDataManager.CollectRewardWaiting)
            return;
        // Room is checked before anything changes, so a refused claim leaves the button live for
        // another try.
        if (!User.HasRoomForCats(cur_CollectData.reward_list))
        {
            CatScreens.TellNoRoom(OpenTraining);
            return;
        }
        // The button turns to its claimed look without waiting for the server's answer, which
        // keeps it from being pressed again meanwhile. The next SetPageInfo goes back to the
        // user's data.
        ShowState(UserDataManager.CollectRewardTaken);
        DBSendManager.Instance.DBSend_GetCollectionReward(e_ServerPHPType.Hero, cur_CollectData.collect_index);
    }

    static void ShowReward(ItemCell cell, s_RewardItemData reward)
    {
        // The cell's active state also serves as the test below, so an empty cell loads no icon
        // and keeps its old count unseen.
        cell.SetActive(reward.reward_kind != e_RewardType.None);
        if (!cell.Node.IsActive)
            return;
        cell.Icon.ShowIcon(reward);
        cell.Count.Text = reward.IsCat() ? "" : Numerals.Times(reward.reward_amount, "X");
    }

    /// <summary>
    /// An incomplete group has no button, a waiting reward has a live one with the badge, and a
    /// taken reward has one that is disabled and reads as claimed.
    /// </summary>
    void ShowState(int collectState)
    {
        rewardBtn.SetActive(collectState != UserDataManager.CollectIncomplete);
        rewardBtn.Interactable = collectState == UserDataManager.CollectRewardWaiting;
        reward_btn_label.Text = Lang.Text(rewardBtn.Interactable ? Texts.Claim : Texts.AlreadyClaimed);
        rewardNew.SetActive(rewardBtn.Interactable);
    }

    public void ChangeFocusBox(int focusBox)
    {
        pageFocusBox = focusBox;
        // Each box is set again, which also clears the former mark. Box 1 sits at position 0,
        // hence the shift, and a number that fits no box leaves none marked.
        foreach (var (index, box) in collect_heros_box.Index())
            box.ActieSelectBox(index + 1 == focusBox);
    }

    /// <summary>The book's leaf is held or moving, and the boxes take no touch.</summary>
    public bool IsFlipOn() => mainTM.IsFlipOnState;

    void OpenTraining()
    {
        // The page must sit beneath a UIPanelCollectScript, or this lookup throws. The exit is
        // requested before training opens.
        mainTM.Node.GetInParents<UIPanelCollectScript>()!.HeroCollectUIExit();
        UiManager.Instance.Open<UIPanelTrainingMainScript>(e_UiPanel.Training).ShowHeroAllTab(true);
    }
}

/// <summary>One cat's box on a right page.</summary>
public sealed class PageItemHero
{
    public const float BoxSize = 160;
    const float MissingAlpha = 0.5f;

    /// <summary>
    /// A box hidden for want of a cat keeps its former data here, though itemHeroIndex has already
    /// changed.
    /// </summary>
    public s_HeroData cur_HeroData;
    public int itemHeroIndex;

    /// <summary>The box's number on its page, from 1.</summary>
    public readonly int focus_box;
    readonly PageDataRight pageDataRight;
    readonly Picture heroTexture;
    readonly Node selectBox,
        collectCheck,
        collectNewTag;

    public PageItemHero(PageDataRight page, int box)
    {
        (pageDataRight, focus_box) = (page, box);
        Holder = Slot(BoxSize, heroTexture = Picture(138))
            .Holding(
                selectBox = Selection(),
                collectCheck = Icon("check-mark-button", 40).At(Pivot.BottomRight, -4, 4),
                collectNewTag = Tag(Texts.CatNew, Tone.Danger).At(Pivot.TopLeft)
            )
            .Tap(OnClick);
    }

    public Widget Holder { get; }

    PageDataLeft pageDataLeft => pageDataRight.gPageDataLeft;

    /// <summary>A new cat's tag shows only once.</summary>
    public void SetCollectHero(int heroIndex)
    {
        itemHeroIndex = heroIndex;
        Holder.SetActive(heroIndex > 0);
        if (heroIndex <= 0)
            return;
        var user = UserDataManager.Instance;
        bool IsCollected = user.IsCollectedHero(heroIndex);
        cur_HeroData = GameDataManager.Instance.GetCharAllDataByCharIndex(heroIndex);
        heroTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            cur_HeroData.thumb
        );
        heroTexture.Alpha = IsCollected ? 1 : MissingAlpha;
        collectCheck.SetActive(IsCollected);
        // The new mark has to be read before the next call clears it, or the tag would not appear.
        collectNewTag.SetActive(user.IsCollectedGetNewHero(heroIndex) == UserDataManager.HeroIsNew);
        user.SetCollectedGetNewHero(heroIndex, false);
    }

    public void ActieSelectBox(bool isSelected) => selectBox.SetActive(isSelected);

    /// <summary>Shows this box's cat on the left page.</summary>
    void OnClick()
    {
        // The book refills the left page when a leaf settles, so a cat picked during the flip
        // could be overwritten.
        if (pageDataRight.IsFlipOn())
            return;
        Sfx.Click();
        pageDataRight.ChangeFocusBox(focus_box);
        pageDataLeft.HideGetHeroTip();
        // SetHeroInfo does not touch the box number. The book reads it when a flip starts or falls
        // back, to bring the same cat up again.
        pageDataLeft.pageFocusBox = focus_box;
        pageDataLeft.SetHeroInfo(cur_HeroData);
    }
}
