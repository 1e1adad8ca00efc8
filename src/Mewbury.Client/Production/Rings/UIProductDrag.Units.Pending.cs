/*
 * Holds the prepared run and the two drag flags; here ProductDragCheck accepts every unit and
 * ProductItemSet changes nothing.
 */
namespace Mewbury.Client.Production;

public partial class UIProductDrag
{
    public s_Material productItem;
    public bool productDragState;
    public bool collectState;

    public bool ProductDragCheck(FieldUnit unit, bool collecting) => true;

    public void ProductItemSet(int farmProductIndex, int farmUiIndex, FieldUnit? unit) { }
}
