/*
 * Builds the node trees of the raid's clear list, hall of fame, reward information and score
 * panels. Each Layout makes its rows, keeps them in the fields that StartUI and the callbacks fill
 * later, and returns the popup's node, so it has to run before either of them. The clear list and
 * the reward information have a fixed number of rows, while the other two put theirs in a wrap
 * list.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildRaidClearInfo
{
    [Template(PanelNames.Folder + "UIPanelGuildRaidClearReward")]
    Node Layout()
    {
        // Build returns the item and gives its face through out, and "is var item" only names the
        // result inside the expression: it matches whatever comes back. Row i later shows stage i
        // + 1.
        var rows = Many(
            UIPanelGuildRaid.StageCount,
            _ => GuildRaidClearInfoItem.Build(out var face) is var item ? (item, face) : default
        );
        gClearInfoItemList = [.. rows.Select(row => row.item)];
        return Popup(
            Texts.RaidClearListTitle,
            900,
            ExitBtnClick,
            Column(6, [.. rows.Select(row => (Piece)row.face)])
        ).Node;
    }
}

public sealed partial class UIPanelGuildRaidHonor
{
    /// <summary>
    /// Five rows of 110 make the visible list 550 high, one row less than gMakeCount creates.
    /// </summary>
    const float ListHeight = gScrollEnabledCount * GuildRaidHonorItem.Height;

    WrapList gWrapContent = null!;

    [Template(PanelNames.Folder + "UIPanelGuildRaidHistory")]
    Node Layout()
    {
        gWrapContent = VerticalList(
            ListHeight,
            _ => Templates.At(gItemPrefabPath).Instantiate().Require<Widget>(),
            gMakeCount,
            8
        );
        gGuildRaidHonorItemList = [.. gWrapContent.Node.Children.Select(child => child.Require<GuildRaidHonorItem>())];
        gGuildRaidHonorItemList.ForEach(row => row.Init());
        var dialog = Popup(Texts.RaidHonorButton, 1240, ExitBtnClick, gWrapContent);
        // Read only after Popup has taken the list in, because ShowRows puts the view back to this
        // position at each reply.
        gOriginalScrollViewPos = gWrapContent.View.Node.LocalPosition;
        dialog.Ribbon.Holding(HelpButton(GuideBtnClick).Corner(Pivot.Right, 70, 0));
        return dialog.Node;
    }
}

public sealed partial class UIPanelGuildRaidRewardInfo
{
    [Template(PanelNames.Folder + "UIPanelGuildRaidRewardInfo")]
    Node Layout()
    {
        var rows = Many(RaidRewardRows, Row);
        return Popup(Texts.RaidRewardInfoTitle, 900, ExitBtnClick, Column(6, rows)).Node;
    }

    const int RaidRewardRows = 8;

    /// <summary>
    /// Adds one entry to each of the two lists, so index i means the same row in both, as StartUI
    /// and CallBackStartUI expect. Row 0 is headed as rank 1.
    /// </summary>
    Piece Row(int i)
    {
        var up = Tag(Texts.RaidLeagueUp, Tone.Go);
        var down = Tag(Texts.RaidLeagueDown, Tone.Danger);
        var bubble = Stack(up, down.Hidden());
        var keys = Amount("x0", 32);
        gKeyCountLabelList.Add(keys);
        gRewardInfoList.Add(
            new()
            {
                rankTrigger = i,
                bubbleObj = bubble.Node,
                upObj = up.Node,
                downObj = down.Node,
            }
        );
        return Sprite(Skin.Card, 760, 70)
            .Holding(
                Heading(string.Format(Lang.Text(Texts.RaidRankN), i + 1), 30).At(-260, 0),
                Kit.Row(6, Icon("key", 36), keys).Hug().At(20, 0),
                bubble.At(250, 0).Hidden()
            );
    }
}

public sealed partial class UIPanelGuildRaidScore
{
    /// <summary>
    /// Six rows of 96 make 576.
    /// </summary>
    const float ListHeight = gScrollEnabledCount * GuildRaidScoreItem.Height;

    WrapList gWrapContent = null!;
    Button gRankItemBtn = null!;

    [Template(PanelNames.Folder + "UIPanelGuildRaidScore")]
    Node Layout()
    {
        gWrapContent = VerticalList(
            ListHeight,
            _ => Templates.At(gRaidScoreItemPrefab).Instantiate().Require<Widget>(),
            gCreateCount,
            6
        );
        gRaidScoreItemList = [.. gWrapContent.Node.Children.Select(child => child.Require<GuildRaidScoreItem>())];
        gRankItemBtn = Button(Texts.RaidRankRewards, Tone.Info, RankItemBtnClick, "trophy").Named("RankRewards");
        var dialog = Popup(Texts.RaidScoreTitle, 1240, ExitBtnClick, gWrapContent, gRankItemBtn);
        gOriginalScrollViewPos = gWrapContent.View.Node.LocalPosition;
        return dialog.Node;
    }
}
