namespace Mewbury.Client.Production;

/// <summary>The keys by which production asks the tutorial, and reports to it.</summary>
internal static class ProductionSteps
{
    // These are followed by a material's index, or by a slot's number counted from 1.
    public const string Start = "MtrlProduct";
    public const string Reap = "MtrlReap";
    public const string BuySlot = "SlotBoxQuickBuy";
    public const string FinishSlot = "ProductSlotQuickComplete";

    public const string Shortage = "NoMtrlPop";
    public const string Confirm = "PopupConfirm";
    public const string OpenCatList = "OpenHeroList";
}
