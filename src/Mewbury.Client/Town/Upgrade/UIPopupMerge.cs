/*
 * Shows the house that a merge will use up and asks for confirmation. The opener sets
 * contentsObject and calls MergeAlert; confirming closes this popup and lets the UIMerge on that
 * node carry on with the upgrade.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Warns that a merge takes a house off the map.</summary>
public sealed class UIPopupMerge : AnimatedPanel
{
    /// <summary>
    /// If this is null, gone or without a UIMerge, confirming only closes the popup.
    /// </summary>
    public Node? contentsObject;

    Picture picture = null!;
    Label nameLabel = null!;

    public void MergeAlert(int unitIndex, int skinIndex)
    {
        PlayOpening();
        // An unknown unit index leaves the name empty instead of failing.
        var row = Units.GetFieldUnitShopData_DB(unitIndex);
        (nameLabel.Text, picture.Texture) = (row?.name ?? "", Skins.PictureOf(row, skinIndex));
    }

    public void PopupConfirm()
    {
        // The closing starts before the upgrade check, which may open a popup of its own.
        PopupExit();
        contentsObject.OrNull()?.Get<UIMerge>()?.UpgardeItemInsertCheck();
    }

    public void PopupExit()
    {
        Sfx.Click();
        PlayClosing();
    }

    /// <summary>
    /// The back key closes the panel directly, without the closing animation that PopupExit plays.
    /// </summary>
    public void UIPopupExit()
    {
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => UIPopupExit();

    [Template(PanelNames.Folder + "UIPanelPopupMerge")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.MergeTitle,
                820,
                PopupExit,
                picture = Picture(220).OnTile(),
                nameLabel = Heading(),
                Paragraph(Texts.MergeWarning, lines: 2),
                Row(
                    32,
                    Button(Texts.PopupCancel, Tone.Plain, PopupExit),
                    Button(Texts.MergeTitle, Tone.Go, PopupConfirm)
                )
            )
        );
}
