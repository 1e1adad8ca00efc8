/*
 * Asks the player about a row of materials and passes the answer to one of two callbacks.
 * StartUIPanelTwoBtnTexturePopup fills in the texts and the row and keeps a value, which goes back
 * to the caller with either answer. The back button and a close by the system count as Cancel, so
 * every way out runs through Answer, which also closes the panel.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>A question about a row of materials, with OK and Cancel.</summary>
public sealed class UIPanelTwoBtnTexturePopup : Component, QzUIPanelInterface
{
    const string ItemPath = "UI/UIQzCash/QzCashPopupNamedItem";
    const float ItemSpacing = 130;

    /// <summary>
    /// Set these for each showing, as Answer clears both. One left null is skipped and the panel
    /// still closes.
    /// </summary>
    public Qz_IntDelegate? OkBtnCallback;
    public Qz_IntDelegate? CancelBtnCallback;

    Dialog dialog = null!;
    Label subLabel = null!;
    Node itemGroup = null!;
    int returnValue;

    public void StartUIPanelTwoBtnTexturePopup(
        string title,
        string subText,
        List<s_NeedItemData> itemDataList,
        int value
    )
    {
        (dialog.Title.Text, subLabel.Text, returnValue) = (title, subText, value);
        // Clears the row of an earlier call, so the popup can be filled again.
        itemGroup.DestroyChildren();
        foreach (var (i, need) in itemDataList.Index())
        {
            var item = Templates.At(ItemPath).Instantiate(itemGroup);
            var material = Holder.MaterialDataByIndex(need.index);
            item.SetLocalX(OffsetInRow(i, itemDataList.Count, ItemSpacing));
            item.GetInChildren<QzItemInfoScript>()!.SetItemInfo(need.index, e_UITooltipType.ACQUISITION);
            item.GetInChildren<Picture>()!.ShowItemIcon(material.icon);
            // Relies on the name being the last child in ItemLayout. Anything added below it there
            // would be taken for the label.
            item.Children[^1].Require<Label>().Text = material.name;
        }
    }

    public void OkBtnClick() => Answer(OkBtnCallback);

    public void CancelBtnClick() => Answer(CancelBtnCallback);

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();

    void Answer(Qz_IntDelegate? callback)
    {
        callback?.Invoke(returnValue);
        // Both are dropped after the call, so a second press reports nothing. A callback that sets
        // either of them on this same popup would lose it here.
        OkBtnCallback = CancelBtnCallback = null;
        Ui.CloseUiPanelGameObj(Node);
    }

    /// <summary>
    /// The name is as wide as the spacing and the slot 10 narrower, so neighbours do not overlap.
    /// Five items take 650 of the 700 in the box.
    /// </summary>
    [Template(ItemPath)]
    static Node ItemLayout() =>
        Column(6, Slot(ItemSpacing - 10, QzItemInfoScript.IconWithInfo(86)), Note(size: 24).Sized(ItemSpacing, 32));

    [Template(PanelNames.Folder + "UIPanelTwoBtnTexturePopup")]
    Node Layout() =>
        dialog = Popup(
            "",
            860,
            CancelBtnClick,
            subLabel = Paragraph(lines: 2),
            Well(Box(700, 172, itemGroup = Spot("Items").At(0, 0))),
            Row(32, Button(Texts.Cancel, Tone.Plain, CancelBtnClick), Button(Texts.Ok, Tone.Go, OkBtnClick))
        );
}
