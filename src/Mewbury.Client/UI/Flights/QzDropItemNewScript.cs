/*
 * Shows a reward's icon and amount hopping from the drop point, resting and flying to the matching
 * counter. The overloads all end in the one that takes a position, which fills the parts that
 * Layout creates, so Layout must have run first. It then picks the counter, prepares the hop and
 * starts Fly, which finishes by destroying the node and calling DropItemMoveEnd.
 */
namespace Mewbury.Client.UI;

/// <summary>A dropped item that hops beside its drop point and then flies to its counter, with its amount.</summary>
public sealed class QzDropItemNewScript : HoppingFlight
{
    public const string Path = PanelNames.SharedFolder + "QzDropItemNew";

    private const float minPositionRedaction = 0.1f;
    private const float maxPositionRedaction = 0.3f;
    private const int HopOnly = 3;
    private const float AlwaysHopLeftFromX = 900;
    private const float AlwaysHopDownFromX = 400;
    private const float AmountScale = 1.6f;
    private const int BalanceIconSize = 128;
    private const float IconZ = -1500;

    /// <summary>The pause before the item sets off.</summary>
    private const float StartPauseSeconds = 0.1f;

    public delegate void VoidDelegate();

    public VoidDelegate? DropItemMoveEnd;

    private int curveType;
    private Picture itemUITexture = null!;
    private Label bonusLabel = null!;
    private Node bonusImg = null!;

    public void StartDropItem(Node start, s_RewardItemData item, bool bonus, int materialCount) =>
        StartDropItem(OnScreen(start), item, bonus, materialCount);

    public void StartDropItem(Node start, s_RewardItemData item, int curve)
    {
        // Set before the shared overload starts Fly, which tests it. The other overloads leave it
        // alone, and its initial 0 includes the arc.
        curveType = curve;
        StartDropItem(start, item, false, 0);
    }

    public void StartDropItem(Node start, e_RewardType kind) => StartDropItem(start, new(kind, 0, 0), false, 0);

    public void StartDropItem(Vector3 start, s_RewardItemData itemData, bool bonus, int materialCount)
    {
        Node.Position = startPosition = start;
        // Only a material shows this tag; for other kinds AmountText writes the bonus mark into
        // the label.
        bonusImg.SetActive(bonus && itemData.reward_kind == e_RewardType.Mater);
        bonusLabel.Text = AmountText(itemData, bonus, materialCount);
        bonusLabel.Node.LocalScale = new(bonusLabel.Text == "" ? 1 : AmountScale);
        bonusLabel.Node.LocalPosition = new(-2, -30, IconZ);
        itemUITexture.Node.LocalPosition = new(0, 0, IconZ);
        itemUITexture.ShowIcon(itemData);
        // Every icon flies at the size of the balance icons: this game's icons are drawn to fit any size, so none has
        // a pixel size of its own to keep.
        itemUITexture.Size = new(BalanceIconSize);
        endTargetPosition = CounterOf(itemData.reward_kind);
        // HopOffset reads the node's local X, so the node must already be placed. The rise of 0.6
        // outweighs a downward hop: with a Y offset of -0.3 the middle point is still 0.45 above
        // the start.
        PrepareHop(new(HopOffset(AlwaysHopLeftFromX), HopOffset(AlwaysHopDownFromX)), 2 * maxPositionRedaction);
        Run(Fly());
    }

    private static string AmountText(s_RewardItemData item, bool bonus, int materialCount)
    {
        // A material shows materialCount and not reward_amount, and stays blank for a bonus or a
        // count of 0.
        if (item.reward_kind == e_RewardType.Mater)
            return !bonus && materialCount > 0 ? Numerals.Times(materialCount) : "";
        if (bonus)
            return $"{Lang.Text(Texts.BonusMark)} {Numerals.Grouped(item.reward_amount)}";
        bool counted = item.IsBalance() || item.reward_kind == e_RewardType.MaxPop;
        return counted && item.reward_amount != 0 ? item.reward_amount.ToString() : "";
    }

    private static Vector3 CounterOf(e_RewardType kind)
    {
        if (kind == e_RewardType.Mater)
        {
            // More than a lookup: it also calls WareInfoShow, and does so while the drop is being
            // set up, before the item moves.
            var warehouse = UiManager.Instance.GetWareInfo();
            warehouse.WareInfoShow();
            return warehouse.iconPos.Position;
        }
        return CounterNamed(
            kind switch
            {
                e_RewardType.Cash => "Ruby",
                e_RewardType.Exp => "Exp",
                e_RewardType.Building => "Cube",
                e_RewardType.MaxPop => "Population",
                _ => "Gold",
            }
        );
    }

    /// <summary>
    /// The vertical offset is tested against X too. At X = 500 the sideways sign is random, as 500
    /// is not above 900, while the vertical one is negative, being past 400. The size is between
    /// 0.1 and 0.3 either way.
    /// </summary>
    private float HopOffset(float alwaysNegativeFromX) =>
        Dice.Range(minPositionRedaction, maxPositionRedaction)
        * (Node.LocalPosition.X > alwaysNegativeFromX || Dice.Chance(0.5f) ? -1 : 1);

    private IEnumerator Fly()
    {
        yield return Wait.Seconds(StartPauseSeconds);
        yield return FirstMove();
        SecondStart();
        yield return Wait.Seconds(RestSeconds);
        // A hop-only item skips the arc and vanishes after its rest, but its end is still
        // reported.
        if (curveType != HopOnly)
            yield return SecondMove();
        Node.Destroy();
        DropItemMoveEnd?.Invoke();
    }

    [Template(Path)]
    private Node Layout() =>
        Spot(
            "QzDropItemNew",
            itemUITexture = Picture(BalanceIconSize),
            bonusLabel = Outlined(size: 26).At(0, 0),
            bonusImg = Tag(Texts.BonusMark).At(0, 70)
        );
}
