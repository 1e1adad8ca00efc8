using Mewbury.Client.Data;
using Mewbury.Client.Net;
using Mewbury.Client.Player;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;
using static Mewbury.Client.Net.DBSendManager.e_ServerPHPType;

namespace Mewbury.Driver;

// Until the drag rings exist, these verbs do what those will do to the units.
public sealed partial class Player
{
    /// <summary>Starts the first product of a plot, pen, orchard or workshop.</summary>
    public void Produce(FieldUnit unit)
    {
        unit.Object.TargetProductChange();
        UiManager.Instance.GetUIProductDragScrt().productItem = unit.Object.productItem;
        UiManager.Instance.GetUIProductV2DragScrt().productItem = unit.Object.productItem;
        unit.Object.FieldUnitProductStart(true, unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V2);
        DBSendManager.Instance.SendProductionBatches();
        Settle();
    }

    public void Harvest(FieldUnit unit)
    {
        unit.Object.TargetProductChange();
        UiManager.Instance.GetUIProductDragScrt().productItem = unit.Object.productItem;
        unit.Object.ProductCollect();
        DBSendManager.Instance.SendProductionBatches();
        Wait(3);
        Settle();
    }
}
