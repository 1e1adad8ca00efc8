/*
 * Flies one reward picture to a counter and refreshes that counter on arrival; it adds no amounts
 * itself. Create makes the flight, and the start overloads all end in the one that takes a Picture
 * without an item, which stores the flags and runs MoveStart. After any shrinking, MoveStart hands
 * the picture to FieldDropItemBezierScript, whose start and end callbacks come back to
 * BezierCurveStart and BezierCurveAllEnd.
 */
namespace Mewbury.Client.UI;

/// <summary>A reward icon that flies from a screen to a counter, shrinking first when it is large.</summary>
public sealed class RewardItemUiEvent : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/RewardItemUiEvent";

    private const float FlyingHeight = 120;
    private const float ShrinkSeconds = 0.2f;

    public delegate void ItemBezierCurve(s_RewardItemData item);

    public ItemBezierCurve? ItemBezierCurveStartCallBack;

    /// <summary>Never called: this flight reports its arrival through the all-end callback alone.</summary>
    public ItemBezierCurve? ItemBezierCurveSingleEndCallBack;
    public ItemBezierCurve? ItemBezierCurveAllEndCallBack;

    /// <summary>
    /// Remains this default item when the overload without an item is called directly, and the
    /// callbacks then receive it.
    /// </summary>
    private s_RewardItemData rewardItemData = new();
    private bool dailyReward;
    private bool wareHideState;
    private Picture itemTexture = null!;
    private Label itemCount = null!;

    /// <summary>A new flight in its overlay group; one start method follows.</summary>
    public static RewardItemUiEvent Create() =>
        UiManager.Instance.AddFieldHud<RewardItemUiEvent>(e_FieldBalloonGroup.RewarItemEventDropHUD, Path);

    /// <summary>Flies a copy of an icon from where it stands.</summary>
    public void StartRewardItemUiEvent(Picture source, Vector3 end, s_RewardItemData item, bool daily, bool showLabel)
    {
        rewardItemData = item;
        itemCount.Text = Numerals.Times(item.reward_amount);
        itemCount.SetActive(showLabel);
        // Taking the source's size makes the copy match the icon it leaves, and is why MoveStart
        // may have to shrink it.
        itemTexture.Size = source.Size;
        StartRewardItemUiEvent(source.Node.Position, end, source, daily, false);
    }

    public void StartRewardItemUiEvent(
        Vector3 start,
        Vector3 end,
        s_RewardItemData item,
        bool daily,
        bool hideWarehouse
    )
    {
        rewardItemData = item;
        itemTexture.ShowIcon(item);
        StartRewardItemUiEvent(start, end, itemTexture, daily, hideWarehouse);
    }

    public void StartRewardItemUiEvent(Vector3 start, Vector3 end, Picture source, bool daily, bool hideWarehouse)
    {
        (dailyReward, wareHideState) = (daily, hideWarehouse);
        itemTexture.Texture = source.Texture;
        itemTexture.Node.Position = start;
        Run(MoveStart(start, end));
    }

    private IEnumerator MoveStart(Vector3 start, Vector3 end)
    {
        // The callbacks fire only after this frame, so a caller can still assign them once the
        // start method has returned.
        yield return null;
        if (itemTexture.Height > FlyingHeight)
        {
            // A picture 240 high is scaled to 120 / 240 = 0.5; one of 120 or less skips both the
            // scaling and the wait.
            itemTexture.Node.ScaleTo(new(FlyingHeight / itemTexture.Height), ShrinkSeconds);
            yield return Wait.Seconds(ShrinkSeconds);
        }
        var mover = itemTexture.Node.GetOrAdd<FieldDropItemBezierScript>();
        mover.BezierCurveStart = BezierCurveStart;
        mover.BezierCurveEnd = BezierCurveAllEnd;
        mover.StartRewardItemUiBezierScript(start, end, false);
    }

    private void BezierCurveStart()
    {
        if (!dailyReward && !wareHideState && rewardItemData.reward_kind == e_RewardType.Mater)
            UiManager.Instance.GetWareInfo().WareInfoShow();
        ItemBezierCurveStartCallBack?.Invoke(rewardItemData);
    }

    private void BezierCurveAllEnd()
    {
        Node.Destroy();
        // A daily reward counts as None here, so it refreshes no counter, while the callback below
        // still gets the item with its real kind.
        var kind = dailyReward ? e_RewardType.None : rewardItemData.reward_kind;
        if (kind is e_RewardType.Gold or e_RewardType.Exp)
            UIMain.Current.LabelEffUpdate(kind);
        else if (kind == e_RewardType.Mater)
            UiManager.Instance.GetWareInfo().WareInsertItem();
        ItemBezierCurveAllEndCallBack?.Invoke(rewardItemData);
    }

    /// <summary>
    /// The count is a child of the picture, so it moves and shrinks with it; it starts hidden, and
    /// only the overload with showLabel can show it.
    /// </summary>
    [Template(Path)]
    private Node Layout() =>
        Spot(
            "RewardItemUiEvent",
            itemTexture = Picture(FlyingHeight).Holding(itemCount = Outlined(size: 44).At(30, -56).Hidden())
        );
}
