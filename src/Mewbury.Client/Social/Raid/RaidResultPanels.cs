namespace Mewbury.Client.Social;

/// <summary>What the four small panels of the raid screen share: their exit, and the refusal under the settlement.</summary>
public abstract class RaidResultPanel : Component, QzUIPanelInterface
{
    protected static QzGuildManager Guild => QzGuildManager.Instance;

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    protected void PlaceAt(float z) => Node.LocalPosition = new(0, 0, z);

    /// <summary>While the season's results are being settled the panel does not open: it closes at once.</summary>
    protected bool ClosesWhileSettling()
    {
        if (!Guild.IsGuildRaidCalculating(true))
            return false;
        ExitUI();
        return true;
    }

    /// <summary>Shows a reply's rows from the top; the list scrolls only when more rows than fit are made.</summary>
    protected static void ShowRows(
        WrapList list,
        Vector3 top,
        int count,
        int made,
        int scrollsFrom,
        Action<Node, int> fill
    )
    {
        list.View.Node.LocalPosition = top;
        list.View.Enabled = Math.Min(count, made) > scrollsFrom;
        list.Show(count, fill);
    }
}

/// <summary>One row a stage: its boss, the medals that beating it gives and its first reward.</summary>
public sealed partial class UIPanelGuildRaidClearInfo : RaidResultPanel
{
    const float Depth = -1000;

    public List<GuildRaidClearInfoItem> gClearInfoItemList = [];

    public static UIPanelGuildRaidClearInfo Get() =>
        UiManager.Instance.Open<UIPanelGuildRaidClearInfo>(e_UiPanel.GuildRaidClearInfo);

    public static UIPanelGuildRaidClearInfo? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidClearInfo>(e_UiPanel.GuildRaidClearInfo);

    /// <summary>Shows what the raid screen already holds; nothing is asked of the server.</summary>
    public void StartUI()
    {
        PlaceAt(Depth);
        for (int i = 0; i < gClearInfoItemList.Count; i++)
        {
            gClearInfoItemList[i].Init();
            gClearInfoItemList[i].SetItem(Guild.GetRaidStageData(i + 1), Guild.GetRaidStageServerData(i + 1));
        }
    }
}

/// <summary>The hall of fame: one row a past season, with the date and its leading guilds.</summary>
public sealed partial class UIPanelGuildRaidHonor : RaidResultPanel
{
    const float Depth = -3000;
    public const int gMakeCount = 6;
    public const int gScrollEnabledCount = 5;
    const int ScrollsFrom = 4;
    public const string gItemPrefabPath = GuildRaidHonorItem.Path;

    public List<sGuildRaidHonorData> gGuildRaidHonorDataList = [];
    public Vector3 gOriginalScrollViewPos;
    public List<GuildRaidHonorItem> gGuildRaidHonorItemList = [];

    public static UIPanelGuildRaidHonor Get() =>
        UiManager.Instance.Open<UIPanelGuildRaidHonor>(e_UiPanel.GuildRaidHonor);

    public static UIPanelGuildRaidHonor? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidHonor>(e_UiPanel.GuildRaidHonor);

    public void StartUI()
    {
        if (ClosesWhileSettling())
            return;
        PlaceAt(Depth);
        gGuildRaidHonorDataList.Clear();
        gGuildRaidHonorItemList.ForEach(row => row.Node.SetActive(false));
        DBSendManager.Instance.DBSend_GuildRaidHonor();
    }

    public void CallBackStartUI(List<sGuildRaidHonorData> seasons)
    {
        gGuildRaidHonorDataList = [.. seasons];
        ShowRows(gWrapContent, gOriginalScrollViewPos, seasons.Count, gMakeCount, ScrollsFrom, InitializeItem);
    }

    public void InitializeItem(Node item, int index)
    {
        if (index < gGuildRaidHonorDataList.Count)
            item.Require<GuildRaidHonorItem>().SetItem(gGuildRaidHonorDataList[index]);
    }

    /// <summary>The help that tells what the hall of fame keeps.</summary>
    const int Guide = 0;

    public void GuideBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(Guide, false);
    }
}

/// <summary>The keys that each rank of a raid group earns, marked where a rank moves the guild up or down.</summary>
public sealed partial class UIPanelGuildRaidRewardInfo : RaidResultPanel
{
    const float Depth = -3000;
    const int Up = 1;
    const int Down = -1;
    const int Neither = 0;

    public List<sRaidRewardInfoUI> gRewardInfoList = [];
    public List<Label> gKeyCountLabelList = [];

    public static UIPanelGuildRaidRewardInfo Get() =>
        UiManager.Instance.Open<UIPanelGuildRaidRewardInfo>(e_UiPanel.GuildRaidRewardInfo);

    public static UIPanelGuildRaidRewardInfo? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidRewardInfo>(e_UiPanel.GuildRaidRewardInfo);

    public void StartUI()
    {
        PlaceAt(Depth);
        for (int i = 0; i < gKeyCountLabelList.Count; i++)
        {
            gKeyCountLabelList[i].Text = "x0";
            gRewardInfoList[i].bubbleObj.SetActive(false);
        }
        DBSendManager.Instance.DBSend_GuildRaidRewardInfo();
    }

    public void CallBackStartUI(List<sGuildRaidRewardInfoData> entries)
    {
        for (int i = 0; i < gKeyCountLabelList.Count && i < gRewardInfoList.Count; i++)
        {
            var row = gRewardInfoList[i];
            if (row.rankTrigger >= entries.Count)
                continue;
            var entry = entries[row.rankTrigger];
            gKeyCountLabelList[i].Text = Numerals.Times(entry.rewardAmount);
            Mark(row, entry.gradeCheck);
        }
    }

    static void Mark(sRaidRewardInfoUI row, int gradeCheck)
    {
        switch (gradeCheck)
        {
            case Up or Down:
                row.bubbleObj.SetActive(true);
                row.upObj.SetActive(gradeCheck == Up);
                row.downObj.SetActive(gradeCheck == Down);
                break;
            case Neither:
                row.bubbleObj.SetActive(false);
                break;
        }
    }
}

/// <summary>One row of the reward information, as the panel's layout sets it up.</summary>
public struct sRaidRewardInfoUI
{
    /// <summary>The position in the reply's list that this row shows.</summary>
    public int rankTrigger;
    public Node bubbleObj;
    public Node upObj;
    public Node downObj;
}

/// <summary>The members' raid scores, in the order that the server sends them, with a door to the rank rewards.</summary>
public sealed partial class UIPanelGuildRaidScore : RaidResultPanel
{
    const float Depth = -3000;
    public const int gCreateCount = 7;
    public const int gScrollEnabledCount = 6;
    const int ScrollsFrom = 5;
    public const string gRaidScoreItemPrefab = GuildRaidScoreItem.Path;

    public bool gIsCanRankItemBtnClick;
    public List<sGuildRaidScoreData> gRaidScoreDataList = [];
    public Vector3 gOriginalScrollViewPos;
    public List<GuildRaidScoreItem> gRaidScoreItemList = [];

    public static UIPanelGuildRaidScore Get() =>
        UiManager.Instance.Open<UIPanelGuildRaidScore>(e_UiPanel.GuildRaidScore);

    public static UIPanelGuildRaidScore? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidScore>(e_UiPanel.GuildRaidScore);

    public void StartUI()
    {
        if (ClosesWhileSettling())
            return;
        gIsCanRankItemBtnClick = false;
        PlaceAt(Depth);
        gRaidScoreDataList.Clear();
        gRaidScoreItemList.ForEach(row => row.Node.SetActive(false));
        DBSendManager.Instance.DBSend_GuildRaidScore();
    }

    public void CallBackStartUI(List<sGuildRaidScoreData> members)
    {
        gRaidScoreDataList = [.. members];
        ShowRows(gWrapContent, gOriginalScrollViewPos, members.Count, gCreateCount, ScrollsFrom, InitializeItem);
        gIsCanRankItemBtnClick = true;
    }

    public void InitializeItem(Node item, int index)
    {
        if (index < gRaidScoreDataList.Count)
            item.Require<GuildRaidScoreItem>().SetItem(gRaidScoreDataList[index]);
    }

    public void RankItemBtnClick()
    {
        if (!gIsCanRankItemBtnClick)
            return;
        UIPanelRankItemPopup.NAGet(UIPanelRankItemPopup.eOpenType.RAID)?.StartUI(UIPanelRankItemPopup.eOpenType.RAID);
    }

    /// <summary>Points high to low; at equal points the leader, then the deputies, then everyone else.</summary>
    public static int SortPoint(sGuildRaidScoreData a, sGuildRaidScoreData b) =>
        b.point != a.point ? b.point.CompareTo(a.point) : GradeOrder(a.grade).CompareTo(GradeOrder(b.grade));

    static int GradeOrder(int grade) =>
        grade switch
        {
            1 => 0,
            2 => 1,
            _ => 2,
        };
}
