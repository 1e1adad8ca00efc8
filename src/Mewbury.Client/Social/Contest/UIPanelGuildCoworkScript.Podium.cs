/*
 * Fetches the guild ranking and shows it as pooled cats, blocks and plates. Show_Race sends the
 * request, CoRaceData waits for the answer, and CheckItemSet picks the stage row of the race and
 * hands the reordered ranking to SetItem, which builds everything the first time and afterwards
 * only refreshes. The stage row in _guildRankingData has to be set before that, since positions,
 * animations and tools are read from it. gGuildMissionRankDataList remembers what the cats show,
 * so that a refresh can compare looks. Cats are borrowed in MakeCat and handed back in Retire.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// The race tab: a podium on which each guild of the league is a cat, the first four with their plates. The player's
// own guild always stands on the top row.
public sealed partial class UIPanelGuildCoworkScript
{
    const int UiLayer = 5;
    const string FieldAnimationFlag = "B_FieldAni";
    /// <summary>
    /// In a stage row this name stands for an empty hand; GiveTool also falls back to it when the
    /// row lists no tool for a place.
    /// </summary>
    const string NoTool = "0";
    const string CatName = "Cat_List_";

    /// <summary>
    /// Holds the cats of the places below gTopLeastRank; gBottomObjList holds those after them,
    /// counted from 0 again.
    /// </summary>
    public List<CharacterCat> gTopObjList = [];
    public List<CharacterCat> gBottomObjList = [];
    public int gTopLeastRank = 4;
    public float gAnimationSpeed = 1;
    public List<s_GuildMissionRankData> gGuildMissionRankDataList = [];
    public s_GuildRankingData _guildRankingData;
    /// <summary>
    /// While false, the next SetItem throws away what stands on the podium and builds it anew.
    /// </summary>
    public bool gIsSetItem;
    /// <summary>
    /// While true, a race in which no guild has a point yet is shown too. When false, at least one
    /// guild needs 1 point, or the tab says that the ranking is being counted.
    /// </summary>
    public bool gIsForceRaceShow = true;
    public Routine? gRaceDataCoroutine;

    static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    static GameResManager Res => GameResManager.Instance;

    public void Show_Race()
    {
        guideBtn.SetActive(false);
        ShowHeaderGroups(false);
        if (!PassesGate())
            return;
        guideBtn.SetActive(true);
        if (Guild.gCurrentRaceType == -1)
        {
            ShowNoneInfo(ePanelBlockType.NoCowork);
            return;
        }
        // Lowered before the wait begins, or CoRaceData would see the flag of an earlier answer
        // and show the old ranking at once.
        Guild.gIsLoadedRaceRank = false;
        // Stopped ahead of the settling check, so that no earlier wait goes on to fill the podium
        // when this method returns there.
        gRaceDataCoroutine?.Stop();
        if (IsSettling)
            return;
        gRaceDataCoroutine = Run(CoRaceData());
        Requests.DBSend_GuildMissionRank(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
    }

    IEnumerator CoRaceData()
    {
        // Looks once a frame and has no time limit: it ends when the flag is raised or the routine
        // is stopped.
        while (!Guild.gIsLoadedRaceRank)
            yield return null;
        var ranking = Guild.coworkMissionRankList;
        if (ranking.Count == 0)
            ShowNoneInfo(ePanelBlockType.NoCowork);
        else if (gIsForceRaceShow || ranking.Exists(guild => guild.gm_GuildPoint >= 1))
            CheckItemSet();
        else
            ShowNoneInfo(ePanelBlockType.RankingAggregation);
    }

    public void CheckItemSet()
    {
        int race = Guild.gCurrentRaceType;
        // A race number without a stage row is logged, and the podium stays as it was.
        if (race < 0 || race >= Guild.GuildRankingDataList.Count)
        {
            Debug.LogError(
                $"현재 대회 인덱스와 맞는 GuildRanking.json 데이터가 없습니다. 현재 대회 인덱스 값 : {race}"
            );
            return;
        }
        _guildRankingData = Guild.GuildRankingDataList[race];
        var ordered = UpdateListByRank(Guild.coworkMissionRankList);
        Guild.check_PlaySwimTab = 1;
        SetItem(ordered);
    }

    /// <summary>
    /// A copy of the ranking in which the player's guild, found from the last top place on, takes that place.
    /// </summary>
    public List<s_GuildMissionRankData> UpdateListByRank(List<s_GuildMissionRankData> ranking)
    {
        // Works on a copy so that the guild data keeps the true order.
        var copy = new List<s_GuildMissionRankData>(ranking);
        int last = gTopLeastRank - 1;
        // With fewer guilds than top places there is no last top place to fill, and the search
        // below would start outside the list.
        if (last < 0 || last >= copy.Count)
            return copy;
        // The search starts at index 3 when there are four top places. A guild at index 6 moves to
        // 3 and those at 3 to 5 slip down by one; a guild at 0 to 2 is not found and keeps its
        // place.
        int own = copy.FindIndex(last, guild => guild.gm_GuildIndex == Guild.userGuildData.guildIndex);
        if (own > last)
        {
            var guild = copy[own];
            copy.RemoveAt(own);
            copy.Insert(last, guild);
        }
        return copy;
    }

    public void SetItem(List<s_GuildMissionRankData> ranking)
    {
        if (!gIsSetItem)
        {
            // Stored first, because SetedAllItem builds from this field. On a refresh it is stored
            // last, since CompareCostume still needs the ranking shown before.
            gGuildMissionRankDataList = [.. ranking];
            SetedAllItem();
            gIsSetItem = true;
            return;
        }
        Refresh(ranking);
        gGuildMissionRankDataList = [.. ranking];
    }

    public void SetedAllItem()
    {
        ShowPlates();
        // The cats go back to the pool before the group's children are destroyed; the other way
        // round, pooled cats would be destroyed with them.
        gTopObjList.ForEach(Retire);
        gBottomObjList.ForEach(Retire);
        (gTopObjList, gBottomObjList) = ([], []);
        // Goes over a copy of the children, as destroying them changes the list being walked.
        foreach (var child in catGroup.Children.ToList())
            child.Destroy();
        var ranking = gGuildMissionRankDataList;
        for (int place = 0; place < ranking.Count; place++)
            if (MakeCat(ranking[place], place) is { } cat)
                (place < gTopLeastRank ? gTopObjList : gBottomObjList).Add(cat);
        FillPlates(ranking);
    }

    void ShowPlates()
    {
        ShowPlate(frontPlate, _guildRankingData.frontPlateName);
        ShowPlate(backPlate, _guildRankingData.backPlateName);
    }

    /// <summary>A stage row without a picture names none, and its plate stays hidden.</summary>
    static void ShowPlate(Picture plate, string? name)
    {
        plate.Texture = string.IsNullOrEmpty(name) ? null : Res.LoadTextureResAssetBundle(e_ResourceType.UI_BG, name);
        plate.SetActive(plate.Texture is not null);
    }

    void FillPlates(List<s_GuildMissionRankData> ranking)
    {
        int places = Math.Min(gTopListUIInfo.Count, gTopLeastRank);
        int shownPlaces = Math.Min(ranking.Count, places);
        // With feet at X -300, -100, 100 and 300 and two guilds, the row's middle is 0 and that of
        // the first two is -200, so the group moves by 200.
        podiumShift = Centring(_guildRankingData.catsPos?.Take(places).Select(feet => feet.X).ToList(), shownPlaces);
        // The shift is set, not added, so filling the plates again does not push the cats further.
        catGroup.LocalPosition = catGroup.LocalPosition with { X = podiumShift };
        var plateXs = gTopListUIInfo.Take(places).Select(plate => plate.Node.LocalPosition.X).ToList();
        topPlates.LocalPosition = topPlates.LocalPosition with { X = Centring(plateXs, shownPlaces) };
        for (int place = 0; place < gTopListUIInfo.Count; place++)
        {
            bool shown = place < ranking.Count && place < gTopLeastRank;
            gTopListUIInfo[place].SetActive(shown);
            if (shown)
                gTopListUIInfo[place].SetRaceRankInfo(ranking[place]);
            // Relies on podiumShift, which therefore has to be worked out before this loop.
            PlaceStand(place, shown);
        }
    }

    /// <summary>How far the podium moves sideways so that the places that show stand in its middle.</summary>
    float podiumShift;

    /// <summary>
    /// The sideways move that brings the first <paramref name="shown"/> of a row of places to where the whole row is
    /// centred: a league of fewer guilds than top places leaves the last places empty, and the rest to one side.
    /// </summary>
    static float Centring(List<float>? xs, int shown) =>
        xs is null || shown == 0 || shown > xs.Count ? 0 : xs.Average() - xs.Take(shown).Average();

    /// <summary>
    /// Indexed by place and filled once by PodiumPage; PlaceStand passes over a place that has no
    /// block.
    /// </summary>
    List<Node> gPodiumStands = [];

    /// <summary>Puts a top place's block under the feet of its cat, where the stage row of the race stands it.</summary>
    void PlaceStand(int place, bool shown)
    {
        if (gPodiumStands.ElementAtOrDefault(place) is not { } stand)
            return;
        // Null only if the stage row has no positions at all. A list that is too short gives the
        // zero position, the same one that Stand falls back to.
        var feet = _guildRankingData.catsPos?.ElementAtOrDefault(place);
        stand.SetActive(shown && feet != null);
        if (feet is not { } at)
            return;
        // With the group at Y -40 and the feet at 10, the top is -30, the height 100 and the
        // centre -80, so the block reaches down to the floor at -130. With a top of -120 the least
        // height of 40 applies, and the block goes below the floor.
        var top = catGroup.LocalPosition.Y + at.Y;
        var height = Math.Max(LowestStand, top - PodiumFloorY);
        stand.Require<Widget>().Size = new(StandWidth, height);
        stand.LocalPosition = new(at.X + podiumShift, top - height / 2, 0);
    }

    /// <summary>Keeps every cat whose look is the same, and replaces only those that changed.</summary>
    void Refresh(List<s_GuildMissionRankData> ranking)
    {
        for (int place = 0; place < ranking.Count; place++)
        {
            var cats = place < gTopLeastRank ? gTopObjList : gBottomObjList;
            // The lower list counts from 0 again: with four cats on top, place 5 is slot 1.
            int slot = place < gTopLeastRank ? place : place - gTopObjList.Count;
            if (slot >= cats.Count)
            {
                if (MakeCat(ranking[place], place) is { } made)
                    cats.Add(made);
            }
            else if (!CompareCostume(ranking[place], place))
            {
                // Handed back before the next one is asked for, so that the pool has it to lend.
                // If no new cat comes, the slot is removed, so that no retired cat stays in the
                // list.
                Retire(cats[slot]);
                if (MakeCat(ranking[place], place) is { } made)
                    cats[slot] = made;
                else
                    cats.RemoveAt(slot);
            }
        }
        DropExtraCats(ranking.Count);
        FillPlates(ranking);
    }

    void DropExtraCats(int places)
    {
        // Going from 7 guilds to 5 keeps four top cats and one lower cat, and retires two. The
        // limits in RemoveRange cover a list that is already shorter than the number to keep.
        int topKept = Math.Min(places, gTopLeastRank);
        gTopObjList.Skip(topKept).ToList().ForEach(Retire);
        gTopObjList.RemoveRange(Math.Min(topKept, gTopObjList.Count), Math.Max(0, gTopObjList.Count - topKept));
        int bottomKept = Math.Max(0, places - gTopLeastRank);
        gBottomObjList.Skip(bottomKept).ToList().ForEach(Retire);
        gBottomObjList.RemoveRange(
            Math.Min(bottomKept, gBottomObjList.Count),
            Math.Max(0, gBottomObjList.Count - bottomKept)
        );
    }

    /// <summary>
    /// A cat of the podium, top or lower, puts its tool down before it goes back to the pool, or the next screen that
    /// takes it from there would show it holding the race's tool.
    /// </summary>
    public static void Retire(CharacterCat cat)
    {
        cat.GetRightHandTrf.OrNull()?.Children.ToList().ForEach(tool => tool.Destroy());
        Pools.Retrieve(cat.Node, eObjectPoolList.CAT, 0);
    }

    public bool CompareCostume(s_GuildMissionRankData entry, int place)
    {
        // Looks are compared by place, not by guild: another guild at the same place with the same
        // look keeps the cat that stands there. A place that was not shown before counts as
        // changed.
        if (place >= gGuildMissionRankDataList.Count)
            return false;
        var shown = gGuildMissionRankDataList[place];
        return SameLook(entry.gm_catType, entry.gm_UserCostumList, shown.gm_catType, shown.gm_UserCostumList);
    }

    /// <summary>The same cat wearing the same parts, in whatever order.</summary>
    public static bool SameLook(int kind, List<int>? parts, int shownKind, List<int>? shownParts)
    {
        // A missing list counts as an empty one. After this check both have the same length, so
        // {3, 1} and {1, 3} compare equal once sorted.
        if (kind != shownKind || (parts?.Count ?? 0) != (shownParts?.Count ?? 0))
            return false;
        // Sorts the lists passed in, not copies, so the parts in the ranking entries change their
        // order too.
        parts?.Sort();
        shownParts?.Sort();
        return parts is null || shownParts is null || parts.SequenceEqual(shownParts);
    }

    public CharacterCat? MakeCat(s_GuildMissionRankData entry, int place)
    {
        // Null when the pool gives no cat; callers then leave the place without one.
        if (Pools.Pooling(eObjectPoolList.CAT, 0, null).Get<CharacterCat>() is not { } cat)
            return null;
        cat.Node.SetTreeLayer(UiLayer);
        cat.Spawn(Holder.GetCatParameterByHeroIndex(entry.gm_catType), true);
        cat.Node.Name = $"{CatName}{place}";
        foreach (int part in entry.gm_UserCostumList ?? [])
            AccessoryManager.Instance.LocalEquipAccessory(cat, part);
        Stand(cat, place);
        cat.CatActionTypeToNone();
        cat.gAnimator.Speed = gAnimationSpeed;
        cat.PlayAnimation(At(_guildRankingData.catsAnimation, place, CachingStr.animIdle));
        cat.gAnimator.SetFlag(FieldAnimationFlag, false);
        GiveTool(cat, place);
        return cat;
    }

    void Stand(CharacterCat cat, int place)
    {
        var stage = _guildRankingData;
        // The parent comes first, because the position, turn and size below are relative to the
        // cats' group. Places beyond the stage row's lists get its origin, no turn and full size.
        cat.Node.SetParent(catGroup);
        cat.Node.LocalPosition = At(stage.catsPos, place, Vector3.Zero);
        cat.Node.LocalRotation = Euler(At(stage.catsRot, place, Vector3.Zero));
        cat.Node.LocalScale = At(stage.catsScale, place, Vector3.One);
    }

    void GiveTool(CharacterCat cat, int place)
    {
        var stage = _guildRankingData;
        string tool = At(stage.toolsName, place, NoTool);
        // A hand that already holds something is left alone, so a cat does not end up with two
        // tools.
        if (tool == NoTool || cat.GetRightHandTrf.OrNull() is not { } hand || hand.Children.Count > 0)
            return;
        if (Res.LoadObjectAssetBundle(e_ResourceType.UNIT, tool)?.Instantiate(hand) is not { } held)
            return;
        held.LocalPosition = At(stage.toolsPos, place, Vector3.Zero);
        held.LocalRotation = Euler(At(stage.toolsRot, place, Vector3.Zero));
        held.LocalScale = At(stage.toolsScale, place, Vector3.One);
        // The cat's layer was set before the tool hung on it, so the tool needs the layer set for
        // itself.
        held.SetTreeLayer(UiLayer);
        if (held.Children.FirstOrDefault()?.Get<MeshVisual>() is { } mesh)
            mesh.AmbientFactor = 0;
    }

    /// <summary>
    /// Reads a stage list that may be missing or shorter than the ranking: place 5 of a list of
    /// four gives the fallback. The place must not be negative.
    /// </summary>
    static T At<T>(List<T>? list, int place, T otherwise) =>
        list is not null && place < list.Count ? list[place] : otherwise;

    static Quaternion Euler(Vector3 degrees) => Rotations.Euler(degrees);
}
