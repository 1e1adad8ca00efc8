using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What the managers of visitors and of buff characters share: their groups in the town, and their goals.</summary>
public abstract partial class GuestManager<T> : NamedManager<T>
    where T : Component, new()
{
    public readonly List<s_VipPos> vipGoalPosList = [];
    protected Node? vipGroup;
    Node? vipSubGroup;

    protected abstract string GroupPrefix { get; }
    protected abstract FIELD_UNIT_TYPE[] StartKinds { get; }

    /// <summary>The cells that <see cref="GetRandomStand"/> draws from, and how often.</summary>
    protected abstract (Range Columns, Range Rows, int Tries) Square { get; }

    protected List<TownGuest> Guests => vipGroup.OrNull()?.AllInChildren<TownGuest>(includeInactive: true) ?? [];

    public Node GetVipGroup() => Group(ref vipGroup, "Group");

    public Node GetVipSubGroup() => Group(ref vipSubGroup, "SubGroup");

    public void ClearGoalPosList() => vipGoalPosList.Clear();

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
            || GetVipSubGroup().Adopt(Holder.GetCharacterPrefabByCharIndex(aniData.sub_char_index)) is not { } model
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
        vipGoalPosList.SubGoalPos(key);
        Guests.FindAll(guest => guest.Key == key).ForEach(guest => guest.Node.DestroyNow());
    }

    public int GetPlacedFieldCitizenCount()
    {
        var seasons = SeasonEventManager.Instance;
        return vipGroup.Exists()
            ? vipGroup.ChildCount - (seasons.UIShortCutState && seasons.IsActiveSeasonEvent() ? 1 : 0)
            : 0;
    }

    public void ResetHelpUI() => Guests.ForEach(guest => guest.IsFocusedHelpUI = false);

    public void VipPeopleRemoveSpeechBubble() => Guests.ForEach(guest => guest.DeleteSpeechBubble());

    public void StartCustomSkillReward(Node origin, List<s_RewardItemData> rewards) =>
        Run(FolkRewards.CoDelayCustomSkillReward(origin, rewards));

    protected void StopGroups()
    {
        vipGroup.OrNull()?.SetActive(false);
        StopRunVipProc();
        ClearGoalPosList();
        Members().ForEach(member => member.Get<TownWalker>()?.StopAI());
    }

    protected void EmptyGroups()
    {
        Members().ForEach(member => member.DestroyNow());
        ClearGoalPosList();
        vipGroup.OrNull()?.SetActive(true);
    }

    List<Node> Members() => [.. vipGroup.OrNull()?.Children ?? [], .. vipSubGroup.OrNull()?.Children ?? []];

    bool IsUnclaimed(Vector3 place) => !vipGoalPosList.HaveAGoal(place);

    Node Group(ref Node? group, string suffix) =>
        group = group.OrNull() ?? new Node(GroupPrefix + suffix) { KeptAcrossScenes = true };
}
