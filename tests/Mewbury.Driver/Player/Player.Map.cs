using Mewbury.Client.Town;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The point of the town in the middle of the view.</summary>
    public Vector3 View => FieldInputManager.Instance.lookObject.Position;

    /// <summary>Half the view's height, in cells.</summary>
    public float Zoom => Camera.Main!.Size;

    /// <summary>Puts a cell in the middle of the view, as dragging there would.</summary>
    public void LookAt(int column, int row)
    {
        var town = FieldInputManager.Instance;
        town.lookObject.Position = town.target_pos = new(column, 0, -row);
        Step(2);
    }

    public void ZoomTo(float size)
    {
        Camera.Main!.Size = size;
        Step();
    }

    /// <summary>Pays in the gem popup, and confirms when gems are due.</summary>
    public void ConfirmPayment()
    {
        Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the gem popup");
        var popup = UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!;
        Wait(0.5f);
        Tap(popup.okBtn);
        if (popup.Exists() && popup.confirmBtn.Node.IsActiveInTree)
            Tap(popup.confirmBtn);
    }

    [Compared]
    object OpenAreas() =>
        FieldMapManager
            .Instance.fieldFogData._fieldAreaDic.Values.Where(area => area.fog_value == FogValue.Open)
            .Select(area => area.area_number)
            .ToList();
}
