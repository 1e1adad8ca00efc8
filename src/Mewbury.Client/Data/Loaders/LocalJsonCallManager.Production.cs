/*
 * Loads the tables for materials, crops, mastery, workers and related screens, and stores them in
 * Holder, User and the managers that use them. Flat tables go straight into lists or dictionaries,
 * while mastery, screen character and worker rows pass through the Read methods at the end, which
 * unpack nested cells and drop or blank unfilled ones. Loading the materials also rebuilds the
 * crops on offer, since each crop is paired with its material. Mastery and screen characters can
 * be loaded directly or on a worker, with the same reader and the same destination.
 */
namespace Mewbury.Client.Data;

// The tables of materials, producers and their screens.
public partial class LocalJsonCallManager
{
    /// <summary>
    /// The index of the row in dragon_ani that is kept apart from the other customers.
    /// </summary>
    const int AdCustomerIndex = 100;
    /// <summary>
    /// The columns in each block of a worker's row. The blocks start at 3, 9 and 15, so this number
    /// and those starts must change together.
    /// </summary>
    const int WorkerPoses = 6;

    [TableLoader]
    public void Thread_Load_InstantCash_DB() =>
        LoadOnWorker(
            "Instantcash",
            Rows.List<s_InstantCash>,
            Timed<List<s_InstantCash>>(rows => Holder.cash_instant_List = rows)
        );

    [TableLoader]
    public void ThreadGetMaterialData() =>
        LoadOnWorker(
            "material",
            Rows.List<s_Material>,
            Timed<List<s_Material>>(rows =>
            {
                // Stored before GetFieldLevel is called below, because that method looks up each
                // crop's material through Holder.
                Holder.materialAllData = rows;
                Holder.craftingMaterialAllData = rows.FindAll(row => row.category == MaterialCategory.Charm);
                SocialShopManager.Instance.npcShopCallState = false;
                GetFieldLevel();
            })
        );

    /// <summary>Offers every crop that the player's level has opened, and the next one to come.</summary>
    [TableLoader]
    public void GetFieldLevel() =>
        Load(
            "Fieldlevel",
            Rows.List<s_FieldLevel>,
            rows =>
            {
                // The existing dictionary is cleared and filled again, not replaced, so code that
                // holds a reference to it sees the new crops.
                var crops = ProductManager.Instance.farmProductData;
                crops.Clear();
                // Becomes true once one locked crop has been listed, and later locked rows are
                // then passed over.
                bool nextIsListed = false;
                foreach (s_FieldLevel row in rows)
                {
                    bool locked = row.userLevel > User.UserLevel;
                    // For a player at level 10, rows at levels 5, 10, 12 and 15 give the first
                    // three crops: 12 is the next to come and 15 is skipped. Next means first in
                    // table order, so the rows should be sorted by level. For a repeated product
                    // the first listed row counts, and a row skipped for its index does not use up
                    // the locked place.
                    if (row.productIndex < 1 || crops.ContainsKey(row.productIndex) || (locked && nextIsListed))
                        continue;
                    crops[row.productIndex] = new()
                    {
                        fieldLevel = row,
                        productMtrl = Holder.MaterialDataByIndex(row.productIndex),
                    };
                    nextIsListed |= locked;
                }
                // Keeps the whole table, including the rows that were not offered above.
                ProductManager.Instance.fieldLevelAllData = rows;
            }
        );

    [TableLoader]
    public void GetMasteryData() => Load("mastery", ReadMasteries, rows => Holder.masteryDataAllData = rows);

    [TableLoader]
    public void Thread_GetMasteryData() =>
        LoadOnWorker(
            "mastery",
            ReadMasteries,
            Timed<Dictionary<int, s_MasteryData>>(rows => Holder.masteryDataAllData = rows)
        );

    [TableLoader]
    public void GetMasteryGoldData() =>
        Load("masteryGold", Rows.List<s_MasteryGoldData>, rows => Refill(Holder.masteryGoldAllData, rows));

    [TableLoader]
    public void GetUINpcData() => Load("ui_npc", ReadScreenCharacters, rows => Holder.uiNpcAllData = rows);

    [TableLoader]
    public void ThreadGetUINpcData() =>
        LoadOnWorker("ui_npc", ReadScreenCharacters, Timed<List<s_UiNpc>>(rows => Holder.uiNpcAllData = rows));

    [TableLoader]
    public void GetFieldUnitCharData() =>
        Load(
            "fieldunitchar",
            table => table.Map(row => (row[0].Int, ReadWorker(row))),
            rows => Holder.fieldUnitCharAllData = rows
        );

    [TableLoader]
    public void GetFieldProductV2UiData() =>
        Load(
            "FieldProductV2UiData",
            Rows.List<s_ProductV2UiData>,
            rows => UiManager.Instance.ProductV2UiAllData = rows
        );

    [TableLoader]
    public void GetCraftUIData() =>
        Load("craft_ui", MapBy<sCraftUIData>(row => row.unit_type), rows => Holder.gCraftUIDic = rows);

    [TableLoader]
    public void GetExtraStorage() =>
        Load("storagebuff", MapBy<sExtraStorage>(row => row.idx), rows => Refill(Holder.gExtraStorageDic, rows));

    /// <summary>
    /// If a coupon appears twice, the first row is kept.
    /// </summary>
    [TableLoader]
    public void GetCouponData() =>
        Load(
            "coupon",
            MapBy<s_couponData, eCouponItem>(row => row.couponIndex, Repeats.FirstWins),
            Timed<Dictionary<eCouponItem, s_couponData>>(rows => User.couponItemDic = rows)
        );

    [TableLoader]
    public void GetSummonData() =>
        Load("summon", MapBy<s_SummonData>(row => row.index), rows => Holder._summonAllData = rows);

    [TableLoader]
    public void GetDragonAniData() =>
        Load(
            "dragon_ani",
            document => MapBy<s_DragonShopAniData>(row => row.index, Repeats.LastWins)(document["dragon_ani"]),
            rows =>
            {
                // The advertisement's customer is taken out before the rest are stored, so it does
                // not appear among them. Without that row the earlier DragonShopAdAniData stays.
                if (rows.Remove(AdCustomerIndex, out var adCustomer))
                    SocialShopManager.Instance.DragonShopAdAniData = adCustomer;
                SocialShopManager.Instance.DragonShopAniAllData = rows;
            }
        );

    static Dictionary<int, s_MasteryData> ReadMasteries(JsonData table) =>
        table.Map(ReadMastery, row => row.unit_index);

    static s_MasteryData ReadMastery(JsonData row)
    {
        var mastery = row.As<s_MasteryData>();
        // Rewards with a type of 0 or less are unfilled cells and are removed.
        mastery.masteryRewardDataList.RemoveAll(reward => reward.mastery_reward_type <= 0);
        // Column 3 nests grades, steps and needed materials. Needs without a slot number go first,
        // then steps left empty, then grades left empty. The lists close up over such gaps: if the
        // second of three grades is empty, the third ends up at position 1.
        foreach (JsonData grade in row[3])
        {
            var steps = grade
                .Select(step => step.As<List<s_MasteryNeedMtrl>>().FindAll(need => need.need_mtrl_slotnum > 0))
                .Where(needs => needs.Count > 0)
                .Select(needs => new s_MasteryNeedMtrlStepData { masteryNeedMtrlList = needs })
                .ToList();
            if (steps.Count > 0)
                mastery.masteryNeedMtrlGradeDataList.Add(new() { masteryNeedMtrlStepDataList = steps });
        }
        return mastery;
    }

    /// <summary>
    /// The rows are in the document's first element. The sounds in column 10 are keyed by their
    /// place from 0.
    /// </summary>
    static List<s_UiNpc> ReadScreenCharacters(JsonData document) =>
        document[0].List(row => row.As<s_UiNpc>() with { char_sound = row[10].As<int[][]>().Index().ToDictionary() });

    /// <summary>
    /// The left weapons, right weapons and animations are three blocks of six columns, and the same
    /// position in each belongs to the same pose.
    /// </summary>
    static s_FieldUnitChar ReadWorker(JsonData row)
    {
        return row.As<s_FieldUnitChar>() with
        {
            weapon_name_L = [.. Poses(from: 3)],
            weapon_name_R = [.. Poses(from: 9)],
            _ProCharInfo = [.. Poses(from: 15).Select(Animation)],
        };

        // With from at 9 this reads columns 9 to 14.
        IEnumerable<string> Poses(int from) => Enumerable.Range(from, WorkerPoses).Select(column => row[column].Text);

        // A name under two characters, such as an empty cell or 0, gives a blank record, which
        // keeps the later poses in their positions. Anything longer must have three parts:
        // A_Walk_Loop gives the type Walk and the animation Loop, and a missing part throws.
        static s_ProduceCharAni Animation(string name) =>
            name.Length < 2
                ? Rows.Blank<s_ProduceCharAni>()
                : new() { type_name = NamePart(name, 1), ani_name = NamePart(name, 2) };
    }

    /// <summary>One piece of a name such as "None_Idle01".</summary>
    static string NamePart(string name, int position) =>
        name.Split('_').ElementAtOrDefault(position) ?? throw new FormatException($"\"{name}\" has too few parts.");
}
