/*
 * Shows a tooltip beside a material's cell, telling which building makes the material or which
 * dungeon holds it, with a button that starts the dealer's search. SetNpcShopMtrlTooTip takes the
 * picked cell, remembers its material in npcShopMtrlInfo and calls StartNpcShopInfoTooltip for the
 * source lines. From then on OnLateUpdate keeps the tooltip next to that cell. What the search
 * button does is up to the callback given to Build.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Says where a picked material comes from, and sends the dealer after it.</summary>
public sealed class NpcShopMtrlTooTip : Element
{
    const float Width = 300;
    const float TailReach = 9;
    const float TailGap = 6;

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
        // The 48 is the side padding of 24 taken twice, which leaves 252. The name beside the
        // picture gets 84 less, for the 76 of the picture and the gap of 8, so 168.
        const float inner = Width - 48;
        var bubble = Surface(
                Skin.Bubble,
                6,
                new(24, 20),
                Row(8, tip.mtrlTexture = Picture(76), tip.mtrlLabel = Heading(size: 34).Sized(inner - 84, 44)),
                Divider(),
                tip.itemInfoSubLabel = Note(size: 28).Sized(inner, 34),
                tip.itemInfoLabel = Heading(size: 32).Sized(inner, 40),
                tip.timeGroup = Row(8, Icon("alarm-clock", 36), tip.timeLabel = Amount(size: 32)),
                Space(4),
                SmallButton(Texts.DealerSearch, Tone.Go, onSearch)
            )
            .Holding(Sprite(Skin.BubbleTail, 44, 30).Turned(90).Corner(Pivot.Right, TailReach, 0))
            .Wide(Width)
            .With(out HitArea _)
            .Named("MaterialTip");
        return Layer(bubble.At(0, 0)).At(0, 0).Hidden().Node.Add(tip);
    }

    public void SetNpcShopMtrlTooTip(Node cell)
    {
        // Kept so that OnLateUpdate can follow the cell when the list moves.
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
        // A dungeon takes precedence over a building. A material with dungeon "3" and building
        // "12" counts as found in the dungeon; with dungeon "0" and building "12" it counts as
        // made.
        bool isProduced = dungeon == 0 && IndexIn(material.building) != 0;
        // Falls back step by step: the producer's name or a general text for another building,
        // then the dungeon's name, and the text for rewards when neither index is set.
        itemInfoLabel.Text =
            isProduced ? producer?.name ?? Lang.Text(Texts.AnotherBuilding)
            : dungeon != 0 ? DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(dungeon).dungeonName
            : Lang.Text(Texts.SourceRewards);
        itemInfoSubLabel.Text = Lang.Text(isProduced ? Texts.SourceMadeAt : Texts.SourceFoundIn);
        timeGroup.SetActive(isProduced);
        // The label is written only when a making time is known.
        if (isProduced && MaterialSourceTip.MakingSeconds(material, producer) is { } seconds)
            timeLabel.Text = Util.IntSecondToTimeLabel2(seconds, 0);
    }

    /// <summary>
    /// Stands just left of the cell it follows, its tail touching the cell's edge. The distance is kept in the popup's
    /// own units, so it is the same whatever the shape of the window.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // The cell may have been destroyed since it was picked, in which case the tooltip stays
        // where it is.
        if (npcShopMtrlItem.OrNull() is not { } cell || Node.Parent is not { } holder)
            return;
        // Distance between the two centres: half the cell, the gap of 6, the tail's 9 and half the
        // tooltip's width of 150, so half a cell plus 165.
        float reach = WareItem.CellSize / 2 + TailGap + TailReach + Width / 2;
        Node.LocalPosition = holder.PointToLocal(cell.Position) - Vector3.UnitX * reach;
    }

    /// <summary>
    /// Text that is empty or not a number counts as 0, which the source lookup takes as no place.
    /// </summary>
    static int IndexIn(string text) => int.TryParse(text, out int index) ? index : 0;
}
