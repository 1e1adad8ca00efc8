/*
 * Keeps the chosen game in mMiniGameData, which both the detail side and the list rows read.
 * OnCreated wires the buttons and picks the default game, then StartUIPanelMiniGameCenter fills
 * the list and shows that choice. A row's click comes back through SetRightContent. Starting opens
 * the watermelon panel, or shows a short notice for another type.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The game corner: a list of games, the chosen one's picture and the button that starts it.</summary>
public sealed partial class UIPanelMiniGameCenter : Component, QzUIPanelInterface
{
    const float NoticeSeconds = 1;

    public e_MiniGameType mDefualtSetting = e_MiniGameType.WaterMelonGame;
    public sMiniGameData mMiniGameData;
    public Routine? co_Notice;

    static MiniGameManager Manager => MiniGameManager.Instance;

    protected override void OnCreated()
    {
        mClickStartGame.Clicked = startMiniGame;
        mExitBtn.Clicked = ClickExitBtn;
        mTicketRewardPercentBtn.Clicked = showTicketRewardPercent;
        mGameRankingBtn.Clicked = showTotalRanking;
        // Gives a blank record when the table has no game of the default type.
        mMiniGameData = Manager.GetMiniGameDataByType(mDefualtSetting);
    }

    public void StartUIPanelMiniGameCenter()
    {
        mMIniGameListScroll.UpdateWrapContent(Manager.MiniGameList, Node.Get<Panel>()?.Depth ?? 0);
        freePlaces.Show(Manager.MiniGameList.Count);
        // Comes after the list is filled, since it also redraws the rows' selection.
        SetRightContent(mMiniGameData);
    }

    public void SetRightContent(sMiniGameData _data)
    {
        // Set before RedrawSelection, because the rows compare their idx with it through
        // CheckScrollItemData.
        mMiniGameData = _data;
        mContentName.Text = _data.name ?? "";
        mContentTex.SpriteName = _data.mainTexName ?? "";
        mFirendBestScore.Text = mMyBestScore.Text = "0";
        mMIniGameListScroll.RedrawSelection();
    }

    public bool CheckScrollItemData(int _idx) => mMiniGameData.idx == _idx;

    public void startMiniGame()
    {
        Sfx.Click();
        if (mMiniGameData.gameType == e_MiniGameType.WaterMelonGame)
        {
            UiManager
                .Instance.Open<UIPanelWaterMelon>(e_UiPanel.MiniGameWaterMelon)
                .Node.Require<MiniGameBaseScript>()
                .UIPanelShowMiniGame();
            return;
        }
        // An earlier notice still running would hide this one too soon: pressed again after 0.6
        // seconds, it would vanish 0.4 seconds later instead of 1.
        co_Notice?.Stop();
        co_Notice = Run(coActiveNotice(Lang.Text(Texts.GameCornerNotReady)));
    }

    public IEnumerator coActiveNotice(string _str)
    {
        mNoticeLabel.Text = _str;
        mNoticeSlide.SetActive(true);
        yield return Wait.Seconds(NoticeSeconds);
        mNoticeSlide.SetActive(false);
        mNoticeLabel.Text = "";
    }

    public void ClickExitBtn() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void showTicketRewardPercent() { }

    public void showTotalRanking() { }

    public void AndroidBackBtnClick() => ClickExitBtn();

    public void SystemCloseCall() => ClickExitBtn();
}
