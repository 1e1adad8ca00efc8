namespace Mewbury.Client.UI;

/// <summary>Switches between the two sub-panels of the portal list.</summary>
public sealed class PotalCont : Component
{
    public void ClickProductMtrl1(Node panel, Node other)
    {
        panel.SetActive(!panel.IsActive);
        if (panel.IsActive)
            other.SetActive(false);
    }

    public void ClickProductMtrl2(Node panel, Node other) => ClickProductMtrl1(panel, other);

    public void ClickProductExit(Node panel) => panel.SetActive(false);
}
