namespace Mewbury.Client.Social;

public sealed partial class GuildFloorHPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildFloorHPrefab";
    public const float Width = 236;
    public const float Height = 640;
    const float PictureSize = 150;
    const float WidgetHeight = 230;

    public Label singLabel = null!;
    public Sprite mainBackTex = null!;
    public Node myTradeItem = null!,
        myMissionItem = null!,
        myRaceItem = null!;
    public GuildMainDonationItem gDonationItem = null!;
    public Button gEnterBtnObj = null!;
    public Node gComingSoonObj = null!;

    [Template(Path)]
    static Node Layout()
    {
        var floor = new GuildFloorHPrefabScript();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Column(
                        14,
                        floor.singLabel = Heading(size: 32).Sized(Width - 24, 48),
                        floor.mainBackTex = Icon("", PictureSize).OnTile(Theme.Peach),
                        Stack(
                                Spot("Trade").With(out floor.myTradeItemScript),
                                Spot("Mission").With(out floor.myMissionItemScript),
                                Spot("Raid").With(out GuildMainRaidItem _),
                                GuildMainDonationItem.Build(out floor.gDonationItem)
                            )
                            .Sized(Width - 24, WidgetHeight),
                        floor.gEnterBtnObj = Button(Texts.GuildEnterButton, Tone.Go, null).Wide(Width - 40)
                    )
                    .At(0, 0),
                Veil(Outlined(Texts.GuildComingSoon, 30)).Named("Coming soon")
            );
        floor.myTradeItem = floor.myTradeItemScript.Node;
        floor.myMissionItem = floor.myMissionItemScript.Node;
        floor.myRaceItem = card.Node.Find("Raid")!;
        floor.gComingSoonObj = card.Node.Find("Coming soon")!;
        floor.gEnterBtnObj.Clicked = floor.OnClick;
        return card.Node.Add(floor).Node;
    }
}
