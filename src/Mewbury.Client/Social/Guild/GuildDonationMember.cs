/*
 * Build makes a card with a member layout and a guild layout in the same place, the guild one
 * hidden. The donor list reuses its rows: it fills one through ShowMember or ShowGuild, which
 * switch both layouts so that a row can change its kind, and blanks a row beyond the data through
 * Clear.
 */
namespace Mewbury.Client.Social;

/// <summary>One row of the donor list: a member and its points, or a guild with its rank and points.</summary>
public sealed class GuildDonationMember : Component
{
    public const float Width = 500;
    public const float Height = 64;

    /// <summary>
    /// Just one of the two is active, from Build onwards.
    /// </summary>
    public Node gMemberItemObj = null!,
        gGuildItemObj = null!;
    public Label gMemberNameLabel = null!,
        gMemberPointLabel = null!,
        gGuildRankLabel = null!,
        gGuildNameLabel = null!,
        gGuildPointLabel = null!;

    /// <summary>
    /// Returns the card and not the component, which the list later looks up on the card's node.
    /// </summary>
    public static Widget Build()
    {
        var row = new GuildDonationMember();
        // Name 330, points 130 and a gap of 12 make 472, which fits the width of 500.
        var member = Row(
            12,
            row.gMemberNameLabel = Text(size: 30).Sized(Width - 170, 44).Left(),
            row.gMemberPointLabel = Amount("", 32).Sized(130, 44).Right()
        );
        // Widths of 60, 270 and 130 with two gaps of 12 make 484, also within 500.
        var guild = Row(
            12,
            row.gGuildRankLabel = Amount("", 32).Sized(60, 44),
            row.gGuildNameLabel = Text(size: 30).Sized(Width - 230, 44).Left(),
            row.gGuildPointLabel = Amount("", 32).Sized(130, 44).Right()
        );
        (row.gMemberItemObj, row.gGuildItemObj) = (member.Node, guild.Node);
        var card = Sprite(Skin.Card, Width, Height).Holding(member.At(0, 0), guild.At(0, 0).Hidden());
        card.Node.Add(row);
        return card;
    }

    /// <summary>
    /// Blanks the labels of both layouts, so it need not know which one is showing.
    /// </summary>
    public void Clear()
    {
        foreach (
            var label in (Label[])
                [gMemberNameLabel, gMemberPointLabel, gGuildRankLabel, gGuildNameLabel, gGuildPointLabel]
        )
            label.Text = "";
    }

    public void ShowMember(s_GuildDonationMemberData member)
    {
        gMemberItemObj.SetActive(true);
        gGuildItemObj.SetActive(false);
        gMemberNameLabel.Text = member.memberName;
        gMemberPointLabel.Text = Numerals.Grouped(member.point);
    }

    public void ShowGuild(s_GuildDonationGuildData guild)
    {
        gMemberItemObj.SetActive(false);
        gGuildItemObj.SetActive(true);
        gGuildRankLabel.Text = $"{guild.rank}";
        gGuildNameLabel.Text = guild.guildName;
        gGuildPointLabel.Text = $"{guild.point}";
    }
}
