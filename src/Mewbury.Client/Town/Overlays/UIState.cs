/*
 * Shows the controls that fit the type of the selected building and keeps them over it.
 * StartUIState stores the selection, turns every part off, lets ShowParts turn on those for the
 * type and places them; OnLateUpdate then places them again and, for an automatic house, writes
 * the countdown, while a routine moves the gauge. The button handlers hide the popup first and
 * then open a full-screen panel or start moving the building. They all read the building through
 * Unit, so the selection has to be set before them.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The buttons over a selected building and, for an automatic house, its task with a countdown.</summary>
public partial class UIState : Component
{
    /// <summary>
    /// Index into product_info of the row whose reward the task icon shows, which is the fourth
    /// row.
    /// </summary>
    const int YieldRow = 3;

    /// <summary>The beehive, whose controls hang a little lower than the other farm buildings'.</summary>
    const int Beehive = 8;

    public SelectObject _selectObject = new();
    public Node houseInfo = null!,
        control = null!,
        productSlot = null!;
    public Button moveButton = null!,
        upgradeButton = null!,
        centerButton = null!,
        infoButton = null!;
    public Label taskTime = null!,
        autoTaskName = null!;
    public Sprite autoTaskMtrl = null!;
    public ProgressBar autoTaskSlider = null!;
    public FIELD_UNIT_TYPE unit_type;

    /// <summary>Where the upgrade controls and the product slot stand on the screen, over the building.</summary>
    Vector3 upgradePos,
        productPos;

    /// <summary>
    /// Looked up afresh on each use, and null once the selected object is gone or carries no
    /// FieldUnitObject, so a caller has to check it or be sure of the selection.
    /// </summary>
    FieldUnit? Unit => _selectObject.selectObject.OrNull()?.Get<FieldUnitObject>()?.fieldUnit;

    public void StartUIState(SelectObject selection)
    {
        _selectObject = selection;
        if (Unit is not { } unit)
            return;
        unit_type = unit._unit_DB.unit_type;
        // Everything goes off first, so that nothing from the last building's set stays beside the
        // parts of this one.
        foreach (
            var part in (Node[])
                [moveButton.Node, upgradeButton.Node, centerButton.Node, infoButton.Node, productSlot, houseInfo]
        )
            part.SetActive(false);
        ShowParts(unit);
        UIStatePos();
    }

    void ShowParts(FieldUnit unit)
    {
        switch (unit_type)
        {
            case FIELD_CASTLE:
                Show(infoButton, 75, -20);
                // At the top level the button is still placed but stays hidden.
                Show(upgradeButton, -75, -20, unit.level < unit.upgrade_max_level);
                break;
            case FIELD_STORAGE or FIELD_INN:
                Show(moveButton, 60);
                Show(infoButton, -60);
                break;
            case FIELD_FACTORY_V1:
                Show(moveButton, 60);
                Show(upgradeButton, -60);
                productSlot.SetActive(true);
                productSlot.Get<ProductSlot>()?.ProductSlotStart(unit);
                break;
            case FIELD_CRAFT or FIELD_ROAD:
                Show(moveButton, 0);
                centerButton.Node.SetActive(unit_type == FIELD_CRAFT);
                break;
            case FIELD_FACTORY_AUTO:
                ShowTask(unit._unit_DB);
                break;
        }
    }

    /// <summary>
    /// The place is relative to control, so UIStatePos can move the buttons as one by moving
    /// control.
    /// </summary>
    static void Show(Button button, float x, float y = 0, bool isShown = true)
    {
        button.Node.LocalPosition = new(x, y, 0);
        button.Node.SetActive(isShown);
    }

    void ShowTask(FieldUnitData_DB row)
    {
        houseInfo.SetActive(true);
        autoTaskName.Text = row.name ?? "";
        var yield = row.product_info.ElementAtOrDefault(YieldRow);
        var reward = new s_RewardItemData
        {
            reward_kind = (e_RewardType)yield.reward_kind,
            reward_value = yield.reward_value,
            reward_amount = yield.reward_amount,
        };
        GameResManager.Instance.IconSpriteSetByRewardDate(autoTaskMtrl, reward);
        StartHouseGauge();
    }

    public void StartHouseGauge() => Run(ProgressHouseGauge());

    IEnumerator ProgressHouseGauge()
    {
        while (Unit is { } unit)
        {
            // The share of the time that is left: 30 of 120 seconds gives 0.25. The lower bound of
            // 1 keeps a task_time of 0 from dividing by zero.
            autoTaskSlider.Value = (float)unit.timeSpan.TotalSeconds / Math.Max(1, unit._unit_DB.task_time);
            if (unit.timeSpan < TimeSpan.Zero)
                yield break;
            yield return null;
        }
    }

    protected override void OnLateUpdate()
    {
        UIStatePos();
        if (unit_type != FIELD_FACTORY_AUTO || Unit is not { } unit)
            return;
        // Total hours, as on the building gauge: the hours of the day alone would read a task of a day and an hour as one hour.
        taskTime.Text = GameUtilManager.Countdown(unit.timeSpan);
        // Hides the whole popup, not just the label, as soon as no time is left.
        Node.SetActive(unit.timeSpan > TimeSpan.Zero);
    }

    /// <summary>
    /// Called at the start and again on each late update, so that the parts stay with the building
    /// while the view moves. A unit without a model leaves them where they were.
    /// </summary>
    public void UIStatePos()
    {
        if (Unit is not { cur_Prefab: { } model } unit)
            return;
        Vector3 Above(float height) => TownOverlays.ToUi(model.Position + Vector3.UnitY * height);
        houseInfo.Position = Above(0.7f);
        // The height listed for the level, or the last one if the list is shorter: of 1, 1.5 and
        // 2, level 2 takes 1.5 and level 5 takes 2. An empty list or level 0 gives 0.
        productPos = Above(unit._unit_UI?.ui_height.Take(unit.level).LastOrDefault() ?? 0);
        if (ControlDrop(unit) is { } drop)
            control.Position = upgradePos = TownOverlays.ToUi(InFront(model.Position + unit.ModelToMiddle, drop));
        // The two can share a place because ShowParts turns on at most one of them.
        productSlot.Position = centerButton.Node.Position = productPos;
    }

    /// <summary>
    /// A point on the ground this far from the footprint's middle towards the viewer. Dropped straight below the ground,
    /// the controls of a large building would stand far under it on the town's low camera, over what stands in front.
    /// </summary>
    static Vector3 InFront(Vector3 middle, float distance) =>
        Camera.Main.OrNull() is { } camera && camera.Node.Forward with { Y = 0 } is { } ahead && ahead != Vector3.Zero
            ? middle - ahead.Normalized() * distance
            : middle;

    /// <summary>
    /// How far in front of the footprint's middle the controls stand, in town units; null leaves
    /// control where it was. The beehive's arm must come before the general FIELD_FACTORY_V1 arm,
    /// which matches it as well.
    /// </summary>
    float? ControlDrop(FieldUnit unit) =>
        unit_type switch
        {
            FIELD_CASTLE => 3.5f,
            FIELD_STORAGE or FIELD_CRAFT => 2.3f,
            FIELD_FACTORY_V1 when unit.unit_index == Beehive => 2.2f,
            FIELD_FACTORY_V1 or FIELD_ROAD or FIELD_FACTORY_AUTO => 1.7f,
            FIELD_INN => 2.7f,
            _ => null,
        };

    public void Product()
    {
        // Hiding the popup does not clear _selectObject, so Unit can still be read afterwards.
        Node.SetActive(false);
        if (unit_type != FIELD_STORAGE || Unit is not { } unit)
            return;
        FullScreen()
            .OpenThen<UIWare>(
                e_UiPanel.Ware,
                ware =>
                {
                    ware.upgradeFieldUnit = unit;
                    ware.StartWareUI();
                    ware.Node.GetInChildren<WareItems>()?.StartWare(0);
                },
                loading: true
            );
    }

    public void Upgrade()
    {
        Node.SetActive(false);
        FullScreen().Open<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(Unit!, false, -1);
    }

    public void Info()
    {
        // Closes the popup for every type and opens the warehouse for a storage, so only the
        // castle and the inn are left to handle here.
        Product();
        if (unit_type == FIELD_CASTLE)
            OpenCastleInfo(startsScreen: true);
        else if (unit_type == FIELD_INN)
        {
            FullScreen().Open<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, z: -1000, loading: true).StartHeroHotel(-1);
            FieldInputManager.Instance.Reset_SelectObject();
        }
    }

    public void Reposition()
    {
        Node.SetActive(false);
        // A castle is not lifted: its panel opens instead, without StartUICastle.
        if (unit_type == FIELD_CASTLE)
            OpenCastleInfo(startsScreen: false);
        else
        {
            Unit?.UpgradeArrow.OrNull()?.SetActive(false);
            FieldInputManager.Instance.ActiveReposition();
        }
    }

    /// <summary>
    /// Needs a selected unit, since its level is read without a check. The level is handed over
    /// before the panel and its scroll start.
    /// </summary>
    void OpenCastleInfo(bool startsScreen)
    {
        var castle = FullScreen().Open<UICastle>(e_UiPanel.Castle);
        castle.castlelv = Unit!.level;
        if (startsScreen)
            castle.StartUICastle();
        castle.Node.GetInChildren<CastleInfoScroll>()?.startCastleInfoScroll();
    }

    /// <summary>
    /// Raises the flag before it returns the manager, so the flag is already up when the caller
    /// opens a panel on the result.
    /// </summary>
    static UiManager FullScreen()
    {
        StateManager.Instance.activeFullUI = true;
        return UiManager.Instance;
    }
}
