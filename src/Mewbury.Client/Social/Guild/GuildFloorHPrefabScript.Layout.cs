namespace Mewbury.Client.Social;

public sealed partial class GuildFloorHPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildFloorHPrefab";
    public const float Width = 212;
    public const float Height = 620;
    const float PictureSize = 140;
    public const float WidgetHeight = 256;
    public const float WidgetWidth = Width - 24;

    public Label singLabel = null!;
    public Sprite mainBackTex = null!;
    public Node myTradeItem = null!,
        myMissionItem = null!,
        myRaceItem = null!;
    public GuildMainDonationItem gDonationItem = null!;
    public Button gEnterBtnObj = null!;
    public Node gComingSoonObj = null!;
    Widget raidSpot = null!,
        tradeSpot = null!,
        missionSpot = null!;
    MemberTradeItem? tradeItem;
    MemberMissionItem? missionItem;
    GuildMainRaidItem? raidItem;

    // A floor carries one kind of content, so it makes the widget of its own kind, small enough for the floor, when it
    // first shows it, rather than every floor making the trade's, the contest's and the raid's.
    public MemberTradeItem myTradeItemScript => tradeItem ??= MakeTradeItem();

    public MemberMissionItem myMissionItemScript => missionItem ??= MakeMissionItem();

    GuildMainRaidItem RaidItem =>
        raidItem ??= Fitted<GuildMainRaidItem>(Templates.At(GuildMainRaidItem.Path).Instantiate(myRaceItem));

    MemberTradeItem MakeTradeItem()
    {
        var item = Fitted<MemberTradeItem>(Templates.At(MemberTradeItem.MyPath).Instantiate(myTradeItem));
        item.PassTapsTo(OnClick);
        return item;
    }

    MemberMissionItem MakeMissionItem()
    {
        var mission = MemberMissionItem.Build();
        mission.Node.SetParent(myMissionItem);
        return Fitted<MemberMissionItem>(mission.Node);
    }

    static T Fitted<T>(Node widget)
        where T : Component
    {
        float width = widget.Require<Widget>().Size.X;
        if (width > WidgetWidth)
            widget.LocalScale = new Vector3(WidgetWidth / width);
        return widget.Require<T>();
    }

    [Template(Path)]
    static Node Layout()
    {
        var floor = new GuildFloorHPrefabScript
        {
            gBackTexBasicName = "",
            gRaceTypeImageList =
            [
                new(1, 0, Texts.ContestSwimming, Texts.ContestSwimming),
                new(2, 0, Texts.ContestMarathon, Texts.ContestMarathon),
                new(3, 0, Texts.ContestRowing, Texts.ContestRowing),
            ],
        };
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Column(
                        14,
                        floor.singLabel = Heading(size: 32).Sized(Width - 24, 48),
                        floor.mainBackTex = Icon("", PictureSize).OnTile(Theme.Peach),
                        Stack(
                                floor.tradeSpot = Spot("Trade"),
                                floor.missionSpot = Spot("Mission"),
                                floor.raidSpot = Spot("Raid"),
                                GuildMainDonationItem.Build(out floor.gDonationItem)
                            )
                            .Sized(WidgetWidth, WidgetHeight),
                        floor.gEnterBtnObj = Button(Texts.GuildEnterButton, Tone.Go, null).Wide(Width - 40)
                    )
                    .At(0, 0),
                Veil(Outlined(Texts.GuildComingSoon, 30)).Named("Coming soon").Hidden(),
                HelpButton(floor.InfoBtnClick, "i").Named("About").Corner(Pivot.TopRight, -38, -84)
            );
        floor.myTradeItem = floor.tradeSpot.Node;
        floor.myMissionItem = floor.missionSpot.Node;
        floor.myRaceItem = floor.raidSpot.Node;
        floor.gComingSoonObj = card.Node.Find("Coming soon")!;
        floor.gEnterBtnObj.Clicked = floor.OnClick;
        return card.Node.Add(floor).Node;
    }
}
