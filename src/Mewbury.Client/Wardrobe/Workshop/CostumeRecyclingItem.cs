namespace Mewbury.Client.Characters;

/// <summary>One costume of the recycling list: a tick, a lock, and a tooltip with its knack while it is held.</summary>
public sealed class CostumeRecyclingItem : Element
{
    public const float Size = 150;

    /// <summary>How far above the cell's middle the tooltip's foot stands: just over its top edge.</summary>
    public const float TooltipLift = Size / 2 + 8;

    /// <summary>Where the tooltip's foot stands on the cell: above it, so that the finger does not cover it.</summary>
    static readonly Vector3 gTooltipOriginPos = new(0, TooltipLift, 0);

    /// <summary>
    /// The band, in the tooltip container's space, within which a held tooltip follows its cell: the tooltip goes once
    /// the cell's middle has scrolled out of the list.
    /// </summary>
    public const float tooltipPosMax = UIPanelEquipCostumeRecycling.ListHeight / 2 + TooltipLift;

    public const float tooltipPosMin = -UIPanelEquipCostumeRecycling.ListHeight / 2 + TooltipLift;

    public sAccessoryDBData gAcceDBData;
    public bool gIsCheck;
    public bool gIsLock;

    UIPanelEquipCostumeRecycling? screen;
    Routine? follow;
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
        PutBackTooltip();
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

    /// <summary>
    /// While the cell is held its tooltip stands over the screen, out of the list's clipping, and follows the cell as
    /// the list scrolls; on release it goes back to the cell, hidden.
    /// </summary>
    public void ShowAccTooltip(Node _, bool pressed)
    {
        if (!pressed || screen is null)
        {
            PutBackTooltip();
            return;
        }
        gAccNameLabel.Text = CostumeScreens.RowOf(gAcceDBData).acceName ?? "";
        gTooltipDecLabel.Text = CostumeScreens.SkillText(gAcceDBData, "\n");
        gAccTooltip.SetParent(screen.TooltipContainer);
        PlaceTooltip();
        gAccTooltip.SetActive(true);
        follow?.Stop();
        follow = Run(CoFollowTooltip());
    }

    /// <summary>Keeps the tooltip on its cell once a frame, and hides it once it has left the band.</summary>
    IEnumerator CoFollowTooltip()
    {
        while (gAccTooltip.IsActive)
        {
            float y = gAccTooltip.LocalPosition.Y;
            if (y > tooltipPosMax || y < tooltipPosMin)
            {
                gAccTooltip.SetActive(false);
                yield break;
            }
            PlaceTooltip();
            yield return null;
        }
    }

    void PlaceTooltip() =>
        gAccTooltip.LocalPosition = gAccTooltip.Parent!.PointToLocal(Node.PointToWorld(gTooltipOriginPos));

    void PutBackTooltip()
    {
        follow?.Stop();
        follow = null;
        gAccTooltip.SetParent(Node);
        gAccTooltip.LocalPosition = gTooltipOriginPos;
        gAccTooltip.SetActive(false);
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
            .At(gTooltipOriginPos.X, gTooltipOriginPos.Y)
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
