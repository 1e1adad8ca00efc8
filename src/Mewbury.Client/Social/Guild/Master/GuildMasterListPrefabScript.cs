/*
 * Builds the cards of the master's desk: one kind for a join request or a ranked member, another
 * for a guild floor. For a player, a component on the card keeps the row's data and kind, and each
 * press first rests the buttons, then branches on that kind to send a request or open a further
 * panel. Floor cards are built by a static class that reads the guild's data while building, so a
 * card shows a later change only once it is built again.
 */
namespace Mewbury.Client.Social;

/// <summary>A row of the master's desk: a player asking to join, or a member of the ranking.</summary>
public sealed class GuildMasterListPrefabScript : Component
{
    public const int JoinRequest = 1;
    public const int RankedMember = 2;
    /// <summary>
    /// The comparison is strictly greater, so an absence of 2 days shows nothing and 3 days is the
    /// first to be noted.
    /// </summary>
    const int ShowsAbsenceAfterDays = 2;
    const float PressRest = 1;

    public s_GuildListData data;
    public int prefabType;
    Button ok = null!,
        cancel = null!;

    /// <summary>
    /// Compares with the signed-in player's id, so that players cannot expel themselves from their
    /// own row.
    /// </summary>
    bool IsOwn => data.id == UserDataManager.Instance.UserGuid;

    /// <summary>
    /// Makes the component first, because the buttons' handlers are bound to it and Face reads its
    /// data and kind. The component then joins the card's node, and the caller gets only the card.
    /// </summary>
    public static Widget StartGuildMasterListPrefab(s_GuildListData row, int type)
    {
        var view = new GuildMasterListPrefabScript { data = row, prefabType = type };
        bool isRequest = type == JoinRequest;
        view.ok = SmallButton(isRequest ? Texts.GuildAccept : Texts.GuildGradeButton, Tone.Go, view.Ok);
        view.cancel = SmallButton(isRequest ? Texts.GuildRefuse : Texts.GuildExpel, Tone.Plain, view.Cancel);
        var card = Sprite(Skin.Card, 1100, 96)
            .Holding(Row(18, view.Face(), view.ok, view.cancel).Hug().At(Pivot.Left, 20, 0));
        card.Node.Add(view);
        // A request can be refused whoever it comes from, but in the ranking the player's own row
        // starts with expelling switched off.
        view.cancel.Interactable = isRequest || !view.IsOwn;
        return card;
    }

    Widget Face()
    {
        var parts = new List<Piece>
        {
            Heading(data.name, 30).Sized(360, 44).Left(),
            Outlined(Lang.Text(Texts.LevelShort, data.level), 26),
        };
        if (prefabType == JoinRequest)
            parts.Add(Row(6, Icon(ProductionSprites.Gold, 34), Amount($"{data.gold}", 26)).Hug());
        else
        {
            parts.Add(Sprite(GuildRankPrefabScript.GradeSprite(data.grade), 44, 44));
            parts.Add(Outlined($"#{data.rank}", 26));
            parts.Add(Row(6, Icon("paw-prints", 34), Amount($"{data.guildPoint}", 26)).Hug());
            if (data.afterDay > ShowsAbsenceAfterDays)
                parts.Add(Note(Lang.Text(Texts.GuildDaysAgo, data.afterDay), 24));
        }
        return Row(14, [.. parts]).Hug().Sized(640, 80).Left();
    }

    void Ok()
    {
        Rest();
        if (prefabType == JoinRequest)
        {
            // The request carries only the id, so the applicant's name is left with the socket
            // manager before it is sent.
            SocketIOManager.Instance.guildJoinMemberName = data.name;
            DBSendManager.Instance.DBSend_ConfirmJoinGuild(e_ServerPHPType.Guild, data.id, GuildMemberActions.Accept);
        }
        else
            UiManager
                .Instance.Open<UIPanelGuildMemberGradeScript>(e_UiPanel.GuildMemberGrade)
                .StartUIPanelGuildMemberGradeScript(data);
    }

    void Cancel()
    {
        Rest();
        if (prefabType == JoinRequest)
        {
            DBSendManager.Instance.DBSend_ConfirmJoinGuild(
                e_ServerPHPType.Guild,
                data.id,
                GuildMemberActions.RefuseJoin
            );
            return;
        }
        // Expel takes a member-screen entry, so the id, name and grade are copied into one and its
        // other fields keep their defaults. Nothing is sent until the popup that Expel opens is
        // confirmed.
        var member = new s_GuildMListData
        {
            userid = data.id,
            username = data.name,
            usergrade = data.grade,
        };
        GuildMemberActions.Expel(member);
    }

    /// <summary>A press rests both buttons for a second; the request's refuse button stays resting.</summary>
    void Rest()
    {
        // Both go off together, so a second press within the rest cannot repeat the action or
        // choose the opposite one.
        ok.Interactable = cancel.Interactable = false;
        After(
            PressRest,
            () =>
            {
                ok.Interactable = true;
                // Repeats the own-row test made at building; without it the timer would switch on
                // expelling for the player's own row.
                if (prefabType == RankedMember && !IsOwn)
                    cancel.Interactable = true;
            }
        );
    }
}

/// <summary>A floor of the master's desk: open with its level and keeper, or closed and what opening it needs.</summary>
public static class GuildMasterFloorListPrefabScript
{
    const string OpenBackground = "guild_ranking_list_bg_select";
    static readonly Color Ink = new(0.0627451f, 0.21568628f, 0.40392157f, 1);
    static readonly Color Refused = new(1, 0, 0, 1);

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>
    /// A floor level below 1 means closed. Such a floor gets an open button while the guild's level
    /// leaves room for one; otherwise its text names the level needed, in red.
    /// </summary>
    public static Widget Build(int floorIndex, int floorLevel, string? keeper)
    {
        var row = Guild.GetFloorDataByFloorIndex(floorIndex);
        var text = Text(floorLevel >= 1 ? OpenText(floorLevel, keeper) : ClosedText(), 26)
            .Tinted(floorLevel >= 1 || CanOpenMore ? Ink : Refused);
        var parts = new List<Piece>
        {
            Icon(row.floorIcon ?? "", 60),
            Heading(row.floorName ?? "", 30).Sized(320, 44).Left(),
            text,
        };
        if (floorLevel < 1 && CanOpenMore)
            parts.Add(SmallButton(Texts.GuildFloorOpen, Tone.Go, () => OfferOpening(floorIndex)));
        return Sprite(Skin.Card, 1100, 90)
            .Holding(Row(18, [.. parts]).Hug().At(Pivot.Left, 20, 0))
            .Named(floorLevel >= 1 ? OpenBackground : "Closed");
    }

    /// <summary>The floor's level, and who looks after it when somebody does.</summary>
    static string OpenText(int level, string? keeper) =>
        Lang.Text(Texts.GuildFloorLevel, level)
        + (string.IsNullOrEmpty(keeper) ? "" : $"  {Lang.Text(Texts.GuildFloorKeeper, keeper)}");

    /// <summary>
    /// Counts floors above level 0; a missing floor list counts as none open.
    /// </summary>
    static int OpenFloors => (Guild.userGuildData.userFloorData ?? []).Count(floor => floor.floorLevel > 0);

    static List<s_GuildNowlevelData> Levels => Guild.GameGuildData.guildNowlevelData ?? [];

    /// <summary>Whether the guild's level allows one more open floor than it has.</summary>
    public static bool CanOpenMore
    {
        get
        {
            int level = Guild.userGuildData.guildLevel;
            // Levels start at 1 and the table at 0, so level 3 reads entry 2. The range is tested
            // first, which keeps level 0 or a level past the table from indexing outside it. With
            // a maximum of 2 and one floor open the answer is true; with two open it is false.
            return level >= 1 && level <= Levels.Count && OpenFloors < Levels[level - 1].oepnFloorMax;
        }
    }

    /// <summary>The lowest guild level that allows one more open floor than now, or 0 when none does.</summary>
    public static int LevelForOneMore() => Levels.FindIndex(row => row.oepnFloorMax == OpenFloors + 1) + 1;

    static string ClosedText() =>
        CanOpenMore ? Lang.Text(Texts.GuildFloorCanOpen) : Lang.Text(Texts.GuildFloorNeedsLevel, LevelForOneMore());

    static void OfferOpening(int floorIndex)
    {
        var popup = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin);
        popup.StartUIPanelGuildFloorOpenPopup(floorIndex);
        // The server is asked to bring the floor to level 1 only when the popup is confirmed.
        popup.OkbtnClickCallBack = _ =>
            DBSendManager.Instance.DBSend_LevelupGuildFloor(e_ServerPHPType.Guild, floorIndex, 1);
    }
}
