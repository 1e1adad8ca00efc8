using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Stands beside a cell of the warehouse: where its material comes from, and how many of it to sell.</summary>
public sealed class WareToolTip : Element
{
    const float Reach = 310;
    const float SamePlace = 1e-10f;
    const float MostRise = 110;
    const int FastHoldLevel = 2;
    const int SaleGold = 2;

    /// <summary>Materials of these categories are not made anywhere, so their own description is shown.</summary>
    static readonly int[] DescribedCategories = [3, 4, 5, 6, 99];

    public int mtrlCount;

    /// <summary>Where the tooltip stands from a cell on the left half, and from one on the right half.</summary>
    public Vector3 gRightToolTipOffset = new(Reach, 0, 0);
    public Vector3 gLeftToolTipOffset = new(-Reach, 0, 0);

    s_Material wareToolMtrl;
    s_MaterialInven wareToolMtrlInven;
    WareItem? toolTipParentObj;

    /// <summary>Where, within its row, the cell that the tooltip was last shown for stands.</summary>
    Vector3 wareToolTipParentPos;
    Picture iconTexture = null!;
    Label nameLabel = null!;
    Label descLabel = null!;
    Label countLabel = null!;
    Button sellButton = null!;
    Button mtrlPlus = null!;
    Button mtrlMinus = null!;
    Node gDecoTrf = null!;

    public int Proceeds => mtrlCount * wareToolMtrl.min_cost;

    public Node Coin => sellButton.Icon.Node;

    int Owned => wareToolMtrlInven.material_Inven_Count;

    public static WareToolTip Build(Action onSell)
    {
        var tip = new WareToolTip();
        var bubble = Surface(
                Skin.Bubble,
                12,
                new(26, 22),
                // The name beside its picture, the two in the middle; a long name shrinks rather than widen the bubble.
                Row(12, tip.iconTexture = Picture(96), tip.nameLabel = Heading(size: 38)),
                tip.descLabel = Paragraph(width: 380, lines: 2, size: 27).Tinted(Theme.Faded),
                Row(
                    16,
                    tip.mtrlMinus = tip.Stepper(Skin.Minus, e_WareInfoBtnType.MtrlMinus),
                    tip.countLabel = Amount(size: 44).Sized(150, 60),
                    tip.mtrlPlus = tip.Stepper(Skin.Plus, e_WareInfoBtnType.MtrlPlus)
                ),
                tip.sellButton = PriceButton(ProductionSprites.Gold, Tone.Go, onSell).Named("Sell").Wide(370)
            )
            .With(out HitArea _);
        return Layer(bubble, tip.gDecoTrf = Sprite(Skin.BubbleTail, 44, 30).At(0, 0)).Node.Add(tip);
    }

    public void SetWareToolTip(WareItem cell)
    {
        Sfx.Play(Sounds.WareCellTapped);
        // The rows are recycled as the grid scrolls, so the same place must also hold the same material.
        bool isSameCell =
            Vector3.DistanceSquared(cell.Node.LocalPosition, wareToolTipParentPos) < SamePlace
            && cell.wareMtrl.material_index == wareToolMtrl.material_index;
        bool shows = !isSameCell || !Node.IsActive;
        wareToolTipParentPos = cell.Node.LocalPosition;
        (toolTipParentObj, wareToolMtrl, wareToolMtrlInven) = (cell, cell.wareMtrl, cell.wareMtrlInven);
        iconTexture.ShowItemIcon(wareToolMtrl.icon);
        (nameLabel.Text, descLabel.Text) = (wareToolMtrl.name, SourceOf(wareToolMtrl));
        ShowCount(TutorialGate.IsLocking ? 1 : (Owned + 1) / 2);
        Node.SetActive(shows);
        OnLateUpdate();
    }

    public void SellMtrlCountPlus(int holdLevel) => Step(holdLevel >= FastHoldLevel ? mtrlCount * 2 : mtrlCount + 1);

    public void SellMtrlCountMinus(int holdLevel) => Step(holdLevel >= FastHoldLevel ? mtrlCount / 2 : mtrlCount - 1);

    public void SetSellBtnLabel() => sellButton.Label.Text = Lang.Counted(Texts.SellFor, Proceeds);

    public void SendSever_WareSellMtrlItemOk(Node target, string method) =>
        Requests.DBSend_Get_SellMtrl(e_ServerPHPType.Mtrl, target, method, wareToolMtrl.material_index, mtrlCount, 0);

    public void WareSellMtrlItemOk()
    {
        int material = wareToolMtrl.material_index;
        Sfx.Play(Sounds.GoldArrives);
        Holder.DeleteMaterialInven(material, mtrlCount);
        User.AddGold(Proceeds, false, false, SaleGold);
        Quests.QuestStateChange(eMissionKind.WARE_MAT_SELL, material, 1);
        Quests.QuestStateChange(eMissionKind.WARE_MAT_SELL_GOLD, material, Proceeds);
        Ui.GetWareInfo().WareCountSet();
    }

    /// <summary>Stays on the side of the cell that has more room, with its tail at the cell.</summary>
    protected override void OnLateUpdate()
    {
        if (toolTipParentObj is null)
            return;
        var cell = Node.Parent!.PointToLocal(toolTipParentObj.Node.Position);
        int side = cell.X >= 0 ? -1 : 1;
        var offset = side > 0 ? gRightToolTipOffset : gLeftToolTipOffset;
        float height = Math.Clamp(cell.Y, -MostRise, MostRise);
        Node.LocalPosition = new(cell.X + offset.X, height + offset.Y, offset.Z);
        gDecoTrf.LocalPosition = new(-side * (Node.Require<Widget>().Width / 2 + 9), cell.Y - height, 0);
        gDecoTrf.LocalEuler = new(0, 0, -side * 90);
    }

    internal static string SourceOf(s_Material material)
    {
        if (DescribedCategories.Contains(material.category))
            return material.desc;
        var (dungeon, building) = (FirstOf(material.dungeon), FirstOf(material.building));
        if (dungeon != 0)
            return Lang.Text(
                Texts.FoundIn,
                DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(dungeon).dungeonName
            );
        return building == 0
            ? Lang.Text(Texts.FoundIn, Lang.Text(Texts.EventsAndRewards))
            : Lang.Text(
                Texts.MadeAt,
                Units._fieldUnit_DB.GetValueOrDefault(building)?.name ?? Lang.Text(Texts.AnotherBuilding)
            );
    }

    static int FirstOf(string? commaList) => int.TryParse(commaList?.Split(',')[0], out int first) ? first : 0;

    // While the sale is on its way, the count has to stay what was sent.
    void Step(int count)
    {
        count = Math.Clamp(count, 1, Owned);
        if (TutorialGate.IsLocking || count == mtrlCount || Node.GetInParents<UIWare>()!.gIsDoingAction)
            return;
        Sfx.Click();
        ShowCount(count);
    }

    void ShowCount(int count)
    {
        (mtrlCount, countLabel.Text) = (count, Numerals.Times(count));
        (mtrlMinus.Interactable, mtrlPlus.Interactable) = (count > 1, count < Owned);
        SetSellBtnLabel();
    }

    Button Stepper(string mark, e_WareInfoBtnType kind)
    {
        var button = RoundButton(mark, Tone.Warm).Named(kind.ToString()).With(out WareMtrlBtnPress press);
        press.SetMtrlBtnPress(kind, this);
        return button;
    }
}
