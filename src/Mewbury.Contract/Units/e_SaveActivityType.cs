namespace Mewbury.Contract;

/// <summary>Why a reward was granted, or what a purchase of materials is for. The two uses share their numbers.</summary>
public enum e_SaveActivityType
{
    NONE = 0,
    LANDSCAPE = 1,
    CARE = 2,
    CHAR = 3,
    LAB = 4,
    EVENTSTEP = 5,
    NIGHTACTION = 6,
    CONV = 7,
    TOUCHPLAY = 8,
    TUTORIALEXP = 9,
    BUYMTRL_FIELDUNIT = 1,
    BUYMTRL_EVENTUNIT = 2,
    BUYMTRL_FIELDCHAR = 3,
    BUYMTRL_FOG = 4,
}
