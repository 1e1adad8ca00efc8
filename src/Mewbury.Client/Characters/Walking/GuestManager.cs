using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What the managers of visitors and of buff characters share: their groups in the town, and their goals.</summary>
public abstract partial class GuestManager<T> : NamedManager<T>
    where T : Component, new()
{
    /// <summary>The goals that walkers have taken.</summary>
    public abstract List<s_VipPos> Goals { get; }
    protected abstract ref Node? MainGroup { get; }
    protected abstract ref Node? SubGroup { get; }

    protected abstract string GroupPrefix { get; }
    protected abstract FIELD_UNIT_TYPE[] StartKinds { get; }

    /// <summary>The cells that <see cref="GetRandomStand"/> draws from, and how often.</summary>
    protected abstract (Range Columns, Range Rows, int Tries) Square { get; }

    protected List<TownGuest> Guests => MainGroup.OrNull()?.AllInChildren<TownGuest>(includeInactive: true) ?? [];

    protected Node TheMainGroup() => Group(ref MainGroup, "Group");

    protected Node TheSubGroup() => Group(ref SubGroup, "SubGroup");

    public void ClearGoalPosList() => Goals.Clear();

    public Vector3 Find_Start_FiedUnit() =>
        TownPlaces.FirstOf(Units._fieldUnitList.Count + 1, () => TownPlaces.RandomDoor(StartKinds), IsUnclaimed);

    public Vector3 GetRandomStand()
    {
        static int Draw(Range range) => Dice.Range(range.Start.Value, range.End.Value);
        return TownPlaces.FirstOf(
            Square.Tries,
            () => new s_FieldPosition(Draw(Square.Columns), Draw(Square.Rows)).toVector3(),
            TownPlaces.IsStandable
        );
    }

    /// <summary>A free road, or else a door, or else the place given.</summary>
    public Vector3 StartingPlace(Vector3 lastResort)
    {
        var place = Units.GetRandomRoad();
        if (place.IsNowhere() || !IsUnclaimed(place))
            place = Find_Start_FiedUnit();
        return place.IsNowhere() ? lastResort : place;
    }

    public Node? CreateFieldSubVip(s_VipAniData aniData, Vector3 position)
    {
        if (
            aniData.sub_char_index <= 0
            || TheSubGroup().Adopt(Holder.GetCharacterPrefabByCharIndex(aniData.sub_char_index)) is not { } model
        )
            return null;
        model.LocalPosition = position + aniData.sub_char_pos;
        model.Face(aniData.sub_char_rotate);
        var companion = model.Add<VipController>();
        companion.InitCitizen(false);
        companion.VipSubDataSetting(e_CitizenType.VipSubType, aniData);
        return model;
    }

    /// <summary>Takes a character out of the town at once.</summary>
    public void MoveToInvenSelectVip(int key)
    {
        Goals.SubGoalPos(key);
        Guests.FindAll(guest => guest.Key == key).ForEach(guest => guest.Node.DestroyNow());
    }

    /// <summary>
    /// The characters standing in the town. The season event's own visitor takes no room while its shortcut shows, but
    /// only when it is there: a town without it counts every one of its visitors.
    /// </summary>
    public int GetPlacedFieldCitizenCount()
    {
        var seasons = SeasonEventManager.Instance;
        if (!MainGroup.Exists())
            return 0;
        bool eventVisitorTakesNoRoom =
            seasons.UIShortCutState
            && seasons.IsActiveSeasonEvent()
            && Guests.OfType<VipController>().Any(visitor => IsEventVisitor(visitor.curVipData.vip_index));
        return MainGroup.ChildCount - (eventVisitorTakesNoRoom ? 1 : 0);
    }

    public void ResetHelpUI() => Guests.ForEach(guest => guest.IsFocusedHelpUI = false);

    public void VipPeopleRemoveSpeechBubble() => Guests.ForEach(guest => guest.DeleteSpeechBubble());

    public void StartCustomSkillReward(Node origin, List<s_RewardItemData> rewards) =>
        Run(FolkRewards.CoDelayCustomSkillReward(origin, rewards));

    protected void StopGroups()
    {
        MainGroup.OrNull()?.SetActive(false);
        StopRunVipProc();
        ClearGoalPosList();
        Members().ForEach(member => member.Get<TownWalker>()?.StopAI());
    }

    protected void EmptyGroups()
    {
        Members().ForEach(member => member.DestroyNow());
        ClearGoalPosList();
        MainGroup.OrNull()?.SetActive(true);
    }

    List<Node> Members() => [.. MainGroup.OrNull()?.Children ?? [], .. SubGroup.OrNull()?.Children ?? []];

    bool IsUnclaimed(Vector3 place) => !Goals.HaveAGoal(place);

    Node Group(ref Node? group, string suffix) =>
        group = group.OrNull() ?? new Node(GroupPrefix + suffix) { KeptAcrossScenes = true };
}
