/*
 * Shows what one event draw can bring, as a row of cats or a grid of buildings. Layout builds the
 * cells of both groups, so it has to run before StartPopupEventGachaInfo, which looks the draw up
 * by its index, shows the group that fits its type and has Fill write the prizes into the cells.
 * The Ok button and the Android back button close the window with a click sound, SystemCloseCall
 * without one.
 */
namespace Mewbury.Client.Characters;

/// <summary>Everything that an event draw can bring, each with its chance.</summary>
public sealed class UIPanelPopupEventGachaInfo : Component, QzUIPanelInterface
{
    /// <summary>
    /// Each group gets this many cells, and Fill walks the cells rather than the prizes, so a
    /// seventh prize would not be shown.
    /// </summary>
    const int Cells = 6;
    const int TooltipCells = 2;

    public Label titleLabel = null!,
        buildingTitleLabel = null!;
    public Button okButton = null!;

    /// <summary>Its ribbon names the event, above the title of the prizes.</summary>
    public Dialog dialog = null!;
    public Node charGroup = null!,
        buildingGroup = null!;
    public Grid buildingGrid = null!;
    public List<EventGachaItem> charItemArr = [];
    public List<EventGachaItem> buildingItemArr = [];

    [Template(PanelNames.Folder + "UIPanelPopupEventGachaInfo")]
    Node Layout()
    {
        charItemArr = [.. Enumerable.Range(0, Cells).Select(_ => EventGachaItem.Build())];
        buildingItemArr = [.. Enumerable.Range(0, Cells).Select(_ => EventGachaItem.Build())];
        titleLabel = Heading(size: 40);
        buildingTitleLabel = Heading(size: 40);
        okButton = Button(Texts.Ok, Tone.Go, ExitBtnClick);
        charGroup = Column(12, titleLabel, Row(16, [.. charItemArr.Select(cell => cell.Node)]).Live()).Node;
        buildingGrid = Cells(3, 16, [.. buildingItemArr.Select(cell => cell.Node)]);
        buildingGroup = Column(12, buildingTitleLabel, buildingGrid).Node;
        // Only one of the groups shows, and the window closes up around it.
        dialog = Popup(Texts.EventPrizes, 1200, ExitBtnClick, Stack(charGroup, buildingGroup).Hug(), okButton)
            .Hugging();
        return dialog.Node;
    }

    public void StartPopupEventGachaInfo(int eventGachaIndex)
    {
        titleLabel.Text = buildingTitleLabel.Text = Lang.Text(Texts.EventPrizes);
        var row = QzGachaManager.Instance.GetEventGachaData(eventGachaIndex);
        dialog.Title.Text = string.IsNullOrEmpty(row.eventName) ? Lang.Text(Texts.EventPrizes) : row.eventName;
        // A type that is neither cats nor buildings hides both groups and fills nothing.
        bool cats = row.type is e_EventGachaType.CHARACTER or e_EventGachaType.CHARACTER_DISABLE_SKILL_INFO;
        bool buildings = row.type == e_EventGachaType.BUILDING;
        charGroup.SetActive(cats);
        buildingGroup.SetActive(buildings);
        var prizes = row.gachaProduct ?? [];
        if (cats)
            Fill(charItemArr, row.type, prizes, i => row.gachaDesc?.ElementAtOrDefault(i) ?? "", i => i < TooltipCells);
        else if (buildings)
        {
            // Buildings take their chance from the probability list, where cats take a ready text
            // from gachaDesc; without a list the chance stays blank.
            Fill(
                buildingItemArr,
                e_EventGachaType.BUILDING,
                prizes,
                i => row.probability?.ElementAtOrDefault(i) is { } rate ? Numerals.Percent(rate) : "",
                _ => false
            );
            buildingGrid.Reposition();
        }
    }

    static void Fill(
        List<EventGachaItem> cells,
        e_EventGachaType type,
        List<s_RewardItemData> prizes,
        Func<int, string> rate,
        Func<int, bool> tooltip
    )
    {
        foreach (var (i, cell) in cells.Index())
        {
            // Cells beyond the last prize are hidden, so nothing stale shows: with four prizes,
            // cells 0 to 3 are filled and 4 and 5 go. The rate and tooltip functions run only for
            // cells that have a prize.
            cell.Node.SetActive(i < prizes.Count);
            if (i < prizes.Count)
                cell.SetEventGachaItem(type, prizes[i], rate(i), tooltip(i));
        }
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node, sound: false);
}
