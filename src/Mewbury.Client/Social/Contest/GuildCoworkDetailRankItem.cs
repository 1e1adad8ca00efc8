/*
 * Builds one ranking row as a card and fills it with a guild's data. Build makes the widgets and
 * wires the touch; SetItems must run before a touch means anything, since the touch passes on the
 * guild index stored there. GuildRaceRankInfo both makes the place icons and later sets the place,
 * name and points.
 */
namespace Mewbury.Client.Social;

/// <summary>A row of the full ranking; a touch opens the guild's history.</summary>
public sealed class GuildCoworkDetailRankItem : Element
{
    public const float Width = 900;
    public const float Height = 96;

    public Label GuildName = null!,
        GuildPoint = null!,
        GuildRanking = null!;
    public Node checkMyObj = null!;
    /// <summary>
    /// PlaceIcons is given this list in Build and ShowPlace gets the same list later, so it must
    /// not be swapped for another in between.
    /// </summary>
    public List<Node> RankingIconObj = [];
    public s_GuildMissionRankData ObjData;

    public static GuildCoworkDetailRankItem Build()
    {
        var item = new GuildCoworkDetailRankItem();
        var row = Card(
                Row(
                    16,
                    Stack([.. GuildRaceRankInfo.PlaceIcons(item.RankingIconObj)]).Sized(64, 64),
                    item.GuildRanking = Lettering("", 34).Sized(70, 44),
                    item.GuildName = Text("", 32).Sized(440, 44).Left(),
                    Space(),
                    Icon(ContestArt.Medal, 40),
                    item.GuildPoint = Amount("0", 32).Sized(110, 44).Right()
                )
            )
            .Sized(Width, Height)
            .Named("RankRow");
        row.Holding(
            item.checkMyObj = Tag(Texts.ContestYourGuild, Tone.Info).Corner(Pivot.Right, -260, 0).Hidden().Node
        );
        // ObjData is read when the row is touched, so a row filled again opens the history of its
        // newest guild.
        row.Tap(() => item.ClickThisObj(item.Node));
        return row.Node.Add(item);
    }

    public void SetItems(s_GuildMissionRankData guild)
    {
        ObjData = guild;
        GuildRaceRankInfo.ShowPlace(guild, GuildRanking, GuildName, GuildPoint, RankingIconObj, checkMyObj);
    }

    public void ClickThisObj(Node clicked)
    {
        Sfx.Click();
        UIPanelGuildHistoryPopUp.Get().StartUI(ObjData.gm_GuildIndex);
    }
}
