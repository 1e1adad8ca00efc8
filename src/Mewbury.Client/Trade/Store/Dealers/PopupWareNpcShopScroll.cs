using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The materials that the player's buildings make, five to a row.</summary>
public sealed class PopupWareNpcShopScroll : VqScroll
{
    public const int PerRow = 5;
    const int FirstOutOfView = 11;

    /// <summary>The rows above the one that the tutorial brings into view.</summary>
    const int RowsAboveTarget = 1;

    List<s_NpcShopMaterial> npcShopMaterialList = [];
    int invenCount;
    int tutorialMtrlIndex;

    public void StartPopupWareNpcShopScroll(int tab)
    {
        npcShopMaterialList = Holder.NpcShopMaterialListByCategory(tab);
        invenCount = npcShopMaterialList.Count;
        ShowEntries((invenCount + PerRow - 1) / PerRow);
    }

    /// <summary>Brings a material into view for the tutorial, and points at it.</summary>
    public void PopupWareAutoScroll(int materialIndex)
    {
        int position = npcShopMaterialList.FindIndex(entry => entry.mtrlInfo.material_index == materialIndex);
        tutorialMtrlIndex = position < 0 ? 0 : materialIndex;
        if (position >= FirstOutOfView)
            PopupWareScrollCenterOn(new(0, -(position / PerRow) * itemSize, 0), new(0, -RowsAboveTarget * itemSize, 0));
        else if (position >= 0)
            PopupWareTutorialFingerPos();
    }

    /// <summary>Glides the list until the target stands where the centre is, on the axis that the list moves along.</summary>
    public void PopupWareScrollCenterOn(Vector3 target, Vector3 centre)
    {
        var by = new Vector3((target - centre).AsVector2() * mScroll.Axes, 0);
        mScroll.SpringTo(mScroll.Node.LocalPosition - by, finished: PopupWareScrollFinished);
    }

    public void PopupWareScrollFinished() => PopupWareTutorialFingerPos();

    protected override void itemCustom(Node child, int index)
    {
        foreach (var (column, cell) in child.AllInChildren<WareNpcShopItem>(includeInactive: true).Index())
        {
            int position = Math.Abs(index) * PerRow + column;
            cell.SetActive(position < invenCount);
            if (position < invenCount)
                cell.itemSet(npcShopMaterialList[position]);
        }
    }

    void PopupWareTutorialFingerPos() =>
        TutorialFingers.PointAtCard(
            Node.AllInChildren<WareNpcShopItem>()
                .Find(cell => cell.npcShopMaterial.mtrlInfo.material_index == tutorialMtrlIndex)
        );
}
