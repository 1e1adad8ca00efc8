/*
 * Keeps a unit beside sprite and label arrays that start empty.
 */
namespace Mewbury.Client.Production;

public partial class ProductSlot : Component
{
    public Sprite[] productSprite = [];
    public Label[] productCash = [];
    public FieldUnit _fieldUnit = null!;
}
