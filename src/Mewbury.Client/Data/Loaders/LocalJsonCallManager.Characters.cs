/*
 * Loads what the game knows of cats and people, and stores it in the shared holder or in the
 * manager that owns the feature. Plain tables go through Rows.List or MapBy, while nested or
 * packed cells have a reader of their own further down. Several loaders also raise a load flag in
 * the step that stores the rows, rows first, so that a raised flag comes with its data. The
 * visitor table can be loaded through either Load or LoadOnWorker, with one reader and one store
 * step behind both.
 */
namespace Mewbury.Client.Data;

// The tables of cats, costumes, citizens and visitors.
public partial class LocalJsonCallManager
{
    /// <summary>
    /// The cell offsets in ReadVisitorGrade fit exactly four grades; another number would make its
    /// blocks of cells overlap or leave gaps.
    /// </summary>
    const int VisitorGrades = 4;

    static CitizenManager Citizens => CitizenManager.Instance;
    static QzCharCustomizeManager Customizing => QzCharCustomizeManager.Instance;

    [TableLoader]
    public void GetCharacterData() =>
        Load("Character", MapBy<s_HeroData>(row => row.index), rows => Holder.charAllDataTable = rows);

    /// <summary>
    /// Refill gets the held list itself and not the member, so the same list object stays in use
    /// and code that kept a reference sees the new jobs.
    /// </summary>
    [TableLoader]
    public void GetCharacterJobData() =>
        Load("JobData", table => table.List(ReadJob), rows => Refill(Holder.heroJobAllData, rows));

    [TableLoader]
    public void GetSkillData() =>
        Load("skill", Rows.List<s_SkillData>, Timed<List<s_SkillData>>(rows => Holder.skillAllData = rows));

    [TableLoader]
    public void GetCatCharacterData() => Load("cat_type", Rows.List<sCatParameter>, User.SetAllCatData);

    [TableLoader]
    public void GetWorkPlaceData() => Load("fieldunit_interaction", Rows.List<sCatWorkPlaceData>, User.SetAllPlaceData);

    [TableLoader]
    public void GetCatGiftData() =>
        Load("present", table => table.List(ReadPresent), rows => Holder.gCatgiftRewardDataList = rows, KeepPrevious);

    [TableLoader]
    public void GetCatAccessoryData() =>
        Load("equip", Rows.List<sAccessoryData>, AccessoryManager.Instance.SetAllAcceData);

    /// <summary>
    /// Cell 4 holds the materials as nested pairs, which ReadMaterials turns into reward items of
    /// the kind Mater.
    /// </summary>
    [TableLoader]
    public void GetCatAccessoryMakeData() =>
        Load(
            "equip_craft",
            table => table.List(row => row.As<sAccessoryMakeData>() with { matDataList = ReadMaterials(row[4]) }),
            AccessoryManager.Instance.SetAllAcceMakeData
        );

    [TableLoader]
    public void GetCatLampData() => Load("lamp", Rows.List<sLampData>, AccessoryManager.Instance.SetAllLampData);

    [TableLoader]
    public void GetCatCollectionUIData() =>
        Load("collection_cat", Rows.List<sCollectionUIData>, rows => Holder.gCatCollectionUIDataList = rows);

    [TableLoader]
    public void GetCostumeCollectionUIData() =>
        Load("collection_cos", Rows.List<sCollectionUIData>, rows => Holder.gCostumeCollectionUIDataList = rows);

    [TableLoader]
    public void GetHeroCollectThemaData() =>
        Load("collectionthema", Rows.List<s_ThemaBookData>, rows => Holder.heroCollectThemaBook = rows);

    [TableLoader]
    public void GetHeroCollectData() =>
        Load("collection", Rows.List<s_CollectData>, rows => Holder.heroCollectData = rows);

    [TableLoader]
    public void GetCollectHeroTakeData() =>
        Load(
            "Character_take",
            MapBy<s_CollectHeroTakeData>(row => row.hero_index),
            Timed<Dictionary<int, s_CollectHeroTakeData>>(rows => Holder.heroCollectTakeData = rows)
        );

    [TableLoader]
    public void GetCharCustomData()
    {
        Customizing.isLoadCustomData = false;
        Load("CharCustomData", Rows.List<s_CharCustomData>, rows => Customizing.customAllData = rows);
    }

    [TableLoader]
    public void Thread_GetCharCustomData()
    {
        Customizing.isLoadCustomData = false;
        LoadOnWorker("CharCustomData", Rows.List<s_CharCustomData>, rows => Customizing.customAllData = rows);
    }

    [TableLoader]
    public void GetCitizenNpcAllData() =>
        Load("CitizenNpcData", table => table.List(ReadCitizen), rows => Citizens.citizenDataList = rows);

    /// <summary>
    /// The tuple assigns from left to right, so the lines are in place before the flag goes up.
    /// </summary>
    [TableLoader]
    public void GetCitizenMentData() =>
        Load(
            "CitizenMentData",
            Rows.List<s_CitizenMentData>,
            rows => (Citizens.citizenMentList, Citizens.load_CitizenMentDB) = (rows, true)
        );

    [TableLoader]
    public void GetVipInfoDataFast()
    {
        // Lowered before the load, so that the flag of an earlier load does not pass for this one;
        // StoreVisitors raises it again.
        Citizens.load_vipInfoData = false;
        Load("FieldCharacter", table => table.List(ReadVisitor), StoreVisitors);
    }

    /// <summary>
    /// Ends in the same state as GetVipInfoDataFast; only the way of loading and the Timed wrapper
    /// differ.
    /// </summary>
    [TableLoader]
    public void Thread_GetVipInfoData()
    {
        Citizens.load_vipInfoData = false;
        LoadOnWorker("FieldCharacter", table => table.List(ReadVisitor), Timed<List<s_VipInfoData>>(StoreVisitors));
    }

    [TableLoader]
    public void GetVipAniData() =>
        Load(
            "FieldCharacterAni",
            table => table.List(ReadVisitorAnimation),
            Timed<List<s_VipAniData>>(rows => (Citizens.vipAniDataList, Citizens.load_vipAniData) = (rows, true))
        );

    /// <summary>
    /// When an index is repeated, the later row of the table is the one kept.
    /// </summary>
    [TableLoader]
    public void GetVipProfileData() =>
        Load(
            "FieldCharacterProfile",
            MapBy<s_VipProfileData>(row => row.index, Repeats.LastWins),
            rows => (Citizens.vipProfileData, Citizens.load_vipProfileData) = (rows, true)
        );

    /// <summary>
    /// Cell 9 lists the liked materials. They pass through a set first because ToDictionary throws
    /// on a repeated key: [4, 4, 7] gives the keys 4 and 7, each with the value true.
    /// </summary>
    [TableLoader]
    public void GetBuffCharData() =>
        Load(
            "buff_char",
            table =>
                table.List(row =>
                    row.As<sBuffCharData>() with
                    {
                        likeMtrlDic = row[9].As<HashSet<int>>().ToDictionary(index => index, _ => true),
                    }
                ),
            rows => Holder.gBuffCharDataList = rows
        );

    [TableLoader]
    public void GetBuffCharConvData() =>
        Load("buff_char_conv", ReadBuffCharLines, rows => Holder.gBuffCharConvDataList = rows);

    /// <summary>The sort of a job is a JSON number: a text that holds one is a fault of the table.</summary>
    static s_HeroJobData ReadJob(JsonData row)
    {
        _ = row[3].StrictInt;
        return row.As<s_HeroJobData>();
    }

    /// <summary>
    /// Cell 1 packs kind, value and amount in that order, so [2, 5, 10] means kind 2, value 5 and
    /// amount 10.
    /// </summary>
    static sCatPresentData ReadPresent(JsonData row) =>
        row.As<sCatPresentData>() with
        {
            productKind = row[1][0].Int,
            productValue = row[1][1].Int,
            productAmount = row[1][2].Int,
        };

    /// <summary>Pairs of a material and an amount.</summary>
    static List<s_RewardItemData> ReadMaterials(JsonData pairs) =>
        [.. pairs.Select(pair => new s_RewardItemData(e_RewardType.Mater, pair[0].Int, pair[1].Int))];

    static s_CitizenNpcData ReadCitizen(JsonData row)
    {
        // Lines are taken from cells 12 to 14 for these four types alone; a citizen of another
        // type gets an empty list, and those cells are not read for it.
        bool speaks =
            row[1].As<e_CitizenType>()
            is e_CitizenType.CitizenType1
                or e_CitizenType.CitizenType2
                or e_CitizenType.CitizenType4
                or e_CitizenType.CitizenType5;
        // An end position needs three parts; with fewer, it stays at zero and no conversion is
        // tried.
        return row.As<s_CitizenNpcData>() with
        {
            end_position = row[6].Elements().Count() >= 3 ? row[6].As<Vector3>() : default,
            mentList = speaks ? [row[12].Text, row[13].Text, row[14].Text] : [],
        };
    }

    /// <summary>
    /// The grades lie flat in the row and are gathered here from the lowest up. Cell 40 holds the
    /// type and the name of an animation in one text, which NamePart splits.
    /// </summary>
    static s_VipInfoData ReadVisitor(JsonData row) =>
        row.As<s_VipInfoData>() with
        {
            grade_data = [.. Enumerable.Range(0, VisitorGrades).Select(grade => ReadVisitorGrade(row, grade))],
            ani_ui_type = NamePart(row[40].Text, 0),
            ani_ui_name = NamePart(row[40].Text, 1),
        };

    static s_VipGradeData ReadVisitorGrade(JsonData row, int grade)
    {
        // The top grade has nothing above it to rise to, so the table has only three counts and
        // three prices. Grade 0 reads cells 8, 11, 14 and 18 to 20. Grade 3 reads cells 17 and 27
        // to 29; without this test its count would come from cell 11, which is the first price.
        bool isTop = grade == VisitorGrades - 1;
        return new()
        {
            up_count = isTop ? 0 : row[8 + grade].Int,
            up_price = isTop ? 0 : row[11 + grade].Int,
            up_help_time = row[14 + grade].Int,
            reward_value = row[18 + 3 * grade].Int,
            reward_amount = row[19 + 3 * grade].Int,
            reward_time = row[20 + 3 * grade].Int,
        };
    }

    /// <summary>
    /// The store step of both visitor loaders: the rows are set before the flag is raised, and
    /// jsonLoadState is lowered last.
    /// </summary>
    void StoreVisitors(List<s_VipInfoData> rows) =>
        (Citizens.vipInfoDataList, Citizens.load_vipInfoData, jsonLoadState) = (rows, true, false);

    static s_VipAniData ReadVisitorAnimation(JsonData row)
    {
        // Cell 10 names the partner's animation and is read only if cell 9 is 1 or more; otherwise
        // both partner names stay empty.
        bool hasPartner = row[9].Int >= 1;
        return row.As<s_VipAniData>() with
        {
            pos = OnGround(row[4]),
            effect_pos = OnGround(row[7]),
            sub_char_pos = OnGround(row[11]),
            anitype = NamePart(row[2].Text, 0),
            aniname = NamePart(row[2].Text, 1),
            sub_anitype = hasPartner ? NamePart(row[10].Text, 0) : "",
            sub_aniname = hasPartner ? NamePart(row[10].Text, 1) : "",
        };
    }

    /// <summary>
    /// The second number of the pair is z and not y: [2, 5] becomes (2, 0, 5).
    /// </summary>
    static Vector3 OnGround(JsonData pair) => new(pair[0].Float, 0, pair[1].Float);

    /// <summary>
    /// Gathers the lines of each character into one entry, even if its rows are not adjacent. Rows
    /// with the indexes 1, 2 and 3 for the characters 7, 8 and 7 give two entries: character 7 with
    /// index 1 and two lines, then character 8 with index 2 and one line. Lines keep their table
    /// order.
    /// </summary>
    static List<sBuffCharConvData> ReadBuffCharLines(JsonData table) =>
        [
            .. table
                .List(row => row.As<sBuffCharConvDataLow>())
                .GroupBy(row => row.charIndex)
                .Select(rows => new sBuffCharConvData
                {
                    index = rows.First().index,
                    charIndex = rows.Key,
                    charDialList =
                    [
                        .. rows.Select(row => new sBuffCharDial { dial = row.text, soundIndex = row.soundIndex }),
                    ],
                }),
        ];
}
