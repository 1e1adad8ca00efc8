/*
 * Brings characters and animals to a building, poses them and takes them away again. The selected
 * unit holds one slot for a character and one for an animal; Guest and Animal read those slots
 * afresh on each use. Most characters arrive through Host, which loads the model, sets it on an
 * anchor, fills the slot and turns the shadow. Host overwrites the slot without looking, so its
 * callers test HasRoom first, and a change of character has to delete the old one before creating
 * the next.
 */
namespace Mewbury.Client.Town;

// The one character and the one animal that a building may host.
public sealed partial class unit_model_script
{
    const string WorldLayer = "Default";
    const string EmoticonMotion = "100";
    const int HeroWithOwnPoses = 999;
    /// <summary>
    /// The step between the ordinary poses and the second set that HeroWithOwnPoses uses.
    /// </summary>
    const int PhaseCount = 3;
    const int HammeringUnit = 60;
    const int TraderBalloon = 2;

    static readonly Vector3 LumberjackPlace = new(0, 0, 0.25f);

    Node? Guest => selFieldUnit?.cur_CitizenPrefab.OrNull();
    /// <summary>
    /// True only when a unit is selected, which is why code behind this test may use selFieldUnit
    /// without a null check.
    /// </summary>
    bool HasRoom => selFieldUnit is not null && Guest is null;
    zoo_model_script? Animal => selFieldUnit?.cur_AnimalPrefab.OrNull()?.Get<zoo_model_script>();
    static float OwnPace => Dice.Range(0.8f, 1.2f);

    s_FieldUnitChar? WorkerRow =>
        selFieldUnit is not null
        && GameDataManager.Instance.FieldUnitCharAllData.TryGetValue(selFieldUnit._unit_DB.unit_index, out var row)
            ? row
            : null;

    /// <summary>
    /// True only when a new character was placed; an occupied slot, a missing row, an empty name or
    /// a failed load gives false. The phase indexes the row's weapon and motion arrays, so it must
    /// lie within them.
    /// </summary>
    public bool CreateUnitNpc(int _produce_ani)
    {
        if (
            !HasRoom
            || WorkerRow is not { char_name.Length: > 0 } row
            || Host(row.char_name, GetCharPostion()) is not { } worker
        )
            return false;
        Arm(worker, row, _produce_ani);
        Act(worker, row, row.char_index, _produce_ani);
        return true;
    }

    public void DeleteUnitNpc()
    {
        // Detached while the slot still leads to it, for Guest is read through that slot.
        Guest?.SetParent(null);
        if (selFieldUnit is not null)
            UnitHud.Remove(ref selFieldUnit.cur_CitizenPrefab);
    }

    public void CreateUnitNpcV3(int _produce_ani, FieldUnit? _FieldUnit)
    {
        // A unit already selected wins over the argument.
        selFieldUnit ??= _FieldUnit;
        if (!HasRoom || selFieldUnit!.cur_hero_user_index <= 0 || WorkerRow is null)
            return;
        if (AssignedCat == 0)
            Debug.LogError(
                $"Create Character cur_hero_user_index :{selFieldUnit.cur_hero_user_index} heroIndex :{AssignedCat}"
            );
        else
        {
            // The model's root is only a first anchor: PoseCat moves the cat to the place that
            // belongs to its phase.
            Host(GameDataManager.Instance.GetCharAllDataByCharIndex(AssignedCat).model, Node);
            PoseCat(_produce_ani);
        }
    }

    /// <summary>
    /// Leaves the pose alone from BUILDING_STATE_START to BUILDING_STATE_COMPLET_TOUCH, both
    /// included.
    /// </summary>
    public void SetAniUnitNpcV3(int _produce_ani)
    {
        if (
            selFieldUnit?.pro_state
            is not (>= PRODUCT_STATE.BUILDING_STATE_START and <= PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH)
        )
            PoseCat(_produce_ani);
    }

    public void ChangeUnitNpcV3()
    {
        // The old cat must go first, as CreateUnitNpcV3 does nothing while the slot is taken.
        DeleteUnitNpc();
        if (selFieldUnit is not null)
            CreateUnitNpcV3(PhaseOf(selFieldUnit.SlotLook), selFieldUnit);
    }

    /// <summary>
    /// A guest who is already there is kept, and still gets the emoticon.
    /// </summary>
    public void CreateExchangeNpc(FieldUnit? _FieldUnit)
    {
        if (Here.IsFriendTown || (selFieldUnit ??= _FieldUnit) is null)
            return;
        if (HasRoom)
            Host(HostedCharacters.Trader, (Of(selFieldUnit!) ?? this).GetCharPostion(), armed: false);
        QzGachaManager.Instance.InnBallonType = TraderBalloon;
        Guest?.GetOrAdd<CharAniController>().MakeLabEmoticon("62", "", EmoticonMotion, 1, 1, 1, false, 1.2f);
    }

    public void DeleteExchangeNpc()
    {
        // The emoticon goes first, while Guest still leads to its controller.
        Guest?.Get<CharAniController>()?.DeleteEmoticon();
        DeleteUnitNpc();
    }

    /// <summary>
    /// Fills the slot without Host, so the citizen gets neither an anchor nor a turned shadow here.
    /// Its target is the first child of the unit's model, with half the building's width: a size of
    /// 3 gives 1.5.
    /// </summary>
    public void CreateNpc()
    {
        if (!HasRoom)
            return;
        var unit = selFieldUnit!;
        unit.cur_CitizenPrefab = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, "HammerCitizen")
            ?.Instantiate();
        Guest?.Get<QzHammerCitizenScript>()?.SetAniTarget(unit.Model.Child(0), unit._unit_DB.build_size_x / 2f, 0);
    }

    public void DeleteNpc()
    {
        if (selFieldUnit is { cur_hero_user_index: > 0 } unit)
        {
            // The hero is freed before the index is zeroed, since the index is what names the
            // hero.
            UserDataManager.Instance.UseDungeonHeroListByUserIndex(unit.cur_hero_user_index, HeroUse.Free);
            unit.cur_hero_user_index = 0;
        }
        DeleteUnitNpc();
    }

    public void PlayRouletteAction()
    {
        // The clip marks a roulette that already runs. On a model that lacks the clip, only
        // HasRoom keeps a second merchant out.
        if (cur_PlayClip?.Name == playname_idle[0])
            return;
        PlayClip(playname_idle[0]);
        if (!HasRoom)
            return;
        Host(HostedCharacters.Merchant, GetCharPostion(), armed: true);
        SetActionEffect(Node, true);
    }

    public void StopRouletteAction()
    {
        PlayClip(playname_idle[0]);
        DeleteUnitNpc();
        SetActionEffect(Node, false);
    }

    public void CreateUnitAnimal(FieldUnit? _FieldUnit, int _model_num, bool _update)
    {
        if ((selFieldUnit ??= _FieldUnit) is not { } house)
            return;
        // The old animal has to be gone at once, or the test below would find it and return.
        if (_update)
            house.cur_AnimalPrefab.OrNull()?.DestroyNow();
        if (
            house.cur_AnimalPrefab.Exists()
            || AnimalManager.Instance.GetAnimalDataByFieldUnitIndex(house._unit_DB.unit_index).model_name
                is not [_, ..] models
        )
            return;
        // Model numbers count from 1 and are clamped: of three models, 0 gives the first, 2 the
        // second and 9 the third. The pattern above has ruled out an empty list, for which
        // Math.Clamp would throw.
        string model = models[Math.Clamp(_model_num, 1, models.Length) - 1];
        house.cur_AnimalPrefab = Place(
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, model),
            GetCharPostion()
        );
        AnimalEffectRotate(1, (_FieldUnit ?? house).rotate_y);
    }

    public void AnimalEffectRotate(float _scale, int _rotate) => Animal?.SetAllEffectScale(_scale, Flip(_rotate));

    public void AnimalAction(int _action_num)
    {
        if (_action_num == 1)
            Animal?.ActionEvent();
        else
            Animal?.ActionFeed();
    }

    /// <summary>
    /// Needs a selected unit. CreateUnitNpcV3 takes 0 to mean that no cat was found.
    /// </summary>
    int AssignedCat => UserDataManager.Instance.GetUserHeroDataByUserIndex(selFieldUnit!.cur_hero_user_index).heroIndex;

    /// <summary>The character that an animation type calls for, or sends away, in a phase.</summary>
    void ArrangeWorker(int aniType, ProductionLook look)
    {
        switch (look, aniType)
        {
            case (ProductionLook.Working, 11) when HasRoom:
                // The offset comes after Host, because placing a character resets its local pose.
                Host(HostedCharacters.Lumberjack, Node)?.LocalPosition = LumberjackPlace;
                Guest?.Get<CharacterScript>()?.EffSetting("Eff_LumberWield", "", null, WorldLayer);
                break;
            case (ProductionLook.Working, 13) when HasRoom:
                Host(HostedCharacters.Miner, GetCharPostion(), armed: true);
                break;
            case (ProductionLook.Working, 16) when HasRoom:
                Host(HostedCharacters.Fisher, GetCharPostion());
                break;
            // No HasRoom test is needed here, as CreateUnitNpc makes its own.
            case (ProductionLook.Working, 14 or 17):
                CreateUnitNpc(1);
                break;
            case (ProductionLook.Complete, 7 or 8 or 11 or 13):
            // The condition belongs to this label alone; the types in the label above need no
            // particular unit.
            case (ProductionLook.Complete, 5) when selFieldUnit?._unit_DB.unit_index == HammeringUnit:
                Guest?.Get<QzHammerCitizenScript>()?.HannerAniEnd();
                break;
            case (ProductionLook.Complete, >= 14 and <= 18) or (not ProductionLook.Complete, 19 or 20):
                DeleteUnitNpc();
                break;
        }
    }

    void PoseCat(int phase)
    {
        if (Guest is not { } cat || WorkerRow is not { } row)
            return;
        int hero = GameDataManager.Instance.GetCharAllDataByCharIndex(AssignedCat).index;
        // The hero with its own poses uses phases 3 to 5: phase 1 becomes 4, which still stands at
        // fp_2 and still has remainder 1, so it is armed, but from entry 4 of the row's arrays.
        // The row therefore needs six entries for this hero.
        phase += hero == HeroWithOwnPoses ? PhaseCount : 0;
        Pose(cat, GetFieldUnitCharPos(phase));
        if (phase % PhaseCount == 1)
            Arm(cat, row, phase);
        else
            cat.Get<CharacterScript>()?.EnableWeapon(false);
        Act(cat, row, hero, phase);
    }

    /// <summary>
    /// Leaving armed at null keeps the weapon as the model has it. When the load fails, the slot is
    /// set to null and null is returned.
    /// </summary>
    Node? Host(string model, Node anchor, bool? armed = null)
    {
        var guest = selFieldUnit!.cur_CitizenPrefab = Place(
            GameDataManager.Instance.GetCharacterPrefabByModelName(model),
            anchor
        );
        if (armed is { } shown)
            guest?.Get<CharacterScript>()?.EnableWeapon(shown);
        Face();
        return guest;
    }

    static Node? Place(Template? template, Node anchor)
    {
        if (template?.Instantiate() is not { } made)
            return null;
        made.SetTreeLayer(Layers.Default);
        Pose(made, anchor);
        return made;
    }

    static void Pose(Node character, Node anchor)
    {
        // The parent comes first, since the local pose is measured from it; the reset then puts
        // the character exactly on the anchor.
        character.SetParent(anchor);
        character.ResetLocalPose();
    }

    static void Arm(Node character, s_FieldUnitChar row, int phase) =>
        character.Get<CharacterScript>()?.ChangeWeapon(row.weapon_name_L[phase], row.weapon_name_R[phase]);

    void Act(Node character, s_FieldUnitChar row, int charIndex, int phase)
    {
        var motion = row._ProCharInfo[phase];
        character
            .GetOrAdd<CharAniController>()
            .CharAniStartByCharIndex(charIndex, motion.type_name, motion.ani_name, true, OwnPace);
        Face();
    }

    /// <summary>
    /// A shadow is mirrored in X when the unit is turned: rotation 0 gives (1, 1, 1), any other
    /// gives (-1, 1, 1).
    /// </summary>
    void Face() => Guest?.Get<CharacterScript>()?.SetShadowChar(new(Flip(selFieldUnit!.rotate_y), 1, 1));
}
