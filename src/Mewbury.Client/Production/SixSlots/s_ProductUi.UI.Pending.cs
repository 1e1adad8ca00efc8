/*
 * Carries a slot's image name as text, empty until one is assigned.
 */
namespace Mewbury.Client.Production;

public partial class s_ProductUi
{
    public string slot_img = "";
}
