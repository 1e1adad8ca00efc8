/*
 * Runs the whole content check and holds the helpers that its other methods report through. Run
 * sets up a stage with the given tables, loads them, and then invokes the methods marked with
 * References on one instance. Those walk their rows through Each, which records the current table
 * and row in subject, and end up in Require, which counts the check and adds a line to Problems if
 * it fails. A failed check does not stop the run, so one pass gathers the problems of many tables;
 * an exception in a marked method does.
 */
using System.Reflection;

namespace Mewbury.Driver;

/// <summary>Marks a method of <see cref="ContentCheck"/> that follows the references of some tables.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReferencesAttribute : Attribute;

/// <summary>Loads every table through the client's own loaders and follows what its rows refer to.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// NonPublic is needed because the marked methods of this class are private. Static methods are
    /// not covered, so a mark on one would have no effect.
    /// </summary>
    const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The table and row that the next problem is blamed on. Each overwrites it per row, and it
    /// keeps its last value after a loop ends.
    /// </summary>
    string subject = "tables";

    ContentCheck() { }

    public int TablesLoaded { get; private set; }
    /// <summary>
    /// Counts the calls of Require, so a reference of 0 and the check of a reward's kind are
    /// included.
    /// </summary>
    public int ReferencesFollowed { get; private set; }
    public List<string> Problems { get; } = [];

    static GameDataManager Data => GameDataManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;

    public static ContentCheck Run(IReadOnlyDictionary<string, string> tables)
    {
        var check = new ContentCheck();
        // Messages that the stage hands to Tolerate land in the same list as the failed checks,
        // without a subject in front.
        using var stage = new Stage { Tolerate = check.Problems.Add }.WithTables(tables);
        Data.Load_GameData();
        foreach (MethodInfo loader in Marked<LocalJsonCallManager, TableLoaderAttribute>())
            stage.Load(manager => loader.Invoke(manager, null));
        // These tables are loaded per stage, and the stage numbers come from ContStageDataDic, so
        // this has to follow the loaders above.
        foreach (int stageIndex in Data.ContStageDataDic.Keys)
            LocalJsonCallManager.Instance.GetContLocData(stageIndex);
        // Reflection promises no order of methods, so none may rely on another having run.
        // DoNotWrapExceptions lets an exception come out as itself and not inside a
        // TargetInvocationException.
        foreach (MethodInfo references in Marked<ContentCheck, ReferencesAttribute>())
            references.Invoke(check, BindingFlags.DoNotWrapExceptions, null, null, null);
        stage.Step();
        // Read before the return, because leaving the method disposes the stage.
        check.TablesLoaded = LocalJsonCallManager.Instance.TablesRead.Count;
        return check;
    }

    static IEnumerable<MethodInfo> Marked<TClass, TMark>() =>
        typeof(TClass).GetMethods(AnyMethod).Where(method => method.IsDefined(typeof(TMark)));

    /// <summary>Goes through the rows of a table, so that problems name the table and the row.</summary>
    IEnumerable<T> Each<T>(string table, IEnumerable<T> rows, Func<T, object> name)
    {
        // The iterator is lazy: subject is set just before a row is handed out. The checks
        // therefore belong inside the loop body; turning the result into a list first would leave
        // the last row's name on each problem.
        foreach (T row in rows)
        {
            subject = $"{table} {name(row)}";
            yield return row;
        }
    }

    void Require(bool holds, string problem)
    {
        ReferencesFollowed++;
        if (!holds)
            Problems.Add($"{subject}: {problem}");
    }

    /// <summary>A reference to a row, where 0 refers to nothing.</summary>
    void Row(string kind, int index, Func<int, bool> exists) =>
        Require(index == 0 || exists(index), $"there is no {kind} {index}");

    /// <summary>A reference to an asset, where "0" and the empty text refer to nothing.</summary>
    void Asset<T>(string kind, string folder, string? name)
        where T : class =>
        Require(
            name is null or "" or "0" || Assets.Find<T>($"{folder}/{name}") != null,
            $"there is no {kind} \"{name}\""
        );

    /// <summary>
    /// The lookup goes by the index of the row that comes back, so a row with another index counts
    /// as missing. Skill and some of the rewards below are tested the same way.
    /// </summary>
    void Material(int index) => Row("material", index, key => Data.MaterialDataByIndex(key).material_index == key);

    void Unit(int index) => Row("unit", index, Units._fieldUnit_DB.ContainsKey);

    void Cat(int index) => Row("cat", index, Data.charAllDataTable.ContainsKey);

    void Costume(int index) => Row("costume", index, AccessoryManager.Instance.gAllAcceDataDic.ContainsKey);

    void Skill(int index) => Row("skill", index, key => Data.GetSkillAllDataByIndex(key).index == key);

    void Package(int index) => Row("package", index, Data.gAllPackageDataDic.ContainsKey);

    void EventObject(int index) =>
        Row(
            "event object",
            index,
            key => QzEventObjectsManager.Instance.eventObjAllData.Exists(row => row.event_index == key)
        );

    void SoundNumber(int index) => Row("sound", index, QzSoundManager.Instance.SoundAllDataDic.ContainsKey);

    void Label(int index) => Row("label", index, LocalizationManager.Instance.ContainKey);

    void Icon(string? name) => Asset<Texture>("icon", Data.iconItmeUrl, name);

    /// <summary>A picture of the screens' backgrounds, which come in a bundle of their own.</summary>
    void Picture(string? name) =>
        Require(
            name is null or "" or "0"
                || GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, name) != null,
            $"there is no picture \"{name}\""
        );

    void UnitModel(string name) => Asset<Template>("model", Data.unitPrefabUrl, name);

    void CharacterModel(string name) => Asset<Template>("character", Data.characterPrefabUrl, name);

    void Clip(string name) => Asset<Clip>("clip", Data.animationPrefabUrl, name);

    void Rewards(params IEnumerable<s_RewardItemData> rewards)
    {
        foreach (var reward in rewards)
            Reward((int)reward.reward_kind, reward.reward_value);
    }

    void Reward(int kind, int value)
    {
        // An undefined kind is reported here and then falls to the null case below, so its value
        // is not looked up and one bad reward gives one problem.
        Require(Enum.IsDefined((e_RewardType)kind), $"there is no reward kind {kind}");
        // What value means depends on the kind: 12 is a material for Mater and a unit for
        // Building. Kinds that are not listed follow nothing. A new kind whose value is a row
        // number needs a case here, or its references go unchecked.
        Action<int>? follow = (e_RewardType)kind switch
        {
            e_RewardType.Mater => Material,
            e_RewardType.Building => Unit,
            e_RewardType.Character or e_RewardType.GradedCharacter => Cat,
            e_RewardType.CatCostume => Costume,
            e_RewardType.Accessory => index => Row("gear", index, key => Data.AccessoryDataByIndex(key).index == key),
            e_RewardType.ReinforceSton => index =>
                Row("practice stone", index, key => Data.PowerItemDataByIndex(key).index == key),
            e_RewardType.Coupon => index =>
                Row("coupon", index, key => User.couponItemDic.ContainsKey((eCouponItem)key)),
            e_RewardType.TownSkin => index =>
                Row("town skin", index, TownSkinManager.Instance.TownSkinTable.ContainsKey),
            e_RewardType.WareBuff => index => Row("storage buff", index, Data.gExtraStorageDic.ContainsKey),
            e_RewardType.NoAds => index => Row("no-ads pass", index, AdManager.Instance.NoAdsDataDict.ContainsKey),
            _ => null,
        };
        follow?.Invoke(value);
    }

    void Unique<T, TKey>(string table, IEnumerable<T> rows, Func<T, TKey> key)
        where TKey : notnull
    {
        // Rows are grouped by key and each group is one check. If three materials share index 7,
        // that gives the single problem "material 7: is there 3 times".
        foreach (var same in Each(table, rows.GroupBy(key), same => same.Key))
            Require(same.Count() == 1, $"is there {same.Count()} times");
    }
}
