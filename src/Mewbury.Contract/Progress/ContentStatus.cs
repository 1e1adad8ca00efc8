namespace Mewbury.Contract;

/// <summary>The small features whose state travels in the status request.</summary>
public enum ContentStatus
{
    All = 0,
    LevelActions = 1,
    TouchPlay = 2,
    NpcShop = 3,
    PeriodPopup = 4,
    ConditionalPopup = 5,
    LevelGoal = 6,
    LevelStep = 7,
    TimeSaleTimes = 9,
    TimeSale = 10,
    ConditionalPackages = 11,
    Spare = 12,
    FirstBuy = 13,
}
