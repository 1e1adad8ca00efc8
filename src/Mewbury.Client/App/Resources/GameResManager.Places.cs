namespace Mewbury.Client.App;

// Icons of the places where a cat is. Sprite names are unique, so no sprite needs to be told its atlas.
public partial class GameResManager
{
    const int FirstEventDungeon = 100;
    const int LastEventDungeon = 998;

    public Texture? GetWorkPlaceTexByGuid(int guid) => PlaceIcon(UserDataManager.Instance.gCatWorkPlaceDBDic[guid]);

    public Texture? GetHousePlaceTexByGuid(int guid) => PlaceIcon(UserDataManager.Instance.gCatHousePlaceDBDic[guid]);

    Texture? PlaceIcon(Component place) => UnitIcon(place.Node.GetInParents<FieldUnitObject>()!.fieldUnit);

    Texture? UnitIcon(FieldUnit unit)
    {
        string? model = UnitModelName(unit.unit_index);
        return LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, model + "_0")
            ?? LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, model);
    }

    /// <summary>
    /// Shows where a cat is busy, or else that it is resting. A cat that lives in a house or works in a lab, and at no
    /// building, shows that house or lab, as a working cat shows its building, where its box would otherwise stand empty;
    /// while it rests after an expedition it shows its rest.
    /// </summary>
    public void SetWorkPlaceTextureIcon(Picture icon, Node? coolTimeObject, s_UserHeroData hero)
    {
        int state = hero.useHero;
        bool isBusy =
            state is HeroUse.Production or HeroUse.Expedition
            || (state is HeroUse.House or HeroUse.Lab && !hero.IsCoolTime);
        if (isBusy)
            icon.Texture = state switch
            {
                HeroUse.Production => GetWorkPlaceTexByGuid(hero.useWorkPlaceIndex),
                HeroUse.House => HouseIcon(hero.useHouseIndex),
                HeroUse.Lab => LabIcon(hero.index),
                _ => DungeonIcon(hero.use_dungeon_no),
            };
        else if (!hero.IsCoolTime)
            return;
        icon.Node.SetActive(isBusy);
        coolTimeObject.OrNull()?.SetActive(!isBusy);
    }

    /// <summary>The picture of the lab in which a cat works.</summary>
    Texture? LabIcon(int cat) =>
        UserDataManager.Instance.userBuffLabWorkList.Values.FirstOrDefault(work => work.use_hero_user_index == cat)
            is { use_unit_guid_s: { } guid }
        && FieldUnitManager.Instance.FieldUnitByGuid(guid) is { } lab
            ? UnitIcon(lab)
            : null;

    /// <summary>The picture of a cat's house, none while the house stands nowhere in the town.</summary>
    Texture? HouseIcon(int guid) =>
        UserDataManager.Instance.gCatHousePlaceDBDic.ContainsKey(guid) ? GetHousePlaceTexByGuid(guid) : null;

    /// <summary>A board that no menu entry leads to, as the hollow, shows the icon of its own row.</summary>
    Texture? DungeonIcon(int board) =>
        LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            board is >= FirstEventDungeon and <= LastEventDungeon
                ? "shortcut_dg_event"
                : MenuIconOf(board) ?? DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).boardIcon
        );

    static string? MenuIconOf(int board)
    {
        var menu = UserDataManager.Instance;
        if (menu.gMainMenuDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetMainMenuData();
        int entrance = DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).eventObjectIndex;
        return menu
            .gMainMenuDataDic.Values.Where(entry =>
                entry.tabType == eMainMenuTabType.DUNGEON && entry.eventUnitIndex == entrance
            )
            .Select(entry => entry.iconName)
            .FirstOrDefault();
    }

    /// <summary>Only the names of quest givers, materials and buildings are taken.</summary>
    public Sprite QuestIconSprite(Sprite sprite, string name)
    {
        if (name is ['q' or 'm' or 'E' or 'N' or 'U', ..])
            sprite.SpriteName = name;
        return sprite;
    }

    public Sprite SocialShopMtrlSellItemSprite(Sprite sprite, string name)
    {
        sprite.SpriteName = name;
        return sprite;
    }
}
