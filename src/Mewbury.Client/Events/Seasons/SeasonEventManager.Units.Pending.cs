/*
 * Holds the event board's field unit, and answers the cat and product lookups with default rows
 * whatever the event.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public FieldUnit? EventInfoUnit;

    public s_SeasonEventCatData GetSeasonEventCatDataInfo(int eventIndex) => default;

    public s_SeasonEvent_ProductInfo GetCurrentSeasonEventProductInfo() => default;

    public void SeasonPointTimeCheck() { }
}
