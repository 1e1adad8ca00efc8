namespace Mewbury.Client.Town;

/// <summary>One reward on its way from where it was earned to its counter. Most callers credit it on arrival.</summary>
public sealed partial class FieldDropItemPrefab : Component
{
    public const string Path = PanelNames.SharedFolder + "FieldDropItemPrefab";

    private const float StartMarkerSeconds = 5;
    private const float PollSeconds = 0.1f;

    /// <summary>How long the text of a town figure is read before the figure flies; any other text is glanced at.</summary>
    private const float TownFigureTextSeconds = 1;
    private const float TextGlanceSeconds = 0.3f;
    private const int BuildingIconSize = 250;
    private const int BonusColor = 1;

    public delegate void ItemBezierCurve(s_RewardItemData item);

    // The callbacks may be set after the start method: nothing moves for a tenth of a second.
    public ItemBezierCurve? ItemBezierCurveStartCallBack;
    public ItemBezierCurve? ItemBezierCurveSingleEndCallBack;
    public ItemBezierCurve? ItemBezierCurveAllEndCallBack;

    /// <summary>The kind of unit that the reward comes from, which chooses the happiness icon.</summary>
    public FIELD_UNIT_TYPE fieldUnitType;

    /// <summary>Holds the flight back while it is set.</summary>
    public bool fieldDropItemDelay;

    /// <summary>The model that flies, chosen by the kind of the reward the first time it is asked for.</summary>
    public Template? dropModel;

    private s_RewardItemData rewardItemData = new();
    private Node? dupObj;
    private bool dailyBonusReward;
    private bool isEndPostBox;

    private e_RewardType Kind => rewardItemData.reward_kind;

    private bool FliesAsModel => Kind is e_RewardType.Gold or e_RewardType.Exp or e_RewardType.SocialPoint;

    /// <summary>A new flight in its overlay group; one start method follows.</summary>
    public static FieldDropItemPrefab Create() =>
        UiManager.Instance.AddFieldHud<FieldDropItemPrefab>(e_FieldBalloonGroup.FieldItemDropHUD, Path);

    /// <summary>Starts a flight from a widget, or a town object, to the counter of the reward's kind.</summary>
    public static FieldDropItemPrefab FlyToCounter(Node start, s_RewardItemData item, bool uiTarget = true)
    {
        var flight = Create();
        flight.StartDropItemPrefab(start, item, uiTarget, Vector3.Zero);
        return flight;
    }

    public void StartDropItemPrefab(
        Node _startTarget,
        s_RewardItemData _itemData,
        bool _uiTarget,
        Vector3 endPos = default
    ) => StartDropItemPrefabEndPosition(_startTarget, _itemData, _uiTarget, endPos, true, false);

    public void StartDropItemPrefabEndPosition(
        Node _startTarget,
        s_RewardItemData _itemData,
        bool _uiTarget,
        Vector3 _endPosition,
        bool _textFloatingEnable,
        bool _dailyBonus
    ) =>
        StartDropItemPrefabEndPositionVector3(
            _startTarget.Position,
            _itemData,
            _uiTarget,
            _endPosition,
            _textFloatingEnable,
            _dailyBonus
        );

    /// <param name="_uiTarget">The start is among the widgets, and not in the town.</param>
    /// <param name="_endPosition">The origin stands for the counter of the reward's kind.</param>
    public void StartDropItemPrefabEndPositionVector3(
        Vector3 _startTargetPos,
        s_RewardItemData _itemData,
        bool _uiTarget,
        Vector3 _endPosition,
        bool _textFloatingEnable,
        bool _dailyBonus
    )
    {
        isEndPostBox = !_endPosition.IsNowhere() && _endPosition == UIMain.Current.mailboxGObj.Position;
        (rewardItemData, dailyBonusReward) = (_itemData, _dailyBonus);
        if (!FliesAsModel)
            FillIconAndLabel();
        Run(MoveStart(_startTargetPos, _uiTarget, _endPosition, _textFloatingEnable));
    }

    /// <summary>Starts after a wait; from <paramref name="fUnit"/> if the start object has gone by then.</summary>
    public void StartDropItemPrefabWaitTime(
        Node? _startTarget,
        s_RewardItemData _itemData,
        float _waitSecond,
        bool _uiTarget,
        Node? fUnit
    )
    {
        var lastKnown = (fUnit ?? _startTarget)?.Position ?? Vector3.Zero;
        After(
            _waitSecond,
            () =>
            {
                if (_startTarget.Exists())
                    StartDropItemPrefab(_startTarget, _itemData, _uiTarget);
                else
                    StartDropItemPrefabEndPositionVector3(
                        fUnit.OrNull()?.Position ?? lastKnown,
                        _itemData,
                        _uiTarget && fUnit is null,
                        Vector3.Zero,
                        true,
                        false
                    );
            }
        );
    }

    public Template GetDropModel(e_RewardType kind) =>
        dropModel ??= Templates.At(
            kind switch
            {
                e_RewardType.Gold => GoldModelPath,
                e_RewardType.Exp => ExpModelPath,
                _ => SocialPointModelPath,
            }
        );

    private string FloatingText()
    {
        int amount = rewardItemData.reward_amount;
        return Kind switch
        {
            _ when FliesAsModel => rewardItemData.rewardColor == BonusColor
                ? $"[00CACAFF]{Numerals.Grouped(amount)}[-]"
                : Numerals.Grouped(amount),
            e_RewardType.HappyPoint when amount >= 0 => $"+{Numerals.Grouped(amount)}",
            _ => Numerals.Grouped(amount),
        };
    }

    private void FillIconAndLabel()
    {
        int amount = rewardItemData.reward_amount;
        itemTexture.ShowIcon(rewardItemData);
        itemLabel.Text = Kind == e_RewardType.HappyPoint || amount >= 1 ? FloatingText() : "";
        if (Kind == e_RewardType.Building)
            itemTexture.Size = new(BuildingIconSize);
        if (Kind != e_RewardType.HappyPoint || amount < 0)
            return;
        if (fieldUnitType == FIELD_UNIT_TYPE.FIELD_HOUSE)
            itemTexture.ShowItemIcon("icon_happy_2");
        else if (fieldUnitType is FIELD_UNIT_TYPE.FIELD_DECO or FIELD_UNIT_TYPE.FIELD_JOIN_DECO)
            itemTexture.ShowItemIcon("icon_happy1");
    }

    private IEnumerator MoveStart(Vector3 from, bool uiTarget, Vector3 end, bool floatsText)
    {
        do yield return Wait.Seconds(PollSeconds);
        while (fieldDropItemDelay);
        // Made only now, so that it cannot expire while the flight is held back.
        var start = dupObj = EffectObjectScript.Marker("DropStart", from, StartMarkerSeconds);
        bool isTownFigure = Kind is e_RewardType.MaxPop or e_RewardType.Pop or e_RewardType.HappyPoint;
        if (FliesAsModel && uiTarget)
            start.Position -= 2 * Vector3.UnitZ;
        // The drop of one unit is a measure of the town; a start among the widgets stays where it is.
        if (isTownFigure && !uiTarget)
            start.Position -= Vector3.UnitY;
        if (isTownFigure || (FliesAsModel && floatsText))
        {
            UiManager.Instance.UiHudTextFieldDrop(start, Kind, FloatingText(), uiTarget, rewardItemData.rewardColor);
            yield return Wait.Seconds(isTownFigure ? TownFigureTextSeconds : TextGlanceSeconds);
        }
        Launch(FliesAsModel ? ShowModel() : ShowIcon(), start, uiTarget, end);
    }

    private Node ShowModel()
    {
        var model = GetDropModel(Kind).Instantiate(itemObjParent);
        model.ScaleTo(new(0.5f), 1);
        return model;
    }

    private Node ShowIcon()
    {
        itemTexture.SetActive(true);
        itemLabel.SetActive(
            Kind is not (e_RewardType.Heart or e_RewardType.SeasonEventItem or e_RewardType.SeasonEventRankPoint)
        );
        return itemObjParent;
    }

    private void Launch(Node flyer, Node start, bool uiTarget, Vector3 end)
    {
        var mover = flyer.GetOrAdd<FieldDropItemBezierScript>();
        mover.BezierCurveStart = BezierCurveStart;
        mover.BezierCurveEnd = BezierCurveSingleEnd;
        mover.BezierCurveEnd += BezierCurveAllEnd;
        var from = uiTarget ? start.Position : Placing.TownToUi(start.Position) ?? Vector3.Zero;
        mover.StartFieldDropItemBezierScript(from, Kind, end, dailyBonusReward);
    }
}
