namespace Mewbury.Client.UI;

/// <summary>The one box that says what an item is or where it comes from, and can lead the player there.</summary>
public sealed partial class QzItemInfoTooltip : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/QzItemInfoTooltip";

    private const int SideRoom = 60;
    private const int PlainHeight = 210;
    private const int FriendTownHeight = 250;
    private const int WildsBuilding = 301;
    private const int DungeonWithAmountHeight = 230;
    private const int BuildingHeight = 245;
    private const int BuildingWithAmountHeight = 290;

    // The materials whose box is taller when it shows the into button.
    private const int FirstTallMaterial = 947;
    private const int LastTallMaterial = 950;
    private const int TallHeight = 280;

    // The found materials come before the timeless ones, which are made but take no production time.
    private const int FirstFoundMaterial = 2000;
    private const int FirstTimelessMaterial = 4000;
    private const int EndOfTimelessMaterials = 5000;

    private static readonly Vector2 gSpectialSize = new(500, 300);

    private int mtrlIdx;
    private int buildIngIndex;
    private int dungeonIndex;
    private Node? targetTr;

    /// <summary>The icon that the box tells of, which it points at and need not keep in view.</summary>
    private Node? pointedAt;

    /// <summary>The title of the window that holds the icon, which the box keeps clear of; none outside a window.</summary>
    private Widget? titleRibbon;

    /// <summary>How much larger than the root's units the icon stands, in a window that a tall screen enlarges.</summary>
    private float iconZoom = 1;

    private static GameDataManager Data => GameDataManager.Instance;

    public static sExtraStorage ExtraStorage(int index)
    {
        if (Data.gExtraStorageDic.Count == 0)
            LocalJsonCallManager.Instance.GetExtraStorage();
        return Data.gExtraStorageDic.GetValueOrDefault(index, new());
    }

    public void StartQzItemInfoTooltip(Node target, int index, e_UITooltipType type, bool showAmount)
    {
        if (type == e_UITooltipType.COUPON && !UserDataManager.Instance.couponItemDic.ContainsKey((eCouponItem)index))
            return;
        targetTr = UiManager.Instance.uiPanelActiveList.LastOrDefault() ?? target;
        pointedAt = target;
        Node.Position = target.Position;
        titleRibbon = target.GetInParents<Dialog>()?.Ribbon;
        iconZoom = UiRoot.ZoomOf(target);
        foreach (var row in (Node[])[itemInfoLabel, itemInfoLabel_2, timeGroup, itemAmountLabel, gIntoBtn])
            row.SetActive(false);
        if (Description(index, type) is var (name, text))
            infoBackSprite.Size = Describe(name, text);
        else
            infoBackSprite.Size = ExplainSource(index, type, showAmount);
        Arrange();
        Node.SetActive(true);
    }

    public void IntoBtnClick()
    {
        Sfx.Click();
        Node.SetActive(false);
        UiManager.Instance.AllPanelClearAndDestroy();
        if (dungeonIndex != 0 && buildIngIndex == 0)
            QuestManager.Instance.MissionLink(eMissionLink.DUNGEON, eMissionKind.FIVE, dungeonIndex);
        else
            QuestManager.Instance.MissionLink(eMissionLink.MTRL_INDEX, eMissionKind.WHALE_ITEM_CARRY_COUNT, mtrlIdx);
    }

    protected override void OnLateUpdate()
    {
        if (targetTr.OrNull()?.IsActiveInTree != true)
            Node.SetActive(false);
    }

    /// <summary>
    /// The box goes with the window that it stands in when that closes: hidden with it, it would else still count as
    /// shown, come back over the window when it opens again, and take the first tap on an item to put it away.
    /// </summary>
    protected override void OnDisabled() => Node.SetActive(false);

    /// <summary>The name and description for the kinds that only describe; null for those that name a source.</summary>
    private static (string Name, string Text)? Description(int index, e_UITooltipType type)
    {
        var units = FieldUnitManager.Instance;
        return type switch
        {
            e_UITooltipType.USAGE when Data.MaterialDataByIndex(index) is var row => (row.name, row.desc),
            e_UITooltipType.SUMMON when Summon(index) is var row => (row.summon_name, row.desc),
            e_UITooltipType.BUILDING => (
                units.FieldUnitNameByIndex(index) ?? "",
                Brown(units._fieldUnitShop_DB.GetValueOrDefault(index)?.desc)
            ),
            e_UITooltipType.COSTUME
                when QzCharCustomizeManager.Instance.GetCustomAllDataByCustomIndex(index) is var row => (
                row.customName,
                Brown(row.desc)
            ),
            e_UITooltipType.COUPON when UserDataManager.Instance.couponItemDic[(eCouponItem)index] is var row => (
                row.couponName,
                Brown(row.couponDesc)
            ),
            e_UITooltipType.FIELD_CHARACTER when CitizenManager.Instance.GetVipInfoData(index) is var row => (
                row.name,
                Brown(row.tooltipDesc)
            ),
            e_UITooltipType.NO_ADS when AdManager.Instance.GetNoAdsData(index) is var row => (
                row.name,
                Brown(row.desc)
            ),
            e_UITooltipType.WARE_BUFF when ExtraStorage(index) is var row => (row.name, Brown(row.desc)),
            _ => null,
        };

        static string Brown(string? text) => $"[7a3517]{text}[-]";
    }

    private static s_SummonData Summon(int index)
    {
        if (Data._summonAllData.Count == 0)
            LocalJsonCallManager.Instance.GetSummonData();
        return Data._summonAllData.GetValueOrDefault(index, new());
    }

    private static int IndexIn(string? column) => int.TryParse(column, out int index) ? index : 0;

    private Vector2 Describe(string name, string text)
    {
        (itemNameLabel.Text, itemInfoLabel_2.Text) = (name, text);
        itemInfoLabel_2.SetActive(true);
        return SizeAround(itemInfoLabel_2, PlainHeight);
    }

    private Vector2 SizeAround(Label info, int height) =>
        new(Math.Max(itemNameLabel.Width, info.Width) + SideRoom, height);

    private Vector2 ExplainSource(int index, e_UITooltipType type, bool showAmount)
    {
        var material = Data.MaterialDataByIndex(index);
        (mtrlIdx, dungeonIndex, buildIngIndex) = (index, IndexIn(material.dungeon), IndexIn(material.building));
        var size =
            dungeonIndex == 0 && buildIngIndex == 0
                ? Describe(material.name, Lang.Text(Texts.FoundIn, Lang.Text(Texts.EventsAndRewards)))
                : NameSource(material, showAmount);
        if (StateManager.Instance.IsFriendField)
            return gSpectialSize with { Y = FriendTownHeight };
        if (type == e_UITooltipType.PRESS_ACQUISITION || QzItemInfoScript.HasNoSource(index))
            return size;
        gIntoBtn.SetActive(true);
        return index is >= FirstTallMaterial and <= LastTallMaterial
            ? gSpectialSize with
            {
                Y = TallHeight,
            }
            : gSpectialSize;
    }

    private Vector2 NameSource(s_Material material, bool showAmount)
    {
        itemNameLabel.Text = material.name;
        itemAmountLabel.Text = Lang.Counted(Texts.InStock, Data.MaterialInvenDataByIndex(mtrlIdx).material_Inven_Count);
        itemAmountLabel.SetActive(showAmount);
        itemInfoLabel.SetActive(true);
        if (dungeonIndex != 0)
        {
            itemInfoLabel.Text = Lang.Text(
                Texts.FoundIn,
                DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(dungeonIndex).dungeonName
            );
            return SizeAround(itemInfoLabel, showAmount ? DungeonWithAmountHeight : PlainHeight);
        }
        NameBuilding(material);
        return SizeAround(itemInfoLabel, showAmount ? BuildingWithAmountHeight : BuildingHeight);
    }

    private void NameBuilding(s_Material material)
    {
        if (!FieldUnitManager.Instance._fieldUnit_DB.TryGetValue(buildIngIndex, out var building))
            itemInfoLabel.Text = Lang.Text(Texts.MadeAt, Lang.Text(Texts.AnotherBuilding));
        else if (mtrlIdx is >= FirstFoundMaterial and < FirstTimelessMaterial)
            itemInfoLabel.Text = Lang.Text(
                Texts.FoundIn,
                buildIngIndex == WildsBuilding ? Lang.Text(Texts.TownSurroundings) : building.name
            );
        else
        {
            itemInfoLabel.Text = Lang.Text(Texts.MadeAt, building.name);
            if (mtrlIdx is not (>= FirstTimelessMaterial and < EndOfTimelessMaterials))
                ShowProductionTime(material, building);
        }
    }

    private void ShowProductionTime(s_Material material, FieldUnitData_DB building)
    {
        int seconds =
            material.unit_index != 0
                ? material.farmProductTime
                : building
                    .product_info.Where(product => product.product_index == mtrlIdx)
                    .Select(product => product.product_time)
                    .FirstOrDefault();
        // Without a time of its own the row stays hidden, rather than show whatever time the last showing left.
        timeGroup.SetActive(seconds > 0);
        timeLabel.Text = GameUtilManager.Instance.IntSecondToTimeLabel2(seconds, 0);
        timeLabelGroup.SetChildCenterPosition(true);
    }
}
