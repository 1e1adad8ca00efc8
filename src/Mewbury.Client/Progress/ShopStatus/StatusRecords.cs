namespace Mewbury.Client.Shop;

/// <summary>A running period package, and whether its popup is still to be shown.</summary>
public record struct s_PeriodPackagePopupData(int index, int popupState, DateTime saleEndTime);

/// <summary>The window in which the server offers a conditional package.</summary>
public record struct s_ServerConditionalPackageData(int idx, DateTime startTime, DateTime endTime, int purchaseType);
