namespace Mewbury.Client.Social;

/// <summary>A guild's plate: the place the server gave it, its name, its score and a medal for its place.</summary>
public sealed class GuildRaceRankInfo : Element
{
    public const float Width = 350;
    const float MedalSize = 64;
    const float PlaceWidth = 40;
    const float Gap = 6;

    /// <summary>The room that a plate keeps inside each side.</summary>
    const float PlateEdge = 22;

    /// <summary>What the plate's edges, the medal and the place leave for the name.</summary>
    const float NameWidth = Width - 2 * PlateEdge - MedalSize - PlaceWidth - 2 * Gap;

    public Node guildRankClickObj = null!;
    public Label guildRankingLabel = null!;
    public List<Node> guildRankingObj = [];
    public Label guildNameLabel = null!;
    public Label guildPointLabel = null!;
    public s_GuildMissionRankData guildData;
    public Node gMyGuildCheckObj = null!;

    public static GuildRaceRankInfo Build()
    {
        var plate = new GuildRaceRankInfo();
        var card = Plate(
                Row(
                    Gap,
                    Stack([.. PlaceIcons(plate.guildRankingObj)]).Sized(MedalSize, MedalSize),
                    plate.guildRankingLabel = Lettering("", 34).Sized(PlaceWidth, 44),
                    Column(
                        2,
                        plate.guildNameLabel = Text("", 28).Sized(NameWidth, 34),
                        Row(6, Icon(ContestArt.Medal, 30), plate.guildPointLabel = Amount("0", 28))
                    )
                )
            )
            .Sized(Width, 96)
            .Named("RankPlate");
        card.Holding(
            plate.gMyGuildCheckObj = Tag(Texts.ContestYourGuild, Tone.Info).Corner(Pivot.Top, 0, 14).Hidden().Node
        );
        plate.guildRankClickObj = card.Node;
        return card.Node.Add(plate);
    }

    /// <summary>One medal for each of the first three places, and a rosette for any later place.</summary>
    public static IEnumerable<Piece> PlaceIcons(List<Node> icons)
    {
        for (int place = 1; place <= ContestArt.MedalPlaces + 1; place++)
        {
            var icon = Icon(ContestArt.Place(place), MedalSize).Hidden();
            icons.Add(icon.Node);
            yield return icon;
        }
    }

    public void SetRaceRankInfo(s_GuildMissionRankData guild)
    {
        guildData = guild;
        ShowPlace(guild, guildRankingLabel, guildNameLabel, guildPointLabel, guildRankingObj, gMyGuildCheckObj);
    }

    /// <summary>Fills a plate or a row of the ranking alike.</summary>
    public static void ShowPlace(
        s_GuildMissionRankData guild,
        Label place,
        Label name,
        Label points,
        List<Node> icons,
        Node ownMark
    )
    {
        place.Text = $"{guild.gm_ServerRank}";
        name.Text = guild.gm_GuildName;
        points.Text = Numerals.Grouped(guild.gm_GuildPoint);
        int shown = Math.Min(guild.gm_ServerRank, icons.Count) - 1;
        for (int i = 0; i < icons.Count; i++)
            icons[i].SetActive(i == shown);
        ownMark.SetActive(guild.gm_GuildIndex == QzGuildManager.Instance.userGuildData.guildIndex);
    }
}
