namespace Mewbury.Client.UI;

/// <summary>The question of the older portal screen.</summary>
public sealed class UIPopupPotalTwoBtn : Component
{
    public void PotalCancel() => Node.SetActive(false);
}
