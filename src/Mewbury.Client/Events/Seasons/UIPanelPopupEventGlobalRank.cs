/*
 * Holds two popups about world rankings. The first shows up to three neighbouring places:
 * StartPopupEventGlobalPopup asks WantedRanks which ranks to show, picks them from the list and
 * builds the rows anew. The second shows an ended event's top ten and, if the player's place is
 * among them, flies reward icons towards the mailbox when its button is pressed. Both build their
 * dialog in Layout and fill it in their Start method.
 */
namespace Mewbury.Client.Events;

/// <summary>On entering the town: the player's place in the world ranking, between the players around it.</summary>
public sealed class UIPanelPopupEventGlobalRank : AnimatedPanel
{
    const int Rows = 3;
    const float RowWidth = 1562;
    /// <summary>
    /// Three rows and half a row of slack make the box 378 high: 108 * 3 + 54.
    /// </summary>
    const float RowPitch = 108;

    Dialog dialog = null!;
    Label descLabel = null!;
    Node itemGroup = null!;
    Grid rowGrid = null!;

    [Template(PanelNames.Folder + "UIPanelPopupEventGlobalRank")]
    Node Layout()
    {
        // The rows are made at each showing, and the grid stands the shown ones one under another around its middle.
        var group = Spot("Ranks");
        rowGrid = group.Node.Add<Grid>();
        (rowGrid.PerLine, rowGrid.CellSize, rowGrid.Pivot) = (1, new(RowWidth, RowPitch), Pivot.Center);
        dialog = Popup(
            "",
            width: 1000,
            onClose: OkBtnClick,
            descLabel = Paragraph(width: 900, lines: 2, size: 34),
            Box(RowWidth, RowPitch * Rows + RowPitch / 2, group.At(0, 0)),
            Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(280)
        );
        itemGroup = group.Node;
        return Animated(dialog);
    }

    /// <summary>The ranks around the player's: the top three for the first place or none, else one each side.</summary>
    public static int[] WantedRanks(long rank, int count) =>
        rank < 2 ? [1, 2, 3]
        : rank == count ? [(int)rank - 2, (int)rank - 1, (int)rank]
        : [(int)rank - 1, (int)rank, (int)rank + 1];

    public void StartPopupEventGlobalPopup(s_SeasonEventRankData own, List<s_SeasonEventRankData> list)
    {
        PlayOpening();
        // The loop runs over a copy, because destroying a child changes the list of children. The
        // old rows must go before new ones come, or the grid would arrange both.
        foreach (var child in itemGroup.Children.ToList())
            child.DestroyNow();
        var seasons = SeasonEventManager.Instance;
        dialog.Title.Text =
            seasons.IsActiveSeasonEvent() ? seasons.GetCurrentSeasonEventUIInfo().title
            : seasons.IsActiveMiniGame() ? seasons.CurrentMiniGameData().title
            : "";
        descLabel.Text = Lang.Text(Texts.SeasonWorldStanding);
        // Rank 5 of 10 gives 4, 5 and 6, and rank 10 of 10 gives 8, 9 and 10. Rank 2 of 2 gives 0,
        // 1 and 2, where 0 finds no entry if ranks start at 1, so two rows are shown.
        var wanted = WantedRanks(own.rank, list.Count);
        // Take runs before the sort: if places are shared and more than three entries match, the
        // first three in list order are kept and then sorted.
        var taken = list.Where(entry => wanted.Contains((int)entry.rank))
            .Take(Rows)
            .OrderBy(entry => entry.rank)
            .ToList();
        // No wanted rank is in the list, so the panel that was just opened is closed again.
        if (taken.Count == 0)
        {
            UiManager.Instance.CloseUiPanelGameObj(Node);
            return;
        }
        for (int i = 0; i < Rows; i++)
        {
            var row = SeasonEventRankItem.Make(itemGroup);
            row.Node.SetActive(i < taken.Count);
            if (i < taken.Count)
                row.SetSeasonEventRankItem(taken[i], 1, RowWidth);
        }
        rowGrid.Reposition();
    }

    public void OkBtnClick()
    {
        Sfx.Click();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => OkBtnClick();

    public override void SystemCloseCall() => PlayClosing();
}

/// <summary>
/// After an event with a world ranking has ended: its top ten with their reward bands, and a flight of the player's
/// own rewards to the post box, where they wait.
/// </summary>
public sealed class UIPanelEventRankPopupGlobalReward : AnimatedPanel
{
    public s_SeasonEventGlobalRankRewardData rankRewardData;
    public int myRank;
    public bool isContainRank;

    Dialog dialog = null!;
    SeasonEventGlobalRankRewardScroll scroll = null!;

    [Template(PanelNames.Folder + "UIPanelEventRankPopup")]
    Node Layout()
    {
        scroll = SeasonEventGlobalRankRewardScroll.Build(560);
        dialog = Popup(
            "",
            width: 1300,
            onClose: ExitBtnClick,
            scroll.Node.GetInParents<ScrollView>()!.Node,
            Button(Texts.Ok, Tone.Go, ExitBtnClick).Wide(280)
        );
        return Animated(dialog);
    }

    public void StartEventRankPopup(List<s_SeasonEventRankData> topTen, int eventType, int eventIndex, int rank)
    {
        PlayOpening();
        myRank = rank;
        // Places from 1 up to the list's length count: with ten entries, 10 does, but 0 and 11 do
        // not. It is fixed at opening, so emptying a list later does not alter it.
        isContainRank = rank >= 1 && topTen.Count >= rank;
        rankRewardData = SeasonEventManager.Instance.GetGlobalRankRewardData(eventType, eventIndex);
        dialog.Title.Text = rankRewardData.title;
        scroll.Node.SetActive(true);
        scroll.StartGlobalRankRewardScroll(topTen, eventType, eventIndex, rank);
        UiManager
            .Instance.Open<UIConv>(e_UiPanel.Conv)
            .StartOpenConv(rankRewardData.conv_index, CONV_NIGHT_ACTION.NONE);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (isContainRank)
            FlyToPostBox();
        // The state is set and the list emptied before CheckBeforeEventReward runs, so that the
        // check comes after this popup is marked as dealt with.
        var seasons = SeasonEventManager.Instance;
        (
            seasons.GlobalRankTop10State,
            seasons.GlobalRankTop10RewardEventType,
            seasons.GlobalRankTop10RewardEventIndex
        ) = (true, 0, 0);
        seasons.GlobalRankTop10FromServer.Clear();
        seasons.CheckBeforeEventReward();
        ExitPanel();
    }

    /// <summary>The rewards come by mail: the icons only show where they went.</summary>
    void FlyToPostBox()
    {
        // Both ends of a band count, so a band from 4 to 10 takes in 4 and 10. The first band that
        // fits is used.
        var band = (rankRewardData.rankRewardList ?? []).FirstOrDefault(band =>
            band.minRank <= myRank && myRank <= band.maxRank
        );
        var main = UIMain.Existing;
        if (main is null)
            return;
        bool isFirst = true;
        foreach (var reward in band.rewardItemList ?? [])
        {
            var flight = FieldDropItemPrefab.Create();
            flight.StartDropItemPrefabEndPosition(Node, reward, true, main.mailboxGObj.Position, true, true);
            // Only the first icon carries the callback for the new mail mark, so that it is not
            // repeated for each reward.
            if (isFirst)
                flight.ItemBezierCurveSingleEndCallBack = _ => main.SetActiveMailNewTag(true);
            isFirst = false;
        }
    }

    void ExitPanel()
    {
        scroll.Node.SetActive(false);
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Unlike the button, this flies no rewards and leaves the manager's state alone.
    /// </summary>
    public override void SystemCloseCall() => ExitPanel();
}
