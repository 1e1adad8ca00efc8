/*
 * Brings characters into a scene and carries out the steps of a scene table on them. CastAction
 * turns a row into an action to run later, or into null when there is nothing to do. Make puts
 * characters on fieldAniCharList, where Latest finds them by CharIndex; story cats are also kept
 * in gFieldAniCatDic, which moving and companions rely on. Steps built through With look their
 * character up when the action is built, not when it runs, so the Make action must have run before
 * CastAction is called for them.
 */
namespace Mewbury.Client.Progress;

// The characters of the scenes.
public sealed partial class FieldAniManager
{
    const string GroupName = "FieldAniCharGroup";
    const int FirstStoryCat = 9990;
    const int LastStoryCat = 9999;
    /// <summary>
    /// Remove hides this character instead of destroying it, so a later Make can bring the same
    /// node back.
    /// </summary>
    const int KeptCharacter = 1003;
    const float WalkSpeed = 1;
    const float RunSpeed = 3;
    const float OwnPace = 1;

    /// <summary>
    /// May hold nodes that were destroyed elsewhere; Latest drops them before it searches.
    /// </summary>
    public readonly List<Node> fieldAniCharList = [];
    /// <summary>
    /// Holds one cat for each number, the latest made.
    /// </summary>
    public readonly Dictionary<int, CharacterCat> gFieldAniCatDic = [];
    Node? fieldHeroGroup;

    public Dictionary<int, CharacterCat> FieldAniCatDic => gFieldAniCatDic;

    /// <summary>
    /// Both ends belong to the range: 9990 and 9999 are story cats, 9989 is not.
    /// </summary>
    public static bool IsStoryCat(int characterIndex) => characterIndex is >= FirstStoryCat and <= LastStoryCat;

    /// <summary>A copy of a character's model, or none.</summary>
    public static Node? MakeFolk(int characterIndex, Node? parent = null)
    {
        var tables = GameDataManager.Instance;
        // The character table must be loaded before the lookup. A number without a prefab gives
        // null, which Make takes as nothing to place.
        FirstUse.Loaded(ref tables.charAllDataTable, LocalJsonCallManager.Instance.GetCharacterData);
        return tables.GetCharacterPrefabByCharIndex(characterIndex)?.Instantiate(parent);
    }

    /// <summary>A cat of the look with that number.</summary>
    public CharacterCat MakeCat(string look, bool isOnUI)
    {
        // Cats come from the object pool, unlike other characters, which are copied from a prefab.
        var cat = ObjectPoolManager
            .Instance.Pooling(eObjectPoolList.CAT, 0, GetFieldHeroGroup())
            .Require<CharacterCat>();
        cat.Spawn(UserDataManager.Instance.AllCatDataDic.ValueOrBlank(Whole(look)), isOnUI);
        return cat;
    }

    /// <summary>
    /// Tries the remembered node, then one of that name, and makes a new one last. OrNull comes
    /// first so that a remembered node which no longer exists is not handed out.
    /// </summary>
    public Node GetFieldHeroGroup() =>
        fieldHeroGroup = fieldHeroGroup.OrNull() ?? Node.Named(GroupName) ?? new Node(GroupName);

    public void ClearfieldAniCharList() => fieldAniCharList.Clear();

    /// <summary>Plays a step's clip on any model.</summary>
    public void FieldAni_CharAni(Node? model, s_FieldAniData row)
    {
        // A missing or destroyed model is passed over quietly.
        if (!model.Exists())
            return;
        bool loops = row.actionIndex == (int)SceneAction.Loop;
        // The columns do not follow the order of the arguments: value 1 is the clip, value 3 the
        // idle clip and value 2 the speed.
        Perform(model!, row.characterIndex, row.actionValue1, row.actionValue3, SpeedOf(row.actionValue2), loops);
    }

    /// <summary>A step that gives no speed plays its clip at the clip's own pace, rather than holding its first pose.</summary>
    static float SpeedOf(string? value) => float.TryParse(value, out float speed) ? speed : OwnPace;

    /// <summary>
    /// The second value becomes depth with its sign turned, and the third becomes height: 5, 7, 0
    /// gives the point (5, 0, -7).
    /// </summary>
    static Vector3 MapPoint(s_FieldAniData row) =>
        new(Number(row.actionValue1), Number(row.actionValue3), -Number(row.actionValue2));

    /// <summary>
    /// Keeps the order and signs as written, unlike MapPoint, so the two cannot be swapped.
    /// </summary>
    static Vector3 Triple(string x, string y, string z) => new(Number(x), Number(y), Number(z));

    static void Perform(Node model, int index, string action, string idle, float speed, bool loops)
    {
        // Story cats play through their own component, and nothing happens if it is missing. Other
        // models are given a controller when they have none.
        if (IsStoryCat(index))
            model.Get<CharacterCat>()?.PlayAniDefultAniController(action, idle, speed, true, loops);
        else
            model.GetOrAdd<CharAniController>().GetConversationCharacterAnimations(index, action, idle, loops, speed);
    }

    /// <summary>
    /// Building the action already has an effect, since Shown switches the character on. RideAlong
    /// also needs its carrier: if that is not found, the case does not match and the result is
    /// null.
    /// </summary>
    Action? CastAction(s_FieldAniData row) =>
        (SceneAction)row.actionIndex switch
        {
            SceneAction.Make => () => Make(row),
            SceneAction.Remove => With(row, actor => Remove(actor, row.characterIndex)),
            SceneAction.Walk => With(row, actor => Move(actor, row, WalkSpeed)),
            SceneAction.Run => With(row, actor => Move(actor, row, RunSpeed)),
            SceneAction.Loop or SceneAction.PlayOnce => With(row, actor => FieldAni_CharAni(actor.Node, row)),
            SceneAction.Emoticon => With(
                row,
                actor =>
                    actor.MakeEmoticon(
                        row.actionValue1,
                        row.actionValue2,
                        row.actionValue3,
                        EmoticonPrefabScript.TownScale
                    )
            ),
            SceneAction.RemoveEmoticon => With(row, actor => actor.DeleteEmoticon()),
            SceneAction.Effect => With(row, actor => actor.MakeEffect(row)),
            SceneAction.RemoveEffect => With(row, actor => actor.DeleteEffect()),
            SceneAction.JoinObject => With(row, actor => Objects.EventObjAddChar(row, Equipped(actor, row))),
            SceneAction.RideAlong when Shown(Whole(row.actionValue1)) is { } carrier => With(
                row,
                actor => Mount(Equipped(actor, row), carrier, Number(row.actionValue4))
            ),
            SceneAction.Warp => With(row, actor => actor.Node.LocalPosition = MapPoint(row)),
            SceneAction.Dress => () => Dress(row),
            SceneAction.Undress => () => AccessoryManager.Instance.UnequipAcceStoryCat(row.characterIndex),
            SceneAction.PlaceRide or SceneAction.PlacePet => () => PlaceCompanion(row),
            _ => null,
        };

    /// <summary>
    /// Finds the actor now and keeps it in the action, so the step acts on that very character even
    /// if another of the same number is made before it runs.
    /// </summary>
    Action? With(s_FieldAniData row, Action<CharAniController> act) =>
        Shown(row.characterIndex) is { } actor ? () => act(actor) : null;

    CharAniController? Latest(int index)
    {
        // Destroyed nodes go first, because asking one for its controller would fail.
        fieldAniCharList.RemoveAll(actor => !actor.Exists());
        return fieldAniCharList
            .Select(actor => actor.Require<CharAniController>())
            .LastOrDefault(actor => actor.CharIndex == index);
    }

    /// <summary>
    /// A step aimed at a hidden character makes it visible again, which is why Make uses Latest to
    /// tell whether one is hidden.
    /// </summary>
    CharAniController? Shown(int index)
    {
        var actor = Latest(index);
        actor?.SetActive(true);
        return actor;
    }

    // A character that a step only hid comes back itself, rather than beside a second copy of it.
    void Make(s_FieldAniData row)
    {
        int index = row.characterIndex;
        // Three cases: a story cat is newly made, a hidden character is taken back, and otherwise
        // a new copy is made. If one of that number is already visible, a second joins it, and
        // Latest then finds the newer.
        var actor =
            IsStoryCat(index) ? MakeStoryCat(row)
            : Latest(index) is { Node.IsActive: false } hidden ? hidden.Node
            : MakeFolk(index, GetFieldHeroGroup());
        if (actor is null)
            return;
        actor.SetTreeLayer(Layers.Default);
        actor.SetActive(true);
        actor.LocalEuler = new(0, row.actionRotation, 0);
        actor.Position = MapPoint(row);
        // A value of 0 leaves the scale as it is; any other number is used for all three axes.
        if (Number(row.actionValue4) is var scale and not 0)
            actor.LocalScale = new(scale);
        // Latest searches by this number, so without it later steps would not find the character.
        actor.GetOrAdd<CharAniController>().CharIndex = index;
        // A character brought back from hiding is still on the list and must not be entered twice.
        if (!fieldAniCharList.Contains(actor))
            fieldAniCharList.Add(actor);
    }

    Node MakeStoryCat(s_FieldAniData row)
    {
        // A repeated number is logged but not refused: the dictionary then points to the new cat.
        if (gFieldAniCatDic.ContainsKey(row.characterIndex))
            Debug.LogError($"FieldAni.json의 characterINdex {row.characterIndex} 값이 중복 됨");
        return (gFieldAniCatDic[row.characterIndex] = MakeCat(row.actionValue5, isOnUI: false)).Node;
    }

    void Remove(CharAniController actor, int index)
    {
        // Stays on the list while hidden, as Make looks for it there.
        if (index == KeptCharacter)
        {
            actor.SetActive(false);
            return;
        }
        // List and dictionary are cleared before the node is destroyed, so neither keeps a dead
        // character. For a number that is not a story cat the dictionary has no entry, and that
        // removal does nothing.
        fieldAniCharList.Remove(actor.Node);
        gFieldAniCatDic.Remove(index);
        actor.Node.Destroy();
    }

    void Move(CharAniController actor, s_FieldAniData row, float speed)
    {
        var cat = gFieldAniCatDic.GetValueOrDefault(row.characterIndex);
        // A story cat without a dictionary entry cannot be moved, so the step ends before any clip
        // is started.
        if (cat is null && IsStoryCat(row.characterIndex))
            return;
        // The walking clip loops at speed 1 whatever the pace; the speed argument sets just how
        // fast the character travels.
        Perform(actor.Node, row.characterIndex, row.actionValue4, row.actionValue5, 1, loops: true);
        // Turns towards the goal before setting off; the row's rotation is handed to the move
        // itself.
        actor.Node.LookAt(MapPoint(row));
        if (cat is null)
            actor.StartFieldAniMove(actor.Node, row.actionRotation, MapPoint(row), speed);
        else
            cat.StartFieldAniMove(cat.Node, cat, row.actionRotation, MapPoint(row), speed);
    }

    /// <summary>
    /// Applies the row's equipment first and returns the node, so the call can stand where a rider
    /// or passenger is expected.
    /// </summary>
    static Node Equipped(CharAniController actor, s_FieldAniData row)
    {
        QzCharCustomizeManager.Instance.FieldAni_AddChar(actor.Node, row);
        return actor.Node;
    }

    /// <summary>
    /// A carrier with no seat among its children takes no rider, and nothing happens.
    /// </summary>
    static void Mount(Node rider, CharAniController carrier, float scale) =>
        carrier.Node.GetInChildren<QzSubCharPosition>()?.AddChar(rider, scale);

    static void Dress(s_FieldAniData row)
    {
        string[] worn =
        [
            row.actionValue1,
            row.actionValue2,
            row.actionValue3,
            row.actionValue4,
            row.actionValue5,
            row.actionValue6,
        ];
        // Up to six accessories, with 0 for an unused place: 101, 0 and 205 puts on two.
        foreach (int accessory in worn.Select(Whole).Where(accessory => accessory != 0))
            AccessoryManager.Instance.EquipAcceStoryCat(row.characterIndex, accessory);
    }

    void PlaceCompanion(s_FieldAniData row)
    {
        // Without a living cat of that number both calls below are skipped.
        var cat = gFieldAniCatDic.GetValueOrDefault(row.characterIndex).OrNull();
        // Values 1 to 3 are the position and 4 to 6 the angles, read in plain x, y, z order and
        // not as a map point.
        var position = Triple(row.actionValue1, row.actionValue2, row.actionValue3);
        var angles = Triple(row.actionValue4, row.actionValue5, row.actionValue6);
        if (row.actionIndex == (int)SceneAction.PlaceRide)
            cat?.VehiclePositionSet(position, angles);
        else
            cat?.PetPositionSet(position, angles);
    }
}
