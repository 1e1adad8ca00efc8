namespace Mewbury.Client.App;

/// <summary>The kinds of resource; the kind decides the bundle or folder that a name is looked up in.</summary>
public enum e_ResourceType
{
    COMMON,
    UNIT,
    EVENT,
    NATURE,
    EFFECT,
    BUSH,
    CHARACTER,
    ANIMATION,
    BUILDING_ANI,
    BUILDING_IN,
    GUILD_ANI,
    COM_EVENT,
    DG_STAGE,
    WEAPON,
    SOUND,
    ICON_BUILD,
    ICON_BUILD_LOCK,
    ICON_CHAR,
    ICON_ITEM,
    ICON_MARKET,
    STARTSCENE_UI,
    STORYANI,
    UI_PRODUCTION,
    UI_COMMON,
    LOADING_IMG,
    UI_BG,
    SEASON_EVENT,
    TOUCHPLAY,
    MINIGAME,
    EVENT_GACHA,
    BATTLEPASS,
    END_URL,
    UI_NOTICE,
    UI_DECOTHEME,
}

/// <summary>The atlases that a sprite can be switched to.</summary>
public enum e_AtlasType
{
    None,
    Menu,
    Item,
    Task,
    Building,
    Dungeon,
    Market,
}
