namespace Mewbury.Client.Social;

/// <summary>The row of the guild's floors on its main screen: one floor object to a slot, one slot to a floor.</summary>
public sealed partial class GuildFloorHScroll : Component
{
    const int Slots = 5;
    const float SlotGap = 12;

    public Node loadingGObj = null!;
    public int _WidthCount = 1;
    public List<s_UserGuildFloorData> UserGuildFloorDataList = [];
    public int allMemberCount;
    public UIPanelGuildMainScript guildMainScript = null!;
    public GuildFloorHPrefabScript? floorItem;
    public List<Node> gScrollParentTrfList = [];
    readonly List<GuildFloorHPrefabScript> floors = [];
    GuildHallCats hall = null!;
    Routine? waiting;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static GuildFloorHScroll Build(UIPanelGuildMainScript screen)
    {
        var list = new GuildFloorHScroll { guildMainScript = screen };
        var slots = Many(
            Slots,
            i => Box(GuildFloorHPrefabScript.Width, GuildFloorHPrefabScript.Height).Named($"Floor slot {i + 1}")
        );
        var floors = Row(SlotGap, [.. slots]);
        var hall = GuildHallCats.Build(Slots * GuildFloorHPrefabScript.Width + (Slots - 1) * SlotGap);
        list.hall = hall.Node.Require<GuildHallCats>();
        var row = Stack(Column(SlotGap, floors, hall), Note(Texts.GuildLoadingFloors).Named("Loading"));
        list.gScrollParentTrfList = [.. slots.Select(slot => slot.Node)];
        list.loadingGObj = row.Node.Find("Loading")!;
        return row.Node.Add(list);
    }

    protected override void OnCreated()
    {
        var template = Guild.GetGuildFloorPrefab();
        foreach (var slot in gScrollParentTrfList)
        {
            var floor = template.Instantiate(slot).Require<GuildFloorHPrefabScript>();
            floor.Node.Name = "GuildFloorHPrefab";
            floor.Node.LocalScale = Vector3.One;
            floor.Node.LocalPosition = Vector3.Zero;
            floor.guildFloorHScroll = this;
            floors.Add(floor);
        }
    }

    public void StartCoworkRaceScroll(UIPanelGuildMainScript main)
    {
        guildMainScript = main;
        OpenGuildFloorHScroll(false);
    }

    public void OpenGuildFloorHScroll(bool update)
    {
        loadingGObj.SetActive(false);
        if (Guild.userGuildData.userFloorData is not null)
        {
            ShowFloors();
            return;
        }
        Guild.gIsLoadMyGuildData = false;
        DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.MemberList);
        waiting?.Stop();
        waiting = Run(WaitForFloors());
    }

    IEnumerator WaitForFloors()
    {
        while (!Guild.gIsLoadMyGuildData)
            yield return null;
        ShowFloors();
    }

    void ShowFloors()
    {
        UserGuildFloorDataList = [.. (Guild.userGuildData.userFloorData ?? []).Where(floor => floor.floorIndex != 0)];
        allMemberCount = UserGuildFloorDataList.Count;
        for (int i = 0; i < floors.Count; i++)
            itemCustom(floors[i], i);
        hall.Show(
            UserGuildFloorDataList.Select(floor => Guild.GetFloorDataByFloorIndex(floor.floorIndex).floorCharIndex)
        );
    }

    /// <summary>Shows the floor of a place in the row, or hides a slot beyond the floors.</summary>
    public void itemCustom(GuildFloorHPrefabScript item, int index)
    {
        int place = Math.Abs(index) * _WidthCount;
        bool shown = place <= allMemberCount - 1;
        item.SetActive(shown);
        if (!shown)
            return;
        var floor = UserGuildFloorDataList[place];
        floorItem = item;
        item.StartGuildFloorPrefab(floor.floorIndex, floor.floorLevel);
    }

    public void ClickFloor(GuildFloorHPrefabScript floor) => guildMainScript.GuildFloorClick(floor);

    /// <summary>Every floor stands in view in its own slot, so the row has no scrolled place to go back from.</summary>
    public void ResetScrollPos() { }
}
