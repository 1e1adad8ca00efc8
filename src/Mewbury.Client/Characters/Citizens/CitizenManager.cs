/*
 * Chooses citizens from a table and stands them in the town under one shared node. The controllers
 * below that node are the record of who is present: FreeRows reads their indices to leave out rows
 * in use, and BringSubscribers reads their subscription ids so that a pass does not bring its
 * townsperson twice. MakeCitizen and MakeDirectCitizen differ in how they choose, but both end in
 * Place, which adopts the model and sets up its controller. Spoken lines come from a second table,
 * loaded on demand.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Characters;

/// <summary>Keeps the town's citizens and visitors.</summary>
public partial class CitizenManager : GuestManager<CitizenManager>
{
    /// <summary>
    /// Given as the hero index, this makes MakeCitizen draw both the row and the hero at random.
    /// </summary>
    public const int AnyHero = -1;
    /// <summary>
    /// MakeCitizen places nobody for this hero, whether it was asked for or drawn;
    /// MakeDirectCitizen makes no such exception.
    /// </summary>
    const int OwnCitizenHero = 1003;
    const int GeneralLine = 0;
    const int LevelLine = 1;
    const string NoFittingLine = "조건에 맞는 없네요";

    public List<s_CitizenNpcData> citizenDataList = [];
    public List<s_CitizenMentData> citizenMentList = [];
    public bool load_CitizenMentDB;
    public bool create_FirstCitizenSetting;

    /// <summary>Citizens may be made now.</summary>
    public bool makeCitizen = true;
    public Template? kartFullObjPrefab,
        kartEmptyObjPrefab,
        hammerObjPrefab;
    Node? citizenGroup;
    Routine? firstCitizenSetting;

    protected override string GroupPrefix => "Vip";
    protected override FIELD_UNIT_TYPE[] StartKinds =>
        [
            FIELD_STORAGE,
            FIELD_HOUSE,
            FIELD_FACTORY_V1,
            FIELD_FACTORY_V2,
            FIELD_FACTORY_V3,
            FIELD_FACTORY_V0,
            FIELD_FACTORY_V10,
        ];
    protected override (Range Columns, Range Rows, int Tries) Square => (11..24, 34..45, 122);

    public List<s_CitizenNpcData> CitizenDataList
    {
        get => Loaded(ref citizenDataList, Loader.GetCitizenNpcAllData);
        set => citizenDataList = value;
    }
    /// <summary>
    /// Returns the field as it stands and starts no load; GetNpcMentByLevel checks the flag and
    /// loads first.
    /// </summary>
    public List<s_CitizenMentData> CitizenMentList
    {
        get => citizenMentList;
        set => citizenMentList = value;
    }
    /// <summary>
    /// Inactive citizens count too, so a hidden one still keeps its row from being given out again.
    /// </summary>
    List<CitizenController> Citizens => GetCitizenGroup().AllInChildren<CitizenController>(includeInactive: true);

    /// <summary>True for 50 of 99 draws.</summary>
    public static bool Heads() => Dice.Range(0, 99) <= 49;

    public Node GetCitizenGroup() =>
        citizenGroup = citizenGroup.OrNull() ?? Node.Named("CitizenGroup") ?? new Node("CitizenGroup");

    public s_CitizenNpcData GetCitizenDataByIndex(int index) => CitizenDataList.FirstOrBlank(row => row.index == index);

    public string GetNpcMentByLevel()
    {
        if (!load_CitizenMentDB)
            Loader.GetCitizenMentData();
        // One draw settles the kind of line. A level line must match the player's level exactly:
        // at level 12, a line for level 11 is passed over. If the chosen kind has no line, the
        // other kind is not tried and NoFittingLine is returned.
        var lines = Heads()
            ? citizenMentList.FindAll(line => line.type == GeneralLine)
            : citizenMentList.FindAll(line => line.type == LevelLine && line.level == User.UserLevel);
        return lines.Count > 0 ? Dice.Pick(lines).ment : NoFittingLine;
    }

    /// <summary>
    /// Loaded on first request and then kept; while the load yields null, the next call tries
    /// again.
    /// </summary>
    public Template? GetHammerPrefab() => hammerObjPrefab ??= Prop("Hammer_001");

    public Template? GetKartFullPrefab() => kartFullObjPrefab ??= Prop("Kart_Full");

    public Template? GetKartEmptyPrefab() => kartEmptyObjPrefab ??= Prop("Kart_Empty");

    /// <summary>A town starts without citizens; passes bring theirs later.</summary>
    public void InstanceCitizenObjects()
    {
        // Both branches lead to create_FirstCitizenSetting being true, which ClearCitizenObjects
        // requires before it does anything.
        if (makeCitizen)
            ExtraUtil.s_StartRoutine(this, ref firstCitizenSetting, FirstCitizenSettingCoroutine());
        else
            create_FirstCitizenSetting = true;
    }

    /// <summary>
    /// Stops the routine and resets its flag; citizens already placed stay where they are.
    /// </summary>
    public void ClearCitizenObjects()
    {
        if (!create_FirstCitizenSetting)
            return;
        ExtraUtil.s_StopRoutine(this, ref firstCitizenSetting);
        create_FirstCitizenSetting = false;
    }

    public void SetCitizen(e_CitizenType citizenType, int heroIndex, int fixedChargeID)
    {
        if (makeCitizen)
            MakeCitizen(citizenType, heroIndex, fixedChargeID);
        else
            create_FirstCitizenSetting = true;
    }

    public CitizenController? MakeCitizen(e_CitizenType citizenType, int heroIndex, int fixedChargeID)
    {
        var free = FreeRows(citizenType);
        // With AnyHero and no free row, the search for -1 runs over an empty list and yields a
        // blank row, which the index check below turns into null.
        var row = heroIndex == AnyHero && free.Count > 0 ? Dice.Pick(free) : RowLedBy(free, heroIndex);
        if (row.index == 0)
            return null;
        int hero = heroIndex == AnyHero ? Dice.Pick(row.heroList) : heroIndex;
        // A random draw that lands on the excluded hero gives null; no second draw is made.
        return hero == OwnCitizenHero ? null : Place(row, hero, fixedChargeID, -1);
    }

    public void MakeDirectCitizen(
        e_CitizenType citizenType,
        int selHeroIndex,
        int fixedChargeId,
        bool camFocus,
        int noAdsPackageDataIndex
    )
    {
        var row = RowLedBy(FreeRows(citizenType), selHeroIndex);
        // The order matters: Place changes the scene, so it runs after the row and hero are
        // checked, and camFocus comes last so that the citizen is placed even without the camera.
        // Hero 0 must be refused because a row with an empty heroList also reports 0 as its
        // leader.
        if (
            row.index != 0
            && selHeroIndex != 0
            && Place(row, selHeroIndex, fixedChargeId, noAdsPackageDataIndex) is { } citizen
            && camFocus
        )
            Present(citizen.Node, selHeroIndex);
    }

    /// <summary>
    /// Each monthly package that runs sends its townsperson to walk the town, who hands over its daily delivery; one
    /// that walks already stays as it is.
    /// </summary>
    public void BringSubscribers(bool camFocus)
    {
        var held = Holder.gFixedChargePackge;
        // Taken once before the loop, so it covers the citizens who walked before this call.
        var walking = Citizens.ConvertAll(citizen => citizen.SubscriptionId);
        foreach (var pass in held.subscribeFixedChargeList.Where(pass => pass.isSubscribing))
            if (!walking.Contains(pass.uniqueIdx))
                MakeDirectCitizen(
                    e_CitizenType.CitizenType5,
                    held.fixedChargeList.FirstOrBlank(package => package.index == pass.packageIdx).package_character,
                    pass.uniqueIdx,
                    camFocus,
                    -1
                );
    }

    IEnumerator FirstCitizenSettingCoroutine()
    {
        create_FirstCitizenSetting = true;
        yield break;
    }

    static Template? Prop(string name) => Assets.Load<Template>(FolkModels.PropFolder + name);

    /// <summary>
    /// Compares the first hero of a row alone: a row listing 5 and 9 is found by 5 and not by 9.
    /// </summary>
    static s_CitizenNpcData RowLedBy(List<s_CitizenNpcData> rows, int hero) =>
        rows.Find(row => row.heroList.FirstOrDefault() == hero);

    List<s_CitizenNpcData> FreeRows(e_CitizenType kind)
    {
        var taken = Citizens.ConvertAll(citizen => citizen.citizenIndex);
        return CitizenDataList.FindAll(row => row.type == (int)kind && !taken.Contains(row.index));
    }

    CitizenController? Place(s_CitizenNpcData row, int hero, int subscription, int noAdsPackage)
    {
        if (GetCitizenGroup().Adopt(Holder.GetCharacterPrefabByCharIndex(hero)) is not { } model)
            return null;
        var kind = (e_CitizenType)row.type;
        // These two kinds have their table position passed through StartingPlace; the others stand
        // exactly on it.
        bool comesWithPass = kind is e_CitizenType.CitizenType5 or e_CitizenType.CitizenType6;
        (model.LocalPosition, model.LocalScale) = (
            comesWithPass ? StartingPlace(row.start_position) : row.start_position,
            Vector3.One
        );
        model.Face(row.spawn_rotation);
        var citizen = model.Add<CitizenController>();
        citizen.InitCitizen();
        citizen.CitizenDataSetting(kind, row, row.index, hero, false, subscription, noAdsPackage);
        return citizen;
    }

    /// <summary>Draws the eye to a newcomer.</summary>
    void Present(Node newcomer, int index)
    {
        vip_Cam_Focus = false;
        Sfx.Play(Sounds.UnitPlaced);
        // An event visitor gets the sound and the effect, but the camera stays where it is.
        if (!IsEventVisitor(index))
            Util.FieldCamMoveToTarget(newcomer, zoom: true, distance: 2, _move_speed: 20);
        GetCitizenGroup().AddEffect("Eff_CompLight")?.Position = newcomer.Position;
    }
}
