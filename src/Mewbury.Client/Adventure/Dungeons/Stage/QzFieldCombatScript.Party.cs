/*
 * Fills a combat zone's groups with models and poses them for the current play type. MakeHero
 * dresses pooled copies of the town's cats, while the other makers go through Build, which
 * instantiates hidden models from the stage's position records. StageAniPlayByType turns the play
 * type into a column, and each posing method reads its places, clips and effects from that column.
 * StandAtStart handles the cats and monsters alone and takes their places from StartColumn. Posing
 * works on the children already in each group, so the makers have to run first.
 */
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Client.Adventure;

// The models of a combat zone: the party of the town's own cats in their costumes, the monsters, the scenery, the
// side characters and the effect, and how each stands in each play type.
public sealed partial class QzFieldCombatScript
{
    /// <summary>
    /// The scale a cat carries back into the pool; DressCopy sets it to one again for the fight.
    /// </summary>
    const float PooledScale = 1.5f;
    const string HideWeapon = "0";
    const string KeepWeapon = "1";
    /// <summary>
    /// Serves as a weapon type, not a clip: it is passed on when a character has no weapon type or
    /// a side clip names none.
    /// </summary>
    const string NoAnimation = "None";
    const string Attack = "Attack";
    const int RewardCharacterEntry = 9999;
    const string EffectLayer = "Default";
    /// <summary>
    /// Columns count from zero, so 1 picks the second place of a record.
    /// </summary>
    const int StartColumn = 1;
    const float SlowestStep = 0.8f;
    const float FastestStep = 1.2f;
    const int UnitLayer = Layers.Unit;

    /// <summary>
    /// These begin as null and are used without a check, so whoever builds the zone must assign
    /// them before any method here runs.
    /// </summary>
    public Node heroGroup = null!,
        monsterGroup = null!,
        subModelGroup = null!,
        subCharGroup = null!,
        subEffGroup = null!,
        uiHudPosition = null!,
        uiHudBarPosition = null!,
        rewardBoxPosition = null!;

    /// <summary>Anchors for the party's pets and rides, child i for member i; either may be absent.</summary>
    public Node? gPetTrfParent,
        gVehicleTrfParent;
    /// <summary>
    /// The speed handed to the cats' animations; GiveBack returns the animator to 1 so that the
    /// pool does not keep it.
    /// </summary>
    public float gAnimationSpeed = 0.5f;
    public List<ClipPlayer> gFieldAnimationList = [];
    public int gTutorialKind = 37;

    /// <summary>
    /// Subtypes that DressCopy strips from a copied cat when the zone has neither a pet nor a ride
    /// anchor.
    /// </summary>
    static readonly eAccessorySubType[] FloatingAccessories =
    [
        eAccessorySubType.PET_NORMAL,
        eAccessorySubType.PET_SPECIAL,
        eAccessorySubType.HEAD_PARTICLE,
        eAccessorySubType.FOOT_PARTICLE,
    ];

    /// <summary>Destroys what each anchor holds from the last party.</summary>
    public void CleanAccessoryTrfParent()
    {
        // OfType drops an anchor that is null. The slots themselves stay, because
        // SetAccessoryParent finds them again by member index.
        foreach (var anchor in new[] { gVehicleTrfParent, gPetTrfParent }.OfType<Node>())
        foreach (var slot in anchor.Children)
            slot.Children.FirstOrDefault()?.Destroy();
    }

    /// <summary>Whether a ride or a pet stands apart from its cat, and so moves to an anchor of the zone.</summary>
    public static bool IsVehicleORPetSeperatedFromCat(CatAccessory costume) =>
        costume.gAccessoryData.accessoryEquipType is VEHICLE or PET
        && AccessoryManager.Instance.IsSeperatedFromCat(
            costume.gAccessoryData.accessoryEquipType,
            costume.gAccessoryData.index
        );

    /// <summary>The party is built again only before its first showing and after a won fight.</summary>
    void MakeHero()
    {
        // In any other play type the present cats stay as they are, so posing can go on using the
        // same copies.
        if (stageNowPlayType is not (PlayWon or Unshown))
            return;
        // Takes the first child until none is left, so it ends only because Retrieve moves the cat
        // out of heroGroup.
        while (heroGroup.Children.FirstOrDefault() is { } pooled)
            GiveBack(pooled);
        // Pets and rides that stand apart hang under the anchors, not under their cats, so giving
        // the cats back does not remove them. This comes before the party check, so a missing
        // party leaves the anchors empty too.
        CleanAccessoryTrfParent();
        if (userStageData.heroIndexList is not { } party)
            return;
        // The kinds depend on the zone alone, so one list serves the whole party. A party entry
        // that is not found in gUserCatDic gets no copy.
        var kinds = CopiedKinds();
        for (int member = 0; member < party.Count; member++)
            if (UserDataManager.Instance.gUserCatDic.GetValueOrDefault(party[member]).OrNull() is { } townCat)
                DressCopy(townCat, kinds, member);
    }

    /// <summary>
    /// Undoes what the fight did to a cat before the pool gets it, since the next taker may be
    /// elsewhere in the game.
    /// </summary>
    static void GiveBack(Node pooled)
    {
        pooled.LocalScale = new Vector3(PooledScale);
        if (pooled.Get<CharacterCat>() is { } cat)
        {
            // HoldWeapon loads a weapon only into an empty hand, so one left here would block the
            // weapon of the next fight.
            cat.GetRightHandTrf.DestroyChildren();
            cat.gAnimator.Speed = 1;
            cat.gCatEnvTool.OrNull()?.Node.Destroy();
        }
        ObjectPoolManager.Instance.Retrieve(pooled, eObjectPoolList.CAT, 0);
    }

    /// <summary>
    /// Pets and rides are copied only when the zone has an anchor for them: with a pet anchor alone
    /// the list is HEAD, FACE, BODY, ACCESSORY and PET.
    /// </summary>
    List<eAccessoryEquipType> CopiedKinds()
    {
        List<eAccessoryEquipType> kinds = [HEAD, FACE, BODY, ACCESSORY];
        if (gVehicleTrfParent is not null)
            kinds.Add(VEHICLE);
        if (gPetTrfParent is not null)
            kinds.Add(PET);
        return kinds;
    }

    /// <summary>
    /// Takes a cat from the pool into heroGroup, spawns it with the town cat's parameters and
    /// copies the costume. The town cat is only the source; the moves, layers and turns below are
    /// applied to the copy.
    /// </summary>
    void DressCopy(CharacterCat townCat, List<eAccessoryEquipType> kinds, int member)
    {
        if (ObjectPoolManager.Instance.Pooling(eObjectPoolList.CAT, 0, heroGroup).Get<CharacterCat>() is not { } cat)
            return;
        cat.Spawn(townCat.gCatParameter, false);
        cat.CatActionTypeToSpecialWork();
        GameDataManager.Instance.CatCopyWithAccessory(cat, townCat, kinds, false);
        // ToList takes a snapshot, so the body may change AccessoryDic without breaking the loop.
        foreach (var costume in cat.AccessoryDic.Values.ToList())
        {
            costume.SetAmbientFactor(1);
            SetAccessoryParent(costume, member);
        }
        // Only a zone without both anchors drops the worn accessory, and only if its subtype is in
        // FloatingAccessories; other accessories stay on the cat.
        if (gVehicleTrfParent is null && gPetTrfParent is null && cat.Worn(ACCESSORY) is { } worn)
            if (FloatingAccessories.Contains(worn.gAccessoryData.accessorySubType))
                worn.Node.Destroy();
        // Runs after the costumes are on, so it covers whatever still hangs under the cat. A
        // costume moved to an anchor is outside this tree and gets its layer in
        // SetAccessoryParent.
        cat.Node.SetTreeLayer(UnitLayer);
        // A missing list or a member beyond its end gives a default record, whose absent angles
        // turn the cat to 0 degrees.
        var place = stageTypeData.stageCharPositionDataList?.ElementAtOrDefault(member) ?? default;
        cat.Node.LocalEuler = new Vector3(0, (float)(place.angleList?.FirstOrDefault() ?? 0), 0);
        cat.Node.LocalScale = Vector3.One;
        cat.SetEnvTool();
    }

    /// <summary>A pet or ride that stands apart goes to the member's child of its anchor, when the zone has one.</summary>
    void SetAccessoryParent(CatAccessory costume, int member)
    {
        if (!IsVehicleORPetSeperatedFromCat(costume))
            return;
        bool pet = costume.gAccessoryData.accessoryEquipType == PET;
        // A null anchor, or one with fewer children than the member's index needs, leaves the
        // costume on its cat. With four slots, member 3 takes the last.
        if ((pet ? gPetTrfParent : gVehicleTrfParent)?.Children.ElementAtOrDefault(member) is not { } slot)
            return;
        costume.Node.SetParent(slot);
        if (pet)
            costume.ForceStopAgent();
        costume.Node.SetTreeLayer(UnitLayer);
        AccessoryManager.Instance.InitAcceTrf(costume.Node);
    }

    /// <summary>
    /// The final false leaves each monster where it was instantiated; its place comes later, from
    /// PoseMonsters or StandAtStart.
    /// </summary>
    void MakeMonster()
    {
        if (stageTypeData.stageMonsterPositionDataList is null)
        {
            Debug.LogError("");
            return;
        }
        Build(monsterGroup, stageTypeData.stageMonsterPositionDataList, place => CharacterModel(place.objIndex), false);
    }

    void MakeSubObj()
    {
        if (stageTypeData.stageSubPrefabList is not { } places)
        {
            Debug.LogError("stageTypeData.stageSubPrefabList is NULL!");
            return;
        }
        // The final true puts each prop at its first place at once, while it is still hidden.
        Build(subModelGroup, places, place => Dungeons.GetStageSubModelPrefab(place.objModelName ?? ""), true);
    }

    /// <summary>A season's zone brings its side characters anew each time; 9999 stands for the stage's reward character.</summary>
    void MakeCharObj()
    {
        if (stageTypeData.stageSubCharPrefabList is not { } places)
        {
            Debug.LogError("stageTypeData.stageSubCharPrefabList is NULL");
            return;
        }
        // Build does nothing for a group that has children, so the old characters must go first or
        // they would stay. Other event types keep the characters they have.
        if (event_type == EventTypes.CombatZone)
            StageModels.Empty(subCharGroup);
        Build(subCharGroup, places, place => CharacterModel(CharacterOf(place)), true);
    }

    /// <summary>
    /// Index 0 means no character, and the null makes Build skip that place.
    /// </summary>
    static Template? CharacterModel(int index) =>
        index == 0 ? null : GameDataManager.Instance.GetCharacterPrefabByCharIndex(index);

    /// <summary>The character of a side place; 9999 is the stage's second reward when it is a character.</summary>
    int CharacterOf(s_ObjPositionData place)
    {
        if (place.objIndex != RewardCharacterEntry)
            return place.objIndex;
        // The list counts from zero, so 1 is the second reward. When it is no cat the result is 0,
        // for which Build makes no model and PoseSideCharacters starts no animation.
        var reward = userStageData.rewardItemList.ElementAtOrDefault(1);
        return reward.IsCat() ? reward.reward_value : 0;
    }

    /// <summary>A group is built only when empty; each model starts hidden and turned, side ones at their first place.</summary>
    static void Build(Node group, List<s_ObjPositionData> places, Func<s_ObjPositionData, Template?> model, bool placed)
    {
        if (group.ChildCount > 0)
            return;
        foreach (var place in places)
        {
            if (model(place)?.Instantiate(group) is not { } made)
                continue;
            // These models go on the default layer, unlike the party's cats, which use UnitLayer.
            made.SetTreeLayer(Layers.Default);
            if (placed)
                made.LocalPosition = place.PositionAt(0);
            made.LocalEuler = new Vector3(0, (float)(place.angleList?.FirstOrDefault() ?? 0), 0);
            // Stays hidden until a pose or the start of play shows it.
            made.SetActive(false);
        }
    }

    /// <summary>Shows the play type: the panel's state and its place, then each group of models by its column.</summary>
    void StageAniPlayByType()
    {
        int type = stageNowPlayType;
        // Play types count from 1 and columns from 0, so type 1 reads the first entry of each
        // list.
        int column = type - 1;
        // The panel is updated before the check below, so it follows even a play type that has no
        // column.
        if (Hud is { } hud)
        {
            hud.StageInfo(type);
            hud.Node.Require<QzUIFollowTarget>().target = type == PlayPlaying ? uiHudBarPosition : uiHudPosition;
        }
        // Guards weapons[column]: with three entries, type 3 reads index 2, while type 4 returns
        // and leaves the models as they were.
        if (type < 1 || stageTypeData.heroRightWeaponPrefab is not { } weapons || weapons.Count < type)
            return;
        // Each play type has one string with a comma between members: "0,1" puts away the first
        // cat's weapon and leaves the second cat's hand alone.
        PoseHeroes(column, weapons[column].Split(','));
        PoseMonsters(column);
        PoseSubModels(column);
        PoseSideCharacters(column);
        ShowEffect(column);
    }

    void PoseHeroes(int column, string[] weapons)
    {
        if (stageTypeData.stageCharPositionDataList is not { } places)
        {
            Debug.LogError("stageTypeData.stageCharPositionDataList is NULL!");
            return;
        }
        var cats = heroGroup.Children.ToList();
        for (int member = 0; member < cats.Count; member++)
        {
            var place = places.ElementAtOrDefault(member);
            // This only turns cats on. One that the column does not show keeps its state, and if
            // already active it is still placed and animated below; AtStart, by contrast, also
            // hides.
            if (place.IsShownAt(column))
                cats[member].SetActive(true);
            if (!cats[member].IsActive || cats[member].Get<CharacterCat>() is not { } cat)
                continue;
            Place(cats[member], place, column);
            cat.PlayAniDefultAniController(Clip(place, column), "", gAnimationSpeed, true, true);
            // Members beyond the end of the weapon string keep their hand as it is.
            if (member < weapons.Length)
                HoldWeapon(cat, weapons[member]);
            cat.SetEnvTool();
        }
    }

    /// <summary>"0" puts the weapon away, "1" keeps the hand as it is, a name gives an empty hand that weapon.</summary>
    static void HoldWeapon(CharacterCat cat, string weapon)
    {
        // The check for an empty hand keeps repeated posing from stacking weapons; the hand is
        // emptied again in GiveBack.
        var hand = cat.GetRightHandTrf;
        if (weapon == HideWeapon)
            hand.Children.FirstOrDefault()?.SetActive(false);
        else if (weapon != KeepWeapon && hand.ChildCount == 0)
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.WEAPON, weapon)?.Instantiate(hand);
    }

    void PoseMonsters(int column)
    {
        if (stageTypeData.stageMonsterPositionDataList is not { } places)
        {
            Debug.LogError("");
            return;
        }
        StageModels.Pose(
            monsterGroup,
            places,
            column,
            (model, place, _) =>
            {
                var controller = model.GetOrAdd<CharAniController>();
                // Without a CharacterScript the monster gets no weapon, effects or animation from
                // this callback.
                if (model.Get<CharacterScript>() is not { } character)
                    return;
                character.EnableWeapon(true);
                // Monsters pass heroGroup here, while side characters pass null.
                character.EffSetting(
                    Effect(place.startEff, column),
                    Effect(place.endEff, column),
                    heroGroup,
                    EffectLayer
                );
                string type =
                    GameDataManager.Instance.GetCharAllDataByCharIndex(place.objIndex).weaponType ?? NoAnimation;
                // The speed is drawn for each monster between 0.8 and 1.2, so that several with
                // the same clip do not move in step.
                controller.CharAniStartByCharIndex(
                    place.objIndex,
                    type,
                    Clip(place, column),
                    true,
                    Dice.Range(SlowestStep, FastestStep)
                );
            }
        );
    }

    void PoseSubModels(int column)
    {
        if (stageTypeData.stageSubPrefabList is not { } places)
        {
            Debug.LogError("stageTypeData.stageSubPrefabList is NULL!");
            return;
        }
        StageModels.Pose(
            subModelGroup,
            places,
            column,
            (model, place, _) => StageActions.AnimateSubModel(model, place, column)
        );
    }

    void PoseSideCharacters(int column)
    {
        if (stageTypeData.stageSubCharPrefabList is not { } places)
        {
            Debug.LogError("stageTypeData.stageSubCharPrefabList is NULL");
            return;
        }
        StageModels.Pose(
            subCharGroup,
            places,
            column,
            (model, place, _) =>
            {
                var controller = model.GetOrAdd<CharAniController>();
                var parts = Clip(place, column).Split('_');
                // The clip entry may carry a weapon type before an underscore: "A_B" gives type A
                // and clip B, a plain "B" gives type None and clip B. Parts after the second are
                // ignored.
                var (type, name) = parts.Length > 1 ? (parts[0], parts[1]) : (NoAnimation, parts[0]);
                if (model.Get<CharacterScript>() is not { } character)
                    return;
                if (type != NoAnimation)
                    character.EnableWeapon(true);
                character.EffSetting(Effect(place.startEff, column), Effect(place.endEff, column), null, EffectLayer);
                // CharacterOf resolves the place as it did when the model was made, so a 9999
                // entry animates as the reward character. For 0 the effects are set but no
                // animation starts.
                if (CharacterOf(place) is var index && index != 0)
                    controller.CharAniStartByCharIndex(index, type, name, true);
            }
        );
    }

    void ShowEffect(int column)
    {
        // Clears the old effect before any check, so a column without an effect name shows none
        // instead of keeping the last one.
        subEffGroup.DestroyChildren();
        if (stageTypeData.stageEffect is not { } effects)
        {
            Debug.LogError("stageTypeData.stageEffect is NULL");
            return;
        }
        if (effects.ElementAtOrDefault(column) is { Length: > 0 } name)
            Dungeons.GetCharacterEffPrefab(name)?.Instantiate(subEffGroup).SetTreeLayer(Layers.Default);
    }

    /// <summary>For the start of play the cats and monsters stand at their second places, the monsters attacking.</summary>
    void StandAtStart()
    {
        // The cats stand at StartColumn but play the clip of column 0.
        AtStart(
            heroGroup,
            stageTypeData.stageCharPositionDataList,
            (cat, place) =>
                cat.Get<CharacterCat>()?.PlayAniDefultAniController(Clip(place, 0), "", gAnimationSpeed, true, true)
        );
        // The monsters' clip is the fixed Attack, not one from their record, and it is started
        // without the random speed that PoseMonsters gives.
        AtStart(
            monsterGroup,
            stageTypeData.stageMonsterPositionDataList,
            (monster, place) =>
            {
                monster.Get<CharacterScript>()?.EnableWeapon(true);
                string type =
                    GameDataManager.Instance.GetCharAllDataByCharIndex(place.objIndex).weaponType ?? NoAnimation;
                monster.GetOrAdd<CharAniController>().CharAniStartByCharIndex(place.objIndex, type, Attack, true);
            }
        );
    }

    /// <summary>
    /// Each member of a group is shown exactly when its record shows it at the start of play; a shown one starts its
    /// animation and stands at its start place, unturned.
    /// </summary>
    static void AtStart(Node group, List<s_ObjPositionData>? places, Action<Node, s_ObjPositionData> animate)
    {
        var members = group.Children.ToList();
        for (int k = 0; k < members.Count; k++)
        {
            // Child k takes record k. A missing list counts as empty, so each member then gets a
            // default record and nothing is logged.
            var place = (places ?? []).ElementAtOrDefault(k);
            bool shown = place.IsShownAt(StartColumn);
            members[k].SetActive(shown);
            if (!shown)
                continue;
            animate(members[k], place);
            members[k].LocalPosition = place.PositionAt(StartColumn);
        }
    }

    /// <summary>
    /// A missing list, a column outside it and a null entry all give an empty string, so callers
    /// need no null check.
    /// </summary>
    static string Effect(List<string>? effects, int column) => effects?.ElementAtOrDefault(column) ?? "";

    /// <summary>
    /// Falls back in the same way as Effect, which lets PoseSideCharacters split the result
    /// directly.
    /// </summary>
    static string Clip(s_ObjPositionData place, int column) => place.aniPlayName?.ElementAtOrDefault(column) ?? "";

    /// <summary>
    /// Sets the whole rotation, so any tilt on the other two axes is cleared, and a column without
    /// an angle faces 0 degrees.
    /// </summary>
    static void Place(Node model, s_ObjPositionData place, int column)
    {
        model.LocalPosition = place.PositionAt(column);
        model.LocalEuler = new Vector3(0, (float)(place.angleList?.ElementAtOrDefault(column) ?? 0), 0);
    }
}

/// <summary>A bare holder of an owned hero that nothing reads or writes.</summary>
public sealed class HeroController : Component
{
    public s_UserHeroData userHeroData;
}
