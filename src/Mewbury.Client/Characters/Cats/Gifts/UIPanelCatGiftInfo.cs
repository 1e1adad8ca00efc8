/*
 * Lays out one cell per row of the gift table, beside the cat that was last clicked. StartUI fills
 * the grid and reuses the cells of an earlier opening; a press on a cell reaches ItemPressed,
 * which moves the one shared tooltip over it. StartUI also sets up the cat shown by the base
 * class, and ExitBtnClick gives it back before closing, so the Android back and system close calls
 * take that same way out.
 */
namespace Mewbury.Client.Characters;

/// <summary>Lists what a cat's present can be.</summary>
public sealed class UIPanelCatGiftInfo : UIPanelWithUICat, QzUIPanelInterface
{
    const int gGuideIdx = 61;
    const int GuideLead = 100;
    const float TooltipGap = 8;
    const int PlainPresent = 1;
    const int LimitedPresent = 2;
    const float CellSize = 190;

    /// <summary>How far above a cell's centre its name stands: just over the cell, leaving its icon and count in view.</summary>
    const float gTooltipOffset = CellSize / 2 + TooltipGap;
    const string gTexture_Event = "icon_gift_event";
    const string gTexture_Limited = "icon_gift_limited";

    /// <summary>
    /// Cells in table order: StartUI looks a cell up by its row's position, so a new cell has to go
    /// at the end.
    /// </summary>
    public readonly List<sRewardInfoUI> gRewardInfoList = [];

    Grid gRewardInfoParent = null!;
    Node gRewardTooltip = null!;
    Label gRewardTooltipLabel = null!;

    public void StartUI()
    {
        var data = GameDataManager.Instance;
        if (UserDataManager.Instance.UserLevel < data.CatGiftMinLevel)
            return;
        SetToLastClickCat(UICat.Clothes);
        // The loop's index picks the cell, while row.index is the key that finds the reward, so
        // the two need not agree.
        foreach (var (index, row) in data.CatGiftRewardDataList.Index())
            Show(
                gRewardInfoList.ElementAtOrDefault(index) ?? AddCell(),
                row.type,
                data.GetCatGiftRewardDataByIndex(row.index)
            );
        gRewardInfoParent.Reposition();
        gRewardTooltip.SetActive(false);
    }

    public void ItemPressed(Node cell, bool pressed, string name)
    {
        Sfx.Click();
        gRewardTooltip.SetActive(pressed);
        gRewardTooltipLabel.Text = name;
        // The cell and the tooltip hang under different parents, so the cell's position is
        // converted to the space of the tooltip's parent before it can serve as a local position.
        var at = gRewardTooltip.Parent!.PointToLocal(cell.Position);
        // Half the tooltip's own height comes on top of the fixed offset of 190 / 2 + 8 = 103, so
        // a tooltip 60 high is lifted by 133.
        float lift = gTooltipOffset + gRewardTooltip.Require<Widget>().Height / 2;
        gRewardTooltip.LocalPosition = new(at.X, at.Y + lift, gRewardTooltip.LocalPosition.Z);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        // The guide's depth is this panel's Z, cut to a whole number, less 100: a Z of -250.7
        // gives -350.
        UiManager
            .Instance.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage)
            .StartUITutorialExplainWithPage(gGuideIdx, (int)Node.LocalPosition.Z - GuideLead);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        RetrieveUICat();
        this.Close();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    void Show(sRewardInfoUI cell, int type, s_RewardItemData reward)
    {
        cell.rewardType.SpriteName = type switch
        {
            PlainPresent => "",
            LimitedPresent => gTexture_Limited,
            _ => gTexture_Event,
        };
        cell.rewardInfoTrf.Show(GameResManager.Instance.RewardIcon(reward), reward.reward_amount);
        // The handler is assigned, not added, so a reused cell answers with the name of the reward
        // it shows now.
        cell.rewardInfoTrf.Node.Listen().Pressed = (node, pressed) => ItemPressed(node, pressed, reward.DisplayName());
        cell.rewardTagObj.SetActive(
            reward.reward_kind == e_RewardType.CatCostume
                && UserDataManager.Instance.IsIndexInCollection(eCollectionType.COSTUME, reward.reward_value)
        );
    }

    sRewardInfoUI AddCell()
    {
        var cell = new sRewardInfoUI(
            ItemCell(CellSize),
            Icon(size: 54).At(Pivot.TopLeft, 6, -6),
            Icon("check-mark-button", 48).At(Pivot.TopRight, -6, -6)
        );
        cell.rewardInfoTrf.Holding(cell.rewardType, cell.rewardTagObj).Node.SetParent(gRewardInfoParent.Node);
        gRewardInfoList.Add(cell);
        return cell;
    }

    [Template(PanelNames.Folder + "UIPanelCatGiftPopup")]
    Node Layout()
    {
        return Window(
            Texts.CatGifts,
            ExitBtnClick,
            Row(
                24,
                gUICatParentTrf = Stage(400, 440, CatHeight),
                gRewardInfoParent = ScrollGrid(650, 440, new(CellSize))
            ),
            Paragraph(Texts.CatGiftsNote, lines: 2),
            CatScreens.Help(GuideBtnClick),
            gRewardTooltip = Layer(Tooltip(gRewardTooltipLabel = Text(size: 28))).At(0, 0).Hidden()
        );
    }

    /// <summary>A present's cell, its tag, and the mark of a costume that is owned already.</summary>
    public sealed record sRewardInfoUI(ItemCell rewardInfoTrf, Sprite rewardType, Node rewardTagObj);
}
