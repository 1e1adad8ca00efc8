/*
 * Passes the games to the base scroll and has its rows redraw their selection, after new data or a
 * new choice.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The list of the game corner's games.</summary>
public sealed class MiniGameWrapContent : BasicInfinityScroll<MiniGameScrollItem, sMiniGameData>
{
    const int PanelDepthAbove = 10;

    public void UpdateWrapContent(List<sMiniGameData> _dataList, int _parentPanelDepth)
    {
        ScrollViewPanel.Depth = _parentPanelDepth + PanelDepthAbove;
        gDatas = _dataList;
        UpdateBasicWrapContent();
        foreach (var item in gScrollItems)
            item.UpdateScrollItemSelectObj();
    }

    public void RedrawSelection()
    {
        // Inactive rows are included so that none keeps an outdated mark.
        foreach (var item in Node.AllInChildren<MiniGameScrollItem>(includeInactive: true))
            item.UpdateScrollItemSelectObj();
    }
}
