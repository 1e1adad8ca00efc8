/*
 * Holds a card's position and order, with a timer start that does nothing.
 */
namespace Mewbury.Client.Trade;

public partial class NoticeItem : Component
{
    public int noticeItemListIndex;
    public FieldSellproductData_DB noticeItem = new();

    public void startNoticeTimer(DateTime completeTime, int adReorderValue) { }
}
