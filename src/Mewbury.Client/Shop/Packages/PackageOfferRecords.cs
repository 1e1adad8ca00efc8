namespace Mewbury.Client.Shop;

/// <summary>A period package that runs for this player, and whether its popup is still to be shown (1).</summary>
public record struct s_PeriodPackageSaleEndTimeData(int index, int popupState, DateTime saleEndTime);

/// <summary>The window in which the server offers a conditional package; the minimum date stands for none.</summary>
public record struct sConditionServerData(int idx, DateTime startTime, DateTime endTime, int purchaseType);
