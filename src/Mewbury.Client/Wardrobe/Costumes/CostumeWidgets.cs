namespace Mewbury.Client.Characters;

/// <summary>How the costume screens sort: by grade or by rarity, up or down.</summary>
public enum eCostumeSort
{
    GRADE_UP,
    GRADE_DOWN,
    RAIRITY_UP,
    RAIRITY_DOWN,
}

/// <summary>What the costume screens show alike.</summary>
static class CostumeScreens
{
    /// <summary>What stands in an empty list of costumes: a dress and where costumes come from.</summary>
    public static Widget EmptyWardrobe() =>
        Column(16, Icon("womans-clothes", 150), Paragraph(Texts.CostumesNoneInSlot, 900, 2)).Named("EmptyWardrobe");

    /// <summary>The icons of the six slots, in slot order.</summary>
    public static readonly string[] SlotIcons =
    [
        "top-hat",
        "glasses",
        "t-shirt",
        "backpack",
        "kick-scooter",
        "hatching-chick",
    ];

    public static readonly int[] SlotNames =
    [
        Texts.CostumeSlotHead,
        Texts.CostumeSlotFace,
        Texts.CostumeSlotBody,
        Texts.CostumeSlotAccessory,
        Texts.CostumeSlotVehicle,
        Texts.CostumeSlotPet,
    ];

    /// <summary>The tab of a slot, named by the slot, with its new mark hidden at its corner.</summary>
    public static (Toggle Tab, Node NewMark) SlotTab(int slot, float width, Action<eAccessoryEquipType> click)
    {
        var tab = Tab(SlotNames[slot], SlotIcons[slot], () => click((eAccessoryEquipType)slot))
            .Wide(width)
            .Named($"Tab{slot}");
        var mark = Badge().Corner(Pivot.TopRight, -6, -6).Hidden();
        tab.Holding(mark);
        return (tab, mark.Node);
    }

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static sAccessoryData RowOf(sAccessoryDBData record) =>
        Costumes.AllAcceDataDic.GetValueOrDefault(record.jsonIdx);

    public static Texture? IconOf(sAccessoryDBData record) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, RowOf(record).iconName);

    /// <summary>The order of costumes of a sort; ties fall to the table index, highest first.</summary>
    public static IOrderedEnumerable<sAccessoryDBData> Sorted(
        IEnumerable<sAccessoryDBData> records,
        eCostumeSort sort
    ) =>
        sort switch
        {
            eCostumeSort.GRADE_UP => records.OrderBy(r => r.grade).ThenByDescending(r => r.rarity),
            eCostumeSort.GRADE_DOWN => records.OrderByDescending(r => r.grade).ThenByDescending(r => r.rarity),
            eCostumeSort.RAIRITY_UP => records.OrderBy(r => r.rarity).ThenByDescending(r => r.grade),
            _ => records.OrderByDescending(r => r.rarity).ThenByDescending(r => r.grade),
        }
            is var ordered
            ? ordered.ThenByDescending(r => r.jsonIdx)
            : throw new InvalidOperationException();

    /// <summary>A skill's words and its strength at a costume's grade: "{0} {1}" or on two lines.</summary>
    public static string SkillText(sAccessoryDBData record, string between = " ") =>
        SkillText(record.skillIdx, record.rarity, record.grade, between);

    public static string SkillText(int skillIdx, int rarity, int grade, string between = " ") =>
        $"{GameDataManager.Instance.GetSkillAllDataByIndex(skillIdx).desc}{between}{sSkillUIData.Strength(skillIdx, rarity, grade)}";

    /// <summary>The name of a cat of the player's: the one it was given, or its kind's.</summary>
    public static string CatName(int catGuid)
    {
        var cat = UserDataManager.Instance.GetUserHeroDataByUserIndex(catGuid);
        return string.IsNullOrEmpty(cat.customName)
            ? GameDataManager.Instance.GetCharAllDataByCharIndex(cat.heroIndex).name
            : cat.customName;
    }

    /// <summary>The costumes owned of the costume slots, with the storage buff's share while it lasts.</summary>
    public static void ShowSlots(SlotRoom slots) =>
        slots.Show(
            Costumes.AcceDBDataDic.Count,
            UserDataManager.Instance.Have_WeaponSlot,
            GameDataManager.Instance.gExtraCosVloumePercent
        );

    /// <summary>The cat that wears a costume, as a guid; 0 for none.</summary>
    public static int WearerOf(int costumeGuid) =>
        Costumes.EquipAcceDic.TryGetValue(costumeGuid, out var cat)
        && UserDataManager.Instance.gUserCatGUIDDic.TryGetValue(cat, out int guid)
            ? guid
            : 0;

    /// <summary>Passes a tap in a tutorial only when the step names the number, as the step's value says.</summary>
    public static bool PassesTutorial(int number)
    {
        if (!TutorialGate.IsLocking)
            return true;
        string step = TutorialManager.Instance.tutorialData.value ?? "";
        if (!TutorialGate.NamesNumber(step, number) || !TutorialGate.Allows(step))
            return false;
        TutorialGate.Report(step);
        return true;
    }
}

/// <summary>A costume's picture on the frames of its rarity, with its stars across the foot.</summary>
public sealed class CostumeFace
{
    public readonly Sprite backSprite;
    public readonly Sprite roundSprite;
    public readonly Picture picture;
    public readonly StarRow stars;

    public CostumeFace(float size)
    {
        stars = new(size * 0.2f, size * 0.15f);
        Holder = Stack(
                backSprite = Sprite(Skin.Tile, size, size),
                roundSprite = Sprite(Skin.Tile, size * 0.9f, size * 0.9f),
                picture = Picture(size * 0.78f)
            )
            .Holding(stars.Holder.At(Pivot.Bottom, 0, size * 0.02f));
    }

    public Widget Holder { get; }

    /// <param name="isCircle">The round frames, for the larger views of one costume.</param>
    public void Show(sAccessoryDBData record, bool isCircle = false)
    {
        var costumes = AccessoryManager.Instance;
        backSprite.SpriteName = costumes.GetCostumeBackSpriteName(record.rarity, isCircle);
        roundSprite.SpriteName = costumes.GetCostumeBackRoundSpriteName(record.rarity, isCircle);
        picture.Texture = CostumeScreens.IconOf(record);
        stars.Show(record.grade);
    }
}

/// <summary>The sort button and the box of the four sorts that it opens.</summary>
public sealed class CostumeSortBox
{
    const float BoxSeconds = 0.12f;
    const float BoxDrop = 40;

    static readonly Vector3 FlattenedStart = new(1, 0.6f, 1);

    bool isPlaced;

    public readonly Button gCurrentSortBtn;
    public readonly Node gSortBoxObj;
    public readonly Button[] gSortBoxBtnList;
    readonly ScaleTween gSortBoxTS;
    readonly PositionTween gSortBoxTP;

    public CostumeSortBox(Action open, Action<eCostumeSort> choose)
    {
        gCurrentSortBtn = SmallButton(Texts.SortByRarity, Tone.Info, open, Skin.Up).Wide(250).Named("Sort");
        gSortBoxBtnList = SortChoices.Entries(250, sort => choose((eCostumeSort)sort), SortChoices.Arrows.Turned);
        gSortBoxObj = Layer(Plate(gSortBoxBtnList).WithTween(out gSortBoxTP, BoxSeconds))
            .WithTween(out gSortBoxTS, BoxSeconds)
            .Hidden()
            .Node;
    }

    public bool IsOpen => gSortBoxObj.IsActive;

    /// <summary>Drops the box into place from a flattened start.</summary>
    public void Open()
    {
        if (!isPlaced)
        {
            var standing = gSortBoxTP.Node.LocalPosition;
            (gSortBoxTP.From, gSortBoxTP.To) = (standing with { Y = standing.Y + BoxDrop }, standing);
            (gSortBoxTS.From, isPlaced) = (FlattenedStart, true);
        }
        gSortBoxObj.SetActive(true);
        gSortBoxTS.Restart();
        gSortBoxTP.Restart();
    }

    public void Close() => gSortBoxObj.SetActive(false);

    /// <summary>
    /// The caption of the current sort, its arrow turned, and its entry warm; for none an empty caption over an arrow
    /// turned down.
    /// </summary>
    public void Show(eCostumeSort? sort)
    {
        var order = (int?)sort;
        gCurrentSortBtn.Label.Text = order is { } chosen ? Lang.Text(SortChoices.Caption(chosen)) : "";
        SortChoices.Point(
            gCurrentSortBtn,
            order is { } shown && SortChoices.IsAscending(shown),
            SortChoices.Arrows.Turned
        );
        SortChoices.Light(gSortBoxBtnList, order);
    }
}
