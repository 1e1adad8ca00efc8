/*
 * Fills a fixed set of ranking rows in a popup and closes it again. Layout builds the rows once
 * and puts them in a scroll; StartUIDetailRank later gives them data by position and hides the
 * ones left over. The close button, the backdrop, the back button and the system call end in
 * ExitBtnClick.
 */
namespace Mewbury.Client.Social;

/// <summary>Every guild of the race, in order, and how many missions a guild needs to be ranked.</summary>
public sealed class UIPanelCoworkDetaillRank : Component, QzUIPanelInterface
{
    const int RowCount = 16;
    const float ListHeight = 560;

    public List<GuildCoworkDetailRankItem> Items = [];
    public Button ExitBtn = null!;
    public Node BackBlock = null!;
    public int minimumMissionCount;
    public Label minMissionLabel = null!;

    protected override void OnCreated() => Items.ForEach(item => item.SetActive(false));

    public void StartUIDetailRank(List<s_GuildMissionRankData> ranking)
    {
        // Walks the rows, not the ranking: with 10 guilds rows 0 to 9 show and rows 10 to 15 hide,
        // while a 17th guild would get no row.
        for (int i = 0; i < Items.Count; i++)
        {
            Items[i].SetActive(i < ranking.Count);
            if (i < ranking.Count)
                Items[i].SetItems(ranking[i]);
        }
        minimumMissionCount = QzGuildManager.Instance.minRankingMissionCount;
        minMissionLabel.Text = Lang.Text(Texts.ContestRankMinimum, minimumMissionCount);
    }

    public void ExitBtnClick(Node clicked)
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true);
    }

    public void AndroidBackBtnClick() => ExitBtnClick(Node);

    public void SystemCloseCall() => ExitBtnClick(Node);

    [Template(PanelNames.Folder + "UIPanelGuildRankingList")]
    Node Layout()
    {
        Items = [.. Enumerable.Range(0, RowCount).Select(_ => GuildCoworkDetailRankItem.Build())];
        var dialog = Popup(
            Texts.ContestRankingTitle,
            GuildCoworkDetailRankItem.Width + 80,
            () => ExitBtnClick(Node),
            Scroll(GuildCoworkDetailRankItem.Width + 20, ListHeight, Movement.Vertical, Column(10, [.. Items])),
            minMissionLabel = Note("", 28)
        );
        (ExitBtn, BackBlock) = (dialog.CloseButton, dialog.Backdrop.Node);
        dialog.Backdrop.Clicked = () => ExitBtnClick(BackBlock);
        return dialog.Node;
    }
}
