namespace Mewbury.Client.Town;

/// <summary>The top menus of the building shop.</summary>
public enum UNITSHOP_FIRSTMENU_CATEGORY
{
    CATEGORY_PRODUCE = 0,
    CATEGORY_HOUSE = 1,
    CATEGORY_PUBLIC = 2,
    CATEGORY_LAB = 3,
    CATEGORY_DECO = 4,
    CATEGORY_FUNC = 5,
}
