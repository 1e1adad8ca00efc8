/*
 * Lists the reward bands of the current event's world ranking in an overlay, with a tooltip that
 * names a reward while it is pressed. Build makes the overlay hidden, and StartUI fills and shows
 * it. An EventRankPreviewListItem keeps the rewards of its band and passes a press, with the
 * matching reward, to SetTooltip through its delegate. The rows share one tooltip, which moves to
 * the pressed cell and returns to the overlay in ExitUI.
 */
namespace Mewbury.Client.Events;

/// <summary>Every band of the current event's world ranking with its rewards, over the season event panel.</summary>
public sealed class UIPanelPopupEventRankPreview : Element
{
    const int Rows = 5;
    const int PanelAbove = 100;
    const float Width = 1000;

    public Vector3 gTooltipLocalPos = new(0, 90, 0);

    EventRankPreviewListItem[] gRankRewards = [];
    Widget tooltip = null!;
    Label tooltipTitle = null!;
    Panel ownPanel = null!;
    Panel? parentPanel;

    public bool IsShown => Node.IsActive;

    /// <summary>The overlay, hidden, on the panel's body.</summary>
    public static UIPanelPopupEventRankPreview Build(Node body)
    {
        var preview = new UIPanelPopupEventRankPreview();
        preview.gRankRewards = Many(Rows, _ => EventRankPreviewListItem.Build());
        preview.tooltip = Tooltip(preview.tooltipTitle = Text(size: 30)).Hidden();
        var dialog = Popup(
                Texts.SeasonWorldPrizes,
                Width,
                preview.ExitUI,
                Column(10, [.. preview.gRankRewards]).Hug(),
                Button(Texts.Ok, Tone.Go, preview.ExitUI).Wide(260)
            )
            .Around(preview.tooltip)
            .Hugging();
        dialog.Node.Name = "RankPreview";
        dialog.Node.SetParent(body);
        dialog.Node.SetActive(false);
        preview.ownPanel = dialog.Panel;
        return dialog.Node.Add(preview);
    }

    public void StartUI()
    {
        tooltip.Node.SetActive(false);
        // Searched from the parent node, since a search from the overlay itself could find its own
        // panel. Once found, it is kept.
        parentPanel ??= Node.Parent?.GetInParents<Panel>();
        // Worked out at each showing, so that it follows the parent's current depth: 20 gives 120,
        // and no parent panel gives 100.
        ownPanel.Depth = (parentPanel?.Depth ?? 0) + PanelAbove;
        var bands = SeasonEventManager.Instance.GetCurrentGlobalRankRewardData().rankRewardList ?? [];
        // With no bands there is nothing to list, and a hidden overlay stays hidden.
        if (bands.Count == 0)
            return;
        for (int i = 0; i < gRankRewards.Length; i++)
        {
            gRankRewards[i].InitTooltipDelegate(SetTooltip);
            // With 3 bands the last two of the five rows are switched off. A sixth band would have
            // no row.
            gRankRewards[i].Node.SetActive(i < bands.Count);
            if (i < bands.Count)
                gRankRewards[i].Set(bands[i]);
        }
        Node.SetActive(true);
    }

    public void SetTooltip(Node cell, s_RewardItemData reward, bool pressed)
    {
        if (!pressed)
        {
            tooltip.Node.SetActive(false);
            return;
        }
        tooltipTitle.Text = GameResManager.Instance.IconNameByRewardDate(reward);
        // The parent changes first, because the local position set next is counted from the
        // pressed cell.
        tooltip.Node.SetParent(cell);
        tooltip.Node.LocalPosition = gTooltipLocalPos;
        tooltip.Node.SetActive(true);
    }

    public void ExitUI()
    {
        // Taken back from the cell it was last shown on, so that it does not stay inside a row
        // while the overlay is closed.
        tooltip.Node.SetParent(Node);
        tooltip.Node.SetActive(false);
        Node.SetActive(false);
    }
}

/// <summary>One band of a world ranking's rewards: its ranks and up to four rewards, whose press names them.</summary>
public sealed class EventRankPreviewListItem : Element
{
    public delegate void TooltipDelegate(Node cell, s_RewardItemData reward, bool pressed);

    const int RewardCells = 4;

    Node gFirstRankObj = null!;
    Label gOtherRankLabel = null!;
    Picture[] gRankRewards = [];
    Label[] gRankRewardLabels = [];
    /// <summary>
    /// Shares its index with the cells. Set overwrites only the places it shows, and a press reads
    /// the reward at that moment, so a row can be refilled without new listeners.
    /// </summary>
    readonly s_RewardItemData[] shownRewards = new s_RewardItemData[RewardCells];
    TooltipDelegate? gTooltipDel;

    public static EventRankPreviewListItem Build()
    {
        var item = new EventRankPreviewListItem();
        item.gRankRewards = Many(RewardCells, _ => Picture(64));
        item.gRankRewardLabels = Many(RewardCells, _ => Amount(size: 28));
        var cells = Many(
            RewardCells,
            i => Row(4, item.gRankRewards[i], item.gRankRewardLabels[i]).Hug().Named($"Reward {i + 1}")
        );
        var row = Card(
                Row(
                    20,
                    Stack(
                            item.gFirstRankObj = Icon(SeasonEventRankItem.MedalOf(1), 70).Node,
                            item.gOtherRankLabel = Heading(size: 36)
                        )
                        .Sized(170, 76),
                    Space(),
                    Row(16, [.. cells]).Hug()
                )
            )
            .Wide(820);
        for (int i = 0; i < RewardCells; i++)
        {
            // A copy for each pass: the handlers would otherwise share i, which is 4 after the
            // loop and outside shownRewards.
            int cell = i;
            var listener = cells[i].Node.Listen();
            cells[i].Node.Add<HitArea>();
            listener.Pressed = (node, pressed) => item.ItemPressed(node, cell, pressed);
        }
        return row.Node.Add(item);
    }

    public void Set(s_SeasonEventGlobalRankRewardInfo band)
    {
        // Only a band from 1 to 1 gets the medal. A band from 1 to 3 shows its range as text.
        bool isFirst = band.minRank == 1 && band.maxRank == 1;
        gFirstRankObj.SetActive(isFirst);
        gOtherRankLabel.Node.SetActive(!isFirst);
        gOtherRankLabel.Text = Lang.Range(band.minRank, band.maxRank);
        var rewards = band.rewardItemList ?? [];
        for (int i = 0; i < RewardCells; i++)
        {
            bool isShown = i < rewards.Count;
            // The parent is the small row that holds both icon and amount, so the two appear and
            // vanish together. Rewards after the fourth have no cell.
            gRankRewards[i].Node.Parent!.SetActive(isShown);
            if (!isShown)
                continue;
            shownRewards[i] = rewards[i];
            GameResManager.Instance.IconTextureSetByRewardDate(gRankRewards[i], rewards[i]);
            gRankRewardLabels[i].Text = Numerals.Times(rewards[i].reward_amount);
        }
        Node.SetActive(true);
    }

    /// <summary>Keeps the first delegate that it is given.</summary>
    public void InitTooltipDelegate(TooltipDelegate tooltip) => gTooltipDel ??= tooltip;

    /// <summary>
    /// A press before a delegate has been given does nothing.
    /// </summary>
    void ItemPressed(Node cell, int index, bool pressed) => gTooltipDel?.Invoke(cell, shownRewards[index], pressed);
}
