/*
 * Apply drives the work: it can refill the fields from the stage tables, rebuilds the main model
 * and the four groups of models, then poses them through StageAniPlayType. The entry lists hold
 * one value per column for place, angle, animation and effects, and a layout state picks the
 * column. The lists and stageTypeData are shared by the making and the posing steps, so they must
 * be filled first, and the models must exist before they are posed. Editing an entry changes only
 * the data until the models are made or posed again.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// A tool for developers: builds one stage's scenery from the stage tables and poses it in one of its layout states,
/// so that a stage type's placements can be looked at and changed outside the game.
/// </summary>
public sealed class DungeonStageSetting : Component
{
    /// <summary>The layout state that plays the party's and the monsters' walk in.</summary>
    public const int StartMoveState = 7;

    // The party walks in as it does in the game.
    const int WalkInColumn = StageMoves.PlayingColumn;
    const float WalkSeconds = StageMoves.WalkSeconds;
    const string WalkClip = StageMoves.Walk;
    const string NoAnimationType = StageMoves.NoAnimation;
    const float HeroFacing = StageMoves.HeroFacing;
    const string UiLayer = "UI";

    static Vector3[] HeroStarts => StageMoves.HeroStarts;
    static readonly Vector3[] MonsterStarts = [new(2.5f, 0, -0.75f), new(2.15f, 0, -1.88f)];
    const float MonsterFacing = 270;

    public int stageIndex;
    public bool jsonLoad;
    public int stageState;
    public int stageTypeIndex;
    public string stageModelName = "";
    public s_DungeonStageTypeData stageTypeData;
    public List<s_ObjPositionData> heroList = [];
    public List<s_ObjPositionData> monsterList = [];
    public List<s_ObjPositionData> objList = [];
    public List<s_ObjPositionData> charObjList = [];
    public Node heroParent = null!;
    public Node monsterParent = null!;
    public Node mainModelParent = null!;
    public Node subModelParent = null!;
    public Node charObjParent = null!;
    public Node subEffParent = null!;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public void HeroCapacity(int capacity) => Fill(heroList, capacity);

    public void MonsterCapacity(int capacity) => Fill(monsterList, capacity);

    public void ObjCapacity(int capacity) => Fill(objList, capacity);

    public void CharObjCapacity(int capacity) => Fill(charObjList, capacity);

    /// <summary>
    /// The index must already be in the list, or this throws; HeroCapacity makes the room. The same
    /// holds for the other three groups.
    /// </summary>
    public void HeroDataChange(s_ObjPositionData data, int index) => heroList[index] = data;

    public void MonsterDataChange(s_ObjPositionData data, int index) => monsterList[index] = data;

    public void ObjDataChange(s_ObjPositionData data, int index) => objList[index] = data;

    public void CharObjDataChange(s_ObjPositionData data, int index) => charObjList[index] = data;

    /// <summary>The placements of <see cref="stageIndex"/>; the lists are the table's own.</summary>
    public void LoadJson()
    {
        // The stage leads to its type, and the type holds the model name and the placements, so
        // stages that share a type share these lists as well.
        stageTypeIndex = Dungeons.GetDungeonStageDataByStageIndex(stageIndex).stageTypeIndex;
        stageTypeData = Dungeons.GetStageTypeData(stageTypeIndex);
        stageModelName = stageTypeData.stageMainPrefab ?? "";
        // An edit made after loading lands in the table's list. Where the table has none, the new
        // empty list belongs to this tool alone, and the next load replaces it.
        heroList = stageTypeData.stageCharPositionDataList ?? [];
        monsterList = stageTypeData.stageMonsterPositionDataList ?? [];
        objList = stageTypeData.stageSubPrefabList ?? [];
        charObjList = stageTypeData.stageSubCharPrefabList ?? [];
    }

    public void Apply()
    {
        // With jsonLoad off, the fields are used as they stand, so placements set by hand can be
        // built without a table row.
        if (jsonLoad)
        {
            // Stage 0 counts as no choice: the whole call ends here and the scenery already built
            // stays.
            if (stageIndex == 0)
                return;
            LoadJson();
        }
        mainModelParent.DestroyChildren();
        if (Dungeons.GetStageModelPrefab(stageModelName)?.Instantiate(mainModelParent) is { } main)
            Util.ChangeLayersRecursively(main, UiLayer);
        MakeHero();
        MakeMonster();
        MakeSubObj();
        MakeCharObjObj();
        // Posing comes last because it walks the children that the steps above have just made.
        StageAniPlayType();
    }

    public void MakeHero() => MakeCharacters(heroParent, heroList);

    public void MakeMonster() => MakeCharacters(monsterParent, monsterList);

    public void MakeCharObjObj() => MakeCharacters(charObjParent, charObjList);

    public void MakeSubObj()
    {
        subModelParent.DestroyChildren();
        // An empty name and the text "0" both mean that the entry has no model.
        foreach (var entry in objList.Where(entry => entry.objModelName is { Length: > 0 } and not "0"))
            Place(Dungeons.GetStageSubModelPrefab(entry.objModelName), subModelParent);
    }

    /// <summary>Poses every model in <see cref="stageState"/>, or plays the walk in for its last state.</summary>
    public void StageAniPlayType()
    {
        if (stageState == StartMoveState)
        {
            StageStartMove();
            return;
        }
        // States count from 1 and columns from 0, so state 1 reads column 0 and state 6 reads
        // column 5; state 7 has already left above.
        var column = stageState - 1;
        // Only the heroes get a target parent for their effects, the monsters' one. The plain
        // objects are placed and turned but play nothing.
        PoseGroup(heroParent, heroList, column, (model, k, entry) => Act(model, k, entry, column, monsterParent));
        PoseGroup(monsterParent, monsterList, column, (model, _, entry) => ActAsMonster(model, entry, column));
        PoseGroup(subModelParent, objList, column, (_, _, _) => { });
        PoseGroup(charObjParent, charObjList, column, (model, k, entry) => Act(model, k, entry, column, null));
        ShowEffect(column);
    }

    /// <summary>The party and the monsters walk from their start points into the layout of the playing state.</summary>
    public void StageStartMove()
    {
        // Visibility and end points come from stageTypeData, while the character index comes from
        // heroList. After LoadJson both are the same list if the table has one; with lists set by
        // hand they can differ.
        var heroes = stageTypeData.stageCharPositionDataList ?? [];
        foreach (var (k, model) in heroParent.Children.Index())
        {
            var shown = IsShown(heroes.ElementAtOrDefault(k), WalkInColumn);
            model.SetActive(shown);
            // A hero beyond the last start point is shown but neither moved nor animated here.
            if (!shown || k >= HeroStarts.Length)
                continue;
            var entry = heroList.ElementAtOrDefault(k);
            // Without a weapon rule no walk clip is started, yet the hero is still moved to its
            // place below.
            if (WeaponRule(model, k, entry, WalkInColumn) is { } type)
                Animator(model).CharAniStartByCharIndex(entry.objIndex, type, WalkClip, true);
            WalkIn(model, HeroStarts[k], HeroFacing, heroes[k]);
        }
        var monsters = stageTypeData.stageMonsterPositionDataList ?? [];
        foreach (var (k, model) in monsterParent.Children.Index())
        {
            var shown = IsShown(monsters.ElementAtOrDefault(k), WalkInColumn);
            model.SetActive(shown);
            // There are two monster start points, so from the third monster on (k = 2) a shown one
            // keeps the place it had.
            if (!shown || k >= MonsterStarts.Length)
                continue;
            var entry = monsterList.ElementAtOrDefault(k);
            model.Get<CharacterScript>()?.EnableWeapon(true);
            // Monsters do not go through the weapon lists: they play with their own character's
            // weapon type.
            Animator(model).CharAniStartByCharIndex(entry.objIndex, WeaponTypeOf(entry), WalkClip, false);
            WalkIn(model, MonsterStarts[k], MonsterFacing, monsters[k]);
        }
    }

    /// <summary>
    /// Empties the list in place and adds fresh entries, so earlier edits are lost, and a list
    /// taken from the table changes there too. A capacity of 0 leaves it empty; a negative one
    /// throws after the list has been cleared.
    /// </summary>
    static void Fill(List<s_ObjPositionData> list, int capacity)
    {
        list.Clear();
        list.AddRange(Enumerable.Range(0, capacity).Select(_ => new s_ObjPositionData(1)));
    }

    /// <summary>
    /// Replaces the whole group; an entry with objIndex 0 gets no model.
    /// </summary>
    static void MakeCharacters(Node parent, List<s_ObjPositionData> list)
    {
        parent.DestroyChildren();
        foreach (var entry in list.Where(entry => entry.objIndex != 0))
            Place(Holder.GetCharacterPrefabByCharIndex(entry.objIndex), parent);
    }

    /// <summary>
    /// A missing template adds nothing and raises no error, so one absent model does not stop the
    /// rest of the stage.
    /// </summary>
    static void Place(Template? template, Node parent)
    {
        if (template?.Instantiate(parent) is { } model)
            GameUtilManager.Instance.ChangeLayersRecursively(model, UiLayer);
    }

    /// <summary>
    /// The comparison with true turns a null entry into "not shown".
    /// </summary>
    static bool IsShown(s_ObjPositionData? entry, int column) => entry?.IsShownAt(column) == true;

    /// <summary>Child k of a group stands as entry k of its list says in that column.</summary>
    static void PoseGroup(
        Node parent,
        List<s_ObjPositionData> list,
        int column,
        Action<Node, int, s_ObjPositionData> act
    )
    {
        foreach (var (k, model) in parent.Children.Index())
        {
            var entry = list.ElementAtOrDefault(k);
            var shown = IsShown(entry, column);
            model.SetActive(shown);
            // A hidden model leaves before its values are read, so its old place stays and its
            // animation is not started.
            if (!shown)
                continue;
            model.LocalPosition = PointOf(entry, column);
            model.LocalRotation = Turn(entry.angleList[column]);
            act(model, k, entry);
        }
    }

    /// <summary>
    /// The weapon rule runs first because it arms the model as well as naming the animation type.
    /// When it gives none, effects and animation are left as they were.
    /// </summary>
    void Act(Node model, int k, s_ObjPositionData entry, int column, Node? targets)
    {
        if (WeaponRule(model, k, entry, column) is not { } type)
            return;
        model.Get<CharacterScript>()?.EffSetting(entry.startEff[column], entry.endEff[column], targets, UiLayer);
        Animator(model).CharAniStartByCharIndex(entry.objIndex, type, entry.aniPlayName[column], false);
    }

    static void ActAsMonster(Node model, s_ObjPositionData entry, int column)
    {
        var character = model.Get<CharacterScript>();
        character?.EnableWeapon(true);
        character?.EffSetting(entry.startEff[column], entry.endEff[column], null, UiLayer);
        Animator(model).CharAniStartByCharIndex(entry.objIndex, WeaponTypeOf(entry), entry.aniPlayName[column], false);
    }

    /// <summary>
    /// Arms the k-th hero as the column's weapon lists say, and gives the animation type to play with; none when the
    /// lists name no weapon for it.
    /// </summary>
    string? WeaponRule(Node model, int k, s_ObjPositionData entry, int column)
    {
        // Each column holds one comma-separated text with an item per hero. With "0,1,axe" hero 0
        // has its weapon switched off, hero 1 uses its own, hero 2 is given "axe", and hero 3 has
        // no item and gets null.
        var right = (stageTypeData.heroRightWeaponPrefab?.ElementAtOrDefault(column) ?? "").Split(',');
        var left = (stageTypeData.heroLeftWeaponPrefab?.ElementAtOrDefault(column) ?? "").Split(',');
        // Only the length of the right-hand list decides this; a shorter left-hand list just
        // passes null for the left weapon.
        if (k >= right.Length)
            return null;
        // Called for its side effect: the model has an animation controller before its weapons are
        // touched.
        Animator(model);
        var character = model.Get<CharacterScript>();
        var usual = string.IsNullOrEmpty(stageTypeData.heroAniType) ? NoAnimationType : stageTypeData.heroAniType;
        switch (right[k])
        {
            case "0":
                character?.EnableWeapon(false);
                return usual;
            case "1":
                character?.EnableWeapon(true);
                return WeaponTypeOf(entry);
            default:
                character?.ChangeWeapon(left.ElementAtOrDefault(k), right[k]);
                return usual;
        }
    }

    /// <summary>
    /// The old effect is removed before the name is checked, so a column without an effect leaves
    /// none showing.
    /// </summary>
    void ShowEffect(int column)
    {
        subEffParent.DestroyChildren();
        var name = stageTypeData.stageEffect?.ElementAtOrDefault(column);
        if (!string.IsNullOrEmpty(name))
            Place(GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name), subEffParent);
    }

    /// <summary>
    /// The model is put at its start before the move begins, so the walk starts there and not where
    /// the last pose left it.
    /// </summary>
    static void WalkIn(Node model, Vector3 start, float facing, s_ObjPositionData entry)
    {
        (model.LocalPosition, model.LocalRotation) = (start, Turn(facing));
        model.MoveTo(PointOf(entry, WalkInColumn), WalkSeconds);
    }

    static Vector3 PointOf(s_ObjPositionData entry, int column) =>
        new((float)entry.posXList[column], (float)entry.posYList[column], (float)entry.posZList[column]);

    /// <summary>
    /// Turns about the vertical axis; the 270 degrees of MonsterFacing become about 4.71 radians.
    /// </summary>
    static Quaternion Turn(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    static string WeaponTypeOf(s_ObjPositionData entry) => Holder.GetCharAllDataByCharIndex(entry.objIndex).weaponType;

    /// <summary>
    /// Adds the controller on first use; later calls find that same one, so calling it repeatedly
    /// is harmless.
    /// </summary>
    static CharAniController Animator(Node model) => model.Get<CharAniController>() ?? model.Add<CharAniController>();

    /// <summary>
    /// The stage tables are loaded here because LoadJson looks rows up in them. Character data is
    /// loaded only when its table is still empty.
    /// </summary>
    protected override void OnCreated()
    {
        Loader.GetDungeonStageData();
        Loader.GetDungeonStageTypeData();
        if (Holder.charAllDataTable.Count == 0)
            Loader.GetCharacterData();
    }
}
