namespace Mewbury.Client.Trade;

/// <summary>Puts a material's tooltip away when the list under it is dragged.</summary>
public sealed class NpcShopMtrlDrag : Element
{
    public Node toolTip = null!;

    public void OnDragOver()
    {
        if (toolTip.IsActive)
            toolTip.SetActive(false);
    }
}
