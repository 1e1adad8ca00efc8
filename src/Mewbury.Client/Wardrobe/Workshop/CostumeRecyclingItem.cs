namespace Mewbury.Client.Characters;

/// <summary>One costume of the recycling list: a tick, a lock, and a tooltip with its knack while it is held.</summary>
public sealed class CostumeRecyclingItem : Element
{
    public const float Size = 150;

    public sAccessoryDBData gAcceDBData;
    public bool gIsCheck;
    public bool gIsLock;

    UIPanelEquipCostumeRecycling? screen;
    CostumeFace face = null!;
    Node gCheckMark = null!,
        gUncheckMark = null!,
        gLockMark = null!,
        gAccTooltip = null!;
    Label gAccNameLabel = null!,
        gTooltipDecLabel = null!;

    public static Widget Build()
    {
        var cell = new CostumeRecyclingItem();
        var layout = cell.Layout();
        layout.Node.Add(cell);
        return layout;
    }

    public void OnOffObj(bool shown) => Node.SetActive(shown);

    public void SetItem(UIPanelEquipCostumeRecycling owner, sAccessoryDBData record, bool ticked)
    {
        screen = owner;
        gAcceDBData = record;
        (gIsLock, gIsCheck) = (record.isDecompLock, ticked);
        gLockMark.SetActive(gIsLock);
        ShowTick();
        face.Show(record);
        gAccTooltip.SetActive(false);
    }

    /// <summary>Refills the cell with the current record of its costume, keeping the tick.</summary>
    public void ChangeDBData(sAccessoryDBData record)
    {
        if (Node.IsActiveInTree && screen is { } owner)
            SetItem(owner, record, gIsCheck);
    }

    public void ItemClick()
    {
        if (gIsLock)
        {
            screen?.ShowNoticeText(Texts.RecycleLocked);
            return;
        }
        if (screen?.ItemClick(gAcceDBData, gIsCheck) != true)
            return;
        gIsCheck = !gIsCheck;
        ShowTick();
    }

    public void ShowAccTooltip(Node _, bool pressed)
    {
        gAccTooltip.SetActive(pressed);
        if (!pressed)
            return;
        gAccNameLabel.Text = CostumeScreens.RowOf(gAcceDBData).acceName ?? "";
        gTooltipDecLabel.Text = CostumeScreens.SkillText(gAcceDBData, "\n");
    }

    void ShowTick()
    {
        gCheckMark.SetActive(gIsCheck);
        gUncheckMark.SetActive(!gIsCheck);
    }

    Widget Layout()
    {
        face = new CostumeFace(Size);
        gCheckMark = Icon("check-mark-button", 44).Node;
        gUncheckMark = Icon(Skin.Circle, 36).Tinted(Theme.White.WithAlpha(0.7f)).Node;
        gLockMark = Icon("locked", 40).Node;
        gAccTooltip = Tooltip(
                gAccNameLabel = Heading(size: 28),
                gTooltipDecLabel = Paragraph(width: 300, lines: 3, size: 24)
            )
            .At(0, Size)
            .Hidden()
            .Node;
        var cell = face
            .Holder.Holding(
                gCheckMark.Require<Widget>().Corner(Pivot.TopRight, -20, -20),
                gUncheckMark.Require<Widget>().Corner(Pivot.TopRight, -20, -20),
                gLockMark.Require<Widget>().Corner(Pivot.TopLeft, 20, -20),
                gAccTooltip.Require<Widget>()
            )
            .Named("Costume");
        var touch = cell.Node.Listen();
        touch.Clicked = _ => ItemClick();
        touch.Pressed = ShowAccTooltip;
        return cell;
    }
}
