/*
 * Places the lobby's models from the stage's data, idling or attacking according to gIsDuringRaid.
 * CopyPlacements appends to parallel lists of positions, rotations and scales, so ClearModels has
 * to empty them before they are filled again, and SetMonster, SetGuildChar and SetMyChar need them
 * filled first. The models placed are kept in lists, so that they can be removed or animated anew.
 * For a party just sent, SetMyChar starts a chain in which CheckEnterAction and CoEnterAction take
 * turns, one cat at a time, and CoDuringRaid starts when the chain ends.
 */
namespace Mewbury.Client.Social;

// The lobby's models: the bosses with their effects, the members' cats and the player's, and the party's entrance.
public sealed partial class UIPanelGuildRaidLobby
{
    public List<Node> gMonsterObjList = [];
    public List<Node> gMonsterParticleObjList = [];
    public List<Node> gMyCharObjList = [];
    public List<Node> gCharObjList = [];
    /// <summary>
    /// Keyed by the boss's index in the stage's data; bosses without an effect have no entry.
    /// </summary>
    public Dictionary<int, Template> gMonsterParticleDic = [];
    public List<Vector3> gMonsterPosList = [];
    public List<Vector3> gMonsterRotList = [];
    public List<Vector3> gMonsterScaleList = [];
    public List<Vector3> gMonsterParticlePosList = [];
    public List<Vector3> gMonsterParticleRotList = [];
    public List<Vector3> gMonsterParticleScaleList = [];
    public List<Vector3> gMyCharPosList = [];
    public List<Vector3> gMyCharRotList = [];
    public List<Vector3> gMyCharScaleList = [];
    public List<Vector3> gCharPosList = [];
    public List<Vector3> gCharRotList = [];
    public List<Vector3> gCharScaleList = [];

    /// <summary>
    /// The outer list is new on each call but holds the fields' own lists, so clearing through it
    /// empties them. A placement list left out here would keep its old entries, and the next
    /// CopyPlacements would append behind them.
    /// </summary>
    List<List<Vector3>> Placements =>
        [
            gMonsterPosList,
            gMonsterRotList,
            gMonsterScaleList,
            gMonsterParticlePosList,
            gMonsterParticleRotList,
            gMonsterParticleScaleList,
            gMyCharPosList,
            gMyCharRotList,
            gMyCharScaleList,
            gCharPosList,
            gCharRotList,
            gCharScaleList,
        ];

    void CopyPlacements()
    {
        var monsters = gMonsterData;
        // A missing name list counts as no bosses. The names set the count, so the other boss
        // lists must be at least as long, or the indexing throws.
        for (int i = 0; i < (monsters.monsterNameList?.Count ?? 0); i++)
        {
            gMonsterPosList.Add(monsters.monsterPosList[i]);
            gMonsterRotList.Add(monsters.monsterRotList[i]);
            gMonsterScaleList.Add(monsters.monsterScaleList[i]);
            gMonsterParticlePosList.Add(monsters.particlePosList[i]);
            gMonsterParticleRotList.Add(monsters.particleRotList[i]);
            gMonsterParticleScaleList.Add(monsters.particleScaleList[i]);
            // An effect that is not named or cannot be loaded is left out, and the boss then
            // stands without one.
            if (monsters.particleList[i] is { Length: > 0 } effect && Effect(effect) is { } template)
                gMonsterParticleDic[i] = template;
        }
        var cats = gCharacterData;
        gMyCharPosList.AddRange(cats.myCharPosList ?? []);
        gMyCharRotList.AddRange(cats.myCharRotList ?? []);
        gMyCharScaleList.AddRange(cats.myCharScaleList ?? []);
        gCharPosList.AddRange(cats.charPosList ?? []);
        gCharRotList.AddRange(cats.charRotList ?? []);
        gCharScaleList.AddRange(cats.charScaleList ?? []);
    }

    /// <summary>
    /// What stands where nobody is: a paw at each place of the party, shown while none of the player's cats is on the
    /// stage, and a word over the members' places while no other member attacks it.
    /// </summary>
    void PlaceEmptyStates()
    {
        for (int i = 0; i < gPartySpotList.Length; i++)
        {
            // With three positions and four spots, the fourth spot is switched off.
            bool used = i < gMyCharPosList.Count;
            gPartySpotList[i].Node.SetActive(used);
            if (used)
                gPartySpotList[i].Node.LocalPosition = gMyCharPosList[i] with { Z = 0 };
        }
        // Only placed here, whereas the members' hint is also switched, on the last line of this
        // method.
        PlaceHint(gPartyHint, gMyCharPosList, over: true);
        PlaceHint(gNoMembersHint, gCharPosList, over: false);
        gNoMembersHint.Node.SetActive(gCharPosList.Count > 0 && (gStageServerData.guildCharIdxList?.Count ?? 0) == 0);
    }

    /// <summary>
    /// Stands a hint in the middle of a group's places, or over them when their paws are to be seen, so that the party's
    /// hint and the members' stand clear of each other and of the stage's picture.
    /// </summary>
    static void PlaceHint(Widget hint, List<Vector3> places, bool over)
    {
        // Max and Average throw on an empty list, so without places the hint stays where it is.
        if (places.Count == 0)
            return;
        // For places at heights 0 and -100, a hint over them stands at 0 + 140 = 140 and one among
        // them at their mean, -50.
        float y = over ? places.Max(place => place.Y) + HintRise : places.Average(place => place.Y);
        hint.Node.LocalPosition = new(places.Average(place => place.X), y, 0);
    }

    static Template? Effect(string name) => GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name);

    /// <summary>
    /// Leaves the lists ready for CopyPlacements, which only appends. The effects are removed
    /// before the bosses, because they hang under them.
    /// </summary>
    void ClearModels()
    {
        gMonsterParticleDic.Clear();
        foreach (var models in new[] { gMonsterParticleObjList, gMonsterObjList, gMyCharObjList, gCharObjList })
            RemoveAll(models);
        Placements.ForEach(list => list.Clear());
    }

    static void RemoveAll(List<Node> models)
    {
        models.ForEach(RaidModels.Remove);
        models.Clear();
    }

    public void SetMonster()
    {
        var monsters = gMonsterData;
        for (int i = 0; i < (monsters.monsterNameList?.Count ?? 0); i++)
        {
            // The clip is chosen when the model is placed, so gIsDuringRaid must be right by now;
            // a later change needs MonsterCharAniChange.
            var clip = (gIsDuringRaid ? monsters.attackAniList : monsters.idleAniList)[i];
            var boss = RaidModels.Place(
                gMonsterParentTrf,
                monsters.monsterIdxList[i],
                gMonsterPosList[i],
                gMonsterRotList[i],
                gMonsterScaleList[i],
                clip
            );
            // A boss that could not be placed is passed over together with its effect.
            if (boss is null)
                continue;
            gMonsterObjList.Add(boss);
            if (gMonsterParticleDic.TryGetValue(i, out var effect))
                AddBossEffect(boss, effect, i);
        }
    }

    /// <summary>
    /// The effect becomes a child of the boss, so its scale, rotation and position are relative to
    /// the boss and follow it. It is active only while a raid runs.
    /// </summary>
    void AddBossEffect(Node boss, Template effect, int i)
    {
        var copy = effect.Instantiate(boss);
        copy.LocalScale = gMonsterParticleScaleList[i];
        copy.LocalRotation = RaidModels.Rotation(gMonsterParticleRotList[i]);
        copy.LocalPosition = gMonsterParticlePosList[i];
        copy.SetActive(gIsDuringRaid);
        gMonsterParticleObjList.Add(copy);
    }

    public void SetGuildChar()
    {
        var members = gStageServerData.guildCharIdxList ?? [];
        // Members beyond the stage's places are not shown: with seven members and five places, the
        // first five stand there.
        for (int i = 0; i < members.Count && i < gCharPosList.Count; i++)
        {
            var clip = (gIsDuringRaid ? gCharacterData.charAttackAniList : gCharacterData.charIdleAniList)[i];
            if (
                RaidModels.Place(
                    gCharParentTrf,
                    members[i],
                    gCharPosList[i],
                    gCharRotList[i],
                    gCharScaleList[i],
                    clip
                ) is
                { } model
            )
                gCharObjList.Add(model);
        }
    }

    /// <summary>
    /// For a party just sent, the cats come in one after another and CheckEnterAction starts
    /// CoDuringRaid at the end. Otherwise they are placed at once, and the routine is started here
    /// if a raid is running.
    /// </summary>
    public void SetMyChar(bool isEnterStage)
    {
        if (isEnterStage)
        {
            gCheckEnterActionIdx = 0;
            CheckEnterAction(true);
            return;
        }
        for (int i = 0; i < (gStageServerData.myCharIdxList?.Count ?? 0); i++)
            PlaceMyChar(i);
        if (gIsDuringRaid)
            RestartDuringRaid();
    }

    void PlaceMyChar(int i)
    {
        // A cat without a place is skipped. The caller keeps the index within myCharIdxList.
        if (i >= gMyCharPosList.Count)
            return;
        var clip = (gIsDuringRaid ? gCharacterData.myCharAttackAniList : gCharacterData.myCharIdleAniList)[i];
        // OwnCatOf takes the player's cats sent to this stage, in their stored order, and accepts
        // the one at this place only if its kind agrees. If cats of kinds 12 and 7 were sent,
        // place 1 with kind 7 gives the second cat's id, and any other kind gives 0.
        int charIndex = gStageServerData.myCharIdxList[i];
        var model = RaidModels.Place(
            gMyCharParentTrf,
            charIndex,
            gMyCharPosList[i],
            gMyCharRotList[i],
            gMyCharScaleList[i],
            clip,
            OwnCatOf(charIndex, i)
        );
        if (model is not null)
            gMyCharObjList.Add(model);
    }

    /// <summary>The player's cat at that place of the party, so that it comes dressed as in town; 0 when unknown.</summary>
    int OwnCatOf(int charIndex, int place) =>
        UserDataManager.Instance.userHeroAllData.Where(hero => hero.raidStageIdx == gStageNum).ElementAtOrDefault(place)
            is { index: var id, heroIndex: var kind }
        && kind == charIndex
            ? id
            : 0;

    /// <summary>
    /// Stops the earlier routine first, so that no two of them run side by side.
    /// </summary>
    void RestartDuringRaid()
    {
        gDuringRaidCoroutine?.Stop();
        gDuringRaidCoroutine = Run(CoDuringRaid());
    }

    /// <summary>
    /// Call it after gIsDuringRaid has changed. The members' models are removed and placed again,
    /// which also takes up the current member list, while the bosses stay and only change their
    /// clip.
    /// </summary>
    public void MonsterCharAniChange()
    {
        RemoveAll(gCharObjList);
        SetGuildChar();
        var monsters = gMonsterData;
        for (int i = 0; i < gMonsterObjList.Count; i++)
        {
            var clip = (gIsDuringRaid ? monsters.attackAniList : monsters.idleAniList)[i];
            RaidModels.Animate(gMonsterObjList[i], monsters.monsterIdxList[i], clip);
        }
        gMonsterParticleObjList.ForEach(effect => effect.SetActive(gIsDuringRaid));
    }

    public void CheckEnterAction(bool isFirstCall)
    {
        if (isFirstCall)
            MonsterCharAniChange();
        // Reached after the last cat, or at once when the list is empty. With three cats, indexes
        // 0, 1 and 2 each run CoEnterAction, and 3 ends the entrance.
        if (gCheckEnterActionIdx >= (gStageServerData.myCharIdxList?.Count ?? 0))
        {
            gIsDoingEnterAction = false;
            RestartDuringRaid();
            return;
        }
        gIsDoingEnterAction = true;
        gEnterActionCoroutine?.Stop();
        gEnterActionCoroutine = Run(CoEnterAction());
    }

    IEnumerator CoEnterAction()
    {
        PlaceMyChar(gCheckEnterActionIdx);
        // Waits by adding up frame times. Because of the <=, at least one frame passes between two
        // cats even with a time of 0.
        for (float t = 0; t <= gEnterActionTime; t += Clock.Delta)
            yield return null;
        gCheckEnterActionIdx++;
        // Has to stay the last step, because the call stops this routine and starts another for
        // the next cat.
        CheckEnterAction(false);
    }
}
