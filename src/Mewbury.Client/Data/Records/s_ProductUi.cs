namespace Mewbury.Client.Data;

/// <summary>How a building's slots look on a six-slot screen.</summary>
public sealed class s_ProductUi
{
    public string slot_img = "";
}
