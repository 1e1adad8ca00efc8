/*
 * Shows the buildings of one group as a grid of icons under that group's title.
 * StartUIPanelCastleTownInfoSubScript fills the window that Layout builds, and clears the last
 * group's items first, so it can run again on the same panel. The items share one bubble, which a
 * press moves and relabels.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The buildings that a town job benefits. Pressing one shows its name.</summary>
public sealed class UIPanelCastleTownInfoSubScript : Component, QzUIPanelInterface
{
    /// <summary>
    /// The titles are consecutive texts: group 1 reads text 37 and group 6 reads text 42.
    /// </summary>
    const int FirstGroupTitle = 37;
    const int Groups = 6;
    /// <summary>
    /// Four buildings leave five places to mark as empty, and scrolling starts with the tenth
    /// building.
    /// </summary>
    const int ItemsInView = 9;
    const float ItemSize = 180;
    const float BubbleLift = 0.2f;

    Label titleLabel = null!,
        bubbleLabel = null!;
    Node bubble = null!;
    Grid itemGroup = null!;

    /// <summary>The titles of the six groups.</summary>
    static string[] buildingName => [.. Enumerable.Range(FirstGroupTitle, Groups).Select(label => Lang.Text(label))];

    ScrollView View => itemGroup.Node.GetInParents<ScrollView>()!;

    public void StartUIPanelCastleTownInfoSubScript(int groupIndex)
    {
        bubble.SetActive(false);
        // ToList takes a copy, so that destroying items does not change the list being walked.
        itemGroup.Node.Children.ToList().ForEach(item => item.DestroyNow());
        // A group outside 1 to 6 gets a blank title, but its rows are still looked up.
        titleLabel.Text = groupIndex is >= 1 and <= Groups ? buildingName[groupIndex - 1] : "";
        var shopDb = Units.FieldUnitShopDataDbByGroupIndex(groupIndex);
        shopDb.ForEach(row => GetItemPrefab(row).SetParent(itemGroup.Node));
        // The free places of a short group stay marked, so that the grid does not end halfway down the window.
        for (var place = shopDb.Count; place < ItemsInView; place++)
            EmptyPlace(ItemSize, ItemSize).Node.SetParent(itemGroup.Node);
        itemGroup.Reposition();
        View.ResetPosition();
        (View.DragStarted, View.Enabled) = (() => bubble.SetActive(false), shopDb.Count > ItemsInView);
    }

    public void ExitPanel() => Ui.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitPanel();

    public void SystemCloseCall() => ExitPanel();

    Node GetItemPrefab(FieldUnitShopData_DB row)
    {
        Node item = Slot(ItemSize, Icon(row.model_name, ItemSize - 24));
        // Runs on press and on release, which hides the bubble. The position is read at that
        // moment, not when the item is made.
        item.Listen().Pressed = (_, pressed) =>
        {
            Sfx.Click();
            bubble.SetActive(pressed);
            (bubbleLabel.Text, bubble.Position) = (row.name, item.Position + Vector3.UnitY * BubbleLift);
        };
        return item;
    }

    [Template(PanelNames.Folder + "UIPanelCastleTownInfoSub")]
    Node Layout()
    {
        var dialog = Popup("", 720, ExitPanel, itemGroup = ScrollGrid(620, 620, new(ItemSize)));
        dialog.Holding(bubble = Layer(Tooltip(bubbleLabel = Text())).At(0, 0).Hidden());
        titleLabel = dialog.Title;
        return dialog;
    }
}
