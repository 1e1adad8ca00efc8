namespace Mewbury.Contract;

/// <summary>Which price an instant finish of a production slot is charged at.</summary>
public enum FinishPricing
{
    /// <summary>The price list of waits, as every timer shows it.</summary>
    ByWait = 0,

    /// <summary>The slot strip's own price (<see cref="GemPrices.ForSlotFinish"/>), offered on the pens only.</summary>
    BySlot = 1,
}
