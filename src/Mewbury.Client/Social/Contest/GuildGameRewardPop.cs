/*
 * Runs the reward tab from request to chosen box. StartRewardPop clears the view, asks the server
 * for the reward list and starts a wait on the manager's is_LoadCoworkRewardList flag; once that
 * is set, UpdateRewardBoxGroup fills and shows the boxes. An opened box calls back into
 * UpdateRewardInfo and SelectRewardBoxActive, which pass the reward on to the host's confirm
 * popup. The boxes are built once and reused each time the tab opens.
 */
namespace Mewbury.Client.Social;

/// <summary>The reward tab: a row of boxes from the last contest, and how many of them are left to open.</summary>
public sealed class GuildGameRewardPop : Element
{
    /// <summary>
    /// The upper limit of boxes on show: filling stops at the end of the boxes or of the reward
    /// list, whichever comes first.
    /// </summary>
    const int BoxCount = 6;
    const int DepthAbove = 2;

    public GuildGameRewardBoxAniScript[] rewardBoxAni = [];
    public Node rewardBoxAniGroup = null!;
    public Node selectRewardGroup = null!;
    public Picture selectRewardBoxMtrl = null!;
    public Label selectRewardBoxMtrlLabel = null!;
    public UIPanelGuildCoworkScript? guildCoworkScript;
    public Node effBoom = null!;
    public int selectIndex;
    public Label rewardInfoLabel = null!;
    public Label rewardCountLabel = null!;
    public Label rewardNoneLabel = null!;
    public int allMemberCount;
    public List<s_CoworkGameRewardData> guildRewardList = [];
    public Node rewardBoxObj = null!;

    /// <summary>
    /// Kept so that opening the tab again can stop the earlier wait; otherwise two waits would fill
    /// the boxes and start their shaking twice.
    /// </summary>
    Routine? waitingForBoxes;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static GuildGameRewardPop Build()
    {
        var pop = new GuildGameRewardPop();
        pop.rewardBoxAni = [.. Enumerable.Range(0, BoxCount).Select(_ => GuildGameRewardBoxAniScript.Build())];
        var boxes = Row(28, [.. pop.rewardBoxAni]);
        var page = Column(
            26,
            pop.rewardInfoLabel = Text(Texts.ContestOpenABox, 34),
            Row(10, Icon("key", 48), Text(Texts.ContestKeysLeft), pop.rewardCountLabel = Amount("0/0", 38)),
            Stack(
                pop.rewardBoxObj = boxes.Node,
                pop.rewardNoneLabel = Note(Texts.ContestNoBoxes, 34).Hidden(),
                pop.effBoom = Shine(360).Hidden().Node,
                pop.selectRewardGroup = Column(
                        6,
                        pop.selectRewardBoxMtrl = Picture(96),
                        pop.selectRewardBoxMtrlLabel = Text("", 28)
                    )
                    .Hidden()
                    .Node
            )
        );
        pop.rewardBoxAniGroup = boxes.Node;
        return page.Node.Add(pop);
    }

    public void StartRewardPop(UIPanelGuildCoworkScript host)
    {
        guildCoworkScript = host;
        // Only the depth changes: with the host at Z 0 the tab stands at -2.
        Node.LocalPosition = Node.LocalPosition with { Z = host.Node.LocalPosition.Z - DepthAbove };
        UpdateRewardInfo();
        selectRewardGroup.SetActive(false);
        effBoom.SetActive(false);
        Array.ForEach(rewardBoxAni, box => box.SetActive(false));
        // Cleared before the request, because the wait below ends when this flag turns true; a
        // value left from an earlier load would show the old list at once.
        Guild.is_LoadCoworkRewardList = false;
        // While the contest is still being calculated nothing is requested, and the boxes stay
        // hidden as set above.
        if (Guild.IsGuildMissionCalculating(true))
            return;
        host.SetLoadingObjState(true);
        DBSendManager.Instance.DBSend_GuildMissionReward(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
        waitingForBoxes?.Stop();
        waitingForBoxes = Run(WaitCoworkRewardList());
    }

    IEnumerator WaitCoworkRewardList()
    {
        // Looks once per frame and has no time limit, so it goes on until the flag is set or the
        // routine is stopped.
        while (!Guild.is_LoadCoworkRewardList)
            yield return null;
        // A list that arrives after the tab was closed fills nothing.
        if (Node.IsActiveInTree)
            UpdateRewardBoxGroup();
    }

    public void UpdateRewardInfo()
    {
        var data = Guild.coworkMissionData;
        // Left to open out of the total: 6 rewards with 2 taken read "4/6".
        rewardCountLabel.Text = $"{data.gm_TotalRewardCnt - data.gm_takenRewardCnt}/{data.gm_TotalRewardCnt}";
    }

    public void UpdateRewardBoxGroup()
    {
        guildCoworkScript?.SetLoadingObjState(false);
        UpdateRewardInfo();
        guildRewardList = Guild.coworkMissionRewardList;
        allMemberCount = guildRewardList.Count;
        // Boxes beyond the end of the list are not touched and remain hidden from StartRewardPop.
        for (int i = 0; i < rewardBoxAni.Length && i < allMemberCount; i++)
        {
            rewardBoxAni[i].SetActive(true);
            rewardBoxAni[i].StartRewardBoxAni(this, i, guildRewardList[i]);
            // Started after StartRewardBoxAni, which sets the opanState that the loop tests; a box
            // already taken therefore leaves the loop without shaking.
            rewardBoxAni[i].Run(rewardBoxAni[i].BoxAniStartBoxAniOne());
        }
        rewardNoneLabel.SetActive(allMemberCount == 0);
    }

    public void SelectRewardBoxActive(Node target, int position, Texture? icon, s_RewardItemData reward)
    {
        selectIndex = position;
        // The parent is changed before the position is copied, since the target's local position
        // only fits under the target's own parent.
        selectRewardGroup.SetParent(target.Parent);
        selectRewardGroup.LocalPosition = target.LocalPosition;
        selectRewardBoxMtrl.Texture = icon;
        selectRewardBoxMtrlLabel.Text = $"{reward.DisplayName()} {Numerals.Times(reward.reward_amount, "X")}";
        // The group is filled and placed but kept hidden; the reward is shown by the host's
        // confirm popup, and without a host or that popup nothing appears.
        selectRewardGroup.SetActive(false);
        if (guildCoworkScript?.guildGameRewardPopConfirm is { } confirm)
        {
            confirm.SetActive(true);
            confirm.StartGuildGameRewardPopConfirm(this, reward);
        }
    }

    /// <summary>Opens every box but the chosen one, to show what they held.</summary>
    public void RewardBoxOpen()
    {
        for (int i = 0; i < rewardBoxAni.Length; i++)
            if (i != selectIndex)
                rewardBoxAni[i].ElephantShopBoxOpen();
    }

    /// <summary>
    /// Blocks further requests from the boxes, as BoxClick returns on this flag, and lets their
    /// shake loops run out.
    /// </summary>
    public void RewardBoxOpenSet() => Array.ForEach(rewardBoxAni, box => box.opanState = true);

    public void ExitButtonClick() => ExitGuildGameRewardPop();

    public void ExitGuildGameRewardPop()
    {
        Sfx.Play(Sounds.ScreenClose);
        // The tab is only hidden, so StartRewardPop can fill the same widgets again.
        Node.SetActive(false);
    }
}
