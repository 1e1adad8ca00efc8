using Mewbury.Client.Characters;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Taps the inn, which opens the observatory once the server has answered.</summary>
    public UIPanelGacha OpenObservatory()
    {
        UiManager.Instance.Open<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0);
        Settle();
        return Screen<UIPanelGacha>();
    }
}
