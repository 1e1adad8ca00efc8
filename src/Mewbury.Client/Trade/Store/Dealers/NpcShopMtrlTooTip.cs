using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Says where a picked material comes from, and sends the dealer after it.</summary>
public sealed class NpcShopMtrlTooTip : Element
{
    const float WideRatio = 1.7777f;
    const float Distance = 0.45f;
    const float DistanceByRatio = 0.25f;

    public s_Material npcShopMtrlInfo;
    Node? npcShopMtrlItem;
    Picture mtrlTexture = null!;
    Label mtrlLabel = null!,
        timeLabel = null!,
        itemInfoLabel = null!,
        itemInfoSubLabel = null!;
    Node timeGroup = null!;

    public static NpcShopMtrlTooTip Build(Action onSearch)
    {
        var tip = new NpcShopMtrlTooTip();
        var plate = Plate(
            tip.mtrlTexture = Picture(84),
            tip.mtrlLabel = Heading(size: 32).Sized(270, 40),
            tip.itemInfoSubLabel = Note().Sized(270, 32),
            tip.itemInfoLabel = Text(size: 28).Sized(270, 36),
            tip.timeGroup = Row(8, Icon("alarm-clock", 34), tip.timeLabel = Amount(size: 28)),
            SmallButton(Texts.DealerSearch, Tone.Go, onSearch)
        );
        return Layer(plate.Spaced(4).At(0, 0)).At(0, 0).Hidden().Node.Add(tip);
    }

    public void SetNpcShopMtrlTooTip(Node cell)
    {
        npcShopMtrlItem = cell;
        npcShopMtrlInfo = cell.Require<WareNpcShopItem>().npcShopMaterial.mtrlInfo;
        StartNpcShopInfoTooltip(npcShopMtrlInfo.material_index);
        (mtrlTexture.Texture, mtrlLabel.Text) = (ItemIcon(npcShopMtrlInfo.icon), npcShopMtrlInfo.name);
    }

    public void StartNpcShopInfoTooltip(int materialIndex)
    {
        Node.SetActive(true);
        var material = MaterialRow(materialIndex);
        var producer = MaterialSourceTip.ProducerOf(material);
        int dungeon = IndexIn(material.dungeon);
        bool isProduced = dungeon == 0 && IndexIn(material.building) != 0;
        itemInfoLabel.Text =
            isProduced ? producer?.name ?? Lang.Text(Texts.AnotherBuilding)
            : dungeon != 0 ? DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(dungeon).dungeonName
            : Lang.Text(Texts.SourceRewards);
        itemInfoSubLabel.Text = Lang.Text(isProduced ? Texts.SourceMadeAt : Texts.SourceFoundIn);
        timeGroup.SetActive(isProduced);
        if (isProduced && MaterialSourceTip.MakingSeconds(material, producer) is { } seconds)
            timeLabel.Text = Util.IntSecondToTimeLabel2(seconds, 0);
    }

    protected override void OnLateUpdate()
    {
        if (npcShopMtrlItem.OrNull() is { } cell)
            Node.Position =
                cell.Position
                - Vector3.UnitX * (Distance - DistanceByRatio * (WideRatio - ResolutionManager.Instance.gScreenRatio));
    }

    static int IndexIn(string text) => int.TryParse(text, out int index) ? index : 0;
}
