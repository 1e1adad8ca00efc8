/*
 * Opens a group of town skins from its card in the building shop into a page with a scrolling
 * list. StartTownSkinDetailOpenAni stores the group, the card and the card's position, then starts
 * the opening of the base class; Fill hands the stored group to TownSkinScroll, and ReturnToOrigin
 * brings the card back. Once its cards are shown, the list looks for the skin that the shop link
 * names, moves to it if needed and points the tutorial finger at it.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The skins of one group, in the building shop.</summary>
public sealed class TownSkinDetailObj : ShopDetail
{
    public TownSkinScroll townSkinScroll = null!;

    int group;
    BuildingItem? originObj;
    Vector3 originPos;
    const float ThumbnailSize = 56;

    bool isAnimation;
    Picture thumbnailTexture = null!;

    /// <summary>Shown when the group's card was marked new.</summary>
    Node newMark = null!;
    Panel parentPanel = null!,
        panel = null!,
        childPanel = null!;
    ScaleTween tweenScale = null!;
    RotationTween tweenRot = null!;
    AlphaTween tweenAlpha = null!;

    /// <summary>
    /// Handed out by reference, so the base class reads and writes isAnimation itself.
    /// </summary>
    protected override ref bool Turning => ref isAnimation;
    protected override (ScaleTween, RotationTween, AlphaTween) Flips => (tweenScale, tweenRot, tweenAlpha);

    public static TownSkinDetailObj Build(UIBuilding shop)
    {
        // The scroll has to exist before Assemble, which builds the page around it and fills the
        // tween fields that Flips returns.
        var detail = new TownSkinDetailObj { townSkinScroll = TownSkinScroll.Build(shop) };
        return Assemble(
            detail,
            shop,
            detail.townSkinScroll,
            out detail.tweenScale,
            out detail.tweenRot,
            out detail.tweenAlpha,
            detail.thumbnailTexture = Picture(ThumbnailSize),
            detail.newMark = Tag(Texts.ShopNew, Tone.Danger).At(Pivot.TopLeft, -14, 18).Node
        );
    }

    /// <summary>The group's picture, beside its name on the way back.</summary>
    public void SetThumbnail(string name) => thumbnailTexture.Texture = BuildIcon(name);

    /// <summary>
    /// The group must be stored before Open is called, because Fill takes it from the field and not
    /// from an argument.
    /// </summary>
    public void StartTownSkinDetailOpenAni(BuildingItem entry, s_TownSkinGroupUIData row, Vector3 origin)
    {
        (group, originObj, originPos) = (row.group, entry, origin);
        newMark.SetActive(entry.IsNew);
        // The card is hidden while its page is open; ReturnToOrigin passes it to ShowCardAgain.
        entry.SetActive(false);
        SetThumbnail(row.thumbnail);
        Open(row.skinName);
    }

    public void StartTownSkinDetailCloseAni() => Close();

    /// <summary>The page stands above the shop, and its list above the page.</summary>
    protected override void OnEnabled()
    {
        (parentPanel, panel, childPanel) = (ShopPanel, PagePanel, townSkinScroll.Node.GetInParents<Panel>()!);
        StandAbove(parentPanel, panel, childPanel);
    }

    protected override void Fill() => townSkinScroll.StartTownSkinScroll(group);

    protected override void ReturnToOrigin() => ShowCardAgain(originObj, originPos);
}

public sealed class TownSkinScroll : ShopCardList
{
    List<s_TownSkinData> TownSkinList = [];

    public static TownSkinScroll Build(UIBuilding shop) => Make<TownSkinScroll>(shop, _ => TownSkinItem.Build(shop));

    public void StartTownSkinScroll(int group)
    {
        // The new list has to be in place before ShowCards, as itemCustom reads its entries by
        // index.
        TownSkinList = Skins.GetSaleTownSkinDataListBySkinGroup(group);
        ShowCards(TownSkinList.Count);
        TownSkinAutoScroll();
    }

    /// <summary>Brings the linked skin into view, and points at it during the tutorial.</summary>
    public void TownSkinAutoScroll()
    {
        // The position is -1 when the linked skin is not in this group, and the second branch then
        // leaves the finger alone.
        var position = TownSkinList.FindIndex(skin => skin.index == uiBuild.shopLinkUnitIndex);
        if (LiesBeyondFocus(position))
            TownScrollCenterOn(FocusOn(position));
        else if (position >= 0)
            TutorialFingerPos();
    }

    public void TownScrollCenterOn((Vector3 Target, Vector3 CentreTarget) to) =>
        SpringCentreTo(to.Target, to.CentreTarget, TownSkinScrollFinished);

    /// <summary>
    /// Runs when the spring has arrived, so the finger is placed on a card that no longer moves.
    /// </summary>
    public void TownSkinScrollFinished()
    {
        mScroll.Spring.Enabled = false;
        TutorialFingerPos();
    }

    public void UpdateScrollItem() => ResetChildItems();

    /// <summary>
    /// When no card shows the linked skin, PointAtCard receives null.
    /// </summary>
    public void TutorialFingerPos() =>
        TutorialFingers.PointAtCard(
            Cards<TownSkinItem>().FirstOrDefault(card => card.Index == uiBuild.shopLinkUnitIndex)
        );

    /// <summary>
    /// The card sits on the first child of the scroll's node, not on the node itself. The index is
    /// used as it comes, and the skin's data is looked up afresh, so a refill shows its present
    /// state.
    /// </summary>
    protected override void itemCustom(Node child, int index) =>
        child.Child(0).Require<TownSkinItem>().SetTownSkinItem(Skins.GetTownSkinData(TownSkinList[index].index));
}
