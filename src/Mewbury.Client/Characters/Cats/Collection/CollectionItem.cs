/*
 * Draws one row of the collection list: up to six members, a story button and a reward. Layout
 * builds the widgets, and SetItem fills them, again and again as the list shows other sets in the
 * same row. The set and its completeness stay in fields because the tap handlers need them later.
 * Taps are passed to the UIPanelCatCollection above this node, and CallBackReward marks the set
 * once its reward has come.
 */
namespace Mewbury.Client.Characters;

/// <summary>One set of the collection: its members, its story and its reward.</summary>
public sealed class CollectionItem : Component
{
    public const string gCollectionItemPath = PanelNames.SharedFolder + nameof(CollectionItem);

    const int MemberPlaces = 6;
    const float MissingAlpha = 0.4f;
    const float StoryButtonSize = 64;

    /// <summary>The reward's amount, as for a set that is complete and for one that is not yet.</summary>
    static readonly Color gRewardLabelNormalColor = Theme.White,
        gRewardLabelNormalEffectColor = Theme.Ink,
        gRewardLabelDisableColor = Theme.Grey,
        gRewardLabelDisableEffectColor = Theme.Faded;

    /// <summary>
    /// The tap handlers read this when tapped, not when built, so a reused row acts for the set it
    /// shows now.
    /// </summary>
    public sCollectionUIData gCollectionUIData;
    public Button gRewardBtn = null!;

    bool gIsAllCollect;
    sCollectionItem[] gCollectionItemList = [];
    Label gNameLabel = null!;
    Button gStoryBtn = null!;
    Node gStoryOnObj = null!,
        gStoryOffObj = null!;
    ItemCell rewardCell = null!;
    Node gRewardCheckObj = null!;

    static UserDataManager User => UserDataManager.Instance;

    public void SetItem(eCollectionType type, sCollectionUIData row)
    {
        gCollectionUIData = row;
        // A member of 0 is an empty place and counts as collected: a set of 5, 7, 0 is complete
        // once the player has 5 and 7.
        gIsAllCollect = row.collectionInfoList.TrueForAll(member =>
            member == 0 || User.IsIndexInCollection(type, member)
        );
        gNameLabel.Text = row.collectionTitle;
        // Runs over the places, not the members, so that places past the end of the list are
        // hidden and keep nothing from an earlier set.
        foreach (var (position, place) in gCollectionItemList.Index())
            ShowMember(place, type, MemberAt(position));
        // Index 0 means the set has no story, and the whole button goes, whichever of its two
        // marks is on.
        gStoryBtn.SetActive(row.storyIndex != 0);
        gStoryOnObj.SetActive(gIsAllCollect);
        gStoryOffObj.SetActive(!gIsAllCollect);
        rewardCell.Show(GameResManager.Instance.RewardIcon(row.rewardItem), row.rewardItem.reward_amount);
        (rewardCell.Count.Color, rewardCell.Count.Outline) = gIsAllCollect
            ? (gRewardLabelNormalColor, gRewardLabelNormalEffectColor)
            : (gRewardLabelDisableColor, gRewardLabelDisableEffectColor);
        bool isClaimed = User.IsRewardIndexInRewardCollection(type, row.index);
        // An incomplete set shows a button that cannot be pressed, a complete one a live button,
        // and a claimed one the tick in its place.
        gRewardBtn.Interactable = gIsAllCollect;
        gRewardBtn.SetActive(!isClaimed);
        gRewardCheckObj.SetActive(isClaimed);
    }

    /// <summary>Marks the set as claimed when this row shows it.</summary>
    public void CallBackReward(sCollectionUIData row)
    {
        // The screen calls this on the rows it has made, so a row showing another set must leave
        // itself alone.
        if (row.index != gCollectionUIData.index)
            return;
        gRewardBtn.SetActive(false);
        gRewardCheckObj.SetActive(true);
    }

    static void ShowMember(sCollectionItem place, eCollectionType type, int member)
    {
        // An empty place is hidden and left before the lookups below, which need a real index.
        place.itemObj.SetActive(member != 0);
        if (member == 0)
            return;
        // The same number means a character on the cat tab and an accessory on the costume tab, so
        // the type decides which table is asked.
        string icon =
            type == eCollectionType.CAT
                ? GameDataManager.Instance.GetCharAllDataByCharIndex(member).thumb
                : AccessoryManager.Instance.AllAcceDataDic.GetValueOrDefault(member).iconName;
        bool isCollected = User.IsIndexInCollection(type, member);
        place.itemTex.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, icon);
        place.itemTex.Alpha = isCollected ? 1 : MissingAlpha;
        place.checkObj.SetActive(isCollected);
    }

    /// <summary>
    /// Past the end of the list this gives 0, the same value as an empty place, so a set with four
    /// members hides positions 4 and 5.
    /// </summary>
    int MemberAt(int position) => gCollectionUIData.collectionInfoList.ElementAtOrDefault(position);

    /// <summary>
    /// Looks up the screen at the moment of the tap, so the row must by then sit somewhere under a
    /// UIPanelCatCollection.
    /// </summary>
    void Tell(Action<UIPanelCatCollection> what)
    {
        Sfx.Click();
        what(Node.GetInParents<UIPanelCatCollection>()!);
    }

    [Template(gCollectionItemPath)]
    Node Layout()
    {
        // Must come before the card below, which takes the members' nodes out of this array.
        gCollectionItemList = Many(MemberPlaces, Place);
        gStoryBtn = RoundButton(
            "open-book",
            Tone.Info,
            () => Tell(screen => screen.StoryBtnClick(gCollectionUIData, gIsAllCollect)),
            StoryButtonSize
        );
        gStoryOnObj = gStoryBtn.Icon.Node;
        // Put where the button's own icon stands, so that lock and book swap in one spot when
        // SetItem turns one on and the other off.
        gStoryOffObj = Icon("locked", gStoryBtn.Icon.Width)
            .At(gStoryOnObj.LocalPosition.X, gStoryOnObj.LocalPosition.Y);
        gStoryBtn.Holding(gStoryOffObj);
        gRewardBtn = SmallButton(
            Texts.Claim,
            Tone.Warm,
            () => Tell(screen => screen.RewardBtnClick(gCollectionUIData))
        );
        return Card(
            Row(
                    14,
                    gNameLabel = Heading(size: 36).Sized(250, 120).Left(),
                    Many(MemberPlaces, position => gCollectionItemList[position].itemObj),
                    gStoryBtn,
                    rewardCell = ItemCell(116),
                    Stack(gRewardBtn, gRewardCheckObj = Icon(Skin.Check, 64).Tinted(Theme.Good))
                )
                .Live(false)
        );
    }

    sCollectionItem Place(int position)
    {
        // The tap below asks MemberAt again, so it sends the member shown at that time; an empty
        // place is hidden and gets no tap.
        var (picture, check) = (Picture(116), Icon("check-mark-button", 38).At(Pivot.BottomRight, -4, 4));
        return new(
            picture,
            check,
            Slot(134, picture, check)
                .Named($"Member{position}")
                .Tap(() => Tell(screen => screen.CollectionItemClick(MemberAt(position))))
        );
    }

    sealed record sCollectionItem(Picture itemTex, Node checkObj, Node itemObj);
}
