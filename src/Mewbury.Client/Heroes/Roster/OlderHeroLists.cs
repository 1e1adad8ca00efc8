namespace Mewbury.Client.Characters;

/// <summary>What an older hero list shows: heroes for sale, the heroes owned, or those chosen for a dungeon.</summary>
public enum HERO_LIST_TYPE
{
    HERO_LIST_NONE,
    HERO_LIST_BUY,
    HERO_LIST_INVEN,
    HERO_LIST_DG,
}

/// <summary>The record of one cell of the older hero lists: a hero for sale, or one that is owned.</summary>
public sealed class HeroItem : Component
{
    public FieldNpcData_DB heroItem = new();
    public FieldNpc? heroInvenItem;
}

/// <summary>
/// The lists of the older heroes of the town map, who came in four jobs. Their tables are no longer read, so the lists
/// show nothing, but each fills its cells as it always did.
/// </summary>
public static class OlderHeroes
{
    /// <summary>More entries than this let a list be dragged.</summary>
    public const int FixedEntries = 4;

    const int PricedInGold = 1;
    const int PricedInGems = 2;

    static readonly string[] InventoryIcons = ["icon_job_02", "icon_job_03", "icon_job_01", "icon_job_04"];
    static readonly string[] ShopIcons = ["icon_job_06", "icon_job_07", "icon_job_05", "icon_job_08"];
    static readonly int[] JobNames =
    [
        Texts.OlderJobWarrior,
        Texts.OlderJobFarmer,
        Texts.OlderJobMiner,
        Texts.OlderJobChef,
    ];

    /// <summary>The shop's backgrounds by job: the warrior's, the farmer's and the chef's; the miner has none.</summary>
    static readonly int[] ShopBackgrounds = [0, 2, -1, 1];

    static FieldNpcManager Npcs => FieldNpcManager.Instance;

    /// <summary>The job group that the heroes of a building's list come from.</summary>
    public static NPC_JOB_GROUP GroupOf(FIELD_UNIT_TYPE unit, bool withSecondFactory) =>
        unit switch
        {
            FIELD_UNIT_TYPE.FIELD_HOUSE => NPC_JOB_GROUP.HERO_WARRIOR,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V1 => NPC_JOB_GROUP.HERO_FARMER,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V10 when withSecondFactory => NPC_JOB_GROUP.HERO_FARMER,
            _ => NPC_JOB_GROUP.NPC_NONE,
        };

    public static string InventoryIcon(NPC_JOB_GROUP group) => Pick(InventoryIcons, group) ?? "";

    public static string ShopIcon(NPC_JOB_GROUP group) => Pick(ShopIcons, group) ?? "";

    static T? Pick<T>(T[] byJob, NPC_JOB_GROUP group) =>
        group is >= NPC_JOB_GROUP.HERO_WARRIOR and <= NPC_JOB_GROUP.HERO_CHEF ? byJob[(int)group - 1] : default;

    /// <summary>After filling: the list wraps its cells from the top, and only a long list can be dragged.</summary>
    public static void ResetList(VqScroll list, int count)
    {
        list.Node.Parent?.Find("NoHeroes")?.SetActive(count == 0);
        list.ShowEntries(count);
        list.mScroll.Enabled = count - 1 >= FixedEntries;
    }

    /// <summary>The first stars of a hero's grade under "Star", the rest hidden.</summary>
    public static void ShowStars(Node cell, int grade)
    {
        foreach (var (i, star) in (cell.FindDeep("Star")?.Children ?? []).Index())
            star.SetActive(i < grade);
    }

    public static void SetText(Node cell, string child, string text) => cell.FindDeep(child)?.Get<Label>()?.Text = text;

    public static void SetSprite(Node cell, string child, string sprite) =>
        cell.FindDeep(child)?.Get<Sprite>()?.SpriteName = sprite;

    /// <summary>A hero for sale: its job's background, name, icon, job, level, price and stars.</summary>
    public static void FillShopCell(Node cell, FieldNpcData_DB hero)
    {
        cell.Require<HeroItem>().heroItem = hero;
        var backgrounds = cell.FindDeep("Background")?.Children ?? [];
        foreach (var background in backgrounds)
            background.SetActive(false);
        if (Pick(ShopBackgrounds, hero.job_group) is var shown and >= 0 && shown < backgrounds.Count)
            backgrounds[shown].SetActive(true);
        FillJobCell(cell, hero, ShopIcon(hero.job_group));
        SetText(cell, "Level", Lang.Text(Texts.LevelShort, hero.level));
        var (icon, price) = hero.buy_type switch
        {
            PricedInGold => ("icon_gold_01", $"{hero.buy_gold}"),
            PricedInGems => ("icon_dia_01", $"{hero.buy_cash}"),
            _ => ("", ""),
        };
        SetSprite(cell, "Button", icon);
        SetText(cell, "Button", price);
    }

    /// <summary>A hero's name, job icon, job name and stars, as the shop and the owned list show them.</summary>
    public static void FillJobCell(Node cell, FieldNpcData_DB hero, string icon)
    {
        SetText(cell, "Name", hero.name);
        SetSprite(cell, "Texture", icon);
        SetText(cell, "JobName", Pick(JobNames, hero.job_group) is var name and > 0 ? Lang.Text(name) : "");
        ShowStars(cell, hero.grade);
    }

    /// <summary>A hero chosen for a dungeon: its name, stars, health and attack out of 999, job and level.</summary>
    public static void FillDungeonCell(Node cell, FieldNpc hero)
    {
        cell.Require<HeroItem>().heroInvenItem = hero;
        var row = hero._npc_DB;
        SetText(cell, "Name", row.name);
        ShowStars(cell, row.grade);
        SetText(cell, "HP", row.base_hp + "/999");
        SetText(cell, "MP", row.base_ap + "/999");
        SetSprite(cell, "Texture", ShopIcon(row.job_group));
        SetText(cell, "Label", Lang.Text(Texts.LevelShort, row.level));
    }

    /// <summary>Adds a bought hero to the owned heroes, with a new local id, its job and the job's equipment.</summary>
    public static FieldNpc AddToInventory(FieldNpcData_DB row)
    {
        var hero = new FieldNpc
        {
            local_guid = GuidManager.Instance.GetLocalGuid(),
            _npc_DB = row,
            npc_index = row.npc_index,
        };
        hero.job_group = row.job_group;
        if ((hero._job_DB = Npcs.HeroJob((int)row.job_group)) is { } job)
            hero.Equip(job);
        Npcs.HeroInvenList.Add(hero);
        return hero;
    }
}

/// <summary>The older shop and owned list of one building's heroes.</summary>
public sealed class HeroScroll : VqScroll
{
    public List<FieldNpcData_DB> heroList = [];
    public List<FieldNpc> heroInvenList = [];
    public HERO_LIST_TYPE heroType;
    public string unitName = "";
    public string jobName = "";

    static FieldNpcManager Npcs => FieldNpcManager.Instance;

    /// <summary>The shop of the building that the player had chosen on the map.</summary>
    public void StartBuying(Node building) =>
        startHeroScroll(HERO_LIST_TYPE.HERO_LIST_BUY, OlderBuildings.TypeOf(building));

    public void startHeroScroll(HERO_LIST_TYPE type, FIELD_UNIT_TYPE unit)
    {
        heroType = type;
        if (type == HERO_LIST_TYPE.HERO_LIST_INVEN)
            heroInvenList = [.. Npcs.HeroInvenList];
        else if (type == HERO_LIST_TYPE.HERO_LIST_BUY)
            heroList = Npcs.HeroList(OlderHeroes.GroupOf(unit, withSecondFactory: false));
        OlderHeroes.ResetList(this, type == HERO_LIST_TYPE.HERO_LIST_INVEN ? heroInvenList.Count : heroList.Count);
    }

    protected override void itemCustom(Node item, int index)
    {
        int entry = Math.Abs(index);
        if (heroType == HERO_LIST_TYPE.HERO_LIST_INVEN && entry < heroInvenList.Count)
        {
            var hero = heroInvenList[entry];
            item.Require<HeroItem>().heroInvenItem = hero;
            OlderHeroes.FillJobCell(item, hero._npc_DB, OlderHeroes.InventoryIcon(hero._npc_DB.job_group));
        }
        else if (heroType == HERO_LIST_TYPE.HERO_LIST_BUY && entry < heroList.Count)
            OlderHeroes.FillShopCell(item, heroList[entry]);
    }
}

/// <summary>The older owned list: a building's free heroes, the dungeon's chosen heroes, or the warriors for sale.</summary>
public sealed class HeroInvenScroll : VqScroll
{
    public List<FieldNpcData_DB> heroList = [];
    public List<FieldNpc> heroInvenList = [];
    public HERO_LIST_TYPE heroType;

    /// <summary>The kind of the building that the list was opened for.</summary>
    FIELD_UNIT_TYPE building;

    static FieldNpcManager Npcs => FieldNpcManager.Instance;

    /// <summary>The free heroes of the building that the player had chosen on the map.</summary>
    public void StartInventory(Node chosen)
    {
        building = OlderBuildings.TypeOf(chosen);
        startHeroScroll(HERO_LIST_TYPE.HERO_LIST_INVEN);
    }

    public void startHeroScroll(HERO_LIST_TYPE type)
    {
        heroType = type;
        heroInvenList = type switch
        {
            HERO_LIST_TYPE.HERO_LIST_DG => [.. Npcs.HeroSelectList],
            HERO_LIST_TYPE.HERO_LIST_INVEN => Npcs.HeroInvenListByJop(
                OlderHeroes.GroupOf(building, withSecondFactory: true)
            ),
            _ => [],
        };
        if (type == HERO_LIST_TYPE.HERO_LIST_BUY)
            heroList = Npcs.HeroList(NPC_JOB_GROUP.HERO_WARRIOR);
        OlderHeroes.ResetList(this, type == HERO_LIST_TYPE.HERO_LIST_BUY ? heroList.Count : heroInvenList.Count);
    }

    protected override void itemCustom(Node item, int index)
    {
        int entry = Math.Abs(index);
        switch (heroType)
        {
            case HERO_LIST_TYPE.HERO_LIST_DG when entry < heroInvenList.Count:
                OlderHeroes.FillDungeonCell(item, heroInvenList[entry]);
                break;
            case HERO_LIST_TYPE.HERO_LIST_INVEN when entry < heroInvenList.Count:
                var hero = heroInvenList[entry];
                item.Require<HeroItem>().heroInvenItem = hero;
                OlderHeroes.FillJobCell(item, hero._npc_DB, OlderHeroes.ShopIcon(hero._npc_DB.job_group));
                break;
            case HERO_LIST_TYPE.HERO_LIST_BUY when entry < heroList.Count:
                item.Require<HeroItem>().heroItem = heroList[entry];
                OlderHeroes.FillJobCell(item, heroList[entry], OlderHeroes.InventoryIcon(heroList[entry].job_group));
                break;
        }
    }
}

/// <summary>The building that the older lists were opened for.</summary>
static class OlderBuildings
{
    public static FIELD_UNIT_TYPE TypeOf(Node building) =>
        building.GetInParents<FieldUnitObject>()?.fieldUnit?.unit_type ?? default;
}

/// <summary>The glue of the older hero lists: a shop cell asks whether to hire, and a hire joins the owned heroes.</summary>
public sealed class UIHero : Component
{
    public SelectObject? selectBuilding;
    public Node? productObj;

    /// <summary>A touch on a shop cell asks whether to hire its hero.</summary>
    public void ClickShopCell(Node cell)
    {
        StateManager.Instance.activeFullUI = true;
        var popup = UIPopup.Open();
        popup.contentsObject = cell;
        popup.HeroBuyPopup();
    }

    /// <summary>Hides the job change and keeps the new job, on the older training panel.</summary>
    public void ClickJopChange(Node change) => change.SetActive(false);

    public void HeroInvenAdd(FieldNpcData_DB hero) => OlderHeroes.AddToInventory(hero);
}

/// <summary>A hero's buff mark, which removes itself when the buff ends.</summary>
public sealed class HeroBuff : Component
{
    public void HeroBuffEnd() => Node.Destroy();
}

/// <summary>A list of four entries whose cells are not filled.</summary>
public sealed class HeroItemScroll : VqScroll
{
    const int Entries = 4;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initScroll();
    }

    public void initScroll() => ShowEntries(Entries);

    protected override void itemCustom(Node item, int index) { }
}

/// <summary>The older list of gear, which nothing fills.</summary>
public sealed class HeroWeaponList : Component
{
    public HeroWeaponScroll heroWeaponScroll = null!;

    public void StartHeroWeaponList()
    {
        Node.SetActive(true);
        heroWeaponScroll.StartScroll();
    }

    public void HeroWeaponListExit() => Node.SetActive(false);
}

/// <summary>The gear rows of the older list, growing downwards, each shown in a gear slot.</summary>
public sealed class HeroWeaponScroll : VqScroll
{
    public List<s_AccessoryData> accessoryAllData = [];
    public HeroWeaponItem? heroWeaponItem;

    public void StartScroll() => ShowEntries(accessoryAllData.Count);

    protected override void itemCustom(Node item, int index)
    {
        int entry = Math.Abs(index);
        if (entry >= accessoryAllData.Count)
            return;
        heroWeaponItem = item.GetInChildren<HeroWeaponItem>();
        heroWeaponItem?.itemSet(accessoryAllData[entry], entry);
    }
}
