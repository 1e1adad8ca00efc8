/*
 * Runs one booster button as a small state machine over not owned, owned and chosen.
 * SetMiniGameUseItemPrefab starts it for a kind, ItemBtnClick swaps between owned and chosen, and
 * UpdateItemState turns the state into visible marks and is the one place where not owned becomes
 * owned. The choice is also written to SeasonEventManager, so the button's state and the manager's
 * must change together.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// A booster of the event centre's row: its count while owned, a plus while none is owned (which leads to the clover
/// store), and a check while it is chosen for the next round. A choice lasts one round.
/// </summary>
public sealed class MiniGameUseItemPrefab : Component
{
    public enum e_ItemState
    {
        NO_HAVE_ITEM = 0,
        HAVE_ITEM = 1,
        USE_ITEM = 2,
    }

    public const string Path = PanelNames.SharedFolder + "UI_MiniGame/MiniGameUseItemPrefab";
    public const float Size = 132;
    const string ClickStep = "MiniGameItemClick{0}";

    public eMiniItem itemKind;
    public int haveCount;
    public e_ItemState curItemState;

    Picture iconTexture = null!;
    Label countLabel = null!;
    Node countGroup = null!,
        plusMark = null!,
        checkMark = null!;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// The step name comes from the button's place among its siblings, counted from 1: the first
    /// one gives MiniGameItemClick1. Reordering the row therefore changes which button a tutorial
    /// step means.
    /// </summary>
    string TutorialStep => string.Format(ClickStep, Node.SiblingIndex + 1);

    [Template(Path)]
    static Node Layout()
    {
        var icon = Picture(96);
        var count = Badge(out var countLabel, "0");
        var plus = Disc(52, Lettering("+", 44)).Tinted(Theme.Green);
        var check = Disc(52, Icon("check-mark-button", 44));
        var slot = Slot(Size, icon, count.At(44, 44), plus.At(44, -44), check.At(44, -44));
        var button = slot.Node.Add<MiniGameUseItemPrefab>();
        (button.iconTexture, button.countLabel) = (icon, countLabel);
        (button.countGroup, button.plusMark, button.checkMark) = (count.Node, plus.Node, check.Node);
        slot.Tap(button.ItemBtnClick);
        return slot.Node;
    }

    /// <summary>
    /// Starts over for a kind and drops an earlier choice, both here and in the manager. The state
    /// goes back to not owned first, because only then does UpdateItemState read the held count.
    /// </summary>
    public void SetMiniGameUseItemPrefab(eMiniItem kind)
    {
        curItemState = e_ItemState.NO_HAVE_ITEM;
        itemKind = kind;
        Seasons.UpdateMiniGameItemUseState(kind, false);
        iconTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            Seasons.GetMiniGameItemInfo(kind).itemTex
        );
        UpdateItemState();
    }

    public void UpdateItemState()
    {
        // The count is read only in the not owned state. A count of 0 leaves the plus showing, and
        // 1 or more moves the button to owned.
        if (curItemState == e_ItemState.NO_HAVE_ITEM)
        {
            UpdateMiniGameItemHaveCount();
            if (haveCount > 0)
                curItemState = e_ItemState.HAVE_ITEM;
        }
        // The three tests exclude one another, so exactly one of count, plus and check is visible.
        countGroup.SetActive(curItemState == e_ItemState.HAVE_ITEM);
        plusMark.SetActive(curItemState == e_ItemState.NO_HAVE_ITEM);
        checkMark.SetActive(curItemState == e_ItemState.USE_ITEM);
        if (curItemState != e_ItemState.NO_HAVE_ITEM)
            countLabel.Text = haveCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UpdateMiniGameItemHaveCount() => haveCount = Seasons.GetMiniGameItemInfo(itemKind).itemHaveCount;

    public void UpdateMiniGameItemUseState(bool isUse) => Seasons.UpdateMiniGameItemUseState(itemKind, isUse);

    public void ItemBtnClick()
    {
        if (!TutorialGate.Allows(TutorialStep))
            return;
        // A click on a chosen booster takes the choice back, and a click on an owned one makes it.
        // The held count stays as it is in both cases.
        switch (curItemState)
        {
            case e_ItemState.USE_ITEM:
                curItemState = e_ItemState.HAVE_ITEM;
                UpdateMiniGameItemUseState(false);
                break;
            case e_ItemState.HAVE_ITEM:
                curItemState = e_ItemState.USE_ITEM;
                UpdateMiniGameItemUseState(true);
                break;
            // With none owned the state stays unchanged here; the button becomes owned when
            // UpdateItemState next finds a positive count.
            default:
                Seasons.CurrentMiniGameItem();
                UIPanelMiniGameStore.Get().StartUI();
                break;
        }
        Sfx.Click();
        TutorialGate.Report(TutorialStep);
        UpdateItemState();
    }
}
