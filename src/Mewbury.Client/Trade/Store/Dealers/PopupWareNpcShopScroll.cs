using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The materials that the player's buildings make, five to a row.</summary>
public sealed class PopupWareNpcShopScroll : VqScroll
{
    public const int PerRow = 5;
    const int FirstOutOfView = 11;

    List<s_NpcShopMaterial> npcShopMaterialList = [];
    int tutorialMtrlIndex;

    public void StartPopupWareNpcShopScroll(int tab)
    {
        npcShopMaterialList = Holder.NpcShopMaterialListByCategory(tab);
        ShowEntries((npcShopMaterialList.Count + PerRow - 1) / PerRow);
    }

    /// <summary>Brings a material into view for the tutorial, and points at it.</summary>
    public void PopupWareAutoScroll(int materialIndex)
    {
        int position = npcShopMaterialList.FindIndex(entry => entry.mtrlInfo.material_index == materialIndex);
        tutorialMtrlIndex = position < 0 ? 0 : materialIndex;
        if (position >= FirstOutOfView)
            mScroll.SpringTo(
                new(mScroll.Node.LocalPosition.X, (position / PerRow - 1) * itemSize, 0),
                finished: PopupWareTutorialFingerPos
            );
        else if (position >= 0)
            PopupWareTutorialFingerPos();
    }

    protected override void itemCustom(Node child, int index)
    {
        foreach (var (column, cell) in child.AllInChildren<WareNpcShopItem>(includeInactive: true).Index())
        {
            int position = Math.Abs(index) * PerRow + column;
            cell.SetActive(position < npcShopMaterialList.Count);
            if (position < npcShopMaterialList.Count)
                cell.itemSet(npcShopMaterialList[position]);
        }
    }

    void PopupWareTutorialFingerPos() =>
        TutorialFingers.PointAtCard(
            Node.AllInChildren<WareNpcShopItem>()
                .Find(cell => cell.npcShopMaterial.mtrlInfo.material_index == tutorialMtrlIndex)
        );
}
