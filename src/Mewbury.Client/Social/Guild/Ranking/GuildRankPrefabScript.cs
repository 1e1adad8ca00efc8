namespace Mewbury.Client.Social;

/// <summary>A row of the ranking: a guild with its mark, members and points, or a member with grade and points.</summary>
public sealed partial class GuildRankPrefabScript : Component
{
    public int rankType = -1;

    public void StartGuildRankPrefab(s_GuildListData row, int tab)
    {
        rankType = tab;
        bool isGuild = tab == UIPanelGuildRankScript.GuildsTab;
        messageObj.SetActive(!isGuild);
        listLabel.Node.SetActive(isGuild);
        rankLabel.Text = $"{row.rank}";
        ShowChange(RankChange(row));
        nameLabel.Text = row.name;
        pointLabel.Text = Numerals.Grouped(row.guildPoint);
        if (isGuild)
        {
            listLabel.Text = $"{row.nowMember}/{row.totalMember}";
            markSprite.SpriteName = UIChat.MarkSprite(row.guildMarkNum);
            pointSprite.SpriteName = "trophy";
        }
        else
        {
            markSprite.SpriteName = GradeSprite(row.grade);
            pointSprite.SpriteName = "paw-prints";
        }
    }

    /// <summary>How many places a row rose since the day before; none for a row that was not ranked then.</summary>
    public static int RankChange(s_GuildListData row) => row.beforeRank != 0 ? row.beforeRank - row.rank : 0;

    public static string GradeSprite(int grade) =>
        grade switch
        {
            GuildGrade.Member => "guild_main_icon_my_level_3",
            GuildGrade.Master => "guild_main_icon_my_level_1",
            _ => "guild_main_icon_my_level_2",
        };

    void ShowChange(int change)
    {
        updownLabel.Node.SetActive(change != 0);
        updounSprite.Node.SetActive(change != 0);
        if (change == 0)
            return;
        updownLabel.Text = change > 0 ? $"+{Numerals.Grouped(change)}" : Numerals.Grouped(change);
        updownLabel.Color = change < 0 ? new Color(1, 0, 0, 1) : new Color(0, 0, 1, 1);
        updounSprite.SpriteName = change < 0 ? Skin.Down : Skin.Up;
    }

    public void MessageBtnClick() { }
}
